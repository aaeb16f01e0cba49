using SkiaSharp;

namespace Pommo.Desktop.Display;

/// <summary>One way of getting a Skia canvas onto the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Null on the raster back end.</summary>
    GRContext? Gpu { get; }

    /// <summary>A surface of the window's size in pixels, which the caller owns; null when there can be none so large.</summary>
    SKSurface? CreateSurface(SKSizeI size);

    void Present(SKSurface surface);
}
