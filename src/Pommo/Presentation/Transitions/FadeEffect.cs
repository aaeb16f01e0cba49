using Pommo.Engine.Animation;

namespace Pommo.Transitions;

/// <summary>The black fade over the field of a play. Each fade state of its graph leads on to the matching idle state.</summary>
internal sealed class FadeEffect : Component
{
    public const string FADE_IN_STATE_NAME = "BlackOnEffect";
    public const string FADE_OUT_STATE_NAME = "BlackOffEffect";
    public const string FADE_IN_IDEL_STATE_NAME = "BlackOnIdleEffect";
    public const string FADE_OUT_IDEL_STATE_NAME = "BlackOffIdleEffect";

    internal required Animator _animator;

    public enum FadeType
    {
        /// <summary>The black comes on.</summary>
        In = 0,
        Out = 1,
        None = 2,
    }

    public FadeType CurrentFadeType { get; private set; } = FadeType.None;

    public static string GetFadeStateName(FadeType fadeType) => fadeType == FadeType.In ? FADE_IN_STATE_NAME : FADE_OUT_STATE_NAME;

    public static string GetFadeFinishCheckStateName(FadeType fadeType) =>
        fadeType == FadeType.In ? FADE_IN_IDEL_STATE_NAME : FADE_OUT_IDEL_STATE_NAME;

    public void Fade(FadeType fadeType)
    {
        SceneObject.SetActive(true);
        CurrentFadeType = fadeType;
        _animator.Play(GetFadeStateName(fadeType));
    }

    public bool IsFinishCurrentFade() => CurrentFadeType == FadeType.None || _animator.IsIn(GetFadeFinishCheckStateName(CurrentFadeType));
}
