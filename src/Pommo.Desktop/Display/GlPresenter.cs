using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pommo.Desktop.Display;

/// <summary>Draws straight into the window's OpenGL frame buffer.</summary>
internal sealed unsafe class GlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu) : IPresenter
{
    /// <summary>Skia leaves it to the driver when to start on the commands that it has sent.</summary>
    private readonly delegate* unmanaged<void> _glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");

    /// <summary>
    /// None: the window's would be a buffer of its size, which a software driver keeps in the program's own memory, and nothing that
    /// the game draws needs one. Its clips are rectangles or smooth, which Skia works out without a stencil.
    /// </summary>
    private const int STENCIL_BITS = 0;
    private const uint GL_RGBA8 = 0x8058;

    /// <summary>For Skia's glyph atlases, buffers and layers. Pictures and render targets are kept apart from them.</summary>
    private const long SCRATCH_BYTES = 24 << 20;

    public GRContext Gpu => gpu;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, STENCIL_BITS);
    }

    /// <summary>Null when the driver cannot serve Skia.</summary>
    public static GlPresenter? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return null;
        }

        // GLX makes up an address for any name, and Skia would call these to look for EGL.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        // Whatever Skia would otherwise mark out in a stencil, it then masks in a texture, on the window and on every target alike.
        var options = new GRContextOptions { AvoidStencilBuffers = true };
        if (functions is null || GRContext.CreateGl(functions, options) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        gpu.SetResourceCacheLimit(SCRATCH_BYTES);
        SDL_GL_SetSwapInterval(1);
        return new GlPresenter(window, context, gpu);
    }

    public SKSurface? CreateSurface(SKSizeI size)
    {
        using var frameBuffer = new GRBackendRenderTarget(size.Width, size.Height, 0, STENCIL_BITS, new GRGlFramebufferInfo(0, GL_RGBA8));
        return SKSurface.Create(gpu, frameBuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Sends what has been drawn so far, and has the driver start on it.</summary>
    public void HandOver()
    {
        gpu.Flush();
        _glFlush();
    }

    public void Present(SKSurface surface)
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
