using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Event;
using Pommo.UI;

namespace Pommo.Effect;

/// <summary>A piece slot's flash. It also comes with each new piece while the cool time is lifted, when the shutter never closes.</summary>
internal sealed class TetriminoHolderShutterEffect : HolderShutterEffect
{
    private bool _playOpenEffect;

    public override void RecieveEvent(HolderStateNortifyType type, HolderControllerBase controller) =>
        _playOpenEffect |= type == HolderStateNortifyType.USE_CONTENTS
            && controller is TetriminoHolderController { OwnerPlayer: { } owner }
            && owner.StatusController.HasBuff(BuffType.InvalidWaitTime);

    protected override bool IsPlayOpenEffect() => _playOpenEffect || base.IsPlayOpenEffect();

    protected override void UpdateIsPlayOpenEffect()
    {
        base.UpdateIsPlayOpenEffect();
        _playOpenEffect = false;
    }

    protected override void PlaySe() => CurrentPlay.Processor
        ?.ExecGameEvent(EventType.Holder, HolderEventParam.Create(HolderErventType.CreateHolderItem), _target.UserType);
}
