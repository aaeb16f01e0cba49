using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Pommo.Desktop.Display;

/// <summary>
/// Hears when the X server goes away under the game, as when a remote session drops or the desktop ends before the game does. Xlib
/// ends the process as soon as its handler returns, so the handler is the game's last chance to end in order.
/// </summary>
internal sealed unsafe class LostDisplay : IDisposable
{
    /// <summary>Xlib's handler is given nothing of ours, so the one game that it ends is kept here.</summary>
    private static Action? s_ending;

    private readonly delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int>, nint> _setHandler;
    private readonly nint _previous;

    /// <param name="ending">Run on the thread that made this, and not at all if the loss is heard on another.</param>
    public LostDisplay(Action ending)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler))
        {
            return;
        }

        var thread = Environment.CurrentManagedThreadId;
        s_ending = () =>
        {
            if (Environment.CurrentManagedThreadId == thread)
            {
                ending();
            }
        };
        _setHandler = (delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int>, nint>)setHandler;
        _previous = _setHandler(&OnLoss);
    }

    public void Dispose()
    {
        if (_setHandler is not null)
        {
            _setHandler((delegate* unmanaged[Cdecl]<nint, int>)_previous);
            s_ending = null;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLoss(nint display)
    {
        // Nothing may be thrown back into Xlib.
        try
        {
            s_ending?.Invoke();
        }
        catch (Exception exception)
        {
            Terminal.Complain($"pommo: the game stopped on an error: {exception}");
        }

        return 0;
    }
}
