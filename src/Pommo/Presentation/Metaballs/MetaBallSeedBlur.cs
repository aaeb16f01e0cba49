using System.Runtime.InteropServices;
using Pommo.Engine.Rendering;
using static Pommo.AppDefine;

namespace Pommo.Effect;

/// <summary>Blurs the seeds after its camera has drawn them, so that neighbours flow together.</summary>
/// <remarks>
/// Each iteration of the blur spreads the seeds through five taps down each column and then five along each row, and a downsample that
/// keeps the size softens them by a texel the same way. Such steps run one after another make one filter of the same kind, which a single
/// pass reads in a square: on a software driver every pass waits for the one before it, at a cost of its own whatever its size.
/// </remarks>
internal sealed class MetaBallSeedBlur : Component, ICameraEffect
{
    private const int DOWNSAMPLE_PASS = 0;

    /// <summary>The pass that reads one tap a side; the next ones read one more each, up to <see cref="MAX_PAIRS"/>.</summary>
    private const int SQUARE_PASS = 1;

    private const int MAX_PAIRS = 4;

    /// <summary>The side of a cell of the <see cref="SeedCover"/>, in texels of the blur.</summary>
    private const int CELL = 4;

    /// <summary>How far a bilinear read, or the downsample's half-texel steps, spread what a pass reads, in texels of the blur.</summary>
    private const int READ_SPREAD = 2;

    internal required Shader _shader;
    internal required RenderTextureType _sourceTarget;
    internal required RenderTextureType _destinationTarget;

    /// <summary>For a field that has no preset.</summary>
    internal MetaBallParamterManager.Paramter _paramter = new();

    private Material? _material;
    private RenderTarget? _source;
    private RenderTarget? _destination;
    private Camera? _camera;
    private MetaBallParamterManager.Paramter? _plannedFor;
    private List<Taps> _filters = [];
    private readonly List<Rect> _boxes = [];
    private readonly List<SeedCover> _covers = [];
    private readonly List<List<Rect>> _parts = [];

    public void Apply(Blitter blitter, RenderTarget picture)
    {
        if (_material is null || _source is null || _destination is null || _camera is null)
        {
            return;
        }

        var preset = MetaBallParamterManager.Instance?.GetCurrentResolutionParamter() ?? _paramter;
        if (preset != _plannedFor)
        {
            (_filters, _plannedFor) = (Filters(preset), preset);
        }

        var (width, height) = (_source.Width >> preset.BlurDownsample, _source.Height >> preset.BlurDownsample);
        var isDownsampled = preset.BlurDownsample > 0;
        var passes = (isDownsampled ? 1 : 0) + _filters.Count;
        var isLastIntoDestination = _destination.Width == width && _destination.Height == height && (passes > 1 || _destination != _source);
        Cover(_camera, width, height, passes + (isLastIntoDestination ? 0 : 1), isDownsampled);

        var (from, pass) = ((Texture)_source, 0);
        var (one, other) = (blitter.Borrow(width, height), blitter.Borrow(width, height));
        if (isDownsampled)
        {
            from = Draw(blitter, _source, passes == 1 && isLastIntoDestination ? _destination : one, null, pass++);
        }

        foreach (var filter in _filters)
        {
            _material.SetFloat("_Centre", filter.Centre);
            _material.SetVector("_Taps0", filter.Near);
            _material.SetVector("_Taps1", filter.Far);
            var into = pass == passes - 1 && isLastIntoDestination ? _destination : from == one ? other : one;
            from = Draw(blitter, from, into, filter, pass++);
        }

        if (!isLastIntoDestination)
        {
            // Where the copy does not reach, the destination must hold nothing, as every pass's target does.
            blitter.Clear(_destination);
            blitter.Blit(from, _destination, null, 0, Parts(pass));
        }

        blitter.GiveBack(other);
        blitter.GiveBack(one);
    }

    protected override void OnCreate() => Enabled = Main.Instance.DrawsMetaballs;

    protected override void OnStart()
    {
        _camera = SceneObject.Require<Camera>();
        var pool = Main.Instance.RenderTexturePool;
        _material = new Material(_shader);
        (_source, _destination) = (pool.Get2D(_sourceTarget.ToString()), pool.Get2D(_destinationTarget.ToString()));
    }

    /// <summary>The spread of an iteration's strides, in texels of the blur.</summary>
    private static float Spread(MetaBallParamterManager.Paramter preset, int iteration) =>
        (preset.BlurSize / (1 << preset.BlurDownsample)) + iteration;

    /// <summary>
    /// Replaces <paramref name="into"/> with the pass, where it can leave something, and with nothing elsewhere. The clear comes just
    /// before the pass, so that the driver does both in one go.
    /// </summary>
    private RenderTarget Draw(Blitter blitter, Texture from, RenderTarget into, Taps? filter, int pass)
    {
        blitter.Clear(into);
        blitter.Blit(from, into, _material, filter is { } taps ? SQUARE_PASS + taps.Pairs - 1 : DOWNSAMPLE_PASS, Parts(pass));
        return into;
    }

    private ReadOnlySpan<Rect> Parts(int pass) => CollectionsMarshal.AsSpan(_parts[pass]);

