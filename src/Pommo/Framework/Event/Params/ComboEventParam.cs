namespace Pommo.Event;

internal enum ComboEventType
{
    Create,
    Delete,
}

/// <summary>A combo, with its row-major tile indices and the world position of its score label.</summary>
internal sealed record ComboEventParam(
    int ComboCount, long Score, ComboEventType Type, IReadOnlyList<int> TileList, int TileGroupID, Vector3 CenterPosition) : IEventParam
{
    public static IEventParam Create(
        int comboCount, long score, ComboEventType type, IReadOnlyList<int> tileList, int tileGroupID, Vector3 centerPosition) =>
        new ComboEventParam(comboCount, score, type, tileList, tileGroupID, centerPosition);
}
