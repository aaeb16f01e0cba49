/*
 * Stages the result sequence of an endless play without a play before it. Build lays out a first
 * cover with the score, time and high score lines, then a dark fill and a second cover with a
 * capture card and two buttons, and hands them all to an EndlessPlayResultManager. Driver, on the
 * same object as the manager, fills in a time, runs the manager's result routine with two missions
 * that count as met, and then sends the close command to the current menu scene.
 */
using System.Collections;
using Pommo.Menu;
using Pommo.Mission;
using Pommo.Processor;
using Pommo.Scenes.Common;
using Pommo.Scenes.Results;
using Pommo.UI;
using Pommo.Utilities;
using static Pommo.UI.ResultUIController;
using Kind = Pommo.UI.EndlessPlayResultNumberTextUI.Kind;

namespace Pommo.Scenes.Debugging;

/// <summary>The result of an endless play, which no screen of the game leads to, with a made-up outcome.</summary>
internal static class EndlessResultScene
{
    public const string Name = "DebugEndlessResult";

    public static SceneObject Build()
    {
        var heading = Celebration.Heading("エンドレス", Tone.Violet, out _);
        // Each number is used twice, as the right end of a line on the board and as an entry of
        // the sequence, so both places must share the same object.
        var (score, time, best) = (Number(Kind.SumScore), Number(Kind.Time), Number(Kind.HighScore));
        // Pivots on its left edge and starts with a horizontal scale of 0, so that it grows to the
        // right. At full scale its 560 run from -280 to 280, which leaves 8 of the 576 wide track
        // at either end. The 80 of 100 points are fixed here and do not come from the packet.
        var meter = Ui.Image("Ui/Bar/Good").Named("Meter").Size(560, 28).Pivot(Anchor.Left).At(-280, -170).Scaled(0, 1)
            .With(new SinglePlayResultScoreMeterUI { _currentPoint = 80, _maxPoint = 100, _time = 0.6f });
        var track = Ui.Image("Ui/Bar/Track").Named("Track").Size(576, 40).At(0, -170)
            .Set<Image>(static image => image.BorderScale = 40f / 44);
        var first = Ui.Cover(
            "First",
            Celebration.Hero(340).At(0, 270),
            Celebration.Board(480, Line("スコア", score, 140), Line("タイム", time, 35), Line("ハイスコア", best, -70), track, meter).At(0, -160),
            heading);
        var skip = Celebration.TapArea("Skip", "").Ref(out Button skipButton).Inactive();
        // Element makes each listed object inactive, so none shows until it is activated. The
        // track is not listed and stays in view behind the unfilled meter.
        var sequence = new ResultUIController
        {
            _skipButton = skipButton,
            _controllableUIInfoList = [.. new[] { heading, score, time, best, meter }.Select(Element)],
        };

        var dark = Ui.Fill("Dark", Palette.Dim.WithAlpha(0.85f)).Inactive();
        var second = Ui.Cover(
                "Second",
                Theme.Card(500, 880, Ui.Icon(null, 830).Named("Capture").Width(468).At(0, 8).Ref(out Image capture))
                    .At(0, 90).Turned(2).Popping(),
                Layout.Row(Theme.CloseButton().Ref(out Button close), Theme.Button("シェア", Tone.Sky).Ref(out Button share))
                    .At(Anchor.Bottom, 0, 110),
                MissionBanner().Ref(out MissionSuccessUI banner))
            .Inactive();

        // The manager works on the very objects placed in the canvas below. The dark fill, the
        // second cover and the banner start inactive, and only the first cover is active from the
        // start.
        var manager = new EndlessPlayResultManager
        {
            _resultUIController = sequence,
            _screenCapture = new ScreenCapture(),
            _missionSuccessUIController = new() { _missionSuccessUI = banner },
            _screenImage = capture,
            _darkBackGound = dark,
            _defaultUIPanel = first,
            _secondUIPanel = second,
        };
        share.Clicked += manager.OnContribute;
        close.Clicked += () => manager.OnCloseButton(guiClose: false);

        // The capture and the mission controller are components too, so they join the manager on
        // its object as well as being held in its fields.
        return SceneFrame.Menu(
            AppDefine.MenuType.RankingPlayResult,
            SceneFrame.Music("Bgm/Result"),
            SceneFrame.Canvas("Result", Celebration.Backdrop(), first, skip, dark, second),
            new SceneObject("Sequence").With(sequence).Listed(),
            new SceneObject("Endless").With(manager, manager._screenCapture, manager._missionSuccessUIController, new Driver(manager)));
    }

