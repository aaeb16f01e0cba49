using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pommo.Tests.Fixtures;

/// <summary>
/// Skia on an OpenGL context of the system's driver, with no window and no display, current on the thread that made it: for what
/// the game does only on a GPU. Where there is no GPU, Mesa draws in software, as under the program's virtual display. A test that
/// makes one runs alone: the software driver has been seen to crash when several contexts of one process start drawing at once, and
/// the game itself only ever has one.
/// </summary>
internal sealed partial class HeadlessGpu : IDisposable
{
    private const string LIBRARY = "libEGL.so.1";
    private const int PLATFORM_SURFACELESS = 0x31DD;
    private const int OPENGL_API = 0x30A2;
    private const int NONE = 0x3038;

    private readonly nint _display;
    private readonly nint _context;

    public HeadlessGpu()
    {
        _display = GetPlatformDisplay(PLATFORM_SURFACELESS, 0, 0);
        if (_display == 0 || Initialize(_display, out _, out _) == 0 || BindApi(OPENGL_API) == 0)
        {
            throw new InvalidOperationException($"EGL has no display without a window here: error 0x{GetError():X}.");
        }

        _context = CreateContext(_display, 0, 0, [NONE]);
        if (_context == 0 || MakeCurrent(_display, 0, 0, _context) == 0)
        {
            throw new InvalidOperationException($"EGL made no OpenGL context without a window here: error 0x{GetError():X}.");
        }

        using var functions = GRGlInterface.Create(GetProcAddress);
        Context = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("Skia cannot draw with this OpenGL.");
    }

    public GRContext Context { get; }

    /// <summary>What Skia keeps within its budget: what it made for itself, and textures that nothing holds, kept for reuse.</summary>
    public long BudgetedBytes
    {
        get
        {
            Context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Dispose()
    {
        Context.AbandonContext(releaseResources: true);
        Context.Dispose();
        _ = MakeCurrent(_display, 0, 0, 0);
        _ = DestroyContext(_display, _context);
    }

    [LibraryImport(LIBRARY, EntryPoint = "eglGetPlatformDisplay")]
    private static partial nint GetPlatformDisplay(int platform, nint nativeDisplay, nint attributes);

    [LibraryImport(LIBRARY, EntryPoint = "eglInitialize")]
    private static partial uint Initialize(nint display, out int major, out int minor);

    [LibraryImport(LIBRARY, EntryPoint = "eglBindAPI")]
    private static partial uint BindApi(int api);

    [LibraryImport(LIBRARY, EntryPoint = "eglCreateContext")]
    private static partial nint CreateContext(nint display, nint config, nint shareContext, int[] attributes);

    [LibraryImport(LIBRARY, EntryPoint = "eglMakeCurrent")]
    private static partial uint MakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(LIBRARY, EntryPoint = "eglDestroyContext")]
    private static partial uint DestroyContext(nint display, nint context);

    [LibraryImport(LIBRARY, EntryPoint = "eglGetError")]
    private static partial int GetError();

    [LibraryImport(LIBRARY, EntryPoint = "eglGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcAddress(string name);
}
