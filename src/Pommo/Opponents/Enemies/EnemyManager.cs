namespace Pommo.Actor.Enemies;

/// <summary>The enemies of a play, in the order in which they were added.</summary>
internal sealed class EnemyManager
{
    private readonly List<IEnemyActorController> _enemyActorControllerList = [];

    public IReadOnlyList<IEnemyActorController> EnemyActorControllerList => _enemyActorControllerList;

    public void AddEnemy(IEnemyActorController enemyActor) => _enemyActorControllerList.Add(enemyActor);
}
