/*
 * Adds up the seconds it is given and ends once they reach the limit, so a limit of zero or less
 * has ended before any tick.
 */
namespace Pommo.Actor.Status;

/// <summary>Ends after a number of seconds.</summary>
internal class ActorStatusBuffTimeLifeCondition(float time) : IActorStatusBuffLifeCondition
{
    public float Time { get; set; } = time;

    public float ProgessTime { get; set; }

    public virtual BuffLifeCondition Condition => BuffLifeCondition.Time;

    /// <summary>
    /// The test on Time avoids dividing by zero.
    /// </summary>
    public virtual float CurrentProgress => Time > 0 ? ProgessTime / Time : 1;

    public virtual bool IsEnd => Time <= ProgessTime;

    public virtual void Update(float deltaTime, BuffLifeCondition condition) => ProgessTime += deltaTime;
}
