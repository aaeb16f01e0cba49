using Pommo.Actor.Enemies;
using Pommo.UI;

namespace Pommo.Event.Game;

/// <summary>Shakes the field when an enemy of one kind strikes.</summary>
internal sealed class DamageCameraShakeEventListener() : SideEventListener<AttackOfEnemyEventParam>(EventType.AttackOfEnemy)
{
    internal EnemyType _enemyType = EnemyType.Devez;

    protected override void React(AttackOfEnemyEventParam param)
    {
        if (param.EnemyType == _enemyType)
        {
            CurrentPlay.Scene?.CameraShakeManager?.Play();
        }
    }
}
