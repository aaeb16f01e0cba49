/*
 * Runs a timed advertisement overlay and reports whether it was watched or skipped. Show builds
 * the overlay and attaches this component to it; OnUpdate then adds up frame time until Seconds is
 * reached, while the skip button and the back press lead to Skip. Both ways meet in End, which
 * removes the overlay and passes on the result. Banner stands apart, with neither timer nor
 * result.
 */
using Pommo.Engine.Platform;
using Pommo.Scenes.Common;

namespace Pommo.Scenes.Platform;

/// <summary>The game's own three-second commercial, which stands in for a rewarded video.</summary>
internal sealed class AdPicture(Image progress, Label countdown, Action<AdShowResult> onEnd) : Component
{
    public const string Name = "Ad";
    public const float Seconds = 3;

    private float _watched;

    public static void Show(Action<AdShowResult> onEnd)
    {
        var bar = Theme.Bar(Tone.Good, 520, 44, out var progress);
        var seconds = Ui.Image("Ui/Round/Primary", Theme.Outlined("", 40).At(0, 4).Ref(out Label countdown)).Size(84);
        // Created before the overlay because the skip button's handler needs it, and attached
        // afterwards to the overlay's own object, so that destroying that object in End removes
        // the whole picture.
        var picture = new AdPicture(progress, countdown, onEnd);
        var overlay = SystemOverlay.Open(
            Name,
            Ui.Image("Ad/Backdrop").Stretch(),
            Scenery.Rays(1100, Color.White.WithAlpha(0.55f)).At(0, 20),
            Theme.Outlined("空いろ、しゅわっと。", 44).At(0, 478),
            Theme.Headline("オゾンソーダ", 104, Palette.Gold).At(0, 376).Popping(),
            Ui.Box("Product", Ui.Image("Ad/Soda").Bobbing(12)).At(128, -20).Turned(-9).Popping(0.1f),
            PommoFigure.Build("Happy").At(-176, -110).Popping(0.25f),
            Scenery.Twinkles(680, 560, rate: 12),
            Theme.Banner("雲の上で新発売！", Tone.Danger, 600).At(0, -376).Popping(0.4f),
            Theme.Pill(Tone.Plain, 124, 64, Theme.Text("広告", 26).At(0, 5)).At(Anchor.TopLeft, 24, -32),
            Theme.Button("スキップ", Tone.Plain, 220, 88).At(Anchor.TopRight, -24, -22).OnClick(picture.Skip),
            Theme.Text("さいごまで見ると、ごほうびがもらえるよ").At(Anchor.Bottom, 0, 132),
            Layout.Row(14, bar, seconds).At(Anchor.Bottom, 0, 36));
        overlay.BackPressed += picture.Skip;
        overlay.SceneObject.Attach(picture);
    }

    /// <summary>The same product on a strip at the foot of the screen, which touches pass through.</summary>
    public static SceneObject Banner()
    {
        var words = Theme.Outlined("空いろ、しゅわっと。オゾンソーダ", 30).At(36, 6);
        var strip = Theme.Pill(Tone.Sky, 680, 92, Ui.Icon("Ad/Soda", 100).At(-270, 14).Turned(-9), words).Anchor(Anchor.Bottom);
        return Ui.Canvas("AdBanner", CanvasOrder.Notices, strip).NoHits();
    }

    /// <summary>
    /// Draws an empty bar and a 3 at once, as the countdown label is created blank.
    /// </summary>
    protected override void OnEnable() => ShowProgress();

    protected override void OnUpdate()
    {
        _watched += Clock.DeltaTime;
        ShowProgress();
        if (_watched >= Seconds)
        {
            End(AdShowResult.Finished);
        }
    }

    private void ShowProgress()
    {
        progress.FillAmount = _watched / Seconds;
        // Rounds up, so 0 appears only when the time is over: with 0.5 seconds watched, 2.5 remain
        // and show as 3; with 2.9 watched it shows 1.
        countdown.SetText($"{(int)MathF.Ceiling(Seconds - _watched)}");
    }

    private void Skip() => End(AdShowResult.Skipped);

    private void End(AdShowResult result)
    {
        // The first ending wins. A skip after the timeout, or a second tap, finds the object
        // destroyed, so onEnd is not called twice.
        if (!IsDestroyed)
        {
            SceneObject.Destroy();
            onEnd(result);
        }
    }
}
