using Pommo.Utilities;

namespace Pommo.Scenes;

/// <summary>The movements that screens share. The chainable ones give an object an animator of its own, so use one an object.</summary>
internal static class Motion
{
    public const float PopTime = 0.2f;

    public static Clip PopIn(SceneObject target, float delay = 0) =>
        new Clip().Scale(target, (0, delay > 0 ? 0 : 0.6f), (delay, 0.6f, Ease.Step), (delay + PopTime, 1, Ease.OutBack));

    /// <summary>Pops in whenever it is activated.</summary>
    public static SceneObject Popping(this SceneObject target, float delay = 0) => target.With(new Animator(PopIn(target, delay)));

    public static SceneObject Bobbing(this SceneObject target, float height = 8, float period = 2.4f) =>
        target.With(new Animator(Clip.Loop().MoveY(target, Curve.Wave(height, period))));

    public static SceneObject Swaying(this SceneObject target, float reach = 24, float period = 9) =>
        target.With(new Animator(Clip.Loop().MoveX(target, Curve.Wave(reach, period))));

    public static SceneObject Pulsing(this SceneObject target, float amount = 0.04f, float period = 1.2f) =>
        target.With(new Animator(Clip.Loop().Scale(target, Curve.Wave(amount, period, centre: 1))));

    /// <summary>Turns clockwise, once in a period.</summary>
    public static SceneObject Spinning(this SceneObject target, float period = 14) =>
        target.With(new Animator(Clip.Loop().Rotate(target, Curve.Linear(0, -360, period))));

    /// <summary>Wraps an effect in an object that destroys itself once the clip has played, or switches itself off to play again.</summary>
    public static SceneObject PlayingOnce(this SceneObject effect, Clip clip)
    {
        var animator = new Animator(new AnimationGraph().State("Play", clip));
        return new SceneObject(effect.Name, effect.With(animator))
            .With(new AutoDestory { _animator = animator, _stateName = "Play", _layer = 0 });
    }
}
