using Pommo.Actor.Status;
using Pommo.MasterData;

namespace Pommo.Actor.Enemies;

/// <summary>The behaviour of one enemy, whatever its kind.</summary>
internal interface IEnemyActorController
{
    EnemyActor Target { get; }

    ActorStatus Status { get; }

    EnemyType EnemyType { get; }

    /// <summary>The enemy's present row of the enemy table.</summary>
    EnemyDataParam EnemyDataParam { get; }

    /// <summary>The top-left tile of the enemy's footprint. A moving enemy stands on its target from half-way.</summary>
    int CurrentTilePosition { get; }

    /// <summary>Whether a piece may be put over the enemy.</summary>
    bool CanOnTetrimono { get; }

    bool IsDeath { get; }

    bool IsDeathCounted { get; set; }

    /// <summary>The enemy has left the screen, and the manager removes it.</summary>
    bool CanDestroy { get; }

    bool CanReceiveDamage { get; }

    /// <summary>A boss that was knocked out for the first time has come to rest.</summary>
    bool IsFinishFirstDeah { get; }

    void DeltaTimeUpdate(float deltaTime);

    void Destory();

    void Hide();

    /// <summary>Whether the enemy covers the tile.</summary>
    bool IsContainIndex(int index);

    /// <summary>Offers this frame's hits, one entry a tile, to an enemy that only breaks when all of it is hit.</summary>
    bool TrySetDamage(int[] damage);

    bool TrySetDamage(int damage);

    bool TrySetRecovery(int recovery);

    /// <summary>Whether this much damage would kill the enemy.</summary>
    bool CheckDeath(int damage);
}
