/*
 * Builds a shop window with an item picture, a row for the count, a price and the close and
 * purchase buttons, and gives those parts to the pop-up component that runs it.
 */
using Pommo.Scenes.Menus;
using Pommo.UI;

namespace Pommo.Scenes.Debugging;

/// <summary>A <see cref="TinyItemShopPopUpUI"/>, inactive. It gives items away, so no scene of the game itself has one.</summary>
internal static class TinyItemShop
{
    /// <summary>
    /// The variables from Ref and out are filled while the window's contents are being built,
    /// before the initialiser further down reads them. The window comes back inactive, so the
    /// caller has to activate it to show it.
    /// </summary>
    public static SceneObject Build() => Theme.Window(
            "TinyItemShop", "ミニショップ",
            Theme.Inset(180, 180, Ui.Icon("Item/SpAttack1x1", 140).Bobbing(5)),
            Layout.Row(
                Theme.IconButton("Minus").Ref(out Button fewer),
                Theme.Text("", 48).Named("Count").Size(140, 72).Ref(out Label count),
                Theme.IconButton("Plus").Ref(out Button more)),
            MenuParts.Price(36, out var price),
            Layout.Row(Theme.CloseButton().Ref(out Button close), Theme.Button("かう", Tone.Good).Ref(out Button purchase)))
        .With(new TinyItemShopPopUpUI
        {
            _closeButton = close,
            _purchaseButton = purchase,
            _itemCountUpButton = fewer,
            _itemCountDownButton = more,
            _buyingItmCountText = count,
            _purchaseStonText = price,
        })
        .Inactive();
}
