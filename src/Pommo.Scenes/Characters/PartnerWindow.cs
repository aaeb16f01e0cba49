/*
 * Builds the window for changing the character before a stage, with the chosen one's status above
 * a scrolling grid of cards and two buttons below. The status, list and buttons are handed out as
 * the tree is built and then joined by one CharacterSelectUI on the window.
 */
using Pommo.GameData;
using Pommo.UI.Characters;

namespace Pommo.Scenes.Characters;

/// <summary>The window in which the character is changed just before a stage. It comes inactive.</summary>
internal static class PartnerWindow
{
    /// <summary>
    /// The sort window is added to the window itself and not to its column, so it lies over the
    /// content and is hidden along with it.
    /// </summary>
    public static SceneObject Build() => Theme.Window(
            "Partners", "だれと行く？",
            Layout.Column(
                14,
                CharacterDetails.Status().Ref(out CharacterStatusDetailUI status),
                CharacterLists.Grid(ChracterScrolllListBaseUI.LinkDetailType.Status, Theme.ContentWidth, 560, out var sortWindow)
                    .Ref(out ChracterScrolllListBaseUI list),
                Layout.Row(
                    Theme.CloseButton("やめる").Ref(out Button cancel),
                    Theme.Button("けってい").Sounding("Se/Decide").Ref(out Button apply))))
        .Add(sortWindow)
        .With(new CharacterSelectUI
        {
            _sceneType = MenuData.SceneType.AreaMap,
            _popUpMode = true,
            _characterScrollListBaseUI = list,
            _characterDetailBaseUI = status,
            _cancelButton = cancel,
            _applyButton = apply,
        })
        .Inactive();
}
