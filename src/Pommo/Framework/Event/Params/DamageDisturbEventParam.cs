namespace Pommo.Event;

internal enum DamageDisturbEventType
{
    Damage,
    Delete,
}

/// <summary>A combo hit the holes, gas or blocks on these tiles.</summary>
internal sealed record DamageDisturbEventParam(IReadOnlyList<int> Tiles, DamageDisturbEventType Type) : IEventParam
{
    public static IEventParam Create(IReadOnlyList<int> tiles, DamageDisturbEventType type) => new DamageDisturbEventParam(tiles, type);
}
