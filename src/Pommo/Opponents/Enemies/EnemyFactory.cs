using Pommo.MasterData;

namespace Pommo.Actor.Enemies;

/// <summary>Turns a row of the enemy table into an actor on the field. The caller gives it the controller of its kind.</summary>
internal sealed class EnemyFactory : Component
{
    internal required SceneObject _enemyPlayField;

    public EnemyActor CreateEnemy(string id, EnemyDataParam enemyDataParam) => CreateEnemy(
        id,
        enemyDataParam,
        Resources.FindTemplate(enemyDataParam.PrefabPath)
            ?? throw new InvalidDataException($"Enemy {id} names the template \"{enemyDataParam.PrefabPath}\", which does not exist."));

    public EnemyActor CreateEnemy(string id, EnemyDataParam enemyDataParam, Template template)
    {
        var actor = template.Spawn(_enemyPlayField).Require<EnemyActor>();
        actor.Initialize(id, enemyDataParam);
        actor.SceneObject.SetActive(true);
        return actor;
    }
}
