/*
 * Checks what a pause, a minimise or a long time away holds still, and that the play goes on
 * properly afterwards. The tests bring a stage to a telling moment, such as a combo, a charge or a
 * held piece, note its state, let time run and compare. TimeLeft and Motion are worked out at each
 * reading, so a test must store the value it wants to compare with later. Where a play ends, the
 * record is read after a restart, and so comes from the save.
 */
using Pommo.Common;
using Pommo.Engine.Animation;
using Pommo.Engine.Audio;
using Pommo.Engine.Particles;
using Pommo.Playtest.Playing;
using static Pommo.Blocks.PieceData;

namespace Pommo.Tests.Flows.SingleStage;

public sealed class PauseTests : SingleStageTest
{
    private const string BossStage = "0200010000";

    private float TimeLeft => Stage.Data.GameTimer.RemainingTime;

    /// <summary>What the player would see move of the enemies and of the effects on the field.</summary>
    private string Motion => string.Join('\n', Game.World.Scenes.Root.Tree()
        .Where(node => node is { Name: "Enemies" or "OnField", IsActiveInTree: true })
        .SelectMany(root => root.Tree())
        .Where(node => node.IsActiveInTree)
        .Select(node => $"{node.Name} {node.Transform.Position} {node.Transform.WorldScale} {node.Transform.Rotation} "
            + $"{(node.Get<Animator>()?.GetState() is { } state ? $"{state.Name}@{state.NormalizedTime}" : "")} "
            + $"{node.Get<ParticleEmitter>()?.ParticleCount}"));

    [Fact]
    public void A_pause_takes_the_piece_back_and_freezes_clock_combo_and_enemies()
    {
        Enter(Halons);
        // The combo has to be running, or its time would stand still without a pause too.
        Stage.PlayUntil(new GoodPlayer(), () => Status.IsInCombo);
        Stage.Drag(Deal(TetriminoType.T), new Point2D(3, 3));
        // With the options at their defaults a released piece is not yet put on the board, so the
        // pause still has a piece to take back.
        Game.Release();

        Game.Tap("Pause");
        // Gives the pause time to begin before the values to compare are noted.
        Game.Run(0.5f);
        var frozen = (TimeLeft, Status.ComboTime, Stage.Board);
        Game.Run(20);
        Assert.Null(Stage.Held);
        Assert.Equal(frozen, (TimeLeft, Status.ComboTime, Stage.Board));

        Game.Tap("つづける");
        // Shows that the clock was only held: it must fall by more than 1 below the frozen value.
        Game.WaitUntil(() => TimeLeft < frozen.TimeLeft - 1);
    }

    [Fact]
    public void A_pause_silences_the_music_and_its_options_apply_as_soon_as_the_play_goes_on()
    {
        Enter(Holes);
        // Found before the pause, since the search asks for a source that is playing.
        var music = Game.World.Scenes.FindAll<SoundSource>().Single(source => source is { Loops: true, IsPlaying: true });

        Game.Tap("Pause");
        Game.Tap("オプション");
        Game.Tap("右回り");
        Game.Tap("はなしたらすぐおく/Switch");
        // Closes the options only; the pause stays open beneath and is left by its own button.
        Game.Back();
        Assert.False(music.IsPlaying);
        Game.Tap("つづける");
        Game.WaitUntilGone("PauseWindow");
        Assert.True(music.IsPlaying);

        var holder = Deal(TetriminoType.T);
        Stage.Tap(holder);
        Stage.Drag(holder, new Point2D(3, 3));
        Game.Release();
        // The tap turns the T to the right, so its stem points to (4, 3); a turn to the left would
        // fill (2, 3) instead. The cells are on the board straight after the release, which shows
        // that the second option applies too.
        Assert.Equal(CellsAt((3, 2), (3, 3), (4, 3), (3, 4)), Stage.Board.Own);
    }

    [Fact]
    public void Retiring_from_the_pause_is_saved_as_a_retire()
    {
        Enter(Holes);
        Game.Tap("Pause");
        Game.Tap("リタイア");
        Game.Tap("RetireWindow/あきらめる");

        Game.WaitUntil(() => Stage.Play.IsGameEndingEnd, seconds: 2);
        // A retire leads back to the map, not to a result.
        Assert.Equal(SceneType.AreaMap, Stage.Play.NextLoadSceneType);
        Game.KillAndRestart();
        Assert.Equal((1, 1, 0), (Record.PlayCount, Record.RetireCount, Record.ClearCount));
    }

