using Pommo.Actor.Status;

namespace Pommo.Actor;

/// <summary>Anything that carries buffs: players, enemies, tiles and big objects.</summary>
internal interface IActor
{
    ActorStatusController StatusController { get; }

    object Self => this;

    void RemoveBuff(BuffType type) => StatusController.RemoveBuff(type);
}
