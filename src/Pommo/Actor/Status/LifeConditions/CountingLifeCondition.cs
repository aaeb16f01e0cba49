/*
 * Ends a buff after a set number of ticks: the base class counts, and each sealed class only picks
 * the tick that it listens to.
 */
namespace Pommo.Actor.Status;

/// <summary>Ends after a number of ticks of one kind.</summary>
internal abstract class CountingLifeCondition(BuffLifeCondition countedTick, int count) : IActorStatusBuffLifeCondition
{
    public int Count { get; set; } = count;

    public int ProgessCount { get; set; }

    public BuffLifeCondition Condition => countedTick;

    /// <summary>
    /// The cast keeps the fraction: 1 of 4 gives 0.25, where integer division would give 0.
    /// </summary>
    public float CurrentProgress => Count > 0 ? (float)ProgessCount / Count : 1;

    /// <summary>
    /// With a Count of 3 the third tick ends it; a Count of zero or less has ended from the start.
    /// </summary>
    public bool IsEnd => ProgessCount >= Count;

    /// <summary>
    /// Adds one whatever tick arrives, and relies on ActorStatusBuff.Update to let through only the
    /// counted kind.
    /// </summary>
    public void Update(float deltaTime, BuffLifeCondition condition) => ProgessCount++;
}

/// <summary>
/// ActorStatusBuff.Exec sends this tick after each write, so the count is a number of uses.
/// </summary>
internal sealed class ActorStatusBuffCountLifeCondition(int count)
    : CountingLifeCondition(BuffLifeCondition.Count, count);

internal sealed class ActorStatusBuffPutSpecialTetriminoControlLifeCondition(int count)
    : CountingLifeCondition(BuffLifeCondition.PutSpecialTetrimino, count);

internal sealed class ActorStatusBuffPutTetriminoControlLifeCondition(int count)
    : CountingLifeCondition(BuffLifeCondition.PutTetrimino, count);

internal sealed class ActorStatusBuffCreateTetriminoControlLifeCondition(int count)
    : CountingLifeCondition(BuffLifeCondition.CreateTetrimino, count);

internal sealed class ActorStatusBuffCancelTetriminoControlLifeCondition(int count)
    : CountingLifeCondition(BuffLifeCondition.CancelTetrimino, count);
