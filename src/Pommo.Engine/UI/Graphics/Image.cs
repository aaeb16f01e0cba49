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

    /// <summary>
    /// How far in from each edge of its rectangle the image is opaque when it is drawn whole and unfaded, so that whatever lies under
    /// that part never shows; null where nothing is known.
    /// </summary>
    public Margins? OpaqueInset { get; set; }

    /// <summary>
    /// An image with an <see cref="OpaqueInset"/> that the same camera draws after this one, with nothing between them that reads the
    /// picture. While it is shown whole and unfaded, this one leaves out what its opaque part paints over, and draws the rest of its
    /// pixels as it would have.
    /// </summary>
    public Image? CoveredBy { get; set; }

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
        else if (CoveredBy.OrNull()?.OpaquePart(painter, this)?.Intersect(area) is { Width: > 0, Height: > 0 } hidden)
        {
            DrawAround(painter, area, hidden, Color * tint);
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

    /// <summary>
    /// Draws all but a hole, in four bands that each draw the whole picture under a clip, so that a pixel drawn samples just what it
    /// would have: a band's own part of the picture would be sampled to its edge, and differ from it there.
    /// </summary>
    private void DrawAround(Painter painter, Rect area, Rect hole, Color color)
    {
        ReadOnlySpan<Rect> bands =
        [
            Rect.FromCorners(new Vector2(area.X, hole.Top), area.Max),
            Rect.FromCorners(area.Min, new Vector2(area.Right, hole.Y)),
            Rect.FromCorners(new Vector2(area.X, hole.Y), new Vector2(hole.X, hole.Top)),
            Rect.FromCorners(new Vector2(hole.Right, hole.Y), new Vector2(area.Right, hole.Top)),
        ];
        foreach (var band in bands)
        {
            if (band.Width > 0 && band.Height > 0)
            {
                painter.PushClip(band);
                painter.DrawSliced(Sprite!, area, color, null, BorderScale);
                painter.PopClip();
            }
        }
    }

    /// <summary>
    /// The part of its rectangle that this image is sure to paint over with opaque pixels later in the painter's frame, in the local
    /// space of <paramref name="under"/>, which is being drawn; null if there is none.
    /// </summary>
    private Rect? OpaquePart(Painter painter, Image under)
    {
        if (OpaqueInset is not { } inset || Sprite is null || !IsActiveAndEnabled || FillAmount < 1 || KeepAspect
            || Color.A * Tint.A * OpacityGroup.AlphaOf(SceneObject) < 1 || !IsDrawnAfter(under, painter.Camera)
            || !painter.IsReady(Sprite, Transform.LocalToWorld, UiRect.Bounds, BorderScale))
        {
            return null;
        }

        var opaque = inset.Inside(UiRect.Bounds);
        return opaque is { Width: > 0, Height: > 0 } ? painter.ToCurrentSpace(Transform.LocalToWorld, opaque) : null;
    }

    /// <summary>Whether its canvas draws it, unclipped, among a camera's drawables and after the canvas of the other image.</summary>
    private bool IsDrawnAfter(Image under, Camera? camera)
    {
        var (canvas, below) = (SceneObject.GetInParents<Canvas>()?.SortingCanvas, under.SceneObject.GetInParents<Canvas>()?.SortingCanvas);
        if (camera is null || canvas is not { IsActiveAndEnabled: true } || below is null || !canvas.IsDrawnBy(camera)
            || (canvas.SortingLayer, canvas.SortingOrder).CompareTo((below.SortingLayer, below.SortingOrder)) <= 0)
        {
            return false;
        }

        for (var node = SceneObject.Parent; node is not null && node != canvas.SceneObject; node = node.Parent)
        {
            if (node.Get<RectClip>() is { Enabled: true } || node.Get<Canvas>() is { Enabled: false })
            {
                return false;
            }
        }

        return true;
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
