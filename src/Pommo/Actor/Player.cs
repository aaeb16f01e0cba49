using Pommo.Actor.Status;

namespace Pommo.Actor;

/// <summary>The human player's actor.</summary>
internal sealed class Player(PlayerType playerType, ActorStatus? status) : ActorPlayer(playerType, status)
{
    public Player(ActorStatus? status = null)
        : this(PlayerType.I, status)
    {
    }
}