    /// <summary>
    /// Hides the object as a side effect of describing it, so pass only what the sequence is to
    /// reveal.
    /// </summary>
    private static ControllableUIInfo Element(SceneObject target) => new() { UIOject = target.Inactive(), WaitTime = 0.7f };

    private static SceneObject Number(Kind kind) => Theme.Headline("", 52, Palette.Gold).Named($"{kind}").Ref(out Label label)
        .With(new EndlessPlayResultNumberTextUI
        {
            _text = label,
            _pointKind = kind,
            _displayComma = true,
            _isTimeClock = kind == Kind.Time,
        });

    private static SceneObject Line(string caption, SceneObject number, float y) =>
        Theme.Inset(600, 92, Theme.Text(caption, 30).At(Anchor.Left, 28, 0), number.At(Anchor.Right, -28, 0)).At(0, y);

    /// <summary>
    /// The clip starts the jingle at 0 and fades the panel from 1 at 1.6 to 0 at 1.8. The confetti
    /// lies outside the panel, so the fade does not touch it.
    /// </summary>
    private static SceneObject MissionBanner()
    {
        var frame = Theme.Inset(420, 300, Ui.Icon(null, 280).Width(400).Ref(out Image picture));
        var panel = Theme.Window("Banner", "ミッションクリア！", frame, Theme.Body("", 34).Ref(out Label title));
        var clip = new Clip().Event(0, Sounds.Jingle, "Jingle/Unlock").Fade(panel, (1.6f, 1), (1.8f, 0));
        return Ui.Cover("MissionSuccess", panel, Scenery.Confetti().At(0, 260))
            .With(new Animator(clip), out var animator)
            .With(new MissionSuccessUI { _missionImageFrame = frame, _missionImage = picture, _missionTitle = title, _animator = animator })
            .Inactive();
    }

    /// <summary>Stands where the endless play would: hands over an outcome, and leaves when the result is closed.</summary>
    private sealed class Driver(EndlessPlayResultManager manager) : Component
    {
        protected override void OnStart() => StartRoutine(Run());

        private IEnumerator Run()
        {
            // Writes to the shared result packet, which outlives this scene. Only the time is set;
            // the other values stay as they were.
            CurrentResult.Packet.Time = 754;
            // Holds the routine back for as long as the controller reports its end, so the results
            // start only once IsEnd is false.
            yield return Wait.While(() => manager._resultUIController.IsEnd);
            yield return manager.ShowResultUI([new MetMission("090001"), new MetMission("090003")], CurrentResult.Packet);
            // Reached only when the whole result routine has finished. Without a current menu
            // scene the command is dropped.
            Main.Instance.CurrentMenuScene?.OnUIEvent(ResultProcessorBase.CLOSE_COMMAND);
        }
    }

    /// <summary>A mission that counts as met, so that the save need not be touched to see its banner.</summary>
    private sealed record MetMission(string ID) : IMission
    {
        public void Inialize(MasterData.MissionDataItem item)
        {
        }

        public string GetCheckTargetValue() => "";

        public bool IsSuccess() => true;

        public float GetProgress() => 1;

        public string GetProgressString() => "";

        public bool CanPlay() => true;
    }
}
