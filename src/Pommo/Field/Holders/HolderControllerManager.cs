/*
 * Spawns one player's slots from templates and keeps them in a single list, which serves showing,
 * hiding, lookup and the refill of each frame. CreateHoldersInstance goes through the wanted
 * kinds, looks up a parent for each slot by game type and ID, and hands both to Create. The data
 * and layout lists must therefore be filled before that call. From then on OnUpdate drives the
 * slots, which refill only through it.
 */
using Pommo.Actor.Items;
using Pommo.Engine.Rendering;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Blocks;

/// <summary>Makes one player's slots for a kind of play, shows and hides them, and refills them every frame.</summary>
internal sealed class HolderControllerManager : Component
{
    internal required PlayerType _userType;
    internal required TetriminoFactoryManager _factoryManager;
    internal List<HolderControllerData> _holderControlDataList = [];
    internal List<ItemHolderControllerData> _itemHolderControlDataList = [];
    internal List<SituationItemHolderControllerData> _situationItemHolderControlDataList = [];
    internal List<GameTypeHolderLayoutData> _gameTypeHolderLayoutData = [];

    private readonly List<HolderControllerBase> _holderControllerList = [];

    public PlayerType UserType => _userType;

    public IReadOnlyList<HolderControllerBase> HolderControllerList => _holderControllerList;

    /// <param name="cashTetriminoHolder">Whether to make the slots of the stock items.</param>
    public void CreateHoldersInstance(
        AppDefine.GameType gameType, bool tetriminoHolder, bool cashTetriminoHolder, bool situationItemTetriminoHolder)
    {
        // This order is also the order of the slot list, and so of the refills.
        CreateIf(tetriminoHolder, _holderControlDataList);
        CreateIf(cashTetriminoHolder, _itemHolderControlDataList);
        CreateIf(situationItemTetriminoHolder, _situationItemHolderControlDataList);

        // IEnumerable is covariant, so the lists of the derived records fit here; a List parameter
        // would refuse them.
        void CreateIf(bool isWanted, IEnumerable<HolderControllerData> slots)
        {
            foreach (var data in isWanted ? slots : [])
            {
                // Without a layout entry the parent is null, and the slot is spawned all the same.
                Create(data, GetHolderLayoutData(gameType, data.HolderID)?.Parent);
            }
        }
    }

    /// <summary>A hidden slot keeps its content, and is not refilled.</summary>
    public void ActiveHolder(HolderID activeHolderID, bool active)
    {
        foreach (var slot in _holderControllerList)
        {
            if (activeHolderID == HolderID.None || slot.ID == activeHolderID)
            {
                slot.SceneObject.SetActive(active);
            }
        }
    }

    /// <summary>
    /// None is no wildcard here, unlike in ActiveHolder. Null if no slot has the ID.
    /// </summary>
    public HolderControllerBase? GetHolderControllerFromID(HolderID id) => _holderControllerList.Find(slot => slot.ID == id);

    /// <summary>Fills the caller's list with the slots of one kind. False if there are none.</summary>
    public bool GetControllers<T>(List<T> controllerList)
    {
        // Cleared first, so a caller can reuse one list. T may be an interface as well as a slot
        // class.
        controllerList.Clear();
        controllerList.AddRange(_holderControllerList.OfType<T>());
        return controllerList.Count > 0;
    }

    /// <summary>
    /// Null if the game type has no layout, or its layout has no place for the slot.
    /// </summary>
    public HolderLayoutData? GetHolderLayoutData(AppDefine.GameType gameType, HolderID holderID) =>
        _gameTypeHolderLayoutData.Find(layout => layout.GameType == gameType)?.Holders.Find(place => place.HolderID == holderID);

    protected override void OnStart() => _factoryManager.UserType = _userType;

    protected override void OnUpdate()
    {
        // A refill must not create slots: adding to the list during this loop would make it throw.
        foreach (var slot in _holderControllerList)
        {
            // A slot made earlier in this very frame doesn't know its player yet.
            if (slot.IsStarted && slot.SceneObject.IsActive)
            {
                slot.UpdateFromManager();
            }
        }
    }

    private void Create(HolderControllerData data, SceneObject? parent)
    {
        // Player and ID are set right after spawning because the slot's OnStart reads them, for
        // instance to find its owner and pass the player on to its shutter.
        var slot = data.OriginalObject.Spawn(parent);
        (slot.UserType, slot.ID) = (_userType, data.HolderID);
        // Only stock items carry an item type and sprites; a slot that doesn't implement
        // IStockItemSlot is kept without them.
        if (data is ItemHolderControllerData item)
        {
            (slot as IStockItemSlot)?.Offer(item);
        }

        _holderControllerList.Add(slot);
    }

    public record HolderControllerData(HolderID HolderID, Template<HolderControllerBase> OriginalObject);

    public sealed record ItemHolderControllerData(HolderID HolderID, ItemType ItemType, Template<HolderControllerBase> OriginalObject)
        : HolderControllerData(HolderID, OriginalObject)
    {
        public Sprite? ItemSprite { get; init; }
        public Sprite? ShutterSprite { get; init; }
        public Sprite? BadgeSprite { get; init; }
        public Sprite? InvalidBadgeSprite { get; init; }
    }

    public sealed record SituationItemHolderControllerData(HolderID HolderID, Template<HolderControllerBase> OriginalObject)
        : HolderControllerData(HolderID, OriginalObject);

    public sealed record HolderLayoutData(HolderID HolderID, SceneObject Parent);

    public sealed record GameTypeHolderLayoutData(AppDefine.GameType GameType, List<HolderLayoutData> Holders);
}
