namespace Pommo.Actor.Status;

/// <summary>Never ends: the buff stays until it is removed.</summary>
internal sealed class ActorStatusBuffPermanentTimeLifeCondition : IActorStatusBuffLifeCondition
{
    public BuffLifeCondition Condition => BuffLifeCondition.Permanent;

    public float CurrentProgress => 0;

    public bool IsEnd => false;

    public void Update(float deltaTime, BuffLifeCondition condition)
    {
    }
}
