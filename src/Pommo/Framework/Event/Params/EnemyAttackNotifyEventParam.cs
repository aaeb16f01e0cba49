/*
 * Pairs the warning of a coming attack with the enemy's kind, state and controller; the controller
 * may be null, so a listener has to check it before use.
 */
using Pommo.Actor.Enemies;

namespace Pommo.Event;

/// <summary>An enemy will attack in <paramref name="StartTime"/> seconds.</summary>
internal sealed record EnemyAttackNotifyEventParam(
    EnemyType EnemyType, EnemyState EnemyState, float StartTime, IEnemyActorController? EnemyController) : IEventParam
{
    public static IEventParam Create(
        EnemyType enemyType, EnemyState enemyState, float startTime, IEnemyActorController? enemyActorController) =>
        new EnemyAttackNotifyEventParam(enemyType, enemyState, startTime, enemyActorController);
}
