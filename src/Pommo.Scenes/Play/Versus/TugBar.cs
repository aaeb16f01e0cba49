using Pommo.UI;

namespace Pommo.Scenes.Play;

/// <summary>A bar that the two sides' colours push each other out of.</summary>
internal static class TugBar
{
    private const float Height = 54;
    private const float Rim = 7;

    /// <summary>The object carries the gauge, and is as large as the coloured part.</summary>
    public static SceneObject Build(string name, TwoSidedGaugeUI gauge, float width)
    {
        var track = Ui.Image("Ui/Bar/Track").Set<Image>(static image => image.BorderScale = Height / (image.Sprite?.Size.Y ?? Height));
        var knot = Ui.Box("Knot", Ui.Icon("Versus/Bar/Knot", 76).Pulsing(0.05f, 0.8f)).Anchor(Anchor.Right);
        var (left, right) = (Half(PlayerType.I, Anchor.Left).Add(knot), Half(PlayerType.Other, Anchor.Right));
        (gauge._leftAreaTransform, gauge._rightAreaTransform) = (left.UiRect, right.UiRect);
        return Ui.Box(name, track.Stretch(-Rim, -Rim), right, left).Size(width, Height - (2 * Rim)).With(gauge).NoHits();

        SceneObject Half(PlayerType side, Anchor end) => Ui.Image($"Versus/Bar/{side.Art}").Width(width / 2).Anchor(end);
    }
}
