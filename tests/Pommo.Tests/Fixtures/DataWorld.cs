using Pommo.Analytics;
using Pommo.Common;
using Pommo.Engine.Platform;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Mission;
using Pommo.Playtest;

namespace Pommo.Tests;

/// <summary>
/// The game without its screens: the shipped tables, a player in a temporary folder, and the services that follow the calendar,
/// under a clock that the test sets. It starts as a new player.
/// </summary>
internal sealed class DataWorld : IDisposable
{
    private readonly DirectoryInfo _folder;
    private readonly Catalog? _catalog;

    /// <param name="folderName">The start of the data folder's name.</param>
    public DataWorld(Catalog? catalog = null, string folderName = "pommo-")
    {
        _folder = Directory.CreateTempSubdirectory(folderName);
        _catalog = catalog;
        Start();
    }

    /// <summary>The present run; each start makes a new one.</summary>
    public TestWorld Run { get; private set; } = null!;

    public ManualClock Clock { get; } = new(new DateTime(2025, 3, 12, 10, 0, 0));

    public Main Main => Main.Instance;

    public UserDataController Player => Main.UserDataController;

    public string Folder => _folder.FullName;

    public string SaveFile => Path.Combine(Folder, Main.UserDataFileName);

    /// <summary>Starts the game. A run that is still going is dropped without a word, like a killed process.</summary>
    public void Start()
    {
        Assert.Empty(Run?.TakeReports() ?? []);
        Run = new TestWorld(_catalog, dataFolder: Folder, settings: RunOptions.ShippedSettings, clock: Clock);
        Main.InitializeNonGUI();
        Run.Spawn(new TheadDispacther()).RegisterCoroutione(Main.TimeManager.UpdateCurrentTime());
        Run.World.Every(FramePhase.Update, Main.TimeManager.Update);
        Run.Spawn(new LifeManager());
        Run.Spawn(new MissionTimeManager());
        Main.CheckMissions();
        Run.Step(2);
    }

    /// <summary>Starts the analytics component of this run over a recorder, which from now on notes each event sent.</summary>
    public AnalyticsRecorder WatchAnalytics()
    {
        var recorder = new AnalyticsRecorder();
        Run.World.Host.Provide<IAnalyticsService>(recorder);
        Run.Spawn(new AttributionManager());
        recorder.Events.Clear();
        return recorder;
    }

    /// <summary>Quits in good order, and starts again after some time.</summary>
    public void Restart(TimeSpan closedFor = default)
    {
        Run.Dispose();
        Clock.Now += closedFor;
        Start();
    }

    /// <summary>Leaves the running game for another window, and comes back after some time.</summary>
    public void LookAway(TimeSpan duration)
    {
        Run.World.SetFocus(false);
        Clock.Now += duration;
        Run.World.SetFocus(true);
        Run.Step(2);
    }

    /// <summary>The ID of the first stage of a game type in the stage table.</summary>
    public string FirstStage(StageDatas.GameType gameType = StageDatas.GameType.Solo) =>
        Main.StageDataManager.GetAllStageData().First(row => StageDatas.GetGameType(row.ID) == gameType).ID;

    /// <summary>Books one cleared play of a stage.</summary>
    public void Clear(string stageID) =>
        Assert.True(Player.UpdateStagePlayData(new GamePlayStageData { StageID = stageID, PlayCount = 1, ClearCount = 1 }));

    public void Dispose()
    {
        try
        {
            Run.Dispose();
        }
        finally
        {
            _folder.Delete(recursive: true);
        }
    }
}
