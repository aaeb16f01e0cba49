/*
 * Plays a random default motion when enabled and again at start, or the hiding motion if IsHide is
 * set. ChangeEmotionState starts each motion and records it in CurrentEmotionType. OnUpdate tests
 * that value and picks the next default motion once it has ended, so touch and hide motions also
 * lead back to the defaults.
 */
using Pommo.Engine.Animation;
using Pommo.Utilities;

namespace Pommo.Actor;

/// <summary>A small figure on the area map that keeps picking idle motions. Its states are named after <see cref="EmotionType"/>.</summary>
internal sealed class AreaMapExtra : ActorBehaviourCharacter
{
    internal required Animator _animation;

    private static readonly EmotionType[] s_defaultEmotionTypeArray = [EmotionType.Idle, EmotionType.Jump, EmotionType.Emotion];
    /// <summary>
    /// Indexed by the enum's numeric value. This works because the members count up from 0 without
    /// gaps, so TouchEmotion (3) gives "TouchEmotion"; explicit values could break the lookup.
    /// </summary>
    private static readonly string[] s_stateNames = Enum.GetNames<EmotionType>();

    public enum EmotionType
    {
        Idle,
        Jump,
        Emotion,
        TouchEmotion,
        Hide,
        None,
    }

    public EmotionType CurrentEmotionType { get; private set; } = EmotionType.None;

    /// <summary>The figure starts with its hiding motion.</summary>
    public bool IsHide { get; set; }

    public void ChangeEmotionState(EmotionType type)
    {
        CurrentEmotionType = type;
        _animation.Play(s_stateNames[(int)type]);
    }

    public void OnTouch() => ChangeEmotionState(EmotionType.TouchEmotion);

    public void SetHideMotion() => ChangeEmotionState(EmotionType.Hide);

    /// <summary>The motion has run through, or another one is playing.</summary>
    public bool IsFinishMotion(EmotionType state) =>
        !_animation.IsIn(s_stateNames[(int)state]) || _animation.HasFinished(s_stateNames[(int)state]);

    protected override void OnEnable() => PlayFirstMotion();

    protected override void OnStart() => PlayFirstMotion();

    protected override void OnUpdate()
    {
        // Also true when the animator is in another state, so a motion that was cut off cannot
        // leave the figure stuck.
        if (IsFinishMotion(CurrentEmotionType))
        {
            ChangeEmotionState(ChoiceEmotion(s_defaultEmotionTypeArray));
        }
    }

    private static EmotionType ChoiceEmotion(EmotionType[] boxState) =>
        boxState[RandomProvider.Instance.GetThreadRandom().Range(0, boxState.Length)];

    private void PlayFirstMotion() => ChangeEmotionState(IsHide ? EmotionType.Hide : ChoiceEmotion(s_defaultEmotionTypeArray));
}
