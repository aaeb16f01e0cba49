namespace Pommo.Actor;

/// <summary>Stands in for a side's controller during a duel, in which no piece is moved, put or sent back.</summary>
internal class DuelPlayerController(ActorPlayer target) : ActorPlayerControllerBase(target)
{
    public override Vector3 TetriminoCenterScreenPosition
    {
        get => TouchDownScreenPosition;
        set { }
    }

    /// <summary>Clears what the duel left in the status, and hands the actor back to its earlier controller.</summary>
    public override ActorPlayer DetachActorPlayer()
    {
        Status.IsDuelAcceptsWait = false;
        Status.StopDuelPower = false;
        Status.DuelPower = 0;
        Status.DuelWinnerChance = false;
        Status.EnableAutoAcceptsDuel = false;
        Status.AcceptsDuelChallenge = false;
        Target.OwnerController = PrevOwnerController ?? this;
        return Target;
    }
}
