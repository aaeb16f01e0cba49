/*
 * Builds the displays of a solo stage: a gauge with its clear and danger marks, the count that
 * remains, and the count of enemies. Gauge creates the gauge component, attaches it together with
 * the listener that holds it, and also hands it to the caller. The three displays take their place
 * from the shared Left and Length, so a change to either moves them together.
 */
using Pommo.Effect;
using Pommo.Event;
using Pommo.Scenes.Common;
using Pommo.UI;
using static Pommo.UI.GaugeEffect;
using static Pommo.UI.ImmediateNumberUI;

namespace Pommo.Scenes.Play;

/// <summary>How far a solo stage is from its clear and from its loss. The parts place themselves in the strip.</summary>
internal static class DisturbanceHud
{
    private const float Left = 246;
    private const float Length = 460;

    public static SceneObject Gauge(out ClearDistrubPointGaugeUI gauge)
    {
        var fill = Ui.Image("Ui/Bar/Violet").Height(36).Anchor(Anchor.Left);
        var clearLine = Line("クリア", Palette.Good, Color.Hex(0x9DF5BC)).Anchor(Anchor.Left);
        var track = Ui.Image("Ui/Bar/Track").Set<Image>(static image => image.BorderScale = 1.18f).Stretch(-22, -8, -26, -8);
        var flashes = Ui.Cover("Flashes");
        // The fill and the clear mark are handed over for the gauge to move, so neither has a
        // final place here. A falling count flashes in the good colour and a rising one in the
        // rival's.
        gauge = new ClearDistrubPointGaugeUI
        {
            _frontRectTransform = fill.UiRect,
            _startPointRectTransform = clearLine.UiRect,
            _gaugeEffect = [Flash(TimmingType.Down, Palette.Good), Flash(TimmingType.Up, Palette.Rival)],
        };
        // Stays fixed at the right end and is not given to the gauge, so the end of the bar stands
        // for the loss.
        var deadLine = Line("キケン", Palette.Rival, Color.Hex(0xFFA9B5)).Anchor(Anchor.Right);
        return Ui.Box("Gauge", track, fill, flashes, clearLine, deadLine).Size(Length, 36).At(Anchor.Left, Left, -28)
            .With(gauge, new ClearHoleGaugeEventListener
            {
                _userType = PlayerType.I,
                _clearDistrubPointGaugeUI = gauge,
            });

        GaugeEffect Flash(TimmingType timing, Color color) => new()
        {
            TargetParam = TargetParamType.OzonCount,
            Timming = timing,
            Parent = flashes,
            EffectController = new(() => Glow(color)),
        };
    }

    public static SceneObject Remaining() => Ui.Box(
            "Remaining",
            Theme.Outlined("のこり", 26).At(Anchor.Left, 0, -4),
            Numerals.Plain(3, 56, Palette.Gold, AlignmentType.Left, out var number).At(92, 0))
        .At(Anchor.Left, Left - 14, 32)
        .With(new CountDownOzonUI { _imidiateNumberUI = number });

    /// <summary>The mode shows it only on a stage that has enemies.</summary>
    public static SceneObject Halons() => Ui.Box(
            "Halons",
            Ui.Icon("Hud/Halon", 58).At(-118, 2),
            Numerals.Plain(2, 48, Color.White, AlignmentType.Center, out var left).At(-60, 0),
            Theme.Outlined("/", 30).At(-28, -2),
            Numerals.Plain(2, 34, Color.White, AlignmentType.Left, out var all).At(-16, -6))
        .At(Anchor.Left, Left + Length - 10, 32)
        .With(new EnemyCountUI { _currentNumber = left, _maxNumber = all })
        .Inactive()
        .Listed();

    /// <summary>
    /// The dark stick is 6 units wider and taller than the coloured one laid over it, which leaves
    /// an outline of 3 on all sides.
    /// </summary>
    private static SceneObject Line(string text, Color color, Color textColor) => Ui.Box(
        text,
        Stick(Palette.Ink, 13, 64),
        Stick(color, 7, 58),
        Theme.Outlined(text, Theme.SmallestText, textColor).At(0, -44));

    private static SceneObject Stick(Color color, float width, float height) => Theme.Flat(color, width / 56).Size(width, height);

    /// <summary>
    /// Runs for 0.5 s: the outline fades after 0.15 s while it grows to 1.35 times its height. The
    /// gauge effects receive this method inside a lambda, so building a glow is left to them.
    /// </summary>
    private static SceneObject Glow(Color color)
    {
        var glow = Ui.Image("Ui/Panel/Outline").Colored(color).Stretch(-24, -10, -28, -10);
        var clip = new Clip().Fade(glow, (0.15f, 1), (0.5f, 0)).ScaleY(glow, (0, 1), (0.5f, 1.35f, Ease.OutCubic));
        return glow.With(new Animator(clip), out var animator).With(new AnimatorEffectController { _effect = animator });
    }
}
