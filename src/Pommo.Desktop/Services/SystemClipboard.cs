/*
 * Passes text straight to and from SDL's clipboard: a null read becomes an empty string, and a
 * failed write is reported, not thrown.
 */
using Pommo.Engine.Platform;
using static SDL.SDL3;

namespace Pommo.Desktop.Services;

/// <summary>The desktop's own clipboard.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
            {
                Diagnostics.Report($"The clipboard could not be written: {SDL_GetError()}");
            }
        }
    }
}
