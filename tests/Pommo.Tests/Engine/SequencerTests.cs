/*
 * Tests animation over time, both by a Sequencer that plays tracks and by single tweens, running a
 * TestWorld for set spans and then reading the state of the scene objects.
 */
using Pommo.Engine.Animation;

namespace Pommo.Tests.Engine;

public sealed class SequencerTests : IDisposable
{
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(SequenceEnd.Hold, true, 1)]
    [InlineData(SequenceEnd.Stop, false, 0)]
    public void Tracks_follow_the_time_through_a_pause_to_the_end(SequenceEnd atEnd, bool playsOn, float finalTime)
    {
        var (actor, caption) = (new SceneObject("Actor").Spawn(), new SceneObject("Caption").Spawn());
        var player = _game.Spawn(new Sequencer(
            new ActivationTrack(caption, (0.6f, 1)),
            new AnimationTrack(
                (0, new Clip().MoveX(actor, Curve.Linear(0, 60))), (0.5f, new Clip().MoveY(actor, Curve.Linear(0, 8, 0.5f))))));
        player.AtEnd = atEnd;
        player.Play();
        // No frame has run since Play, so time 0, ahead of the start at 0.6, must already have
        // hidden the caption.
        Assert.False(caption.IsActive);

        _game.Run(0.25f);
        player.Pause();
        _game.Run(1);
        // X rises by 60 a second, so 0.25 seconds give 15, and the paused second adds nothing.
        Assert.Equal(15, actor.Transform.LocalPosition.X, 0.01f);

        player.Play();
        _game.Run(1);
        Assert.Equal((playsOn, finalTime), (player.IsPlaying, player.Time));
        // The later clip has taken over from 0.5, so X is back at 0 instead of staying where the
        // first clip left it.
        Assert.Equal(new Vector3(0, 8, 0), actor.Transform.LocalPosition);
        Assert.True(caption.IsActive);
    }

    [Fact]
    public void A_tween_gives_way_to_a_later_one_and_ends_with_its_target()
    {
        var target = new SceneObject("Target").Spawn();
        // Would still be under way after one second, so an X of exactly 0 shows that the second
        // tween replaced it.
        Tween.Position(target, new Vector3(100, 0, 0), 5, Ease.Linear);
        Tween.Position(target, new Vector3(0, 7, 0), 0.5f, Ease.OutBack);
        var growth = Tween.Scale(target, Vector3.Zero, 5, Ease.Linear);
        _game.Run(1);
        Assert.Equal(new Vector3(0, 7, 0), target.Transform.LocalPosition);

        target.Destroy();
        _game.Step();
        Assert.False(growth.IsRunning);
    }
}
