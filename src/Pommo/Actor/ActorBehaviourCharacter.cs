using Pommo.Actor.Status;

namespace Pommo.Actor;

/// <summary>An actor that lives in the scene: a tile, an enemy, a big object or a figure.</summary>
internal abstract class ActorBehaviourCharacter : Component, IActor
{
    /// <summary>Made on first use, since the play may reach an actor before its first steps have run.</summary>
    public ActorStatusController StatusController => field ??= CreateStatusController();

    public void RemoveBuff(BuffType type) => StatusController.RemoveBuff(type);

    protected virtual ActorStatusController CreateStatusController() => new(this);
}
