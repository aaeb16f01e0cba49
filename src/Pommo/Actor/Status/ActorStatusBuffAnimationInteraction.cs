using Pommo.Engine.Animation;

namespace Pommo.Actor.Status;

/// <summary>Shows a buff by setting an animator's triggers. The animator and each of the triggers may be missing.</summary>
internal sealed record ActorStatusBuffAnimationInteraction(
    Animator? Animator, string? StartTrigger, string? EndTrigger, string? CancelTrigger) : IActorStatusBuffInteraction
{
    public void Start() => Set(StartTrigger);

    public void Cancel() => Set(CancelTrigger);

    public void End() => Set(EndTrigger);

    private void Set(string? trigger)
    {
        if (Animator.IsAlive() && !string.IsNullOrEmpty(trigger))
        {
            Animator.SetTrigger(trigger);
        }
    }
}
