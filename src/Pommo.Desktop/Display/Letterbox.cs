using SkiaSharp;

namespace Pommo.Desktop.Display;

/// <summary>The game's screen, as large as fits and centred in a window whose y axis points down.</summary>
internal readonly struct Letterbox(Vector2 screenSize, Vector2 windowSize)
{
    public float Scale { get; } = Math.Min(windowSize.X / screenSize.X, windowSize.Y / screenSize.Y);

    /// <summary>On whole pixels, so that a screen-sized render target lands on them one to one.</summary>
    public SKRectI Area
    {
        get
        {
            var size = Vector2.Round(screenSize * Scale);
            var corner = (windowSize - size) / 2;
            return SKRectI.Create((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        }
    }

    public Vector2 ToScreen(Vector2 point) => new Vector2(point.X - Area.Left, Area.Bottom - point.Y) / Scale;

    public Vector2 ToWindow(Vector2 point) => new(Area.Left + point.X * Scale, Area.Bottom - point.Y * Scale);
}
