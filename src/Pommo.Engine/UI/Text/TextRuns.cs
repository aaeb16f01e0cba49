using Pommo.Engine.Rendering;
using SkiaSharp;

namespace Pommo.Engine.UI;

/// <summary>
/// A laid-out text in the form that is drawn: runs of glyphs that share a typeface, size and colour. A label keeps one and builds
/// it again whenever its text changes, so the font and the builder are made once, not with every new number on a counter.
/// </summary>
internal sealed class TextRuns : IDisposable
{
    // The middle of Japanese letters and of digits lies this far above the baseline, near enough in any font.
    private const float MIDDLE_ABOVE_BASELINE = 0.37f;

    private readonly List<(SKTextBlob Blob, Color? Color, float FontSize)> _runs = [];
    private readonly SKTextBlobBuilder _builder = new();
    private readonly SKFont _font = Fonts.CreateFont(SKTypeface.Default, 1);
    private Rect _extent;

    /// <summary>Replaces the runs with those of <paramref name="layout"/>, placed in <paramref name="area"/>.</summary>
    public void Build(TextLayout layout, Rect area, Vector2 alignment)
    {
        ForgetBlobs();
        var block = new Rect(area.Min + (area.Size - layout.Size) * alignment, layout.Size);
        _extent = block.Inflate(layout.FontSize / 2);

        var top = block.Top;
        foreach (var line in layout.Lines)
        {
            var height = line.FontSize * layout.LineHeight;
            var baseline = top - height / 2 - line.FontSize * MIDDLE_ABOVE_BASELINE;
            var pen = new Vector2(area.X + (area.Width - line.Width) * alignment.X, baseline);
            for (var start = line.Start; start < line.End;)
            {
                start = AddRun(layout, start, line.End, ref pen);
            }

            top -= height;
        }
    }

    public void Draw(Painter painter, TextStyle style, Color color, Color tint)
    {
        if (!painter.IsVisible(_extent))
        {
            return;
        }

        // The outline lies under the whole letter and would show through a fading one, so they fade as one picture.
        var alpha = color.A * tint.A;
        var fadesAsOne = alpha < 1 && (style.OutlineWidth > 0 || style.Shadow.A > 0);
        if (fadesAsOne)
        {
            painter.Canvas.SaveLayer(_extent.ToSkia(), painter.FlatPaint(Color.White.WithAlpha(alpha)));
            painter.Blend = BlendMode.Normal;
        }

        tint = tint.WithAlpha(fadesAsOne ? 1 : alpha);
        if (style.Shadow.A > 0)
        {
            DrawSilhouette(painter, style.Shadow * tint, style.OutlineWidth, style.ShadowOffset);
        }

        if (style.OutlineWidth > 0)
        {
            DrawSilhouette(painter, style.Outline * tint, style.OutlineWidth, Vector2.Zero);
        }

        foreach (var run in _runs)
        {
            painter.Canvas.DrawText(run.Blob, 0, 0, painter.FlatPaint((run.Color ?? color.WithAlpha(1) * style.Face) * tint));
        }

        if (fadesAsOne)
        {
            painter.Canvas.Restore();
        }
    }

    public void Dispose()
    {
        ForgetBlobs();
        _builder.Dispose();
        _font.Dispose();
    }

    private void ForgetBlobs()
    {
        foreach (var run in _runs)
        {
            run.Blob.Dispose();
        }

        _runs.Clear();
    }

    private void DrawSilhouette(Painter painter, Color color, float outlineWidth, Vector2 offset)
    {
        var paint = painter.FlatPaint(color);
        paint.Style = outlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeJoin = SKStrokeJoin.Round;
        foreach (var (blob, _, fontSize) in _runs)
        {
            paint.StrokeWidth = 2 * outlineWidth * fontSize;
            painter.Canvas.DrawText(blob, offset.X * fontSize, -offset.Y * fontSize, paint);
        }
    }

    /// <summary>Gives the index at which the next run starts.</summary>
    private int AddRun(TextLayout layout, int start, int lineEnd, ref Vector2 pen)
    {
        var (typeface, first) = (layout.Glyphs[start].Typeface, layout.Characters[start]);
        var end = start + 1;
        while (end < lineEnd && layout.Glyphs[end].Typeface == typeface
            && layout.Characters[end] with { CodePoint = first.CodePoint } == first)
        {
            end++;
        }

        _font.Typeface = typeface;
        _font.Size = layout.FontSize * first.Scale;
        var run = _builder.AllocateRawHorizontalRun(_font, end - start, -pen.Y);
        for (var i = start; i < end; i++)
        {
            run.Glyphs[i - start] = layout.Glyphs[i].Id;
            run.Positions[i - start] = pen.X;
            pen.X += layout.AdvanceOf(i);
        }

        if (_builder.Build() is { } blob)
        {
            _runs.Add((blob, first.Color, _font.Size));
        }

        return end;
    }
}
