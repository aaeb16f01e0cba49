using Pommo.Engine.Particles;

namespace Pommo.Effect;

/// <summary>Switches its object off when the particles on it have played out.</summary>
internal sealed class DisableObjectFromParticleCallBack : Component
{
    protected override void OnCreate() => SceneObject.Require<ParticleEmitter>().Stopped += () => SceneObject.SetActive(false);
}
