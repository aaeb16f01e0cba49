/*
 * Wraps another life condition and replaces only the tick it listens to; progress, end and updates
 * pass straight through.
 */
namespace Pommo.Actor.Status;

/// <summary>Holds another condition still, except for <see cref="BuffLifeCondition.Control"/> ticks.</summary>
internal sealed class ActorStatusBuffControlLifeCondition(IActorStatusBuffLifeCondition inner) : IActorStatusBuffLifeCondition
{
    public IActorStatusBuffLifeCondition ILifeCondition { get; set; } = inner;

    /// <summary>
    /// ActorStatusBuff.Update filters by this value, so a wrapped time condition stands still on
    /// Time ticks (4 &amp; 8 is 0).
    /// </summary>
    public BuffLifeCondition Condition => BuffLifeCondition.Control;

    public float CurrentProgress => ILifeCondition.CurrentProgress;

    public bool IsEnd => ILifeCondition.IsEnd;

    public void Update(float deltaTime, BuffLifeCondition condition) => ILifeCondition.Update(deltaTime, condition);
}
