/*
 * Carries the attacking enemy's type to listeners, with Create returning it as IEventParam.
 */
using Pommo.Actor.Enemies;

namespace Pommo.Event;

/// <summary>An enemy attacks.</summary>
internal sealed record AttackOfEnemyEventParam(EnemyType EnemyType) : IEventParam
{
    public static IEventParam Create(EnemyType enemyType) => new AttackOfEnemyEventParam(enemyType);
}
