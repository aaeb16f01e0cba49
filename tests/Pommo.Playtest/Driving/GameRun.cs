using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Pommo.Engine.Rendering;
using Pommo.Scenes;
using Pommo.Scenes.Platform;

namespace Pommo.Playtest;

/// <summary>
/// The real game without a window, on a manual clock and in a data folder of its own. It is played through touches and keys alone,
/// and the first diagnostic fails it. This file holds its life and its time.
/// </summary>
internal sealed partial class GameRun : IDisposable
{
    /// <summary>The usual frame time, of a display at 60 Hz.</summary>
    public const float FrameTime = 1f / 60;

    private const float UsualPatience = 20;
    private const float StallTime = 0.25f;

    private static readonly DateTime Noon = new(2030, 5, 15, 12, 0, 0);

    private readonly RunOptions _options;
    private readonly ConcurrentQueue<Diagnostic> _reports = new();
    private bool _skipsTutorials;

    public GameRun(RunOptions? options = null)
    {
        _options = options ?? new RunOptions();
        DataFolder = _options.DataFolder ?? Directory.CreateTempSubdirectory("pommo-").FullName;
        WallClock = new ManualClock(Noon.AddMilliseconds(_options.Seed));
        World = Boot();
    }

    public World World { get; private set; }

    public ManualClock WallClock { get; }

    public string DataFolder { get; }

    /// <summary>The seconds of each frame of this run.</summary>
    public float FrameLength => _options.FrameTime;

    public string SceneName => World.Scenes.Root.Name;

    /// <summary>A new player's game that leaves out the splash screen.</summary>
    public static GameRun FromTitle(int seed = 0) => new(new() { Scene = nameof(SceneType.Title), Seed = seed });

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = _options.StallEvery > 0 && (World.Frame + 1) % _options.StallEvery == 0 ? StallTime : _options.FrameTime;
            WallClock.Now += TimeSpan.FromSeconds(seconds);
            _options.PlayFrame(World, seconds);
            FailOnReports();
        }
    }

    public void Run(float seconds) => Step(Frames(seconds));

    /// <param name="seconds">How much game time it may take.</param>
    public void WaitUntil(
        Func<bool> condition, float seconds = UsualPatience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWait(condition, seconds))
        {
            throw Failure($"Waited {seconds} s for {what}");
        }
    }

    /// <summary>False when the time ran out first.</summary>
    public bool TryWait(Func<bool> condition, float seconds)
    {
        for (var left = Frames(seconds); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    /// <summary>Waits until that scene is loaded and takes input.</summary>
    public void WaitForScene(string name, float seconds = UsualPatience) =>
        WaitUntil(() => SceneName == name && TakesInput, seconds, $"the scene {name}");

    /// <summary>
    /// The ways in which the game goes away while the player holds a press, all of which let go of it: another window takes the focus
    /// while the game plays on, the machine sleeps, or the window is minimised.
    /// </summary>
    public enum Absence
    {
        FocusLost,
        Asleep,
        Minimised,
    }

    /// <summary>Goes away and comes back, then waits until input is taken again; the finger is up by then.</summary>
    public void GoAway(Absence absence)
    {
        switch (absence)
        {
            case Absence.FocusLost:
                World.SetFocus(false);
                Run(1);
                World.SetFocus(true);
                break;
            case Absence.Asleep:
                WallClock.Now += TimeSpan.FromMinutes(5);
                break;
            case Absence.Minimised:
                Minimise(TimeSpan.FromMinutes(1));
                break;
        }

        Step(2);
        WaitUntil(() => TakesInput);
    }

    /// <summary>Minimises the window, in which time no frame runs, and brings it back.</summary>
    public void Minimise(TimeSpan away)
    {
        World.SetFocus(false);
        World.SetBackground(true);
        WallClock.Now += away;
        World.SetBackground(false);
        World.SetFocus(true);
        Step();
    }

    /// <summary>Closes the window and starts the game again on the same data.</summary>
    public void Restart(TimeSpan away = default)
    {
        World.Dispose();
        KillAndRestart(away);
    }

    /// <summary>Starts again on the same data, giving the running game no chance to save.</summary>
    public void KillAndRestart(TimeSpan away = default)
    {
        WallClock.Now += away;
        World = Boot();
        FailOnReports();
        if (_skipsTutorials)
        {
            SkipTutorials();
        }
    }

    /// <summary>
    /// Makes the save that of a player who needs no tutorial. The guide to the first stage comes back until that stage is cleared, complete
    /// or not, so its record is taken out: now, and after each restart, which puts it in again.
    /// </summary>
    public void SkipTutorials()
    {
        _skipsTutorials = true;
        var save = Main.Instance.UserDataController.UserData;
        save.TutorialPlayData = Array.FindAll(save.TutorialPlayData, static record => record.TutorialID != Lessons.FirstStage);
        Array.ForEach(save.TutorialPlayData, static record => record.IsComplete = true);
    }

    /// <summary>Runs some frames, and tells in how many of them the frame loop allocated.</summary>
    public int CountAllocatingFrames(int frames) => Enumerable.Range(0, frames).Count(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        return GC.GetAllocatedBytesForCurrentThread() != before;
    });

    /// <summary>Runs something that must report a fault, and gives the report in place of failing on it.</summary>
    public string ExpectReport(Action action)
    {
        try
        {
            action();
            FailOnReports();
        }
        catch (PlaytestException failure) when (failure.Data.Contains(nameof(Diagnostic)))
        {
            return failure.Message;
        }

        throw Failure("Nothing was reported");
    }

    public void SaveScreenshot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Screenshot.Take(World).EncodePng());
        FailOnReports();
    }

    /// <summary>An exception that also says where the game stands.</summary>
    public PlaytestException Failure(string message) =>
        new($"{message} (scene {SceneName}, frame {World.Frame}; on screen: {string.Join(" | ", VisibleTexts().Take(40))})");

    public void Dispose()
    {
        World.Dispose();
        if (_options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        FailOnReports();
    }

    private int Frames(float seconds) => (int)MathF.Round(seconds / _options.FrameTime);

    private World Boot()
    {
        var host = StandIns.ProvideTo(new Host
        {
            Catalog = _options.Catalog,
            DataFolder = DataFolder,
            Settings = _options.Settings,
            WallClock = WallClock,
            ScreenSize = _options.ScreenSize,
            SafeArea = _options.SafeArea,
            DiagnosticSink = Note,
        });
        _options.Prepare?.Invoke(host);
        var world = new World(host);
        GameContent.Begin(world, _options.Scene);
        return world;
    }

    private void Note(Diagnostic report)
    {
        if (!_options.Forgives(report))
        {
            _reports.Enqueue(report);
        }
    }

    private void FailOnReports()
    {
        if (_reports.IsEmpty)
        {
            return;
        }

        var failure = new PlaytestException($"In scene {SceneName}, frame {World.Frame}: {string.Join('\n', _reports.Take(5))}");
        failure.Data[nameof(Diagnostic)] = true;
        _reports.Clear();
        throw failure;
    }
}
