namespace Pommo.Event;

internal enum BrokenEventType
{
    Create,
    Delete,
}

/// <summary>A combo broke the enemies that stood on these tiles.</summary>
internal sealed record BrokenEnemyEventParam(IReadOnlyList<int> Tiles, BrokenEventType Type) : IEventParam
{
    public static IEventParam Create(IReadOnlyList<int> tiles, BrokenEventType type) => new BrokenEnemyEventParam(tiles, type);
}
