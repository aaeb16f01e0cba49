using Pommo.Actor.Enemies;
using Pommo.Engine.Animation;

namespace Pommo.Tests.Opponents;

public sealed class EnemyActorTests : IDisposable
{
    private readonly DataWorld _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_state_holds_only_once_the_body_shows_it_and_then_answers_its_own_question_alone()
    {
        var states = Enum.GetValues<EnemyState>()[..^1];
        var graph = new AnimationGraph().State(nameof(EnemyState.None));
        Array.ForEach(states, state => graph.State(state.ToString()));
        var actor = new EnemyActor { _animator = new Animator(graph), Enabled = false };
        new SceneObject("Enemy").With(actor._animator, actor).Spawn(_data.Run.World.Scenes.Root);

        Assert.All(states, state =>
        {
            actor.SetState(state);
            Assert.DoesNotContain(true, Answers(actor));

            actor.SetAnimation(state);
            _data.Run.Step();
            Assert.Equal(states.Select(asked => asked == state), Answers(actor));
        });
    }

    /// <summary>In the order of <see cref="EnemyState"/>.</summary>
    private static bool[] Answers(EnemyActor a) =>
    [
        a.IsSpwan, a.IsIdel, a.IsPreAttack, a.IsAttack, a.IsDamage, a.IsDeathState, a.IsReadyMove, a.IsMove, a.IsMoveEnd, a.IsSleep,
        a.IsWakeUp, a.IsStun, a.IsBeginJump, a.IsJump, a.IsEndJump, a.IsWait, a.IsDive, a.IsDiveMove, a.IsDiveAttack, a.IsSurfacing,
        a.IsReadyAttack, a.IsReadyAttackFire, a.IsReadyAttackColor, a.IsReadyAttackShine, a.IsReadyAttackAngry,
        a.IsAttackFire, a.IsAttackColor, a.IsAttackShine, a.IsAttackAngry, a.IsLeave, a.IsReadyLeave, a.IsFirstDeath,
    ];
}
