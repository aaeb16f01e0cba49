using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Shows a line through a list of points, with round ends and corners and, optionally, a glow around it.</summary>
public sealed class LineView : Drawable
{
    private const int GLOW_STEPS = 4;

    private readonly List<Vector3> _positions = [];
    private SKPath? _path;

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
        _path?.Dispose();
        _path = null;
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

        _path ??= BuildPath();

        // Stacked faint strokes pass for a blur at a fraction of its cost.
        for (var step = GlowWidth > 0 ? GLOW_STEPS : 0; step > 0; step--)
        {
            Stroke(painter, _path, Width + 2 * GlowWidth * step / GLOW_STEPS, GlowColor with { A = GlowColor.A * Color.A / GLOW_STEPS });
        }

        Stroke(painter, _path, Width, Color);
    }

    private static void Stroke(Painter painter, SKPath path, float width, Color color)
    {
        var paint = painter.FlatPaint(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        painter.Canvas.DrawPath(path, paint);
    }

    private SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(_positions[0].ToSkia());
        for (var i = 1; i < _positions.Count; i++)
        {
            builder.LineTo(_positions[i].ToSkia());
        }

        if (Loop)
        {
            builder.Close();
        }

        return builder.Detach();
    }
}
