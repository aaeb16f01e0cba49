namespace Pommo.Processor.GameProcessor;

// How the play stands. The flags are only ever set, until a continue clears them.
internal abstract partial class GameProcessorBase
{
    public override bool IsFinish => IsGameClear || IsGameOver || IsAbort;

    public bool IsGameClear { get; private set; }

    public bool IsGameOver { get; private set; }

    public bool IsTimeOver { get; private set; }

    /// <summary>The play ended because no piece could be put.</summary>
    public bool IsStailmate { get; private set; }

    public bool IsKnockoutGame { get; private set; }

    /// <summary>From the player's accepting a continue to the end of its special attack.</summary>
    public bool IsContinue { get; private set; }

    public bool IsEndContinue { get; private set; }

    public bool IsGameEndingEnd { get; private set; }

    public int ContinueCount { get; private set; }

    public int MaxContinueCount { get; protected set; }

    public bool CanContinue => ContinueCount < MaxContinueCount;

    /// <summary>The special attacks made in the running continue.</summary>
    public int ContinueSpAttackCount { get; private set; }

    /// <summary>Seconds that are still to be added to the clock. Only a challenge-prize stage ever adds them.</summary>
    public float TimeBonus { get; private set; }

    public bool HasTimeBonus { get; private set; }

    public void SetStart() => IsStart = true;

    public void SetGameClear(bool isKnockoutGame = false)
    {
        IsGameClear = true;
        IsKnockoutGame |= isKnockoutGame;
    }

    public void SetGameOver(bool isKnockoutGame = false)
    {
        IsGameOver = true;
        IsKnockoutGame |= isKnockoutGame;
    }

    public void SetTimeOver() => IsTimeOver = true;

    public void SetStailmate() => IsStailmate = true;

    /// <summary>The player retires.</summary>
    public void SetAbort() => IsAbort = true;

    public void SetContinue() => IsContinue = true;

    public void SetEndContinue() => IsEndContinue = true;

    public void SetGameEndingEnd() => IsGameEndingEnd = true;

    public void AddTimeBonus(float seconds) => (TimeBonus, HasTimeBonus) = (TimeBonus + seconds, true);

    public void ResetTimeBonus() => (TimeBonus, HasTimeBonus) = (0, false);

    /// <summary>Takes the finish back, so that the scene goes on with the play.</summary>
    protected void Continue()
    {
        IsGameClear = IsGameOver = IsTimeOver = IsStailmate = IsKnockoutGame = IsAbort = false;
        IsContinue = IsEndContinue = IsGameEndingEnd = false;
        ContinueCount++;
        if (Saved.UserInGameData is { } resume)
        {
            resume.ContinueCount = ContinueCount;
            resume.Save();
        }
    }
}
