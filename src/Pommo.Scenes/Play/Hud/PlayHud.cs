using Pommo.Scenes.Common;
using Pommo.UI;
using static Pommo.UI.ImmediateNumberUI;

namespace Pommo.Scenes.Play;

/// <summary>The bar at the top of a play, and the room below it for the mode's own displays.</summary>
internal static class PlayHud
{
    private const float LastSeconds = 10;

    /// <summary>The room between the top bar and the field.</summary>
    public static SceneObject Strip(params ReadOnlySpan<SceneObject> content) =>
        Ui.Box("Strip", content).Size(Screen.DESIGN_WIDTH, 180).At(Anchor.Top, 0, -108).NoHits();

    /// <summary>Urgent words. They stand over the score, where they hide neither a tile nor a gauge.</summary>
    public static SceneObject Call(string text, Tone tone, out SceneObject banner) =>
        Ui.Box("Call", banner = Theme.Pill(tone, 408, 124, Theme.Outlined(text, 40).Stretch(26, 4, 26, 22).BestFit()))
            .At(168, 602).NoHits();

    public static SceneObject PauseButton(SceneObject window) =>
        Theme.Button("Pause", Tone.Plain, 90, 96, Ui.Icon("Ui/Icon/Pause", 52).At(0, 8)).At(Anchor.TopLeft, 18, -14)
            .Sounding(null).OnBackKey().Ref(out Button button)
            .With(new PauseUI { _button = button, _popUpWindowObject = window })
            .Listed();

    public static SceneObject Timer()
    {
        // Rounded up, so that zero shows only when the time is over.
        var seconds = new GameTimerUI { _digits = Numerals.Digits(3, 54, sheet: Numerals.Ink), _timeOffset = 0.999f };
        var alarm = Theme.Pill(Tone.Danger, 214, 96).Named("Alarm");
        alarm.With(new Animator(Clip.Loop().Fade(alarm, (0, 1), (0.35f, 1), (0.7f, 0.2f), (1, 1))));
        return Theme.Pill(
                Tone.Plain,
                214,
                96,
                alarm,
                Ui.Icon("Ui/Icon/Clock", 54).At(-62, 8),
                Numerals.Row("Seconds", seconds, AlignmentType.Center).At(26, 8).Listed())
            .Named("Timer").At(Anchor.TopLeft, 122, -14).NoHits()
            .With(new DirectionTimerUI
            {
                _countPositions = [],
                _numberImages = [],
                _timeWarningEffectObject = alarm,
                _startTimeWarningRemindTime = LastSeconds,
            });
    }

    /// <summary>The player's score, on the child "Points", and the stage's best.</summary>
    public static SceneObject Score()
    {
        // Hung by its middle, as that is where the scores of erased combos fly: by its corner, they landed half past the screen's edge.
        var (width, height) = (290, 80);
        var points = Theme.Headline("0", 62).Named("Points").Size(width, height).Align(Anchor.Right).BestFit().Ref(out Label pointsText)
            .With(new MultiPlayScoreUI { _text = pointsText, _type = PlayerType.I, _displayComma = true, _time = 0.6f });
        var best = Theme.Outlined("0", Theme.SmallestText).Named("Best").Ref(out Label bestText).With(new HighScoreTextUI
        {
            _text = bestText,
            _source = static () => CurrentPlay.HighScoreOf(PlayerType.I),
            _displayComma = true,
            _time = 0.6f,
        });
        return Ui.Box(
                "Score",
                Theme.Outlined("スコア", 26, Palette.Gold).At(Anchor.TopLeft, 0, -34),
                points.Anchor(Anchor.TopRight).Pivot(Anchor.Center).At(-width / 2f, -6 - (height / 2f)),
                Layout.Row(10, Theme.Outlined("ハイスコア", Theme.SmallestText), best).At(Anchor.TopRight, 0, -82))
            .Size(378, 116).At(Anchor.TopRight, -20, -4);
    }
}
