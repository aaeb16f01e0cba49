namespace Pommo.GameData;

/// <summary>The amount of one kind of item.</summary>
internal sealed class ItemStock
{
    public ItemStocks.ItemType Type = ItemStocks.ItemType.None;
    public long Amount;
}
