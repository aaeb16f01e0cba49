using Pommo.Actor;

namespace Pommo.GameUIEvents;

/// <summary>Gives up the play on a press.</summary>
internal sealed class RetireEvent : GameUIEvent
{
    public override UpdateTimming Timming => UpdateTimming.StartButton;

    public override bool IsEnablePause => true;

    public override void OnTouchDownEvent(IActorPlayerController controller) => Play?.SetAbort();
}
