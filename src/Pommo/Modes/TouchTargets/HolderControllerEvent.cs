/*
 * Follows one press on a slot from touch to pick-up. A press sets TouchDown, a drag shifts the
 * resting piece with the finger, and leaving the slot asks the processor for the piece. Release,
 * cancel and the late update end the press through SetPressed, which a subclass can extend, so
 * that the flag is cleared and the piece's offset zeroed together.
 */
using Pommo.Actor;
using Pommo.Cameras;

namespace Pommo.GameUIEvents;

/// <summary>A piece slot's target: a tap turns the piece, and dragging out of the slot picks it up.</summary>
internal class HolderControllerEvent : HolderEventBase
{
    public bool TouchDown { get; private set; }

    public override void OnTouchDownEvent(IActorPlayerController controller)
    {
        SetPressed(true);
        RestartReaction();
        if (controller.Status.EnableCancelTetirmino)
        {
            Play?.UnLockTetrimino(controller.PlayerType, ActionState.Cancel);
        }
    }

    public override void OnTouchDragEvent(IActorPlayerController controller)
    {
        if (TouchDown)
        {
            var touch = Main.Instance.CameraManager.GetCamera(CameraManager.CameraType.Main).ToWorld(controller.GetTouchNowPosition());
            // The offset is measured from the slot: a finger at x 2.5 over a slot at x 2 shifts
            // the piece by 0.5.
            _holderController.Holder?.HolderOffet = touch - Transform.Position;
        }
    }

    public override void OnLeaveEvent(IActorPlayerController controller)
    {
        // Tested before SetPressed clears it, so a finger that only slid across the slot takes
        // nothing.
        if (TouchDown)
        {
            Click(controller);
        }

        SetPressed(false);
    }

    public override void OnTouchUpEvent(IActorPlayerController controller)
    {
        SetPressed(false);
        DropHeldPiece(controller);
    }

    public override void OnTapEvent(IActorPlayerController controller)
    {
        if (controller.LockTetrimino is null && _holderController.Holder is { SceneObject.IsActiveInTree: true })
        {
            TurnRestingPiece(controller);
        }
    }

    public override void OnCancelTouchEvent(IActorPlayerController controller)
    {
        SetPressed(false);
        _reactionAnimator?.SceneObject.SetActive(false);
    }

    /// <summary>A finger that leaves the slot and lifts within one frame brings neither a leave nor a release here.</summary>
    protected override void OnLateUpdate()
    {
        // IsTouchDown is tested too, so that a press begun in this frame survives. The piece is
        // not taken here.
        if (TouchDown && Play?.GetUser(TargetPlayerType)?.OwnerController is { IsTouch: false, IsTouchDown: false })
        {
            SetPressed(false);
        }
    }

    protected virtual void SetPressed(bool isPressed)
    {
        TouchDown = isPressed;
        _holderController.Holder?.HolderOffet = Vector3.Zero;
    }
}
