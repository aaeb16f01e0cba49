namespace Pommo.Actor.Cell;

/// <summary>Tells how often a walk along a group's outlines passes a tile.</summary>
internal static class TileEdgeTypeToPointCountConverter
{
    public static int GetPointCount(TileSquareEdgeType type) => type switch
    {
        TileSquareEdgeType.None => 0,
        <= TileSquareEdgeType.InCornerRightDown => 1,
        _ => 2,
    };
}
