namespace Pommo.Event;

/// <summary>The game timer passed a whole second; the time is what remains, in seconds.</summary>
internal sealed record GameTimerEventParam(float Time) : IEventParam
{
    public static IEventParam Create(float time) => new GameTimerEventParam(time);
}
