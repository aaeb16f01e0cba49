using Pommo.Engine.Rendering;
using SkiaSharp;

namespace Pommo.Engine.UI;

/// <summary>Cuts what is below its object to the object's rectangle, for drawing and for hits.</summary>
public sealed class RectClip : UiComponent
{
    private SKRoundRect? _rounded;

    public float CornerRadius { get; init; }

    internal void Push(Painter painter)
    {
        painter.SetTransform(Transform.LocalToWorld);
        painter.PushClip(UiRect.Bounds);
        if (CornerRadius > 0)
        {
            _rounded ??= new SKRoundRect();
            _rounded.SetRect(UiRect.Bounds.ToSkia(), CornerRadius, CornerRadius);
            painter.Canvas.ClipRoundRect(_rounded, antialias: true);
        }
    }

    protected override void OnDestroy() => _rounded?.Dispose();
}
