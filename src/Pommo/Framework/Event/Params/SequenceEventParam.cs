namespace Pommo.Event;

internal enum SequenceEventType
{
    EarlyStart,
    Start,
    EarlyEnd,
    Continue,
    PreDoContinue,
    DoContinue,
    End,
    ExtraStart,
    ExtraEnd,
    kMax,
}

/// <summary>A screen reached a step of its opening or closing.</summary>
internal sealed record SequenceEventParam(SequenceEventType Type) : IEventParam
{
    public static IEventParam Create(SequenceEventType type) => new SequenceEventParam(type);
}
