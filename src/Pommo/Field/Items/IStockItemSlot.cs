using Pommo.Blocks;
using Pommo.Engine.UI;
using Pommo.UI;

namespace Pommo.Actor.Items;

/// <summary>A slot that offers one kind of item from the player's stock, with its picture and its count.</summary>
internal interface IStockItemSlot
{
    HolderControllerBase.HolderID ID { get; set; }
    PlayerType UserType { get; set; }
    ItemType ItemType { get; set; }
    HolderShutterUI Shutter { get; }
    Image HolderImage { get; }
    ItemCountBadgeUI? ItemCountBadgeUI { get; }
}

internal static class StockItemSlotExtensions
{
    /// <summary>Gives the slot its kind of item and the pictures that go with it.</summary>
    public static void Offer(this IStockItemSlot slot, HolderControllerManager.ItemHolderControllerData data)
    {
        slot.ItemType = data.ItemType;
        slot.HolderImage.Sprite = data.ItemSprite;
        slot.Shutter.Image?.Sprite = data.ShutterSprite;
        slot.ItemCountBadgeUI?.BackGroundImageSprite = data.BadgeSprite;
        slot.ItemCountBadgeUI?.InvalidBackGroundImageSprite = data.InvalidBadgeSprite;
    }

    /// <summary>Tells the badge and the shutter what they count.</summary>
    public static void BindStockDisplays(this IStockItemSlot slot)
    {
        slot.ItemCountBadgeUI?.UserType = slot.UserType;
        slot.ItemCountBadgeUI?.ItemType = slot.ItemType;
        (slot.Shutter as ItemCountShutterUI)?.ItemType = slot.ItemType;
    }
}
