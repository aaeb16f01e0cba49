using Pommo.Blocks;

namespace Pommo.Actor.Items;

/// <summary>Keeps an item's piece on its slot.</summary>
internal sealed class ItemTetriminoHolder : TetriminoHolder
{
    internal required ItemType _itemType;

    public ItemType ItemType => _itemType;
}
