using Pommo.MasterData;

namespace Pommo.Actor.Enemies;

/// <summary>The behaviour of one enemy, whatever its kind.</summary>
internal interface IEnemyActorController
{
    EnemyType EnemyType { get; }

    /// <summary>The enemy's present row of the enemy table.</summary>
    EnemyDataParam EnemyDataParam { get; }

    /// <summary>The top-left tile of the enemy's footprint. A moving enemy stands on its target from half-way.</summary>
    int CurrentTilePosition { get; }

    bool IsDeath { get; }

    bool CanReceiveDamage { get; }

    /// <summary>Whether the enemy covers the tile.</summary>
    bool IsContainIndex(int index);
}
