/*
 * Finds the item's line by type; no match gives -1, for which CreateTetrimino returns null.
 */
using Pommo.Actor.Items;

namespace Pommo.Blocks;

/// <summary>Makes the pieces of items.</summary>
internal sealed class ItemTetriminoFactory : TetriminoFactory
{
    public ItemTetrimino? CreateTetriminoFromItemType(ItemType type) =>
        CreateTetrimino(Array.FindIndex(_createLines, line => (line as ItemTetriminoFactoryLine)?._itemType == type)) as ItemTetrimino;
}
