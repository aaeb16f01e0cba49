namespace Pommo.Event;

internal enum ScoreEventType
{
    None,
    ComboResult,
    Positive,
    Negative,
    kMax,
}

/// <summary>An item changed a score; a loss is negative.</summary>
internal sealed record ScoreEventParam(ScoreEventType Type, int Score) : IEventParam
{
    public static IEventParam Create(ScoreEventType type, int score) => new ScoreEventParam(type, score);
}
