using Pommo.Engine.Animation;
using Pommo.Transitions;

namespace Pommo.Effect;

/// <summary>Lets animation events fade to and from black in a time of their choosing. The fade's states must last one second.</summary>
internal sealed class FadeAnimationEvent : Component
{
    public const string FADE_IN_STATE_NAME = FadeEffect.FADE_IN_STATE_NAME;
    public const string FADE_OUT_STATE_NAME = FadeEffect.FADE_OUT_STATE_NAME;

    internal required Animator _fadeEffectAnimation;

    public void FadeIn(float sec) => Play(FADE_IN_STATE_NAME, sec);

    public void FadeOut(float sec) => Play(FADE_OUT_STATE_NAME, sec);

    private void Play(string state, float sec)
    {
        _fadeEffectAnimation.SceneObject.SetActive(true);
        _fadeEffectAnimation.Play(state, normalizedTime: sec > 0 ? 0 : 1);
        _fadeEffectAnimation.Speed = sec > 0 ? 1 / sec : 1;
    }
}
