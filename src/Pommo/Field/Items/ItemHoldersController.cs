using Pommo.Blocks;

namespace Pommo.Actor.Items;

/// <summary>A stock slot and the piece slot that carries its item on, as one.</summary>
internal sealed class ItemHoldersController : HolderControllerBase
{
    internal ItemTetriminoHolderController? _itemTetriminoHolderController;
    internal ItemHolderController? _itemHolderController;

    public ItemType ItemType { get; private set; } = ItemType.None;

    /// <param name="item">What both slots offer; without it they keep what they have.</param>
    public void Initialize(
        PlayerType userType,
        HolderID selfID,
        HolderID itemHolderID,
        HolderID itemTetriminoHolderID,
        HolderControllerManager.ItemHolderControllerData? item = null)
    {
        (ID, UserType, ItemType) = (selfID, userType, item?.ItemType ?? ItemType);
        SetUp(_itemHolderController, itemHolderID);
        SetUp(_itemTetriminoHolderController, itemTetriminoHolderID);

        void SetUp(IStockItemSlot? slot, HolderID id)
        {
            slot?.ID = id;
            slot?.UserType = userType;
            if (item is not null)
            {
                slot?.Offer(item);
            }
        }
    }

    public override void UpdateFromManager()
    {
        _itemTetriminoHolderController?.UpdateFromManager();
        _itemHolderController?.UpdateFromManager();
    }
}
