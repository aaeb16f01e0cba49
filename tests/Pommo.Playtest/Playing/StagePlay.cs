using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Processor;
using Pommo.Processor.GameProcessor;

namespace Pommo.Playtest.Playing;

/// <summary>How a play went. The outcome is "clear", "timeout", "stalemate", "gameover" or "retire".</summary>
internal sealed record PlayReport(string Stage, int Seed, string Outcome, long Score, int Seconds, int Moves);

/// <summary>A stage being played in a <see cref="GameRun"/>. It reads the play's state freely, but acts by touches alone.</summary>
internal sealed partial class StagePlay
{
    private const float GlanceTime = 0.25f;
    private const float LongestPlay = 900;

    /// <summary>Takes over the stage that the game is entering, and waits until it can be played.</summary>
    public StagePlay(GameRun game)
    {
        Game = game;
        game.WaitUntil(() => Main.Instance.CurrentGamePlayScene?.GameProcessor is { IsStart: true }, what: "the play to start");
        Play = Main.Instance.CurrentGamePlayScene!.GameProcessor!;
    }

    public GameRun Game { get; }

    public GameProcessorBase Play { get; }

    public BaseGameData Data => Play.BaseGameData;

    public Board Board => Board.Read(Play);

    public string Outcome => Play switch
    {
        { IsAbort: true } => "retire",
        { IsGameClear: true } => "clear",
        { IsStailmate: true } => "stalemate",
        { IsGameOver: true } => Data.GameTimer.IsTimeOver() ? "timeout" : "gameover",
        _ => "running",
    };

    /// <summary>The IDs of all stages, in the table's order. It runs a game of its own to read them.</summary>
    public static List<string> ListStages()
    {
        using var game = GameRun.FromTitle();
        game.WaitForTitle();
        return [.. Main.Instance.StageDataManager.GetAllStageData().Select(row => row.ID)];
    }

    /// <summary>Starts a new player's game, and goes straight into a stage, past its conditions, tutorials and cut scenes.</summary>
    /// <param name="prepare">Changes the saved state or the tables before the stage is entered.</param>
    public static StagePlay Enter(GameRun game, string stageID, Action<UserDataController>? prepare = null)
    {
        game.WaitUntilLoaded();
        // The table's own lookup, as the manager's reads the area from the ID and throws on one that is too short.
        var stage = Main.Instance.StageDataManager.StageDatas.FindItem(stageID)?.Params
            ?? throw new PlaytestException($"There is no stage {stageID}");
        var saved = Main.Instance.UserDataController;
        game.SkipTutorials();
        saved.FindDirectionShowData(stage.PrepareDirectionID)?.IsShow = true;
        if (StageDatas.GetGameType(stageID) == StageDatas.GameType.ChallengePrize && saved.IsInvalidPrizeData(stageID))
        {
            saved.CreatePrizeData(stageID);
        }

        prepare?.Invoke(saved);

        AreaMapProcessor.OnPlayGame(stageID);
        return new StagePlay(game);
    }

    /// <summary>Plays, after any tutorial, until the play has finished, which is before its ending is shown.</summary>
    /// <param name="afterMove">Runs after each move.</param>
    public void PlayOut(IPlayer player, Action? afterMove = null) => PlayUntil(player, () => false, afterMove);

    /// <inheritdoc cref="PlayOut"/>
    public void PlayUntil(IPlayer player, Func<bool> isEnough, Action? afterMove = null)
    {
        Game.PlayTutorial();
        var giveUp = Game.WallClock.Now.AddSeconds(LongestPlay);
        while (!Play.IsFinish && !isEnough())
        {
            if (Game.WallClock.Now > giveUp)
            {
                throw Game.Failure("The play does not end");
            }

            if (AttendToMatch(player))
            {
                continue;
            }

            var pace = player.Pace;
            var next = Game.WallClock.Now.AddSeconds(pace);
            if (Data.GameTimer.IsPlay && player.Choose(Board, Pieces()) is { } move)
            {
                Put(move);
                afterMove?.Invoke();
                Game.TryWait(() => Play.IsFinish || Duel is not null || Game.WallClock.Now >= next, pace);
            }
            else
            {
                Game.TryWait(() => Play.IsFinish, GlanceTime);
            }
        }
    }

    /// <summary>Sits through the ending, letting any offer of a continue run out, until the play has been saved.</summary>
    public void WaitUntilSaved() => Game.WaitUntil(() => Play.IsGameEndingEnd, seconds: 60, "the play to be saved");

    public PlayReport Report(int seed) =>
        new(Data.StageID, seed, Outcome, Play.Player.Status.Score, (int)Data.GameTimer.ElapsedTime, Play.Player.Status.PutCount);
}
