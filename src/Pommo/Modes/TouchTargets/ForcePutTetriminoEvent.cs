using Pommo.Actor;

namespace Pommo.GameUIEvents;

/// <summary>A tap outside the ring puts the hovering piece at once.</summary>
internal sealed class ForcePutTetriminoEvent : GameUIEvent
{
    public override UpdateTimming Timming => UpdateTimming.FolderTap;

    public override void OnTapEvent(IActorPlayerController controller)
    {
        if (!controller.IsTapPad)
        {
            Play?.EnableFoecePutTetrimino(controller);
        }
    }
}