    /// <summary>
    /// The filters that the blur's steps make, each run as one pass, as few as the passes' taps allow: a step by itself reads its own
    /// taps, and steps joined read the texels of their sum in pairs.
    /// </summary>
    internal static List<Taps> Filters(MetaBallParamterManager.Paramter preset)
    {
        List<Taps> steps = [];

        // At the same size, the downsample's four reads half a texel from the middle weigh a texel and its neighbours 1, 2, 1.
        if (preset.BlurDownsample == 0)
        {
            steps.Add(new Taps(0.5, [(1, 0.25)]));
        }

        for (var i = 0; i < preset.BlurIterations; i++)
        {
            var spread = Spread(preset, i);
            steps.Add(new Taps(0.375, [(spread, 0.25), (2 * spread, 0.0625)]));
        }

        List<Taps> filters = [];
        var (first, joined) = (0, Array.Empty<double>());
        for (var i = 0; i < steps.Count; i++)
        {
            var wider = Convolve(joined, steps[i].Texels());
            if (i > first && wider.Length / 2 > 2 * MAX_PAIRS)
            {
                filters.Add(Join(first, i));
                (first, wider) = (i, steps[i].Texels());
            }

            joined = wider;
        }

        if (steps.Count > 0)
        {
            filters.Add(Join(first, steps.Count));
        }

        return filters;

        Taps Join(int from, int to) => to - from == 1 ? steps[from] : Taps.InPairs(joined);
    }

    private static double[] Convolve(double[] a, double[] b)
    {
        if (a.Length == 0)
        {
            return b;
        }

        var sum = new double[a.Length + b.Length - 1];
        for (var i = 0; i < a.Length; i++)
        {
            for (var j = 0; j < b.Length; j++)
            {
                sum[i + j] += a[i] * b[j];
            }
        }

        return sum;
    }

    /// <summary>
    /// Works out where each pass must draw, in fractions of its target: only where its result can be other than nothing, near the seeds,
    /// as far as the passes so far have spread them. Elsewhere each target is cleared.
    /// </summary>
    private void Cover(Camera camera, int width, int height, int passes, bool isDownsampled)
    {
        _boxes.Clear();
        MetaBallSeed.BoxesWithin(null, 0, _boxes);
        while (_covers.Count < passes)
        {
            _covers.Add(new SeedCover(CELL));
            _parts.Add([]);
        }

        var spread = 0f;
        for (var pass = 0; pass < passes; pass++)
        {
            var filter = pass - (isDownsampled ? 1 : 0);
            spread += READ_SPREAD + (filter >= 0 && filter < _filters.Count ? _filters[filter].Reach : 0);
            var (cover, margin) = (_covers[pass], new Vector2(spread / width, spread / height));
            cover.Clear(width, height);
            foreach (var box in _boxes)
            {
                var area = MetaBallSeed.Seen(camera, box);
                cover.Mark(new Rect(area.Min - margin, area.Size + (2 * margin)));
            }

            _parts[pass].Clear();
            cover.Within(new Rect(Vector2.Zero, Vector2.One), 0, _parts[pass]);
        }
    }

    /// <summary>
    /// A filter that weighs a texel and the bilinear reads at so many texels on either side of it, the same down a column and along a row.
    /// A read shares its weight between the two texels on either side of where it falls.
    /// </summary>
    internal sealed class Taps(double centre, (double Offset, double Weight)[] sides)
    {
        /// <summary>The reads on each side.</summary>
        public int Pairs => sides.Length;

        /// <summary>How far the filter reaches, in texels.</summary>
        public int Reach => (int)Math.Ceiling(sides[^1].Offset);

        public float Centre => (float)centre;

        /// <summary>The offset and weight of the first two reads a side, and of the next two.</summary>
        public Vector4 Near => Pack(0);

        /// <inheritdoc cref="Near"/>
        public Vector4 Far => Pack(2);

        /// <summary>Reads a symmetric filter's texels two at a time, between each two neighbours.</summary>
        /// <param name="texels">The weight of each texel, from the furthest on one side to the furthest on the other.</param>
        public static Taps InPairs(double[] texels)
        {
            var reach = texels.Length / 2;
            var sides = new (double, double)[(reach + 1) / 2];
            for (var pair = 0; pair < sides.Length; pair++)
            {
                var near = reach + 1 + (2 * pair);
                var next = near + 1 < texels.Length ? texels[near + 1] : 0;
                var weight = texels[near] + next;
                sides[pair] = (near - reach + (weight > 0 ? next / weight : 0), weight);
            }

            return new Taps(texels[reach], sides);
        }

        /// <summary>The weight of each texel, from the furthest on one side to the furthest on the other.</summary>
        public double[] Texels()
        {
            var texels = new double[(2 * Reach) + 1];
            texels[Reach] += centre;
            foreach (var (offset, weight) in sides)
            {
                var (at, share) = ((int)Math.Floor(offset), offset - Math.Floor(offset));
                foreach (var side in (ReadOnlySpan<int>)[1, -1])
                {
                    texels[Reach + (side * at)] += weight * (1 - share);
                    if (share > 0)
                    {
                        texels[Reach + (side * (at + 1))] += weight * share;
                    }
                }
            }

            return texels;
        }

        private Vector4 Pack(int from) => new((float)Offset(from), (float)Weight(from), (float)Offset(from + 1), (float)Weight(from + 1));

        private double Offset(int pair) => pair < sides.Length ? sides[pair].Offset : 0;

        private double Weight(int pair) => pair < sides.Length ? sides[pair].Weight : 0;
    }
}
