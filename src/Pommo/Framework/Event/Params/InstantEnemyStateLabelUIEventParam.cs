/*
 * Adds an enemy's kind and state to the plain label message. Being derived from it, it also passes
 * the type test of a SideEventListener for InstantLabelUIEventParam; the label fields go to the
 * base record unchanged.
 */
using Pommo.Actor.Enemies;

namespace Pommo.Event;

/// <summary>A label about the state that an enemy has entered.</summary>
internal sealed record InstantEnemyStateLabelUIEventParam(
    EnemyType EnemyType, EnemyState EnemyState, LabelUIType LabelUIType, string LabelValue, Vector3 OneShotPosition, Transform? Transform)
    : InstantLabelUIEventParam(LabelUIType, LabelValue, OneShotPosition, Transform)
{
    public static IEventParam Create(
        EnemyType enemyType,
        EnemyState enemyState,
        LabelUIType labelUIType,
        string labelValue,
        Vector3 oneShotPosition,
        Transform? transform = null) =>
        new InstantEnemyStateLabelUIEventParam(enemyType, enemyState, labelUIType, labelValue, oneShotPosition, transform);
}
