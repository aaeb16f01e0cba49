using Pommo.Actor.Status;

namespace Pommo.Actor;

/// <summary>One side of a play, with its status and buffs.</summary>
internal class ActorPlayer : IActor
{
    public ActorPlayer(PlayerType playerType, ActorStatus? status = null)
    {
        PlayerType = playerType;
        StatusController = new ActorStatusController(this, status);
    }

    public PlayerType PlayerType { get; set; }

    public ActorStatusController StatusController { get; }

    public ActorStatus Status => StatusController.Status;
}
