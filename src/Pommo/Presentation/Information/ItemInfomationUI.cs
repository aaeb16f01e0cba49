using Pommo.Actor.Items;

namespace Pommo.UI;

/// <summary>The card of an item of the versus reel.</summary>
internal sealed class ItemInfomationUI : InfomationUI
{
    internal ItemType _itemType = ItemType.FinishLinP;

    public ItemType ItemType => _itemType;

    public override bool Check(object targetObjectType) => ItemType.Equals(targetObjectType);
}
