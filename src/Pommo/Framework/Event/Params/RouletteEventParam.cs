/*
 * Tells listeners that the reel started or stopped by its type alone, with no item attached.
 */
namespace Pommo.Event;

internal enum RouletteEventType
{
    Start,
    Stop,
    None,
}

/// <summary>The situation-item reel started or stopped.</summary>
internal sealed record RouletteEventParam(RouletteEventType Type) : IEventParam
{
    public static IEventParam Create(RouletteEventType type) => new RouletteEventParam(type);
}
