namespace Pommo.Transitions;

/// <summary>Guards a play's black fade against requests that repeat or interrupt it.</summary>
internal sealed class FadeManager : Component
{
    internal FadeEffect? _fadeEffect;

    /// <summary>False when there is no fade, or when without the override it is under way or of this type already.</summary>
    public bool PlayFadeEffect(FadeEffect.FadeType fadeType, bool isOverride = false)
    {
        if (_fadeEffect is null || (!isOverride && (fadeType == _fadeEffect.CurrentFadeType || !_fadeEffect.IsFinishCurrentFade())))
        {
            return false;
        }

        _fadeEffect.Fade(fadeType);
        return true;
    }

    public bool IsFinishCurrentFade() => _fadeEffect?.IsFinishCurrentFade() ?? true;
}
