using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Draws a world as it stands on the raster back end, with or without a window.</summary>
public static class Screenshot
{
    /// <param name="area">The part of the screen to keep; all of it when null.</param>
    /// <param name="scale">Pixels of the picture for each pixel of the screen.</param>
    public static Picture Take(World world, Rect? area = null, float scale = 1)
    {
        var screen = world.Host.ScreenSize;
        var part = area ?? new Rect(Vector2.Zero, screen);
        var info = new SKImageInfo(Math.Max(1, Pixels(part.Width)), Math.Max(1, Pixels(part.Height)));
        using var surface = SKSurface.Create(info);
        using var renderer = new Renderer(world);
        renderer.Draw(surface.Canvas, SKRectI.Create(-Pixels(part.X), -Pixels(screen.Y - part.Top), Pixels(screen.X), Pixels(screen.Y)));
        return Picture.Of("Screenshot", surface.Snapshot());

        int Pixels(float length) => (int)MathF.Round(length * scale);
    }
}
