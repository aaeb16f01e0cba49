namespace Pommo.UI.UserUI;

/// <summary>Counts up to a side's score in the running play, or to the stage's high score as that score pushes it up.</summary>
internal sealed class UserStatusScoreUI : LerpNumberUI
{
    internal ScoreType _scoreType = ScoreType.HightScore;
    internal PlayerType _userType;

    public enum ScoreType
    {
        CurrentScore,
        HightScore,
    }

    public override int SourceNum => int.CreateSaturating(GetScore(_scoreType, _userType));

    /// <summary>0 outside a play, and for a side that the play lacks. The record is the one that the play's other displays read.</summary>
    public static long GetScore(ScoreType scoreType, PlayerType userType)
    {
        if (Main.Instance.CurrentGamePlayScene?.GetUser(userType) is not { } user)
        {
            return 0;
        }

        if (scoreType == ScoreType.CurrentScore)
        {
            return user.Status.Score;
        }

        return CurrentPlay.Record is { } record ? Math.Max(user.Status.Score, record.HighScore) : 0;
    }
}
