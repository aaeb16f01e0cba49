namespace Pommo.Transitions;

/// <summary>Lets an animation event or a button ask for the play's black fade. Outside a play it does nothing.</summary>
internal sealed class FadeController : Component
{
    public void Fade(FadeEffect.FadeType fadeType, bool overrideFade = false) =>
        Main.Instance.CurrentGamePlayScene?.GameProcessor?.FadeManager?.PlayFadeEffect(fadeType, overrideFade);

    public void FadeOverride(FadeEffect.FadeType fadeType) => Fade(fadeType, overrideFade: true);
}
