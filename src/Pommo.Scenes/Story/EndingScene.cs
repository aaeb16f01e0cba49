/*
 * Lays out a still closing picture with its music; the children are listed from back to front, so
 * Pommo, the last and largest fairy, stands before the other two.
 */
using Pommo.Scenes.Common;

namespace Pommo.Scenes.Story;

/// <summary>The closing picture: the fairies under the northern lights.</summary>
internal static class EndingScene
{
    public static SceneObject Build() => SceneFrame.Menu(
        AppDefine.MenuType.Ending,
        SceneFrame.Music("Bgm/Ending"),
        SceneFrame.Canvas(
            "Canvas",
            Ui.Image("Area/0005/Story").Stretch(),
            Scenery.Twinkles(700, 1000),
            Theme.Headline("おしまい", 104, Palette.Gold).At(0, 330).Pulsing(0.02f, 2.4f),
            Theme.Outlined("あそんでくれて、ありがとう！", 40).At(0, 210),
            Fairy(Role.Auroramo, -230, -140, 2.8f),
            Fairy(Role.Meramo, 230, -140, 2.1f),
            Fairy(Role.Pommo, 0, -240, 2.4f).Scaled(1.2f),
            Theme.Outlined("タップでタイトルへ", 32).At(Anchor.Bottom, 0, 120).Pulsing()));

    /// <summary>
    /// Each caller gives its own bobbing period, 2.8, 2.1 or 2.4, so that the three do not rise and
    /// fall together.
    /// </summary>
    private static SceneObject Fairy(Role role, float x, float y, float period) =>
        Ui.Image(role.SpriteOf(Mood.Happy)).At(x, y).Bobbing(12, period);
}
