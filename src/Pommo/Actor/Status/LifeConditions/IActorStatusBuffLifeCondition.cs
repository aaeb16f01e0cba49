namespace Pommo.Actor.Status;

/// <summary>What can tick a buff. Ticks other than <see cref="Time"/> pass no time.</summary>
[Flags]
internal enum BuffLifeCondition
{
    /// <summary>A status read applied the buff.</summary>
    Count = 1,
    Time = 4,
    Control = 8,
    PutSpecialTetrimino = 16,
    PutTetrimino = 32,
    CreateTetrimino = 64,
    CancelTetrimino = 128,
    Permanent = 256,
    TileState = 512,
    FinishCombo = 1024,
    InverseTile = 2048,
}

/// <summary>Decides when a buff has ended. An ended condition stays ended.</summary>
internal interface IActorStatusBuffLifeCondition
{
    /// <summary>The ticks that it listens to.</summary>
    BuffLifeCondition Condition { get; }

    /// <summary>0 at the start, 1 at the end.</summary>
    float CurrentProgress { get; }

    bool IsEnd { get; }

    void Update(float deltaTime, BuffLifeCondition condition);
}
