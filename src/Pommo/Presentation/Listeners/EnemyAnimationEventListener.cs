using Pommo.Engine.Animation;

namespace Pommo.Event;

/// <summary>Has a picture of an enemy act out the coming and breaking of enemies.</summary>
internal sealed class EnemyAnimationEventListener() : SideEventListener<BrokenEnemyEventParam>(EventType.Combo)
{
    internal required Animator _animator;

    protected override void React(BrokenEnemyEventParam param) => _animator.Play(param.Type switch
    {
        BrokenEventType.Delete => "Delete",
        BrokenEventType.Create => "Create",
        _ => "",
    });
}
