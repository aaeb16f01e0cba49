using Pommo.Actor.Enemies;
using Pommo.Blocks;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.PieceData;

namespace Pommo.Tests.Flows.SingleStage;

/// <summary>A player's display may run at any rate, and a busy machine drops frames: a play takes the same time all the same.</summary>
public sealed class FrameRateTests
{
    /// <summary>Frame times are floats and the world's time a double, so sums of the same frames differ in their last digits.</summary>
    private const float Rounding = 0.001f;

    /// <summary>A stall counts as the longest frame, and may fall on either side of a moment that is measured.</summary>
    private static readonly (string Name, RunOptions Options, float Slack)[] Displays =
    [
        ("30 Hz", new() { FrameTime = 1f / 30 }, 0),
        ("60 Hz", new() { FrameTime = 1f / 60 }, 0),
        ("144 Hz", new() { FrameTime = 1f / 144 }, 0),
        ("60 Hz, stalling", new() { FrameTime = 1f / 60, StallEvery = 37 }, World.LONGEST_FRAME),
    ];

    [Fact]
    public void A_piece_lands_and_its_combo_runs_out_in_the_same_time_and_to_the_same_end_at_any_frame_rate()
    {
        var outcomes = Displays.Select(display => (display.Name, Outcome: PlaySquare(display.Options, display.Slack)))
            .ToList();

        Assert.All(outcomes, played => Assert.Equal(outcomes[0].Outcome, played.Outcome));
    }

    [Fact]
    public void The_boss_keeps_its_pace_at_any_frame_rate()
    {
        var runs = Displays.Select(display => (display.Options.FrameTime, display.Slack, Changes: WatchBoss(display.Options))).ToList();
        var usual = runs[1].Changes;

        Assert.All(runs, run =>
        {
            Assert.Equal(usual.Select(change => change.State), run.Changes.Select(change => change.State));

            // A state hands over to the next in the frame after it ends, in the world's frames or in the usual ones.
            Assert.All(run.Changes.Zip(usual).Select((pair, index) => (pair, index)), change => Assert.InRange(
                Math.Abs(change.pair.First.Time - change.pair.Second.Time),
                0,
                ((change.index + 1) * 2 * (run.FrameTime + GameRun.FrameTime)) + run.Slack));
        });
    }

    /// <summary>Leaves the boss and its partner alone for a while, and notes when the boss goes from state to state.</summary>
    private static List<(EnemyState State, double Time)> WatchBoss(RunOptions display)
    {
        using var game = new GameRun(display with { Scene = nameof(SceneType.Title) });
        var stage = StagePlay.Enter(game, "0200010000");
        var boss = stage.Play.EnemyManager.EnemyActorControllerList[0].Target;
        var (start, changes) = (game.World.Time, new List<(EnemyState State, double Time)>());
        game.TryWait(() =>
        {
            if (changes is [] || changes[^1].State != boss.CurrentState)
            {
                changes.Add((boss.CurrentState, game.World.Time - start));
            }

            return false;
        }, seconds: 40);
        Assert.True(changes.Count > 5);
        return changes;
    }

    /// <summary>Lands a square on the stage with holes, and times its landing, its combo and the clock by what the tables say.</summary>
    private static (long Score, int Disturbance, float Charge) PlaySquare(RunOptions display, float slack)
    {
        using var game = new GameRun(display with { Scene = nameof(SceneType.Title) });
        var stage = StagePlay.Enter(game, "0000010000");
        var (status, timer, frame) = (stage.Play.Player.Status, stage.Data.GameTimer, game.FrameLength);
        var slot = (TetriminoHolderController)stage.Holder(HolderID.TetriminoHolder1);
        game.WaitUntil(slot.CanLock);
        slot.EnqueueCreateTetriminoType(TetriminoType.O);
        slot.ForceRecreteTetrimino();
        game.WaitUntil(slot.CanLock);
        var (started, clock) = (game.World.Time, timer.NowTime);

        game.Press(StagePlay.PointOf(slot));
        game.MoveTo(stage.PointOf(new(1, 1)), seconds: 0);
        var lifted = game.World.Time;
        game.Release();
        game.WaitUntil(() => stage.Board.Own.Count > 0);
        var landed = game.World.Time;
        game.WaitUntil(() => status.IsInCombo);
        var combo = game.World.Time;
        game.WaitUntil(() => stage.Board.Own.Count == 0);
        var erased = game.World.Time;

        Assert.InRange(landed - lifted, status.MaxLandingTime, status.MaxLandingTime + (2 * frame) + slack + Rounding);
        var comboTime = stage.Data.GetComboTimeDatasParams(PlayerType.I).GetTime(1);
        Assert.InRange(erased - combo, comboTime, comboTime + (3 * frame) + slack + Rounding);
        Assert.Equal(erased - started, timer.NowTime - clock, Rounding);
        return (status.Score, stage.Data.DistrubPoint, status.SpAttackExp);
    }
}
