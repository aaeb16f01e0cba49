using System.Diagnostics;
using System.Globalization;
using Pommo.GameData;

namespace Pommo.Playtest.Breaking;

/// <summary>Kills one <see cref="Victim"/> after another. Each starts on what the one before left behind.</summary>
internal sealed class Killer(CrashSite site, int seed)
{
    /// <summary>Enough to cover a play from the life that pays for it to the result.</summary>
    private const int Writes = 6;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan StartUp = TimeSpan.FromSeconds(1.5);

    private readonly Random _random = new(seed);
    private (int Save, int Plays) _last = Inspect(site);

    // Kills are spread over the time that a write has been taking, and a little beyond.
    private TimeSpan _writeTime = TimeSpan.FromMilliseconds(10);

    /// <summary>Kills a game, checks what it left, and says where the kill landed.</summary>
    public string Kill()
    {
        var said = RunAndKill();
        var (written, begun) = (Newest(said, Victim.Written), Newest(said, Victim.Writing));
        var entered = said.LastIndexOf(Victim.Entering);
        var mostPlays = _last.Plays + said.Count(line => line == Victim.Entering);

        // Each play before the last was booked at its end. The last one counts once the record of its running is written, for a start
        // settles a play that was cut short as given up.
        var isRunning = said.FindLastIndex(line => IsWritten(line, UserInGameData.DefaultUserInGameDataFilePath)) > entered;
        var leastPlays = mostPlays - (entered >= 0 && !isRunning ? 1 : 0);
        var found = _last = Inspect(site);
        if (found.Save < written || found.Save > begun)
        {
            throw new PlaytestException($"Save {written} was written and {begun} begun, but the game found {found.Save}");
        }

        if (found.Plays > mostPlays)
        {
            throw new PlaytestException($"{found.Plays} plays are booked, but only {mostPlays} were begun");
        }

        if (found.Plays < leastPlays)
        {
            throw new PlaytestException($"{found.Plays} plays are booked, but {leastPlays} were played or left running");
        }

        return said[^1].Split(' ')[0] switch
        {
            Victim.Starting => "killed while starting",
            Victim.Writing when found.Save < begun => "killed inside a write; that one save lost",
            Victim.Writing => "killed inside a write; no save lost",
            _ => "killed between writes",
        };
    }

    // On a copy, so that the next victim is the one to meet the wreckage.
    private static (int Save, int Plays) Inspect(CrashSite site)
    {
        using var copy = CrashSite.CopyOf(site.Folder);
        return copy.Start(forgives: _ => false);
    }

    private static bool IsWritten(string line, string file) =>
        line.StartsWith(Victim.Written, StringComparison.Ordinal) && line.EndsWith($" {file}", StringComparison.Ordinal);

    private int Newest(List<string> said, string word) =>
        said.FindLast(line => line.StartsWith(word, StringComparison.Ordinal)) is { } line
            ? int.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture)
            : _last.Save;

    private List<string> RunAndKill()
    {
        string[] arguments = [typeof(Victim).Assembly.Location, "crash", "victim", site.Folder, $"{_random.Next(1000)}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };

        // A killed runtime cannot take away the pipes that a debugger would attach to, and would leave them in the temporary folder.
        start.Environment["DOTNET_EnableDiagnostics"] = "0";
        using var victim = Process.Start(start)!;
        using var watchdog = new Timer(_ => victim.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        List<string> said = [];
        try
        {
            var writes = _random.Next(Writes + 1);
            Hear(Victim.Starting);
            for (var write = 1; write < writes; write++)
            {
                Hear(Victim.Writing);
                var began = Stopwatch.GetTimestamp();
                Hear(Victim.Written);
                _writeTime = (_writeTime + Stopwatch.GetElapsedTime(began)) / 2;
            }

            if (writes > 0)
            {
                Hear(Victim.Writing);
            }

            Thread.Sleep((writes == 0 ? StartUp : _writeTime * 1.5) * _random.NextDouble());
            if (victim.HasExited)
            {
                throw new PlaytestException($"The game ended by itself, with the code {victim.ExitCode}");
            }
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        return [.. said, .. victim.StandardOutput.ReadToEnd().ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries)];

        void Hear(string word)
        {
            do
            {
                said.Add(victim.StandardOutput.ReadLine() ?? throw new PlaytestException($"The game ended or hung before '{word}'"));
            }
            while (!said[^1].StartsWith(word, StringComparison.Ordinal));
        }
    }
}
