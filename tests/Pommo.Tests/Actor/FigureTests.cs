/*
 * Checks that two animated figures follow the motions of their animators. The world is stepped by
 * hand, and AnimatorOf gives each figure an animator with a state for every emotion it knows. Both
 * tests then change the emotion, let time pass and look at where the figure ended up.
 */
using Pommo.Actor;
using Pommo.Engine.Animation;
using Pommo.Utilities;

namespace Pommo.Tests.Actor;

public sealed class FigureTests : IDisposable
{
    private readonly TestWorld _game = new();

    public FigureTests()
    {
        // The provider and its generator are set before any figure is spawned, with a fixed seed
        // so that random choices repeat.
        RandomProvider.SetInstance(new RandomProvider());
        RandomProvider.Instance.CreateLocalRandom(typeof(MersenneTwisterRandom), 1);
    }

    [Fact]
    public void A_map_figure_goes_back_to_idling_after_a_touch()
    {
        var figure = _game.Spawn(new AreaMapExtra { _animation = AnimatorOf<AreaMapExtra.EmotionType>(() => new Clip(0.5f)) });
        _game.Step();

        figure.OnTouch();
        // The clip lasts 0.5 seconds: at 0.4 the touch still plays, and at 0.6 it is over.
        _game.Run(0.4f);
        Assert.Equal(AreaMapExtra.EmotionType.TouchEmotion, figure.CurrentEmotionType);
        _game.Run(0.2f);
        Assert.InRange(figure.CurrentEmotionType, AreaMapExtra.EmotionType.Idle, AreaMapExtra.EmotionType.Emotion);
    }

    [Fact]
    public void A_mascot_drifts_against_its_guide_and_keeps_its_place_between_motions()
    {
        var guide = new SceneObject("Guide").Spawn();
        var animator = AnimatorOf<EmotionActor.EmotionType>(() => new Clip().MoveX(guide, Curve.Linear(0, 10)));
        var mascot = _game.Spawn(new EmotionActor { _emotionAnimation = animator, _nullObject = guide });
        _game.Run(1.2f);

        mascot.ChangeEmotionState(EmotionActor.EmotionType.Combo1);
        Assert.False(mascot.IsFnishAnimation);
        _game.Run(1.2f);

        Assert.True(mascot.IsFnishAnimation);
        // Each motion moves the guide from 0 to 10, and the mascot goes the other way. Two motions
        // add up to -20, because the second starts from where the first ended.
        Assert.Equal(-20, mascot.Transform.LocalPosition.X, 0.01f);
    }

    public void Dispose() => _game.Dispose();

    private Animator AnimatorOf<T>(Func<Clip> clip) where T : struct, Enum
    {
        var relay = new MotionStateRelay();
        var graph = Enum.GetNames<T>().Aggregate(new AnimationGraph(), (states, name) => states.State(name, clip()).Behaviour(relay));
        return _game.Spawn(new Animator(graph));
    }
}
