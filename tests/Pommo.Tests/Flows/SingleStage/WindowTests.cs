/*
 * Drives the windows over a single stage by touch: the options, the stage information and the
 * offer to continue when time runs out. The option tests go through the pause window, change
 * controls, and compare the sound manager, the player's controller and the saved options at each
 * stage of closing and after a restart. Sound settings act at once, while control settings reach
 * the controller when the play resumes, so the order of taps and checks matters. RunOutOfTime,
 * SetAll and Slide prepare the states and gestures that several tests need.
 */
using Pommo.Actor;
using Pommo.Engine.UI;
using Pommo.Pad;
using Pommo.Playtest;
using Pommo.Sound;
using Pommo.UI;
using static Pommo.Sound.SoundManager.ControlVolumeParam;

namespace Pommo.Tests.Flows.SingleStage;

public sealed class WindowTests : SingleStageTest
{
    [Fact]
    public void Options_sound_at_once_reach_the_play_with_the_end_of_the_pause_and_are_saved()
    {
        Enter(Holes);
        var (sound, controller) = (SoundManager.Instance, (PlayerController)Stage.Play.Player.OwnerController);
        Game.Tap("Pause");
        Game.Tap("オプション");
        Game.Run(0.3f);
        // The music plays while the options are open, although the play is paused, so a change of
        // volume can be heard; closing them pauses it again.
        Assert.False(sound.IsBgmPaused);

        Game.Tap("効果音");
        Game.Tap("効果音");
        // A tap lands on the middle of the slider, which gives 0.5 for the volume. RingSize runs
        // from 0.5 to 1.5, so its middle gives the radius of 1 checked below.
        Game.Tap("BGMVolume");
        Game.Tap("右回り");
        Game.Tap("はなしたらすぐおく/Switch");
        Game.Tap("RingSize");
        Assert.Equal((0.5f, 0), (sound.GetVolume(TargetType.BGM), sound.GetVolume(TargetType.SE)));

        Game.Tap("とじる");
        Assert.True(sound.IsBgmPaused);
        // 右回り was chosen above, but the controller still turns left until the play goes on.
        Assert.True(controller.TetriminoController.IsLeftRotation);
        Game.Tap("つづける");
        // A MaxLandingTime of -1 is what the controller's status holds when the landing time is
        // switched off.
        Assert.Equal((false, false, -1), (sound.IsBgmPaused, controller.TetriminoController.IsLeftRotation, Status.MaxLandingTime));
        Assert.Equal(1, ((TouchGamePad)controller.GamePad!).CollisonRadius, 0.02f);

        Game.KillAndRestart();
        var (volumes, control) = (Main.Instance.GameOptionData.SoundVolume, Main.Instance.GameOptionData.TetriminoControlData);
        // VOICE was not touched and still has its 1.
        Assert.Equal((0.5f, 0, 1, false, false), (volumes.BGM, volumes.SE, volumes.VOICE, control.LeftRotate, control.UseLandingTime));
    }

    /// <summary>
    /// Every control pushed to one end by touches, from options that stand at the other: each kind of sound follows at once, the hand
    /// follows when the play goes on, and both come back after a restart.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_option_set_at_either_end_acts_in_the_play_and_after_a_restart(bool high)
    {
        var (volume, size, offset) = (high ? 1 : 0, high ? 1.5f : 0.5f, high ? 3 : 0);
        // Starting from the opposite end makes each control change. For high, the volumes go from
        // 0 to 1, the size from 0.5 to 1.5 and the offset from 0 to 3.
        SetAll(Game, !high);
        Enter(Holes);
        Game.Tap("Pause");
        Game.Tap("オプション");
        Game.Run(0.3f);
        foreach (var slider in (string[])["BGMVolume", "SEVolume", "VoiceVolume", "RingSize", "PieceOffset"])
        {
            Slide(slider, high);
        }

        Game.Tap(high ? "左回り" : "右回り");
        foreach (var name in (string[])["はなしたらすぐおく", "マスにすいつく", "ぷにぷに表示"])
        {
            // A switch flips whatever it holds, so the result is right only because SetAll put it
            // at the other end.
            Game.Tap($"{name}/Switch");
        }

        // Checked before the window closes, since the sound must not wait for the resume.
        Assert.Equal((volume, volume, volume), SoundLevels.Volumes());
        Game.Tap("とじる");
        Game.Tap("つづける");
        Game.WaitUntilGone("PauseWindow");
        AssertHand();

        Game.KillAndRestart();
        var options = Main.Instance.GameOptionData;
        var (volumes, control) = (options.SoundVolume, options.TetriminoControlData);
        Assert.Equal(
            (volume, volume, volume, high, high, high, high),
            (volumes.BGM, volumes.SE, volumes.VOICE, control.LeftRotate, control.UseLandingTime, control.GridLock,
                options.GraphicsData.EnableMetaball));
        Assert.Equal((size, offset), (control.ControllerSize, control.Offset));
        Assert.Equal((volume, volume, volume), SoundLevels.Volumes());
        Enter(Holes);

        // Once the start's jingle, which holds the music down, is over.
        Game.WaitUntil(() => SoundLevels.Volumes() == (volume, volume, volume), seconds: 5);
        AssertHand();

        void AssertHand()
        {
            // Fetched anew on each call, because the second check runs after a restart and in a
            // newly entered stage.
            var controller = (PlayerController)Stage.Play.Player.OwnerController;
            var mover = controller.TetriminoController;
            Assert.Equal(
                (high, high, high, high ? 1 : -1),
                (mover.IsLeftRotation, mover.EnableRotate, mover.EnableGridLock, Status.MaxLandingTime));
            Assert.Equal((size, offset), (((TouchGamePad)controller.GamePad!).CollisonRadius, mover.MoveOffset));
        }
    }

