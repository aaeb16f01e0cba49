/*
 * Compares the shutter with its state at the previous update and, when it has turned from closed
 * to open, plays a particle flash and a sound. Subclasses can widen the condition, clear their own
 * flags and supply the sound.
 */
using Pommo.Blocks;
using Pommo.Engine.Particles;
using Pommo.UI;

namespace Pommo.Effect;

/// <summary>Flashes when a slot's shutter opens.</summary>
internal class HolderShutterEffect : Component, IHolderStateNortifyReceiver
{
    internal required HolderShutterUI _target;
    internal required Template<ParticleEmitter> _holderOpenEffect;
    internal Vector3 _scale = Vector3.One;

    private ParticleEmitter? _flash;
    private bool _prevIsOpen;

    public bool IsNortifyEnable => Enabled;

    public virtual void RecieveEvent(HolderStateNortifyType type, HolderControllerBase controller)
    {
    }

    public void PlayHolderOpenEffect()
    {
        // Spawned at the first flash and then reused, so the scale is multiplied in only once.
        if (_flash is null)
        {
            _flash = _holderOpenEffect.Spawn(SceneObject);
            _flash.Transform.LocalScale *= _scale;
        }

        _flash.Play();
    }

    protected override void OnUpdate()
    {
        if (IsPlayOpenEffect())
        {
            PlayHolderOpenEffect();
            PlaySe();
        }

        // Must follow the check, or the change would be overwritten before it is seen.
        UpdateIsPlayOpenEffect();
    }

    protected virtual bool IsPlayOpenEffect() => _target.IsOpen && !_prevIsOpen;

    protected virtual void UpdateIsPlayOpenEffect() => _prevIsOpen = _target.IsOpen;

    protected virtual void PlaySe()
    {
    }
}
