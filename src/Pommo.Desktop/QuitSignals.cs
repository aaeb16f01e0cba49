using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pommo.Desktop;

/// <summary>
/// Ctrl+C, a terminal that closes, and a logout each ask the game to end in order, as the window's close button does. A logout sends
/// a hang-up together with its terminate, and a player may press Ctrl+C twice in a breath: signals that come this close to the first
/// are the same request. One that comes later ends a game that hangs, at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>Far longer than the game takes to end in order.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private readonly PosixSignalRegistration[] _registrations;
    private long _firstAt;

    public QuitSignals() =>
        _registrations = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, Hear))];

    /// <summary>Whether a signal has asked the game to end. It may come before the window is open, and on any thread.</summary>
    public bool IsQuitRequested => Interlocked.Read(ref _firstAt) != 0;

    public void Dispose() => Array.ForEach(_registrations, static registration => registration.Dispose());

    private void Hear(PosixSignalContext signal)
    {
        var now = Stopwatch.GetTimestamp();
        var first = Interlocked.CompareExchange(ref _firstAt, now, 0);
        signal.Cancel = first == 0 || Stopwatch.GetElapsedTime(first, now) < Patience;
    }
}
