/*
 * Builds the character screen through BriefingScene and adds one canvas with a debug panel, whose
 * label and buttons are handed to two controllers.
 */
using Pommo.Debugging;
using Pommo.Scenes.Characters;
using Pommo.Scenes.Common;

namespace Pommo.Scenes.Debugging;

/// <summary>The character screen with a developer's panel over the portrait: the shown character's numbers, and free items.</summary>
internal static class DebugBriefingScene
{
    public const string Name = "DebugBriefing";

    public static SceneObject Build() => BriefingScene.BuildWith(SceneFrame.Canvas("Debug", Panel().AfterActivate()));

    /// <summary>
    /// The widgets are caught by Ref while the image is built, so the controllers in With can take
    /// them. Across the width of 340, the buttons and their margins take 12 + 130 + 180 + 12 = 334,
    /// which leaves a gap of 6.
    /// </summary>
    private static SceneObject Panel() => Ui.Image(
            "Ui/Panel/Dark",
            Theme.Text("", 26).Colored(Color.White).Named("ReadOut").Align(Anchor.TopLeft).Stretch(24, 18, 16, 100).Ref(out Label readOut),
            Theme.Button("更新", Tone.Sky, 130, 84).At(Anchor.BottomLeft, 12, 6).Ref(out Button refresh),
            Theme.Button("アイテム", Tone.Good, 180, 84).At(Anchor.BottomRight, -12, 6).Ref(out Button items))
        .Named("DebugPanel").Size(340, 350).At(-194, 256)
        .With(
            new BriefingController { _refreshInformationButton = refresh, _characterInformation = readOut },
            new ProcessorControllerBase { _addItemButton = items });
}
