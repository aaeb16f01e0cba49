using Pommo.Blocks;

namespace Pommo.Actor.Items;

/// <summary>Keeps the item of a slot.</summary>
internal class ItemHolder : HolderBase
{
    public Item? Item { get => HoldObject as Item; set => HoldObject = value; }
}
