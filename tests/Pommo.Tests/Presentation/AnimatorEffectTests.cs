using Pommo.Effect;
using Pommo.Engine.Animation;

namespace Pommo.Tests.Presentation;

public sealed class AnimatorEffectTests
{
    [Theory]
    [InlineData("Loop", null, true)]
    [InlineData("Loop", "Loop", false)]
    [InlineData("Spawn", "End", true)]
    [InlineData("End", "Spawn", false)]
    public void An_effect_stops_by_itself_only_at_an_end_that_counts(string played, string? stopState, bool stops)
    {
        using var game = new TestWorld();
        var animator = game.Spawn(new Animator(new AnimationGraph()
            .State("Loop", Clip.Loop(0.2f)).State("Spawn", new Clip(0.2f)).Then("End").State("End", new Clip(0.2f))));
        var effect = game.Spawn(
            new AnimatorEffectController { _effect = animator, _stopCheckStateName = stopState is null ? [] : [stopState] });
        var ends = 0;
        effect.AddEndCallBackListener(() => Assert.Fail("A listener from before the play was told."));
        effect.Play(played);
        effect.AddEndCallBackListener(() => ends++);

        game.Run(0.1f);
        Assert.True(effect.IsPlay);
        game.Run(1);
        Assert.Equal((!stops, !stops, stops ? 1 : 0), (effect.IsPlay, animator.SceneObject.IsActive, ends));
    }
}
