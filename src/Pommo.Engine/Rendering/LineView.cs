using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Shows a line through a list of points, with round ends and corners and, optionally, a glow around it.</summary>
public sealed class LineView : Drawable
{
    /// <summary>The glow fades out in as many steps, as though so many ever wider, faint lines lay under the line.</summary>
    private const int GLOW_STEPS = 4;

    /// <summary>The middle, and a ring on either side of the line's edge and of each step's.</summary>
    private const int MAX_RINGS = 1 + (2 * (GLOW_STEPS + 1));

    private static readonly WorldLocal<LineMesh> Builder = new(static () => new LineMesh());

    private readonly List<Vector3> _positions = [];
    private readonly float[] _radii = new float[MAX_RINGS];
    private readonly uint[] _colors = new uint[MAX_RINGS];

    /// <summary>
    /// Skia's triangles of the line and its glow, drawn at once where five anti-aliased strokes cost about a millisecond each in a software
    /// driver. They are built again only when the line's look changes.
    /// </summary>
    private nint _mesh;

    /// <summary>What the triangles were built for; none after the points change.</summary>
    private Look? _look;

    public IReadOnlyList<Vector3> Positions => _positions;

    /// <summary>The points and widths are in world units rather than the object's own.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; init; }

    public float Width { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>How far the glow reaches beyond each side of the line.</summary>
    public float GlowWidth { get; set; }

    public Color GlowColor { get; set; } = Color.White;

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        if (positions.SequenceEqual(CollectionsMarshal.AsSpan(_positions)))
        {
            return;
        }

        _positions.Clear();
        _positions.AddRange(positions);
        _look = null;
    }

    internal override void Draw(Painter painter)
    {
        if (_positions.Count < 2 || Width <= 0)
        {
            return;
        }

        if (InWorldSpace)
        {
            painter.SetTransform(Matrix4x4.Identity);
        }

        // The edges are softened over one pixel, whose size in the line's units the transform gives.
        var look = new Look(Width, Color, GlowWidth, GlowColor, painter.PixelScale);
        if (_look != look)
        {
            _look = look;
            var rings = Rings(look);
            ForgetMesh();
            _mesh = Builder.Value.Build(
                CollectionsMarshal.AsSpan(_positions), Loop, _radii.AsSpan(0, rings), _colors.AsSpan(0, rings), look.PixelScale);
        }

        if (_mesh != 0)
        {
            // The paint's colour only carries the painter's opacity, by which the triangles' colours are multiplied.
            SkiaHandles.DrawVertices(painter.Canvas.Handle, _mesh, SKBlendMode.Modulate, painter.FlatPaint(Color.White).Handle);
        }
    }

    protected override void OnDestroy()
    {
        ForgetMesh();
        _look = null;
    }

    private void ForgetMesh()
    {
        if (_mesh != 0)
        {
            SkiaHandles.ReleaseVertices(_mesh);
            _mesh = 0;
        }
    }

    /// <summary>
    /// The distances from the line at which its colour is worked out, and that colour: a ring half a pixel inside and one half a pixel
    /// outside each edge, between which its cover falls as an anti-aliased stroke's would.
    /// </summary>
    private int Rings(Look look)
    {
        var feather = 0.5f / look.PixelScale;
        var (count, steps) = (1, look.GlowWidth > 0 ? GLOW_STEPS : 0);
        _radii[0] = 0;
        for (var step = 0; step <= steps; step++)
        {
            var edge = Edge(look, step);
            _radii[count++] = edge + feather;
            if (edge > feather)
            {
                _radii[count++] = edge - feather;
            }
        }

        var radii = _radii.AsSpan(0, count);
        radii.Sort();
        var rings = 1;
        for (var i = 1; i < count; i++)
        {
            if (radii[i] > radii[rings - 1])
            {
                radii[rings++] = radii[i];
            }
        }

        // A clear ring takes the hue inside it, so that its colour means the same whether Skia blends it premultiplied or not.
        var inside = Vector4.Zero;
        for (var ring = 0; ring < rings; ring++)
        {
            var color = ColorAt(look, radii[ring]);
            inside = color.W > 0 ? color / color.W : inside;
            _colors[ring] = new Color(inside.X, inside.Y, inside.Z, color.W).ToArgb();
        }

        return rings;
    }

    /// <summary>The distance from the middle of the line to its edge, for step 0, or to the edge of a step of its glow.</summary>
    private static float Edge(Look look, int step) => (look.Width / 2) + (look.GlowWidth * step / GLOW_STEPS);

    /// <summary>
    /// The line and its glow at a distance from it, premultiplied: each step of the glow over the wider ones, the line over all.
    /// </summary>
    private static Vector4 ColorAt(Look look, float distance)
    {
        var color = Vector4.Zero;
        var glowAlpha = look.GlowColor.A * look.Color.A / GLOW_STEPS;
        for (var step = look.GlowWidth > 0 ? GLOW_STEPS : 0; step > 0; step--)
        {
            color = Over(color, look.GlowColor, glowAlpha * Cover(step));
        }

        return Over(color, look.Color, look.Color.A * Cover(0));

        float Cover(int step) => Scalar.Clamp01(((Edge(look, step) - distance) * look.PixelScale) + 0.5f);

        static Vector4 Over(Vector4 under, Color color, float alpha) =>
            (new Vector4(color.R, color.G, color.B, 1) * alpha) + (under * (1 - alpha));
    }

    private readonly record struct Look(float Width, Color Color, float GlowWidth, Color GlowColor, float PixelScale);
}
