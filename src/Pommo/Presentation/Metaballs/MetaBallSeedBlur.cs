using System.Runtime.InteropServices;
using Pommo.Engine.Rendering;
using static Pommo.AppDefine;

namespace Pommo.Effect;

/// <summary>Blurs the seeds after its camera has drawn them, so that neighbours flow together.</summary>
internal sealed class MetaBallSeedBlur : Component, ICameraEffect
{
    private const int DOWNSAMPLE_PASS = 0;
    private const int VERTICAL_PASS = 1;
    private const int HORIZONTAL_PASS = 2;

    /// <summary>The side of a cell of the <see cref="SeedCover"/>, in texels of the blur.</summary>
    private const int CELL = 4;

    internal required Shader _shader;
    internal required RenderTextureType _sourceTarget;
    internal required RenderTextureType _destinationTarget;

    /// <summary>For a field that has no preset.</summary>
    internal MetaBallParamterManager.Paramter _paramter = new();

    private Material? _material;
    private RenderTarget? _source;
    private RenderTarget? _destination;
    private Camera? _camera;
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
        var (width, height) = (_source.Width >> preset.BlurDownsample, _source.Height >> preset.BlurDownsample);
        var (result, half) = (blitter.Borrow(width, height), blitter.Borrow(width, height));

        // A last pass that works at the destination's size may as well draw into it: copying its result over would change no pixel.
        var isLastIntoDestination = preset.BlurIterations > 0 && _destination.Width == width && _destination.Height == height;
        Cover(_camera, preset, width, height, 1 + (2 * preset.BlurIterations) + (isLastIntoDestination ? 0 : 1));
        blitter.Clear(result);
        blitter.Clear(half);
        if (_destination != _source)
        {
            blitter.Clear(_destination);
        }

        var pass = 0;
        blitter.Blit(_source, result, _material, DOWNSAMPLE_PASS, Parts(pass++));
        for (var i = 0; i < preset.BlurIterations; i++)
        {
            _material.SetVector("_Parameter", new Vector4(Spread(preset, i), -Spread(preset, i), 0, 0));
            blitter.Blit(result, half, _material, VERTICAL_PASS, Parts(pass++));
            var into = isLastIntoDestination && i == preset.BlurIterations - 1 ? _destination : result;
            blitter.Blit(half, into, _material, HORIZONTAL_PASS, Parts(pass++));
        }

        if (!isLastIntoDestination)
        {
            blitter.Blit(result, _destination, null, 0, Parts(pass));
        }

        blitter.GiveBack(half);
        blitter.GiveBack(result);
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

    private ReadOnlySpan<Rect> Parts(int pass) => CollectionsMarshal.AsSpan(_parts[pass]);

    /// <summary>
    /// Works out where each pass must draw, in fractions of its target: only where its result can be other than nothing, near the seeds,
    /// as far as the passes so far have spread them. Elsewhere the targets must hold nothing, which the camera's clear gives its own.
    /// </summary>
    private void Cover(Camera camera, MetaBallParamterManager.Paramter preset, int width, int height, int passes)
    {
        _boxes.Clear();
        MetaBallSeed.BoxesWithin(null, 0, _boxes);
        while (_covers.Count < passes)
        {
            _covers.Add(new SeedCover(CELL));
            _parts.Add([]);
        }

        // How far each pass spreads what it reads, in texels of the blur: bilinear reads and the downsample's half-texel steps add one and
        // a half texels or less, which rounds up to two.
        var spread = 0f;
        for (var pass = 0; pass < passes; pass++)
        {
            var iteration = (pass - 1) / 2;
            spread += pass == 0 || iteration >= preset.BlurIterations ? 2 : MathF.Ceiling(2 * Spread(preset, iteration)) + 2;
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
}
