using Pommo.Actor.Enemies;

namespace Pommo.UI;

/// <summary>The card of a kind of enemy.</summary>
internal sealed class EnemyInfomationUI : InfomationUI
{
    internal EnemyType _enemyType = EnemyType.Halon;

    public EnemyType EnemyType => _enemyType;

    public override bool Check(object targetObjectType) => EnemyType.Equals(targetObjectType);
}
