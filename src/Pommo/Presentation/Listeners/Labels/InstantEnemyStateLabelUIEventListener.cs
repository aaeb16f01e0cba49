/*
 * Narrows the label listener to one enemy type and state, on an event kind of its own.
 */
using Pommo.Actor.Enemies;

namespace Pommo.Event.Game;

/// <summary>Floats the labels about one state of one kind of enemy.</summary>
internal sealed class InstantEnemyStateLabelUIEventListener() : InstantLabelUIEventListener(EventType.InstantEnemyStateLebelUI)
{
    internal EnemyType _enemyType = EnemyType.Devez;
    internal EnemyState _enemyState = EnemyState.None;

    protected override void React(InstantLabelUIEventParam param)
    {
        // The base still checks the tone, so type, state and tone must all match before a label
        // shows.
        if (param is InstantEnemyStateLabelUIEventParam label && label.EnemyType == _enemyType && label.EnemyState == _enemyState)
        {
            base.React(param);
        }
    }
}
