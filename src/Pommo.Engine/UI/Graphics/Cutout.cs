using Pommo.Engine.Rendering;
using SkiaSharp;

namespace Pommo.Engine.UI;

/// <summary>Plain colour with rounded holes in it. It stops pointers everywhere but in the holes.</summary>
public sealed class Cutout : Graphic, IHitFilter
{
    private SKRoundRect? _shape;

    public Cutout() => CatchesHits = true;

    /// <summary>Rectangles anywhere on the screen, which the holes follow.</summary>
    public UiRect[] Holes { get; init; } = [];

    public float CornerRadius { get; init; }

    /// <summary>How much wider than its rectangle a hole is drawn. Pointers pass through the rectangle only.</summary>
    public float Margin { get; init; }

    public bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        foreach (var hole in Holes)
        {
            if (hole.ScreenBounds.Contains(screenPoint))
            {
                return false;
            }
        }

        return true;
    }

    protected override void OnDestroy() => _shape?.Dispose();

    private protected override void Draw(Painter painter, Color tint)
    {
        _shape ??= new SKRoundRect();
        painter.PushClip(UiRect.Bounds);
        foreach (var hole in Holes)
        {
            var onScreen = hole.ScreenBounds;
            var area = Rect.FromCorners(UiRect.ScreenToLocal(onScreen.Min), UiRect.ScreenToLocal(onScreen.Max)).Inflate(Margin);
            _shape.SetRect(area.ToSkia(), CornerRadius, CornerRadius);
            painter.Canvas.ClipRoundRect(_shape, SKClipOperation.Difference, antialias: true);
        }

        painter.FillRect(UiRect.Bounds, Color * tint);
        painter.PopClip();
    }
}
