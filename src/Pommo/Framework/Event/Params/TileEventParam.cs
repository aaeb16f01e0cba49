namespace Pommo.Event;

internal enum TileEventType
{
    Delete,
    Spawn,
    LevelUp,
    None,
    kMax,
}

/// <summary>Tiles were erased, objects appeared on them, or holes grew.</summary>
internal sealed record TileEventParam(TileEventType Type) : IEventParam
{
    public static IEventParam Create(TileEventType type) => new TileEventParam(type);
}
