/*
 * GameWindow draws each frame on a memory surface from CreateSurface, which Present then copies to
 * the window's own SDL surface and shows.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pommo.Desktop.Display;

/// <summary>Draws in memory and copies the result to the window, for machines without OpenGL.</summary>
internal sealed unsafe class RasterPresenter(SDL_Window* window) : IPresenter
{
    private readonly SKPixmap _pixels = new();

    public GRContext? Gpu => null;

    public SKSurface? CreateSurface(SKSizeI size) => SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888));

    public void Present(SKSurface surface)
    {
        surface.PeekPixels(_pixels);
        // Borrows Skia's pixels without copying them; on a little-endian machine XRGB8888 has
        // Bgra8888's byte order, with alpha ignored.
        var frame = SDL_CreateSurfaceFrom(
            _pixels.Width, _pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _pixels.GetPixels(), _pixels.RowBytes);
        // Fetched anew each frame, because resizing the window invalidates its surface.
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => _pixels.Dispose();
}
