using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pommo.Desktop.Display;

/// <summary>The program's one window. SDL lives as long as it does.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string TITLE = "ポンモ";
    private const string ICON_FILE = "App/Icon.png";
    private const float SHARE_OF_DISPLAY = 0.9f;
    private const float MIN_SCALE = 0.25f;
    private const float USUAL_REFRESH_RATE = 60;

    /// <summary>
    /// The driver and Skia leave holes in the C library's heap as they draw, tens of megabytes in a play, which stay resident until the
    /// heap is trimmed. A trim takes a few milliseconds, so it comes this often and not every frame.
    /// </summary>
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(2);

    private readonly Vector2 _screenSize;
    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private SKSurface? _surface;
    private SKSizeI _surfaceSize;
    private long _lastTrim = Stopwatch.GetTimestamp();

    /// <summary>The window stays hidden until <see cref="Show"/>.</summary>
    public GameWindow(Host host)
    {
        _screenSize = host.ScreenSize;
        var isRaster = DesktopSettings.IsRaster(host.Settings);
        NativeHeap.ReturnLargeBlocks();
        StartVideo();

        IPresenter? presenter = null;
        if (!isRaster)
        {
            GlPresenter.RequestFormat();
            _window = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            presenter = _window is null ? null : GlPresenter.TryCreate(_window);
        }

        if (presenter is null)
        {
            SDL_DestroyWindow(_window);
            _window = Open(0);
            presenter = _window is null
                ? throw new StartupException($"No window could be opened: {SDL_GetError()}")
                : new RasterPresenter(_window);
        }

        _presenter = presenter;
        HandOver = presenter is GlPresenter gl ? gl.HandOver : null;
        SDL_SetWindowMinimumSize(_window, (int)(_screenSize.X * MIN_SCALE), (int)(_screenSize.Y * MIN_SCALE));
        SetIcon(ReadIcon(host.Content.FindFile(ICON_FILE), host.DiagnosticSink));
    }

    public GRContext? Gpu => _presenter.Gpu;

    /// <summary>Lets the driver start on a frame before it is whole; null when there is no driver to hand it to.</summary>
    public Action? HandOver { get; }

    /// <summary>In the units of the window's events, which on a high-DPI display are larger than its pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(_window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : USUAL_REFRESH_RATE;
        }
    }

    public void Show() => SDL_ShowWindow(_window);

    public Vector2 ToScreen(Vector2 windowPoint) => new Letterbox(_screenSize, Size).ToScreen(windowPoint);

    /// <summary>Opens the input method beside an area of the game's screen; null closes it.</summary>
    public void SetTextArea(Rect? area)
    {
        if (area is not { } field)
        {
            SDL_StopTextInput(_window);
            return;
        }

        var box = new Letterbox(_screenSize, Size);
        var place = Rect.FromCorners(box.ToWindow(field.Min), box.ToWindow(field.Max));
        var rect = new SDL_Rect { x = (int)place.X, y = (int)place.Y, w = (int)place.Width, h = (int)place.Height };
        SDL_SetTextInputArea(_window, &rect, 0);
        SDL_StartTextInput(_window);
    }

    /// <param name="draw">Is given the window's canvas, and the area of the game's screen on it.</param>
    public void Draw(Action<SKCanvas, SKRectI> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        var size = new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        if (_surface is null || size != _surfaceSize)
        {
            _surface?.Dispose();
            _surface = _presenter.CreateSurface(size);
            _surfaceSize = size;
        }

        // A window larger than the back end can draw in is left as it is, and the game plays on until it is made smaller.
        if (_surface is null)
        {
            return;
        }

        draw(_surface.Canvas, new Letterbox(_screenSize, new Vector2(size.Width, size.Height)).Area);
        _presenter.Present(_surface);
        if (Stopwatch.GetElapsedTime(_lastTrim) >= TrimInterval)
        {
            NativeHeap.Trim();
            _lastTrim = Stopwatch.GetTimestamp();
        }
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Pommo", Pommo.Version.ClientVersionString, "com.velmora.pommochallenge");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Merely trying Wayland where there is none prints errors.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

            // X11 can show plain pixels, so the raster back end need not go through OpenGL after all.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }

        // With no display SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new StartupException("There is no display. Start the game from a desktop session, or set DISPLAY or WAYLAND_DISPLAY.");
        }
    }

    private SDL_Window* Open(SDL_WindowFlags flags)
    {
        SDL_Rect display;
        var size = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? _screenSize * new Letterbox(_screenSize, new Vector2(display.w, display.h) * SHARE_OF_DISPLAY).Scale
            : _screenSize / 2;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(TITLE, (int)MathF.Round(size.X), (int)MathF.Round(size.Y), flags);
    }

    /// <summary>
    /// The pixels of the window's icon, or null when there is none. A damaged icon is reported, and the window goes without one as it
    /// would with none at all.
    /// </summary>
    internal static SKBitmap? ReadIcon(string? file, Action<Diagnostic> report)
    {
        if (file is null)
        {
            return null;
        }

        using var codec = SKCodec.Create(file);
        var pixels = codec is null
            ? null
            : SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
        if (pixels is null)
        {
            report(new Diagnostic($"The window's icon '{file}' could not be read, so the window has none. Install the game again.", null));
        }

        return pixels;
    }

    private void SetIcon(SKBitmap? pixels)
    {
        if (pixels is null)
        {
            return;
        }

        using (pixels)
        {
            var icon = SDL_CreateSurfaceFrom(
                pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
            SDL_SetWindowIcon(_window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
