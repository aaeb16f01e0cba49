/*
 * Makes a row for each visible item in the player's stock, with its name, amount and picture, and
 * a detail button that opens a shared window. The amounts are read when the list is built.
 */
using Pommo.GameData;

namespace Pommo.UI;

/// <summary>The page that lists how many of each item the player holds.</summary>
internal sealed class ItemStockListUI : GameMenuListUIBase
{
    internal required ItemGetListUI _itemDetailUI;

    public override void BuildList()
    {
        foreach (var stock in Main.Instance.UserDataController.GetItemStocks().Items)
        {
            var itemID = ItemTypeConverter.Instance.ToItemID(stock.Type);
            var item = ItemLook.FindItem(itemID);
            // Items with Visible at 0 are left out of the list, even when the player holds some.
            if (item.Visible == 0)
            {
                continue;
            }

            var row = CreateContentUI();
            row.TitleText?.Text = item.NameLabel;
            row.AmoutText?.SetText($"x{stock.Amount}");
            row.IconImage?.Sprite = ItemLook.Of(item).Sprite;
            row.DetailButton?.Clicked += () =>
            {
                // The one window serves every row, so it is given this row's item before it is
                // shown.
                _itemDetailUI.SetItemGetInfo(itemID);
                _itemDetailUI.Show();
            };
        }
    }
}
