using Pommo.Actor;
using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Event;
using Pommo.Field;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Processor.GameProcessor;

// Taking a piece out of a holder, turning it, and letting go of it.
internal abstract partial class GameProcessorBase
{
    /// <summary>The holder is taken from, or used, in the side's next step.</summary>
    public void SetClickHolderController(HolderController holder, PlayerType player) =>
        GetActorInfo(player)?.ClickHolderController = holder;

    public void UnLockTetrimino(PlayerType player, ActionState actionState)
    {
        if (GetActorInfo(player) is { } info)
        {
            UnLockTetrimino(info, actionState, forceUnLock: false);
        }
    }

    /// <summary>Releases the held piece. A cancel passes only if the side may cancel, or by force.</summary>
    public void UnLockTetrimino(ActorInfo info, ActionState actionState, bool forceUnLock)
    {
        if (actionState != ActionState.Cancel || forceUnLock || info.ActorController.Status.EnableCancelTetirmino)
        {
            info.ActorController.UnLockTetrimino(actionState);
            ActiveTutorial?.UnLockTetrimino(actionState);
        }
    }

    /// <summary>Sends every side's held piece back.</summary>
    public void ForceCancelTetrimino()
    {
        foreach (var info in ActorInfos)
        {
            UnLockTetrimino(info, ActionState.Cancel, forceUnLock: true);
        }
    }

    /// <summary>Asks for the held piece to go back, if it may.</summary>
    public void EnableCancelTetrimino(IActorPlayerController controller)
    {
        if (controller.Status.EnableCancelTetirmino && controller.LockTetrimino?.EnableCancel != false)
        {
            controller.IsForceCancelTetrimino = true;
        }
    }

    /// <summary>Asks for the held piece to land now.</summary>
    public void EnableFoecePutTetrimino(IActorPlayerController controller) => controller.IsForcePutTetrimino = true;

    /// <summary>
    /// A touch that the player did not lift, as when the game lost the focus, ends without a release. What it pressed lets go, and a
    /// piece in hand goes back to its slot, if it may, rather than land where it hovers. A piece let go already lands as it would.
    /// </summary>
    protected void CancelTouchTask(ActorInfo info)
    {
        var controller = info.ActorController;
        if (!controller.IsTouchCancel)
        {
            return;
        }

        OwnerGamePlayScene.GameUIEventExecutor.ExecCancelTouchEvent(info.GameUIEventSelector, ownTargetsOnly: true);
        if (controller is { LockTetrimino: not null } and not PlayerController { IsLandingMode: true })
        {
            EnableCancelTetrimino(controller);
        }
    }

    protected void CheckClickHolderTask(ActorInfo info)
    {
        if (info.ClickHolderController is not { } clicked)
        {
            return;
        }

        var controller = info.ActorController;
        controller.IsForceReSelectTetrimino = false;
        var pieceHolder = SelectHolder(clicked, controller);
        if (pieceHolder is not null
            && controller.TetriminoHolderController is { } held && held != pieceHolder
            && controller.Status.EnableCancelTetirmino)
        {
            UnLockTetrimino(info, ActionState.Cancel, forceUnLock: false);
            controller.IsForceReSelectTetrimino = true;
        }

        if (controller.TetriminoHolderController is null)
        {
            controller.TetriminoHolderController = pieceHolder;
            controller.TetriminoController?.SelectHolderController = clicked;
            controller.Status.LandingTime = controller.Status.MaxLandingTime;
        }

        info.ClickHolderController = null;
    }

    /// <summary>Turns this frame's gestures into the requests to turn and to land that the next frame acts on.</summary>
    protected void CheckUserControllTask(IActorPlayerController controller)
    {
        if (controller.IsTouchPad)
        {
            controller.Status.LandingTime = controller.Status.MaxLandingTime;
        }

        controller.IsForcePutTetrimino = controller is { IsTouchUpPad: true, LockTetrimino.AttackLevel: not AttackLevelType.Normal };
        controller.Target.IsRotateTetrimino = IsTapInPlace(controller) || controller.TapHolderController is TetriminoHolderController;
        if (controller.Target.IsRotateTetrimino)
        {
            ExecTetriminoEvent(TetriminoEventType.Rotate, null, controller);
        }

        controller.TapHolderController = null;
    }

    /// <summary>Every release is a tap. Off the field there are no tiles to tell one from a drag by, so the distance does.</summary>
    private bool IsTapInPlace(IActorPlayerController controller)
    {
        if (!controller.IsTapPad)
        {
            return false;
        }

        var (from, to) = (controller.TouchDownScreenPosition, controller.TouchScreenPosition);
        var tile = Field.GetTileFromScreenPosition(from);
        return tile == Field.GetTileFromScreenPosition(to)
            && (tile is not null || Vector3.Distance(from, to) < GameFieldSizeManager.Instance.TileSize.X);
    }

    /// <summary>Gives the holder if a piece can be taken from it. An item without a piece is used here and now.</summary>
    private TetriminoHolderController? SelectHolder(HolderController holder, IActorPlayerController controller)
    {
        var isItem = holder is ItemTetriminoHolderController or not TetriminoHolderController;
        if (!holder.CanLock() || (isItem && IsContinue))
        {
            return null;
        }

        if (holder is ItemHolderController itemHolder)
        {
            UseStockItem(itemHolder, controller);
        }

        (holder as SituationItemHolderController)?.Use();
        return holder as TetriminoHolderController;
    }

    private static void UseStockItem(ItemHolderController holder, IActorPlayerController controller)
    {
        if (holder.Lock() is null || holder.Item is not { } item)
        {
            return;
        }

        if (holder.IsInstanceItem)
        {
            item.Apply();
            holder.UnLock();
        }
        else
        {
            controller.Target.AddUseItem(item);
        }
    }

    private void ExecTetriminoEvent(TetriminoEventType type, TetriminoBase? piece, IActorPlayerController controller) =>
        ExecGameEvent(EventType.Tetrimino, TetriminoEventParam.Create(type, piece), controller.PlayerType);
}