    [Fact]
    public void Holding_a_help_mark_explains_its_option()
    {
        Enter(Holes);
        Game.Tap("Pause");
        Game.Tap("オプション");
        Game.Run(0.5f);

        // The press is held while waiting, as the tip goes away on release.
        Game.Press(Game.CentreOf("マスにすいつく/Help"));
        Game.WaitFor("ToolTip");
        Game.Release();
        Game.WaitUntilGone("ToolTip");
    }

    [Fact]
    public void The_information_has_a_card_for_each_thing_on_the_stage_and_closing_it_resumes()
    {
        Enter(Halons);
        // The second opening must start on page 1 again, although the first was closed on page 2.
        for (var opening = 0; opening < 2; opening++)
        {
            Game.Tap("Pause");
            Game.Tap("ステージじょうほう");
            Assert.Equal(["そらのステージ", "ハロン", "オゾンホール", "ガス"], Titles());
            Assert.Equal("1/2", Game.TextOf("PageCount"));
            Game.Tap("Right");
            Assert.Equal(["ビッグホール"], Titles());
            Game.Tap("とじる");
            // Closing the information starts the timer again without a tap on つづける.
            Game.WaitUntil(() => Stage.Data.GameTimer.IsPlay, seconds: 1);
        }

        IEnumerable<string> Titles() =>
            Game.WaitFor("Pages").GetAllInChildren<Label>().Where((_, i) => i % 2 == 0).Select(label => label.Text);
    }

    [Fact]
    public void An_unanswered_offer_counts_down_and_closes()
    {
        var offer = RunOutOfTime();
        List<int> shown = [];
        Game.WaitUntil(() =>
        {
            // The number is noted at each check, so it repeats many times; Distinct reduces 5, 5,
            // 4, 4 to 5, 4 and keeps the order.
            shown.Add(offer.PlayTimeNumber!.CurrentNum);
            return !offer.SceneObject.IsActive;
        }, seconds: 6);

        Assert.Equal([5, 4, 3, 2, 1, 0], shown.Distinct());
        Assert.False(Stage.Play.IsContinue);
    }

    [Fact]
    public void A_skipped_video_is_explained_and_grants_nothing()
    {
        var offer = RunOutOfTime();
        Game.Tap("動画を見てつづける");
        Game.Tap("スキップ");
        // Seven seconds are longer than the offer's countdown from 5, and the error window must
        // still be there to be answered.
        Game.Run(7);
        Game.Tap("VideoError/OK");

        Game.WaitUntil(() => !offer.SceneObject.IsActive, seconds: 1);
        Assert.False(Stage.Play.IsContinue);
    }

    private ContinueUIController RunOutOfTime()
    {
        // Two seconds of play time make the stage run out without a move, which brings up the
        // offer.
        Enter(Holes, stage => stage.PlayTime = 2);
        Game.WaitFor("Continue/あきらめる");
        return Game.Component<ContinueUIController>();
    }

    /// <summary>Every option at its low or its high end; the offset's high end is its greatest.</summary>
    private static void SetAll(GameRun game, bool high)
    {
        // The options belong to the loaded game, so they cannot be set before loading has ended.
        game.WaitUntilLoaded();
        var options = Main.Instance.GameOptionData;
        var (volume, control) = (high ? 1 : 0, options.TetriminoControlData);
        (options.SoundVolume.BGM, options.SoundVolume.SE, options.SoundVolume.VOICE) = (volume, volume, volume);
        (control.LeftRotate, control.UseLandingTime, control.GridLock, options.GraphicsData.EnableMetaball) = (high, high, high, high);
        (control.ControllerSize, control.Offset) = (high ? 1.5f : 0.5f, high ? 3 : 0);
    }

    /// <summary>Drags a slider's handle past one end of its track.</summary>
    private void Slide(string query, bool toHigh)
    {
        var track = ((UiRect)Game.WaitFor(query).Transform).VisibleScreenBounds;
        // The drag overshoots the track by 100, so the handle ends exactly at its limit and the
        // values can be compared without a tolerance.
        Game.Drag(track.Center, track.Center with { X = toHigh ? track.Right + 100 : track.X - 100 });
    }
}
