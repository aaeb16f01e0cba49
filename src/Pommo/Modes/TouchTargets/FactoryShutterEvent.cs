using Pommo.Actor;

namespace Pommo.GameUIEvents;

/// <summary>Turns a resting piece on a tap, and never picks it up.</summary>
internal sealed class FactoryShutterEvent : HolderEventBase
{
    public override void OnTapEvent(IActorPlayerController controller) => TurnRestingPiece(controller);
}
