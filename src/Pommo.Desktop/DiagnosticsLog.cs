using Pommo.Engine.Platform;

namespace Pommo.Desktop;

/// <summary>Writes the engine's reports to standard error and to a log file. A fault that comes back every frame is written once.</summary>
internal sealed class DiagnosticsLog(string dataFolder)
{
    private const int MAX_REMEMBERED = 1000;

    private readonly BoundedLog _file = new(Path.Combine(dataFolder, "pommo.log"));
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
                Console.Error.WriteLine(text);
                _file.TryAppend($"{DateTimeOffset.Now:s} {text}");
            }
        }
    }
}
