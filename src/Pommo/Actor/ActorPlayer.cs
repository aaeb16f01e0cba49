using Pommo.Actor.Items;
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Packet.Combo;
using Pommo.Tiles;
using Pommo.UI;

namespace Pommo.Actor;

/// <summary>How the last held piece was let go.</summary>
internal enum ActionState
{
    /// <summary>It was used.</summary>
    None,

    /// <summary>It went back to its holder.</summary>
    Cancel,
}

/// <summary>One side of a play: its status and buffs, the holder whose piece it has in hand, and its combo records.</summary>
internal class ActorPlayer : IActor
{
    private const float TOUCH_DEPTH = 9;

    private readonly List<HolderController> _holderControllerList = [];

    public ActorPlayer(PlayerType playerType, ActorStatus? status = null)
    {
        PlayerType = playerType;
        StatusController = new ActorStatusController(this, status);
    }

    /// <summary>Set by every controller that is made for the actor. A duel puts its own in for as long as it lasts.</summary>
    public IActorPlayerController OwnerController { get; set; } = null!;

    public PlayerType PlayerType { get; set; }

    public ActorStatusController StatusController { get; }

    public ActorStatus Status => StatusController.Status;

    public ActionState ActionState { get; set; }

    /// <summary>True for the one frame in which the side's combo ended.</summary>
    public bool IsFinishCombo { get; private set; }

    public bool IsAcceptDuel { get; set; }

    public Vector3 TouchScreenPosition { get; set; }

    public Vector3 TouchDownScreenPosition { get; set; }

    /// <summary>A turn of the held piece was asked for, and the status allows it.</summary>
    public bool IsRotateTetrimino { get => field && Status.EnableRotateTetrimino; set; }

    /// <summary>The holder whose piece is in hand. Setting it unlocks the old holder and locks the new one.</summary>
    public TetriminoHolderController? TetriminoHolderController
    {
        get;
        set
        {
            field?.UnLock();
            field = value;
            if (value is not null)
            {
                value.Lock();
                Status.IsSpecialAttack = value.Tetrimino?.IsSpecialAttack ?? false;
            }
        }
    }

    public bool IsLockTetriminoHolder => TetriminoHolderController is { IsLock: true };

    public List<HolderController> GetHolderControllerList() => _holderControllerList;

    /// <summary>False for a holder that is listed already.</summary>
    public bool AddHolderController(HolderController holder)
    {
        if (_holderControllerList.Contains(holder))
        {
            return false;
        }

        _holderControllerList.Add(holder);
        return true;
    }

    public HolderController? FindHolderConterller(HolderControllerBase.HolderID holderID) =>
        _holderControllerList.Find(holder => holder.ID == holderID);

    public void SetTouchPosition(Vector3 position) => TouchScreenPosition = position with { Z = TOUCH_DEPTH };

    public void SetTouchDownPosition(Vector3 position) => TouchDownScreenPosition = position with { Z = TOUCH_DEPTH };

    /// <summary>The held piece is on the field. An item piece starts no cool time and spends no special attack.</summary>
    public void PutTetrimino(bool itemTetrimino)
    {
        if (!itemTetrimino)
        {
            Status.WaitTime = Status.MaxWaitTime;
            Status.EnableRotateTetrimino = Status.InitEnableRotateTetrimino;
            if (Status.IsSpecialAttack)
            {
                Status.SpAttackExp = Status.InitSpAttackExp;
                Status.IsSpecialAttack = false;
                StatusController.UpdateBuffs(BuffLifeCondition.PutSpecialTetrimino, 0);
            }
        }

        StatusController.UpdateBuffs(BuffLifeCondition.PutTetrimino, 0);
        Status.PutCount++;
    }

    public void CancelTetrimino() => StatusController.UpdateBuffs(BuffLifeCondition.CancelTetrimino, 0);

    public void Update(float deltaTime)
    {
        var wasInCombo = Status.IsInCombo;
        StatusController.Update(deltaTime);
        Status.WaitTime -= deltaTime;
        Status.ComboTime -= deltaTime;
        Status.LandingTime -= deltaTime;
        Status.ChainCount = GetChainCount();
        IsFinishCombo = !Status.IsInCombo && (wasInCombo || Status.ComboCount != 0);
    }

    /// <summary>The tiles of all the side's groups.</summary>
    public int GetChainCount()
    {
        if (CurrentPlay.Processor is not { } play)
        {
            return 0;
        }

        var count = 0;
        foreach (var group in play.BaseGameData.GetTileGroupDataManager(PlayerType).GetTileGroupDatas(GroupType.Player))
        {
            count += group.TileList.Count;
        }

        return count;
    }

    public void UpdateComboCount(int combo) => Status.ComboCount = combo;

    /// <summary>Enters a finished combo into the side's records.</summary>
    public void UpdateComboData(ComboPacket comboPacket)
    {
        var tiles = comboPacket.UserTileIndex.Count;
        Status.SumComboFinishCount++;
        Status.MaxComboCount = Math.Max(Status.MaxComboCount, comboPacket.ComboCount);
        Status.SumChainCount += tiles;
        Status.MaxChainCount = Math.Max(Status.MaxChainCount, tiles);
    }

    public void AddUseItem(IItem item) => item.Equip();

    /// <summary>Spends one from the stock, in the resume record too, so that an interrupted play doesn't give it back.</summary>
    public void UseItem(ItemType itemType)
    {
        var stockType = Item.ConvertItemTypeToItemDataType(itemType);
        var saved = Main.Instance.UserDataController;
        Status.UseInGameItemCount.AddCount(itemType);
        // The record's own stock: once the play is booked, what its badges count is a copy.
        var held = CurrentPlay.Data?.GetUserData(PlayerType).ItemStocks.GetStockAmount(stockType) ?? 0;
        saved.SetItemStock(stockType, held - 1, isNew: false);
        saved.UpdateAndSaveUserInGameData(stockType);
    }
}
