/*
 * Ties a hole, gas cloud or block to its field by one row-major tile index, from which column, row
 * and tile are worked out on each read.
 */
using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Field;

namespace Pommo.Actor.Hole;

internal enum HoleObjectType
{
    None = -1,
    Hole,
    Gas,
    Block,
    kMax,
}

/// <summary>Describes one hole, gas cloud or block on a field.</summary>
internal sealed record HoleObject(BaseGameFieldData GameFieldData, HoleObjectType HoleObjectType, int CoreIndex, Point2D Size)
{
    public int AreaSize => Size.X * Size.Y;

    /// <summary>
    /// On a field 10 wide, index 23 gives column 3 here and row 2 below.
    /// </summary>
    public int CenterX => CoreIndex % GameFieldData.Width;

    public int CenterY => CoreIndex / GameFieldData.Width;

    public Tile? Tile => GameFieldData.Tiles[CoreIndex] as Tile;

    public static HoleObject Create(GameFieldDataController field, HoleObjectType type, int index, int sizeX, int sizeY) =>
        new(field.FieldData, type, index, new Point2D(sizeX, sizeY));
}
