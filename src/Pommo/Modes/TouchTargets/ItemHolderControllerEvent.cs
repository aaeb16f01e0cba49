/*
 * Uses an item only when press and tap belong together: a press sets IsTouchDown, and leaving the
 * slot or a cancel clears it before a tap can count.
 */
using Pommo.Actor;

namespace Pommo.GameUIEvents;

/// <summary>A stock item's target: a press and a release, both on the slot, use the item.</summary>
internal sealed class ItemHolderControllerEvent : HolderEventBase
{
    public bool IsTouchDown { get; private set; }

    public override void OnTouchDownEvent(IActorPlayerController controller)
    {
        IsTouchDown = true;
        AnnounceItemTouch();
    }

    /// <summary>
    /// The flag stays set here, because the executor runs this before OnTapEvent in the same frame.
    /// </summary>
    public override void OnTouchUpEvent(IActorPlayerController controller) => DropHeldPiece(controller);

    public override void OnTapEvent(IActorPlayerController controller)
    {
        if (!IsTouchDown)
        {
            return;
        }

        // Cleared first, so one press uses the item at most once.
        IsTouchDown = false;
        RestartReaction();
        if (!controller.Status.IsDuelSpecialAttack)
        {
            Click(controller);
        }
    }

    public override void OnLeaveEvent(IActorPlayerController controller) => IsTouchDown = false;

    public override void OnCancelTouchEvent(IActorPlayerController controller) => IsTouchDown = false;
}
