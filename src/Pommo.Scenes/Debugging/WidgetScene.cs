/*
 * Builds one canvas on which the theme's controls act on each other. Parts that others refer to
 * are made first, as locals wired by events, and the tree is put together at the end. The slider
 * drives the bar and the count, a button raises the slider, the check box switches the twinkles,
 * and two more buttons open the greeting and replay the confetti.
 */
using Pommo.Scenes.Map;

namespace Pommo.Scenes.Debugging;

/// <summary>A debug scene that shows the theme's parts at work.</summary>
internal static class WidgetScene
{
    public const string Name = "DebugWidgets";

    public static SceneObject Build()
    {
        var confetti = Scenery.Confetti().At(0, 380).Inactive();
        var window = Greeting();
        var gauge = Theme.Bar(Tone.Violet, 340, 48, out var fill).At(150, 380);
        var count = Theme.Outlined("", 46, Palette.Gold).Named("Count").At(200, 444).Ref(out Label countLabel);
        var slider = Theme.Slider("Amount", 620, 0, 10, wholeNumbers: true).At(0, 40).Ref(out Slider amount);
        // Subscribed before the value is set, so that the 6 below passes through here: the bar
        // fills to 6 / 10 = 0.6 and the empty label becomes "6".
        amount.ValueChanged += value => (fill.FillAmount, countLabel.Text) = (value / amount.MaxValue, $"{value}");
        amount.Value = 6;

        var twinkles = Scenery.Twinkles(320, 260).At(-200, 410);
        // Starts checked to match the twinkles, which start active; the handler only follows later
        // changes.
        var sparkle = Theme.Check("きらきら", 240, isOn: true).At(-190, 126).Set<Toggle>(toggle => toggle.ValueChanged += twinkles.SetActive);

        return new SceneObject(Name, Ui.Canvas(
            "Canvas", 0,
            Scenery.DaySky(),
            Theme.Banner("ポンモのおもちゃばこ", Tone.Good, 540).At(Anchor.Top, 0, -24),
            PommoFigure.Build().At(-200, 390),
            twinkles,
            Theme.Outlined("げんき").At(100, 440),
            count,
            gauge,
            Layout.Row(
                Theme.Button("あいさつ").OnClick(() => window.SetActive(true)),
                Theme.Button("おいわい", Tone.Good).OnClick(() => Restart(confetti)),
                Theme.IconButton("Plus", Tone.Danger).OnClick(() => amount.Value++)).At(0, 244),
            Theme.Card(700, 836).At(0, -238),
            sparkle,
            Theme.Field("Nickname", "なまえを入力", limit: 10, width: 380).At(126, 118),
            slider,
            Theme.Scroll("Areas", 640, 590, Layout.Column(10, [.. AreaPlan.All.Select(AreaRow)]).Padding(16)).At(0, -314),
            confetti,
            window));
    }

    /// <summary>
    /// A star is full while star + number is at most 5: areas 1 and 2 show three, area 3 two, area
    /// 4 one, later ones none.
    /// </summary>
    private static SceneObject AreaRow(AreaPlan area) => Theme.Card(
        590, 124,
        Ui.Image("Ui/Round/Sky", Theme.Outlined($"{area.Number}", 40).At(0, 4)).Size(84).At(Anchor.Left, 18, 6),
        Theme.Text(area.Name, 32).At(Anchor.Left, 118, 8),
        Layout.Row(0, [.. Enumerable.Range(1, 3).Select(star =>
            Ui.Icon(star + area.Number <= 5 ? "Ui/Icon/Star" : "Ui/Icon/StarEmpty", 54))]).At(Anchor.Right, -20, 8));

    private static SceneObject Greeting()
    {
        var close = Theme.Button("とじる");
        var window = Theme.Window(
            "Greeting", "こんにちは！",
            PommoFigure.Build("Happy"),
            Theme.Body("ぼくはオゾンのようせい、<color=#1596C9>ポンモ</color>。ピースをならべて、いっしょに空のあなをふさごう！"),
            close);
        // Hooked up last, since the window needs the button and this handler needs the window.
        close.OnClick(() => window.SetActive(false));
        return window.Inactive();
    }

    /// <summary>
    /// The burst comes with activation, so an effect that is still active has to go off first to
    /// play again.
    /// </summary>
    private static void Restart(SceneObject effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