    [Fact]
    public void A_pause_on_the_frame_in_which_the_last_combo_erases_gives_way_to_the_clear_and_no_retire_can_follow()
    {
        // A low target makes the combo of a single square the last one.
        Enter(Holes, stage => stage.ClearLine = 6);
        PutSquare(1, 1);
        // The button is only pressed here, so that the release can complete the click in the very
        // frame that matters.
        Game.Press(Game.CentreOf("Pause"));

        // The combo's end is found at the end of one frame and erased at the start of the next, in which the pause begins.
        Game.WaitUntil(() => Stage.Play.ComboPacketList.Count > 0);
        Game.Release();

        Assert.True(Stage.Play.IsGameClear);
        Assert.False(Game.CanTap("リタイア"));
        FinishAndReload();
        // One play, no retire, one clear: the pause left no trace in the save.
        Assert.Equal((1, 0, 1), (Record.PlayCount, Record.RetireCount, Record.ClearCount));
    }

    /// <summary>The machine sleeps while the player holds the pause button; the game lets go of it on waking, and pauses nothing.</summary>
    [Fact]
    public void A_press_held_through_a_time_away_is_let_go_without_a_click()
    {
        Enter(Holes);
        Game.Press(Game.CentreOf("Pause"));
        Game.WallClock.Now += TimeSpan.FromMinutes(5);
        Game.Step(2);
        Game.Release();

        Assert.False(Game.Shows("PauseWindow"));
        Assert.True(Stage.Data.GameTimer.IsPlay);
    }

    /// <summary>
    /// An erase under way beside two Halons, or a boss that charges: the clock is held, and so is all on the field. A minimise in a pause
    /// comes back to the pause, with no count-down, and the field still held.
    /// </summary>
    [Theory]
    [InlineData(Halons, "pause")]
    [InlineData(Halons, "minimise")]
    [InlineData(Halons, "pause, minimise")]
    [InlineData(BossStage, "pause")]
    [InlineData(BossStage, "minimise")]
    [InlineData(BossStage, "pause, minimise")]
    public void Enemies_and_field_effects_stand_still_in_a_pause_and_through_the_count_down_after_a_minimise(string stage, string holds)
    {
        Enter(stage);
        var enemies = Stage.Play.EnemyManager.EnemyActorControllerList;
        if (stage == BossStage)
        {
            enemies[0].EnemyDataParam.AttackRate = 1;
            // Holds the test until a charge is under way; an idle boss would give little to
            // freeze.
            Game.WaitUntil(() => enemies[0].Target.IsAnyReadyAttack);
        }
        else
        {
            PutSquare(0, 0);
            Game.WaitUntil(() => Stage.Play.ComboPacketList.Count > 0);
            Game.Step(2);
        }

        // The text is read from both ends, so "pause, minimise" sets off both branches, and each
        // single word only its own.
        var paused = holds.StartsWith("pause", StringComparison.Ordinal);
        if (paused)
        {
            Game.Tap("Pause");
            Game.Run(0.2f);
        }

        var held = Motion;
        if (holds.EndsWith("minimise", StringComparison.Ordinal))
        {
            Game.Minimise(TimeSpan.FromMinutes(1));
            Game.Run(0.2f);
            // After a pause the field must not have moved since before the minimise, so the
            // earlier value stays. Without one the field may still move up to the minimise, and
            // the value is taken anew once the game is back.
            held = paused ? held : Motion;
        }

        Game.Run(1);
        Assert.Equal(paused, Game.Shows("PauseWindow"));
        Assert.Equal(!paused, Stage.Play.OwnerGamePlayScene.IsResumeEffectPlaying);
        Assert.Equal(held, Motion);

        if (paused)
        {
            Game.Tap("つづける");
        }

        Game.WaitUntil(() => Stage.Data.GameTimer.IsPlay, seconds: 5);
        Game.Run(0.5f);
        // The counter-check: a Motion that missed all movement would pass the comparison above,
        // but fails here.
        Assert.NotEqual(held, Motion);
    }

    [Fact]
    public void Minimising_holds_the_clock_until_a_count_down_has_run()
    {
        Enter(Holes);
        var left = TimeLeft;

        Game.Minimise(TimeSpan.FromMinutes(10));
        Game.Run(1);
        Assert.True(Stage.Play.OwnerGamePlayScene.ResumeEffectController!.IsPlay);
        // Neither the ten minutes away nor the count-down that is still running may cost time.
        Assert.Equal(left, TimeLeft);

        Game.WaitUntil(() => Stage.Data.GameTimer.IsPlay, seconds: 5);
        PutSquare(0, 0);
        // A combo from a fresh square shows that touches count again.
        Assert.Equal(1, Status.ComboCount);
    }
}
