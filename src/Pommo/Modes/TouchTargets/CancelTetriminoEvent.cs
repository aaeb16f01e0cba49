using Pommo.Actor;

namespace Pommo.GameUIEvents;

/// <summary>A piece that is let go here goes back at once.</summary>
internal sealed class CancelTetriminoEvent : GameUIEvent
{
    public override UpdateTimming Timming => UpdateTimming.FolderTap;

    public override void OnTouchUpEvent(IActorPlayerController controller) => Play?.EnableCancelTetrimino(controller);
}
