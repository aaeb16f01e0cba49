using Pommo.Engine.Animation;
using Pommo.Utilities;

namespace Pommo.Actor;

/// <summary>A mascot that acts out emotions during a play. Its animation states are named after <see cref="EmotionType"/>.</summary>
internal sealed class EmotionActor : ActorBehaviourCharacter, IMotionStateListner
{
    internal required Animator _emotionAnimation;

    /// <summary>A guide point that the motions move. The figure drifts against its movement.</summary>
    internal SceneObject? _nullObject;

    /// <summary>Each motion mirrors the drift or not, at random.</summary>
    internal bool _randomInverseMotion;

    private bool _inverseMove;
    private Vector3 _lastNullPosition;

    public enum EmotionType
    {
        Idel0,
        Idel1,
        Idel2,
        Combo1,
        Combo2,
        Combo3,
        SpecialAttack,
        BeforeTimeUp,
        BeforeGameOver1,
        BeforeGameOver2,
        BeforeGameClear1,
        BeforeGameClear2,
        TimeUp,
        GameOver,
        GameClear,
        None,
    }

    public EmotionType Emotion { get; private set; } = EmotionType.None;

    /// <summary>The present motion has run through at least once.</summary>
    public bool IsFnishAnimation => GetCurrentAnimatorState(0).NormalizedTime > 1;

    public StateInfo GetCurrentAnimatorState(int layer) => _emotionAnimation.GetState(layer);

    public void ChangeEmotionState(EmotionType type)
    {
        Emotion = type;
        _emotionAnimation.Play(Enum.GetName(type) ?? "");
    }

    public void OnStateEnter(Animator animator, StateInfo state, int layerIndex)
    {
        _lastNullPosition = Vector3.Zero;
        if (_randomInverseMotion)
        {
            _inverseMove = RandomProvider.Instance.GetThreadRandom().Range(0, 100) % 2 == 0;
        }
    }

    protected override void OnStart()
    {
        ListenToMotions();
        ChangeEmotionState(RandomProvider.Instance.GetThreadRandom().Range(0, 2) == 0 ? EmotionType.Idel0 : EmotionType.Idel1);
    }

    protected override void OnUpdate()
    {
        if (!_nullObject.IsAlive())
        {
            return;
        }

        ListenToMotions();
        var delta = _lastNullPosition - _nullObject.Transform.LocalPosition;
        _lastNullPosition = _nullObject.Transform.LocalPosition;
        Transform.LocalPosition += _inverseMove ? -delta : delta;
    }

    private void ListenToMotions()
    {
        if (_emotionAnimation.GetBehaviour<MotionStateRelay>() is { } relay && !relay.IsExistListner(this))
        {
            relay.AddListner(this);
        }
    }
}
