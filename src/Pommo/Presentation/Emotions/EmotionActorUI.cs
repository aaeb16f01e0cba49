/*
 * Chooses motions for a group of characters from the state of the play and of one user. Each
 * update first rebuilds the list of suitable emotions, then keeps every actor inside the
 * playground and gives a random emotion from the list to those whose animation has ended. Without
 * a running play or its user, nothing moves or changes.
 */
using Pommo.Actor;
using Pommo.Processor.GameProcessor;
using Pommo.Utilities;
using static Pommo.Actor.EmotionActor;

namespace Pommo.UI;

/// <summary>The onlookers beside the field. Whenever one ends a motion, it picks another that suits how the play stands.</summary>
internal sealed class EmotionActorUI : Component
{
    internal required PlayerType _userType;
    internal required List<EmotionActor> _emotionActorList;

    /// <summary>Where the characters may be, in their parent's space.</summary>
    internal required Rect _playGround;
    internal float _beforeTimeUpTime = 15;
    internal float _beforeGameClearOzonPercent = 0.1f;
    internal float _beforeGameOverOzonPercent = 0.1f;

    private readonly List<EmotionType> _validSelectEmotionType = [];

    /// <summary>
    /// The list must not be empty. ListEmotions sees to that, as it adds either an ending or the
    /// idle emotions, so it has to run first.
    /// </summary>
    public EmotionType SelectEmotion() =>
        _validSelectEmotionType[RandomProvider.Instance.GetThreadRandom().Range(0, _validSelectEmotionType.Count)];

    protected override void OnStart() => _emotionActorList.ForEach(actor => actor.SceneObject.SetActive(true));

    protected override void OnUpdate()
    {
        if (CurrentPlay.Processor is not { } play || play.GetUser(_userType) is not { } user)
        {
            return;
        }

        ListEmotions(play, user);
        foreach (var actor in _emotionActorList)
        {
            var place = actor.Transform.LocalPosition;
            // Only x and y are held inside the rectangle, and z stays as it was.
            actor.Transform.LocalPosition = new Vector3(Vector2.Clamp(place.AsVector2(), _playGround.Min, _playGround.Max), place.Z);
            if (actor.IsFnishAnimation)
            {
                actor.ChangeEmotionState(SelectEmotion());
            }
        }
    }

    private void ListEmotions(GameProcessorBase play, ActorPlayer user)
    {
        _validSelectEmotionType.Clear();
        // An ended play leaves a single choice. If several endings hold at once, clear comes
        // before game over, and game over before time up.
        if (play.IsGameClear || play.IsGameOver || play.IsTimeOver)
        {
            _validSelectEmotionType.Add(
                play.IsGameClear ? EmotionType.GameClear : play.IsGameOver ? EmotionType.GameOver : EmotionType.TimeUp);
            return;
        }

        var (timer, clean) = (play.BaseGameData.GameTimer, play.BaseGameData.FieldDataController.CleanPercent);
        // The idle emotions suit any running play, so the special ones below only join them and
        // are not certain to be picked.
        AddIf(true, EmotionType.Idel0, EmotionType.Idel2);
        // A combo of 2 gives Combo1 + 1. The sum is also worked out for counts outside 1 to 3, but
        // is not added then.
        AddIf(user.Status.ComboCount is >= 1 and <= 3, EmotionType.Combo1 + (user.Status.ComboCount - 1));
        AddIf(user.Status.IsSpecialAttack, EmotionType.SpecialAttack);
        AddIf(!timer.IsEndless && timer.RemainingTime < _beforeTimeUpTime, EmotionType.BeforeTimeUp);
        // With the margin at 0.1, this suits a field more than 90 percent clean, and the next line
        // one less than 10 percent clean.
        AddIf(clean > 1 - _beforeGameClearOzonPercent, EmotionType.BeforeGameClear1, EmotionType.BeforeGameClear2);
        AddIf(clean < _beforeGameOverOzonPercent, EmotionType.BeforeGameOver1, EmotionType.BeforeGameOver2);
    }

    // A range rather than a span: a span of constants allocates in unoptimised builds, and this runs in every frame.
    private void AddIf(bool suits, EmotionType first, EmotionType? last = null)
    {
        // Both ends are included and the loop steps through the enum's values, so the members of a
        // range must stay consecutive and in order.
        for (var emotion = first; suits && emotion <= (last ?? first); emotion++)
        {
            _validSelectEmotionType.Add(emotion);
        }
    }
}
