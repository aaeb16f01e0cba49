/*
 * Passes play and stop on to an optional animator controller. Without one, both do nothing and
 * IsPlay is false.
 */
namespace Pommo.Effect;

/// <summary>The effect that counts a paused play back in.</summary>
internal sealed class ResumeAnimatorEffectController : Component
{
    internal AnimatorEffectController? _animatorEffectController;

    public AnimatorEffectController? AnimatorEffectController => _animatorEffectController;

    public bool IsPlay => _animatorEffectController?.IsPlay ?? false;

    public void Play() => _animatorEffectController?.Play();

    public void Stop() => _animatorEffectController?.Stop();
}
