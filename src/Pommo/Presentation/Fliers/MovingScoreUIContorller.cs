namespace Pommo.UI;

/// <summary>A flier that carries a score.</summary>
internal sealed class MovingScoreUIContorller : MovingObjectController
{
    public ImmediateNumberUI? ImmediateNumberUI => MoveObject as ImmediateNumberUI;

    public void SetScore(long score) => ImmediateNumberUI?.SetNum(int.CreateSaturating(score));
}
