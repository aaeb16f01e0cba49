namespace Pommo.Actor.Status;

/// <summary>Ends a tile's buff after a number of seconds, or sooner if the tile is erased or turned over.</summary>
internal sealed class ActorStatusBuffTimeLifeOrFinishComboOrIverseTileCondition(float time) : ActorStatusBuffTimeLifeCondition(time)
{
    private const BuffLifeCondition FINISHING_TICKS = BuffLifeCondition.FinishCombo | BuffLifeCondition.InverseTile;

    private bool _isFinish;

    public override BuffLifeCondition Condition => BuffLifeCondition.Time | FINISHING_TICKS;

    public override float CurrentProgress => _isFinish ? 1 : base.CurrentProgress;

    public override bool IsEnd => _isFinish || base.IsEnd;

    public override void Update(float deltaTime, BuffLifeCondition condition)
    {
        if ((condition & BuffLifeCondition.Time) != 0)
        {
            base.Update(deltaTime, condition);
        }

        _isFinish |= (condition & FINISHING_TICKS) != 0;
    }
}
