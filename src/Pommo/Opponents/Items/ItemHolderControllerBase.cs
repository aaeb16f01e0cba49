using Pommo.Blocks;

namespace Pommo.Actor.Items;

/// <summary>A slot whose content is an item.</summary>
internal abstract class ItemHolderControllerBase : HolderController
{
    public virtual IItem? Item => _holder?.HoldObject as IItem;
}
