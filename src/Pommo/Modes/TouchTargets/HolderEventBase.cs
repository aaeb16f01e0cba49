using Pommo.Actor;
using Pommo.Blocks;
using Pommo.Event;

namespace Pommo.GameUIEvents;

/// <summary>A target that lies on a slot.</summary>
internal abstract class HolderEventBase : GameUIEvent
{
    internal required HolderController _holderController;

    public override UpdateTimming Timming => UpdateTimming.FolderTap;

    /// <summary>A piece that is let go over a slot is off the field, so putting it at once sends it back.</summary>
    protected static void DropHeldPiece(IActorPlayerController controller) =>
        controller.IsForcePutTetrimino |= controller is { LockTetrimino: not null, Status.EnableCancelTetirmino: true };

    /// <summary>The processor takes from the slot in its next frame.</summary>
    protected void Click(IActorPlayerController controller) => Play?.SetClickHolderController(_holderController, controller.PlayerType);

    protected void TurnRestingPiece(IActorPlayerController controller)
    {
        controller.TapHolderController = _holderController;
        (_holderController as TetriminoHolderController)?.RotateTetrimino(controller.TetriminoController?.IsLeftRotation ?? true);
    }

    protected void AnnounceItemTouch() =>
        Play?.ExecGameEvent(EventType.Holder, HolderEventParam.Create(HolderErventType.TouchHolderItem), TargetPlayerType);
}
