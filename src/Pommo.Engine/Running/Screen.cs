namespace Pommo.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: origin bottom left, y up, one world unit a pixel.</summary>
public static class Screen
{
    public const int DESIGN_WIDTH = 756;
    public const int DESIGN_HEIGHT = 1344;

    public static Vector2 Size => Host.Current.ScreenSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static Rect Bounds => new(Vector2.Zero, Size);

    public static Rect SafeArea => Host.Current.SafeArea ?? Bounds;
}
