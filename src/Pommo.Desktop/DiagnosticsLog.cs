using Pommo.Engine.Platform;

namespace Pommo.Desktop;

/// <summary>Writes the engine's reports to standard error and to a log file. A fault that comes back every frame is written once.</summary>
internal sealed class DiagnosticsLog(string dataFolder)
{
    private const int MAX_REMEMBERED = 1000;

    private readonly BoundedLog _file = Open(dataFolder);
    private readonly HashSet<string> _written = [];
    private readonly Lock _lock = new();

    public void Write(Diagnostic report)
    {
        var text = report.ToString();
        lock (_lock)
        {
            if (_written.Count == MAX_REMEMBERED)
            {
                _written.Clear();
            }

            if (_written.Add(text))
            {
                Terminal.Complain(text);
                _file.TryAppend(Stamped(text));
            }
        }
    }

    /// <summary>Adds one line to the log of a game that could not start, if the log can be written at all.</summary>
    public static void TryAppend(string dataFolder, string text) => Open(dataFolder).TryAppend(Stamped(text));

    private static BoundedLog Open(string dataFolder) => new(Path.Combine(dataFolder, "pommo.log"));

    private static string Stamped(string text) => $"{DateTimeOffset.Now:s} {text}";
}
