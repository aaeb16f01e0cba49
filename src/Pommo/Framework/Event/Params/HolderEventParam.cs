namespace Pommo.Event;

internal enum HolderErventType
{
    CreateHolderItem,
    TouchHolderItem,
    kMax,
}

/// <summary>An item appeared in a holder, or was touched there.</summary>
internal sealed record HolderEventParam(HolderErventType Type) : IEventParam
{
    public static IEventParam Create(HolderErventType type) => new HolderEventParam(type);
}
