using Pommo.Engine.Animation;

namespace Pommo.UI.Duel;

/// <summary>Darkens the play around a duel. Each fade state of its graph leads on to the idle state of the same name.</summary>
internal sealed class DuelFadeEffect : Component
{
    public const string START_FADE_STATE_NAME = "StartFadeIn";
    public const string CANCEL_FADE_STATE_NAME = "CancelFadeOut";
    public const string END_FADE_IN_STATE_NAME = "EndFadeIn";
    public const string END_FADE_OUT_STATE_NAME = "EndFadeOut";
    public const string FINISH_CHECK_STATE_NAME = "Idel";

    internal required Animator _animator;

    public enum FadeType
    {
        StartFade,

        /// <summary>Back to the play, after a challenge that was ignored or a duel that the player lost.</summary>
        CancelFade,

        /// <summary>The player has won, and is to put the special piece.</summary>
        EndFadeIn,
        EndFadeOut,
        None,
    }

    public FadeType CurrentFadeType { get; private set; } = FadeType.None;

    public static string GetFadeStateName(FadeType fadeType) => fadeType switch
    {
        FadeType.StartFade => START_FADE_STATE_NAME,
        FadeType.CancelFade => CANCEL_FADE_STATE_NAME,
        FadeType.EndFadeIn => END_FADE_IN_STATE_NAME,
        FadeType.EndFadeOut => END_FADE_OUT_STATE_NAME,
        _ => "",
    };

    public static string GetFadeFinishCheckStateName(FadeType fadeType) => GetFadeStateName(fadeType) + FINISH_CHECK_STATE_NAME;

    public void Fade(FadeType fadeType)
    {
        SceneObject.SetActive(true);
        CurrentFadeType = fadeType;
        _animator.Play(GetFadeStateName(fadeType));
    }

    public bool IsFinishCurrentFade() => _animator.IsIn(GetFadeFinishCheckStateName(CurrentFadeType));
}
