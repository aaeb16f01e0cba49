namespace Pommo.Actor.Cell;

/// <summary>Where a tile lies on the outline of its combo group, named after the neighbours that are outside the group.</summary>
internal enum TileSquareEdgeType
{
    None,
    Up,
    Down,
    Left,
    Right,
    OutCornerLeftUp,
    OutCornerLeftDown,
    OutCornerRightUp,
    OutCornerRightDown,
    InCornerLeftUp,
    InCornerLeftDown,
    InCornerRightUp,
    InCornerRightDown,
    InCornerLeftUpAndRightDown,
    InCornerLeftDownAndRightUp,
    UpInCornerLeftDown,
    UpInCornerRightDown,
    DownInCornerLeftUp,
    DownInCornerRightUp,
    LeftInCornerRightUp,
    LeftInCornerRightDown,
    RightInCornerLeftUp,
    RightInCornerLeftDown,
}
