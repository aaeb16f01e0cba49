/*
 * Runs a stock item's slot through a cycle of fill, lock and unlock. The manager's update fills an
 * empty slot; locking makes the item and hands it to the piece taken out; unlocking spends one
 * from the stock unless cancelled. Either way the piece is destroyed, and a later update makes a
 * new one.
 */
using Pommo.Blocks;
using Pommo.Engine.UI;
using Pommo.UI;
using static Pommo.Blocks.TetriminoFactoryManager;

namespace Pommo.Actor.Items;

/// <summary>The slot of a stock item that is played as a square piece. The stock is spent only when the piece is put.</summary>
internal sealed class ItemTetriminoHolderController : TetriminoHolderController, IStockItemSlot
{
    internal required Image _holderImage;
    internal required ItemFactory _itemFactory;
    internal ItemCountBadgeUI? _itemCountBadgeUI;

    public ItemType ItemType { get; set; } = ItemType.SpAttackLevelUp;

    /// <summary>The item of the piece that is being played.</summary>
    public Item? Item { get; private set; }

    public Image HolderImage => _holderImage;

    public ItemCountBadgeUI? ItemCountBadgeUI => _itemCountBadgeUI;

    public long ItemCount => Item.GetStock(UserType, ItemType);

    protected override FabType DefaultFabType => FabType.Item;

    public override void UpdateFromManager()
    {
        if (!IsLock && HeldTetrimino is null && _shutter.IsOpen && DefaultTetriminoFactory is ItemTetriminoFactory factory)
        {
            HeldTetrimino = factory.CreateTetriminoFromItemType(ItemType);
            HeldTetrimino?.IsForceErase = true;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        this.BindStockDisplays();
    }

    /// <summary>
    /// Refuses while an earlier item is still in play, or when the item factory has no line for
    /// this kind.
    /// </summary>
    protected override bool _CanLock() => base._CanLock() && Item is null && _itemFactory.FindFactoryLine(ItemType) is not null;

    protected override void _Lock()
    {
        Item = _itemFactory.CreateItemFromType(ItemType);
        Item?.Owner = Item.Target = LockOwner;
        // The piece must be taken out first, since TakenTetrimino is what receives the item.
        TakeOut();
        (TakenTetrimino as ItemTetrimino)?.Item = Item;
    }

    protected override void _UnLock()
    {
        if (!IsCancelled)
        {
            LockOwner?.UseItem(ItemType);
        }

        // The cast picks the overload that takes a piece; null leaves the slot empty for the next
        // update to fill.
        SetTetrimino((TetriminoBase?)null);
        Item = null;
    }
}
