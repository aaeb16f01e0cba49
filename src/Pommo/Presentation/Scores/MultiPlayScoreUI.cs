namespace Pommo.UI;

/// <summary>One side's score as text. It counts up, and shows a loss at once, so that it never claims more than the side has.</summary>
internal sealed class MultiPlayScoreUI : NumberTextUI
{
    internal PlayerType _type = PlayerType.Unknown;

    public override void DeltaTimeUpdate(float deltaTime)
    {
        var score = CurrentPlay.ScoreOf(_type);
        if (score < _currentPoint)
        {
            ShowAtOnce(score);
        }

        _currentPoint = score;
        base.DeltaTimeUpdate(deltaTime);
    }
}
