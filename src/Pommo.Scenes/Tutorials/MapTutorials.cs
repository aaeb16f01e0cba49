/*
 * Builds the guides that run over the area map, each as a Guide whose steps become the states of
 * one animator, which is then handed to the tutorial component that drives it. The step names and
 * triggers come mostly from constants of those tutorials, so both sides agree on them. Offer files
 * the map's buttons under an ID and a name, and Offered finds them again by the same pair when a
 * spot needs its place on the screen.
 */
using Pommo.MasterData;
using Pommo.Processor;
using Pommo.Tutorial;
using Pommo.UI;
using static Pommo.Scenes.Tutorials.GuideParts;
using static Pommo.Tutorial.AreaMapTutorial;

namespace Pommo.Scenes.Tutorials;

/// <summary>The guides of the area map. The map takes every touch meanwhile, so each step masks all but its target.</summary>
internal static class MapTutorials
{
    private const string FirstStageID = "000001";
    private const string SwipeID = "000003";
    private const string PlayButton = "PlayButton";
    private const string CloudButton = "CloudButton";

    /// <summary>For the map's scene: makes the buttons that the guides point at known to them.</summary>
    public static SceneObject Offer(SceneObject playButton, SceneObject cloudButton)
    {
        // Each pair of ID and name must match what Offered is called with below. A pair that
        // differs leaves the spot with an empty rectangle instead of raising an error.
        List<TutorialObjectContainer> containers =
        [
            new() { _tutorialID = FirstStageID, SceneObjectList = [new(playButton, PlayButton)] },
            new() { _tutorialID = SwipeID, SceneObjectList = [new(cloudButton, CloudButton)] },
        ];
        return new SceneObject("TutorialObjects").With([.. containers, new TutorialObjectConnector { ContainerList = containers }]);
    }

    public static SceneObject FirstStage()
    {
        // A Blank step without a trigger lasts one beat and swallows touches, then hands on to the
        // next step. The steps with a trigger wait until it is set, and Finish stays because
        // nothing follows it.
        var guide = new Guide()
            .Blank("Arrive")
            .Show(
                Tutorial0001.STAGE_ICON_INPUT_WAIT_STATE,
                AskForTap($"さあ、空のおそうじに しゅっぱつ！\n{Key("ステージ1")}を タップしてね。", 40, SpotOn(FirstIcon)),
                until: Tutorial0001.TO_GAME_PLAY_GUIDE_TRIGGER)
            .Blank("PopUp")
            .Show(
                Tutorial0001.GAME_PLAY_BUTTON_INPUT_WAIT_STATE,
                AskForTap($"{Key("あそぶ！")}を タップしよう。\nこんかいは ハートを つかわないよ。", -60, Offered(FirstStageID, PlayButton)),
                until: TO_FINISH_TRIGGER)
            .Blank("Finish");
        return Ui.Cover("FirstStage", guide.Build(out var animator)).With(new Tutorial0001 { _guideAnimation = animator });
    }

    public static SceneObject Swipe()
    {
        // Empty boxes that serve only as the ends of the hand's drag, 400 units upwards. They are
        // also listed among the step's parts, since the hand reads their bounds on the screen.
        var (from, to) = (Ui.Box("From").At(0, -300), Ui.Box("To").At(0, 100));
        var arrows = Layout.Column(30, [.. Enumerable.Range(0, 3).Select(static _ => Ui.Icon("Ui/Icon/Up", 84))]).At(0, -100);
        var words = Balloon($"{Key("ちじょう")}へ いけるようになったよ！\n画面を 上へ スワイプしてみよう。", 300);
        var guide = new Guide()
            .Blank("Arrive")
            .Show(
                Tutorial0003.SWIPE_INPUT_WAIT_STATE,
                [Shade(), from, to, arrows.Bobbing(14, 1), words, GuideHand.Dragging(from, to)],
                until: TO_FINISH_TRIGGER)
            .Tell("Ground", $"ちじょうでは {Key("ライバル")}と たいせん！\nそらへは 下へのスワイプか、\nこのボタンで もどれるよ。", 60, Offered(SwipeID, CloudButton).Framed())
            .Blank(Tutorial0003.FADE_IN_STATE);
        return Ui.Cover("Swipe", guide.Build(out var animator)).With(new Tutorial0003 { _guideAnimation = animator });
    }

    public static SceneObject PrizeTab()
    {
        // Given as a function, so the button is looked up when the spot first shows and not while
        // the guide is being built.
        var tab = SpotOn(static () =>
            HeaderFooterUIManager.Instance.FooterUIController.GetButtonInfo(SceneType.ChallengePrizeStageSelect)?.Button.SceneObject);

        // Nothing sets the first step's trigger: the tutorial plays the next one when the book has closed.
        var guide = new Guide()
            .Blank("Reading", until: "Read")
            .Blank(Tutorial5001.CongratsAreaClear)
            .Show(
                Tutorial5001.TapChallengePrizeIcon,
                AskForTap($"{Key("プライズ")}が ひらいたよ！\nタップして のぞいてみよう。", -380, tab, fromSide: true));
        // Passed after the guide, so the book lies above the blank step that blocks the map during
        // reading.
        var lesson = TutorialContent.Book("エリアクリア！", out var book, MenuPages.AreaCleared(), MenuPages.Prizes(), MenuPages.Tickets());
        return Ui.Cover("PrizeTab", guide.Build(out var animator), lesson)
            .With(new Tutorial5001 { _guideAnimation = animator, _tutorialBook = book });
    }

    /// <summary>
    /// Any missing link gives null. SpotOn keeps only a found widget, so it shows an empty
    /// rectangle and asks again at the next update until the icon exists.
    /// </summary>
    private static SceneObject? FirstIcon() => AreaMapProcessor.Current?.AreaMapUIManager
        .GetAreaMapUI(StageDatas.GetAreaID(Tutorial0001.SINGLE_PLAY_STAGE_1_ID))?.AreaMapStageIconManager
        .GetAreaMapStageIcon(Tutorial0001.SINGLE_PLAY_STAGE_1_ID)?.Button.SceneObject;

    /// <summary>
    /// Resolves the button through the current scene at the time of the call, with the same retry
    /// on null as FirstIcon.
    /// </summary>
    private static SceneObject Offered(string tutorialID, string name) =>
        SpotOn(() => Main.Instance.CurrentScene?.TutorialObjectConnectorManager.FindSceneObject(tutorialID, name)?.Object);
}
