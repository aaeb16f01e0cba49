using Pommo.Actor;
using Pommo.Actor.Items;

namespace Pommo.GameUIEvents;

/// <summary>The target of an item piece's slot, which darkens while it is pressed. Its squares don't turn.</summary>
internal sealed class CashItemHolderControllerEvent : HolderControllerEvent
{
    internal Color _pressColor = Color.White;
    internal Color _normalColor = Color.White;

    public override void OnTouchDownEvent(IActorPlayerController controller)
    {
        base.OnTouchDownEvent(controller);
        AnnounceItemTouch();
    }

    public override void OnTapEvent(IActorPlayerController controller)
    {
    }

    protected override void SetPressed(bool isPressed)
    {
        base.SetPressed(isPressed);
        (_holderController as ItemTetriminoHolderController)?.HolderImage.Color = isPressed ? _pressColor : _normalColor;
    }
}
