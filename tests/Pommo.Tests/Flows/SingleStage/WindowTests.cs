using Pommo.Actor;
using Pommo.Engine.UI;
using Pommo.Pad;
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
        Assert.False(sound.IsBgmPaused);

        Game.Tap("効果音");
        Game.Tap("効果音");
        Game.Tap("BGMVolume");
        Game.Tap("右回り");
        Game.Tap("はなしたらすぐおく/Switch");
        Game.Tap("RingSize");
        Assert.Equal((0.5f, 0), (sound.GetVolume(TargetType.BGM), sound.GetVolume(TargetType.SE)));

        Game.Tap("とじる");
        Assert.True(sound.IsBgmPaused);
        Assert.True(controller.TetriminoController.IsLeftRotation);
        Game.Tap("つづける");
        Assert.Equal((false, false, -1), (sound.IsBgmPaused, controller.TetriminoController.IsLeftRotation, Status.MaxLandingTime));
        Assert.Equal(1, ((TouchGamePad)controller.GamePad!).CollisonRadius, 0.02f);

        Game.KillAndRestart();
        var (volumes, control) = (Main.Instance.GameOptionData.SoundVolume, Main.Instance.GameOptionData.TetriminoControlData);
        Assert.Equal((0.5f, 0, 1, false, false), (volumes.BGM, volumes.SE, volumes.VOICE, control.LeftRotate, control.UseLandingTime));
    }

    [Fact]
    public void Holding_a_help_mark_explains_its_option()
    {
        Enter(Holes);
        Game.Tap("Pause");
        Game.Tap("オプション");
        Game.Run(0.5f);

        Game.Press(Game.CentreOf("マスにすいつく/Help"));
        Game.WaitFor("ToolTip");
        Game.Release();
        Game.WaitUntilGone("ToolTip");
    }

    [Fact]
    public void The_information_has_a_card_for_each_thing_on_the_stage_and_closing_it_resumes()
    {
        Enter(Halons);
        for (var opening = 0; opening < 2; opening++)
        {
            Game.Tap("Pause");
            Game.Tap("ステージじょうほう");
            Assert.Equal(["そらのステージ", "ハロン", "オゾンホール", "ガス"], Titles());
            Assert.Equal("1/2", Game.TextOf("PageCount"));
            Game.Tap("Right");
            Assert.Equal(["ビッグホール"], Titles());
            Game.Tap("とじる");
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
        Game.Run(7);
        Game.Tap("VideoError/OK");

        Game.WaitUntil(() => !offer.SceneObject.IsActive, seconds: 1);
        Assert.False(Stage.Play.IsContinue);
    }

    private ContinueUIController RunOutOfTime()
    {
        Enter(Holes, stage => stage.PlayTime = 2);
        Game.WaitFor("Continue/あきらめる");
        return Game.Component<ContinueUIController>();
    }
}
