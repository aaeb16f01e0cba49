using System.Collections;
using Pommo.MasterData;

namespace Pommo.Actor.Enemies;

/// <summary>Turns a row of the enemy table into an actor on the field. The caller gives it the controller of its kind.</summary>
internal sealed class EnemyFactory : Component
{
    internal required SceneObject _enemyPlayField;

    public EnemyActor CreateEnemy(string id, EnemyDataParam enemyDataParam) =>
        CreateEnemy(id, enemyDataParam, LoadTemplate(id, enemyDataParam));

    public EnemyActor CreateEnemy(string id, EnemyDataParam enemyDataParam, Template template)
    {
        var actor = template.Spawn(_enemyPlayField).Require<EnemyActor>();
        actor.Initialize(id, enemyDataParam);
        actor.SceneObject.SetActive(true);
        return actor;
    }

    /// <summary>A routine that makes the enemy in the next frame, and hands it to the action together with the caller's number.</summary>
    public IEnumerator CreaetEnemyAsync(string enemyID, EnemyDataParam enemyDataParam, int id, Action<int, EnemyActor> action)
    {
        var template = LoadTemplate(enemyID, enemyDataParam);
        yield return null;
        action(id, CreateEnemy(enemyID, enemyDataParam, template));
    }

    private static Template LoadTemplate(string id, EnemyDataParam row) => Resources.FindTemplate(row.PrefabPath)
        ?? throw new InvalidDataException($"Enemy {id} names the template \"{row.PrefabPath}\", which does not exist.");
}
