namespace Pommo.Event;

/// <summary>Seconds were added to the play.</summary>
internal sealed record TimeBonusEventParam(float Time) : IEventParam
{
    public static IEventParam Create(float time) => new TimeBonusEventParam(time);
}
