/*
 * Compares each announcement with one enemy type and one state, and asks the effect manager for a
 * warning only when both match.
 */
using Pommo.Actor.Enemies;
using Pommo.Effect.Enemy;

namespace Pommo.Event.Game;

/// <summary>Puts a warning on each enemy of one kind that prepares an attack.</summary>
internal sealed class EnemyAttackNotifyEventListener() : AnySideEventListener<EnemyAttackNotifyEventParam>(EventType.EnemyAttackNotifiy)
{
    internal required EnemyAttackNotifyEffectManager _enemyAttackNotifyEffectManager;
    internal EnemyType _enemyType = EnemyType.Devez;
    internal EnemyState _notifyEnemyState = EnemyState.ReadyAttack;

    protected override void React(EnemyAttackNotifyEventParam param)
    {
        // An announcement without a controller is dropped too, since the effect is created for
        // that enemy.
        if (param.EnemyType == _enemyType && param.EnemyState == _notifyEnemyState && param.EnemyController is { } enemy)
        {
            _enemyAttackNotifyEffectManager.CreateEffect(enemy, param.EnemyState, param.StartTime);
        }
    }
}
