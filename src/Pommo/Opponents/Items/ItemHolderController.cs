using Pommo.Engine.UI;
using Pommo.UI;

namespace Pommo.Actor.Items;

/// <summary>The slot of a stock item. A tap uses it at once, unless it is paired with a piece slot that carries it on.</summary>
internal sealed class ItemHolderController : ItemHolderControllerBase, IStockItemSlot
{
    internal required Image _holderImage;
    internal required ItemFactory _itemFactory;
    internal ItemCountBadgeUI? _itemCountBadgeUI;
    internal ItemTetriminoHolderController? _itemTetrimnoHolderController;

    /// <summary>Hides the slot while it is locked.</summary>
    internal bool _activeSyncLockState;

    /// <summary>Shows the paired slot only while this one is locked.</summary>
    internal bool _activeControlOfItemTetriminoHolder;

    private Item? _item;

    public ItemType ItemType { get; set; } = ItemType.SpAttackLevelUp;

    /// <summary>The item that the lock took.</summary>
    public override Item? Item => _item;

    public Image HolderImage => _holderImage;

    public ItemCountBadgeUI? ItemCountBadgeUI => _itemCountBadgeUI;

    public long ItemCount => Item.GetStock(UserType, ItemType);

    public bool IsInstanceItem => _itemTetrimnoHolderController is null;

    private Item? HeldItem { get => _holder?.HoldObject as Item; set => _holder?.HoldObject = value; }

    public override void UpdateFromManager()
    {
        if (SceneObject.IsActive && !IsLock && HeldItem is null && _shutter.IsOpen)
        {
            HeldItem = _itemFactory.CreateItemFromType(ItemType);
        }
    }

    public void ExecuteItem() => UnLock();

    protected override void OnStart()
    {
        base.OnStart();
        this.BindStockDisplays();
    }

    protected override bool _CanLock() => HeldItem is not null && SceneObject.IsActive
        && _itemTetrimnoHolderController is not { SceneObject.IsActive: true, TetriminoHolder.Tetrimino: not null };

    protected override void _Lock()
    {
        _item = HeldItem;
        _item?.Owner = _item.Target = LockOwner;
        ShowLocked(true);
    }

    protected override void _UnLock()
    {
        // An item that has acted is paid for, even if a piece happened to go back to its holder a moment before.
        if (!IsCancelled || _item is { IsApply: true })
        {
            LockOwner?.UseItem(ItemType);
        }

        HeldItem = _item = null;
        ShowLocked(false);
    }

    private void ShowLocked(bool isLocked)
    {
        if (_activeSyncLockState)
        {
            SceneObject.SetActive(!isLocked);
        }

        if (_activeControlOfItemTetriminoHolder)
        {
            _itemTetrimnoHolderController?.SceneObject.SetActive(isLocked);
        }
    }
}
