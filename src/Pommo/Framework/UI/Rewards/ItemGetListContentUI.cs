/*
 * Fills a row by looking up the item's ID for its name and picture, and writes an amount of 5 as
 * "x5"; an unknown ID throws before the row is touched.
 */
using Pommo.Engine.UI;

namespace Pommo.UI;

internal sealed record ItemGetInfo(string ItemID = "", int Amount = 0);

/// <summary>A plain row of an item's icon, name and amount.</summary>
internal sealed class ItemGetListContentUI : Component
{
    internal required Label _nameText;
    internal required Label _amountText;
    internal required Image _iconImage;

    public void Initialize(ItemGetInfo info)
    {
        (_nameText.Text, _iconImage.Sprite) = ItemLook.Of(ItemLook.FindItem(info.ItemID));
        _amountText.SetText($"x{info.Amount}");
    }
}
