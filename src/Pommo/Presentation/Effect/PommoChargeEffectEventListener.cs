/*
 * Plays one particle emitter for its own player's erases. CanExec lets through combo events of
 * that player while the listener is enabled, and OnExecute narrows them to deletions.
 */
using Pommo.Engine.Particles;
using Pommo.Event;

namespace Pommo.Effect;

/// <summary>Sparkles on the special slot when a combo is erased.</summary>
internal sealed class PommoChargeEffectEventListener : PlayerEventListenerBase
{
    internal required Template<ParticleEmitter> _chargeTemplate;
    internal required SceneObject _parentTransform;

    private ParticleEmitter? _chargeEffect;

    public override bool CanExec(PlayerType userType, EventType eventType) =>
        Enabled && eventType == EventType.Combo && userType == PlayerType;

    public override void OnExecute(IEventParam param)
    {
        if (param is ComboEventParam { Type: ComboEventType.Delete })
        {
            // Spawned at the first erase and kept, so later erases play the same emitter again.
            _chargeEffect ??= _chargeTemplate.Spawn(_parentTransform);
            _chargeEffect.Play();
        }
    }
}
