using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Shows a line through a list of points, with round ends and corners and, optionally, a glow around it.</summary>
public sealed class LineView : Drawable
{
    private const int GLOW_STEPS = 4;

    private readonly List<Vector3> _positions = [];
    private readonly List<SKPoint> _points = [];

    /// <summary>
    /// A native path, which SkiaSharp would wrap in a new object each time that the line moves, as some do in every frame. The same path
    /// for a line that stands still lets Skia reuse what it has worked out for it.
    /// </summary>
    private nint _path;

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
        ForgetPath();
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

        if (_path == 0)
        {
            _points.Clear();
            foreach (var position in _positions)
            {
                _points.Add(position.ToSkia());
            }

            _path = SkiaHandles.Polyline(CollectionsMarshal.AsSpan(_points), Loop);
        }

        // Stacked faint strokes pass for a blur at a fraction of its cost.
        for (var step = GlowWidth > 0 ? GLOW_STEPS : 0; step > 0; step--)
        {
            Stroke(painter, _path, Width + 2 * GlowWidth * step / GLOW_STEPS, GlowColor with { A = GlowColor.A * Color.A / GLOW_STEPS });
        }

        Stroke(painter, _path, Width, Color);
    }

    protected override void OnDestroy() => ForgetPath();

    private static void Stroke(Painter painter, nint path, float width, Color color)
    {
        var paint = painter.FlatPaint(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        SkiaHandles.DrawPath(painter.Canvas.Handle, path, paint.Handle);
    }

    private void ForgetPath()
    {
        if (_path != 0)
        {
            SkiaHandles.DeletePath(_path);
            _path = 0;
        }
    }
}
