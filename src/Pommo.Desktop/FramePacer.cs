using System.Diagnostics;
using static SDL.SDL3;

namespace Pommo.Desktop;

/// <summary>Measures frames, and holds them to a rate where waiting for the display does not.</summary>
internal sealed class FramePacer
{
    /// <summary>A frame this close to its length was paced by the display; sleeping on top of that could miss the next refresh.</summary>
    private static readonly TimeSpan Slack = TimeSpan.FromMilliseconds(1);

    private readonly Stopwatch _frame = new();

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var elapsed = (float)_frame.Elapsed.TotalSeconds;
        Restart();
        return elapsed;
    }

    public void Restart() => _frame.Restart();

    public void EndFrame(float framesPerSecond)
    {
        var left = TimeSpan.FromSeconds(1 / Math.Max(framesPerSecond, 1)) - _frame.Elapsed;
        if (left > Slack)
        {
            SDL_DelayPrecise((ulong)left.TotalNanoseconds);
        }
    }
}
