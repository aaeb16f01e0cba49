/*
 * Spawns warnings over enemies and keeps them in step with their enemy. Each step calls Follow on
 * the listed warnings, which scales them and tells whether they still apply; those that no longer
 * do wait in a second list until the next step destroys them.
 */
using Pommo.Actor.Enemies;
using Pommo.Common.Objects;

namespace Pommo.Effect.Enemy;

/// <summary>The warnings over enemies. One that has ended disappears at the next step.</summary>
internal sealed class EnemyAttackNotifyEffectManager : Component, IDeltaTimeUpdateableObject
{
    internal required Template<EnemyAttackNotifyEffect> _effectObject;
    internal SceneObject? _effectParent;
    internal bool _useEnemyTransform = true;

    private readonly List<EnemyAttackNotifyEffect> _enemyAttackNotifyEffectList = [];
    private readonly List<EnemyAttackNotifyEffect> _removeNotifyEffectList = [];

    public UpdateMode UpdateMode => UpdateMode.Always;

    public void CreateEffect(IEnemyActorController enemyController, EnemyState state, float startTime)
    {
        // Either the enemy's own object or the shared _effectParent is handed to Spawn, as
        // _useEnemyTransform decides.
        var effect = _effectObject.Spawn(_useEnemyTransform ? enemyController.Target.SceneObject : _effectParent);
        effect.SceneObject.SetActive(true);
        (effect.EnemyControllerBase, effect.TargetState, effect.StartTime) = (enemyController, state, startTime);
        _enemyAttackNotifyEffectList.Add(effect);
    }

    public void DeltaTimeUpdate(float deltaTime)
    {
        foreach (var effect in _removeNotifyEffectList)
        {
            _enemyAttackNotifyEffectList.Remove(effect);
            effect.SceneObject.Destroy();
        }

        _removeNotifyEffectList.Clear();
        foreach (var effect in _enemyAttackNotifyEffectList)
        {
            if (!effect.Follow())
            {
                // Only noted here, because removing it from the list that this loop walks would
                // make the loop throw.
                _removeNotifyEffectList.Add(effect);
            }
        }
    }
}
