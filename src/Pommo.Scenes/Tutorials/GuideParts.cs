namespace Pommo.Scenes.Tutorials;

/// <summary>What the steps of a <see cref="Guide"/> are made of.</summary>
internal static class GuideParts
{
    private const float HoleMargin = 10;
    private const float FrameInset = 8;

    /// <summary>Gives a word the colour of emphasis.</summary>
    public static string Key(string word) => $"<color=#E03A5C>{word}</color>";

    /// <summary>An empty rectangle that keeps to a place on the screen.</summary>
    public static SceneObject Spot(Func<Rect> onScreen) => Ui.Box("Spot").With(new Follower(onScreen));

    /// <summary>A spot on a widget, which is looked for when the spot first shows.</summary>
    public static SceneObject SpotOn(Func<SceneObject?> find, Margins inset = default)
    {
        SceneObject? widget = null;
        return Spot(() => (widget ??= find())?.UiRect.ScreenBounds is { } area
            ? Rect.FromCorners(area.Min + new Vector2(inset.Left, inset.Bottom), area.Max - new Vector2(inset.Right, inset.Top))
            : default);
    }

    /// <summary>Gives a spot a glowing frame.</summary>
    public static SceneObject Framed(this SceneObject spot)
    {
        var frame = Ui.Image("Guide/Frame").Stretch(-HoleMargin - FrameInset, -HoleMargin - FrameInset);
        return spot.Add(frame.With(new Animator(Clip.Loop().Fade(frame, Curve.Wave(0.25f, 1, centre: 0.75f)))));
    }

    /// <summary>Dims and blocks the whole screen but the spots.</summary>
    public static SceneObject Shade(params SceneObject[] spots) => Ui.Cover("Shade", Ui.Cover("Spots", spots).NoHits()).With(new Cutout
    {
        Color = Palette.Dim.WithAlpha(0.55f),
        Holes = [.. spots.Select(spot => spot.UiRect)],
        Margin = HoleMargin,
        CornerRadius = 28,
    });

    /// <summary>Pommo, saying up to three short lines.</summary>
    public static SceneObject Balloon(string text, float y, string face = "Normal")
    {
        var words = Theme.Text(text, 30).BestFit().Stretch(26, 12, 22, 24);
        var card = Theme.Card(548, 184, Ui.Image("Ui/Tail").Turned(90).At(-288, -10), words).At(92, 0);
        var speech = Ui.Box("Speech", card, PommoFigure.Build(face).At(-284, -8).Scaled(0.62f)).NoHits();
        return Ui.Box("Balloon", speech.With(new Animator(Motion.PopIn(speech).Sounding("Se/Talk")))).At(0, y);
    }

    /// <summary>The parts of a step that asks for a tap on one spot.</summary>
    public static SceneObject[] AskForTap(string text, float y, SceneObject spot, bool fromSide = false) =>
        [Shade(spot.Framed()), Balloon(text, y), GuideHand.Tapping(spot, fromSide)];

    private sealed class Follower(Func<Rect> onScreen) : Component
    {
        protected override void OnEnable() => OnLateUpdate();

        protected override void OnLateUpdate()
        {
            var (area, parent) = (onScreen(), SceneObject.Parent!.UiRect);
            var local = Rect.FromCorners(parent.ScreenToLocal(area.Min), parent.ScreenToLocal(area.Max));
            (SceneObject.UiRect.AnchoredPosition, SceneObject.UiRect.Size) = (local.Center - parent.Bounds.Center, local.Size);
        }
    }
}
