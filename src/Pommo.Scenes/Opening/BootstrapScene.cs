using Pommo.Scenes.Common;

namespace Pommo.Scenes.Opening;

/// <summary>The first scene: a few frames of the splash's paper.</summary>
internal static class BootstrapScene
{
    public static SceneObject Build() =>
        SceneFrame.Menu(AppDefine.MenuType.Bootstrap, SceneFrame.Canvas("Canvas", Ui.Fill("Paper", Palette.Paper)));
}
