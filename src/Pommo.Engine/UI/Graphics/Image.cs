using Pommo.Engine.Rendering;
using SkiaSharp;

namespace Pommo.Engine.UI;

/// <summary>The way in which an <see cref="Image"/> appears as its fill amount grows.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,

    /// <inheritdoc cref="Clockwise"/>
    CounterClockwise,
}

/// <summary>Fills its rectangle with a sprite, sliced if that has a border, or with plain colour if there is none.</summary>
public sealed class Image : Graphic
{
    private SKPath? _wedge;
    private (Rect Area, float Sweep) _wedgeShape;

    public Image() => CatchesHits = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Shows the sprite undistorted, as large as fits, and nothing while there is none.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Scales the borders of a sliced sprite.</summary>
    public float BorderScale { get; set; } = 1;

    public FillDirection Fill { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    public void SizeToSprite() => UiRect.Size = Sprite?.Size ?? UiRect.Size;

    protected override void OnDestroy() => _wedge?.Dispose();

    private protected override void Draw(Painter painter, Color tint)
    {
        var area = UiRect.Bounds;
        if (FillAmount <= 0 || area.IsEmpty || (KeepAspect && Sprite is null))
        {
            return;
        }

        if (KeepAspect && Sprite is not null)
        {
            var size = Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = Rect.Around(area.Center, size);
        }

        if (FillAmount < 1)
        {
            ClipToFill(painter, area);
        }

        if (Sprite is null)
        {
            painter.FillRect(area, Color * tint);
        }
        else if (KeepAspect)
        {
            painter.DrawSprite(Sprite, area, Color * tint);
        }
        else
        {
            painter.DrawSliced(Sprite, area, Color * tint, null, BorderScale);
        }

        if (FillAmount < 1)
        {
            painter.PopClip();
        }
    }

    private void ClipToFill(Painter painter, Rect area)
    {
        var part = area.Size * FillAmount;
        painter.PushClip(Fill switch
        {
            FillDirection.Rightwards => area with { Width = part.X },
            FillDirection.Leftwards => area with { X = area.Right - part.X, Width = part.X },
            FillDirection.Upwards => area with { Height = part.Y },
            FillDirection.Downwards => area with { Y = area.Top - part.Y, Height = part.Y },
            _ => area,
        });

        if (Fill is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            painter.Canvas.ClipPath(Wedge(area, FillAmount * (Fill == FillDirection.Clockwise ? 360 : -360)), antialias: true);
        }
    }

    private SKPath Wedge(Rect area, float sweep)
    {
        if (_wedge is null || _wedgeShape != (area, sweep))
        {
            var oval = Rect.Around(area.Center, area.Size * 2).ToSkia();
            using var builder = new SKPathBuilder();
            builder.MoveTo(oval.MidX, oval.MidY);
            builder.ArcTo(oval, -90, sweep, forceMoveTo: false);
            builder.Close();
            _wedge?.Dispose();
            (_wedge, _wedgeShape) = (builder.Detach(), (area, sweep));
        }

        return _wedge;
    }
}
