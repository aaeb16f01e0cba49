/*
 * Passes a tap on to the processor only when no special attack is on and the holder can lock, and
 * replays its effects just before.
 */
using Pommo.Actor;

namespace Pommo.GameUIEvents;

/// <summary>The target of the versus item's slot: a tap uses the item.</summary>
internal sealed class SituationHolderControllerEvent : HolderEventBase
{
    internal Template? _originalReactionEffect;

    private SceneObject? _reactionEffect;

    public override void OnTapEvent(IActorPlayerController controller)
    {
        if (controller.Status.IsDuelSpecialAttack || !_holderController.CanLock())
        {
            return;
        }

        RestartReaction();
        // Off and on again, since an effect left active by the last tap would otherwise see no
        // change.
        _reactionEffect?.SetActive(false);
        _reactionEffect?.SetActive(true);
        Click(controller);
    }

    protected override void OnCreate() => _reactionEffect = _originalReactionEffect?.Build().Inactive().Spawn(SceneObject);
}
