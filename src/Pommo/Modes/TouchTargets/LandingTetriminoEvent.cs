using Pommo.Actor;

namespace Pommo.GameUIEvents;

/// <summary>Lifting the finger lets the piece start to land.</summary>
internal sealed class LandingTetriminoEvent : GameUIEvent
{
    public override void OnTouchUpEvent(IActorPlayerController controller) => (controller as PlayerController)?.IsLandingMode = true;
}
