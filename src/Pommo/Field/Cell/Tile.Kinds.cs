namespace Pommo.Actor.Cell;

internal sealed partial class Tile
{
    /// <summary>A cell's hole as one value: hole, gas and block, small and big.</summary>
    public enum HoleLevel
    {
        None = -1,
        Level1,
        Level2,
        Level3,
        BigLevel1,
        BigLevel2,
        BigLevel3,
        Max,
    }

    /// <summary>The way in which the shock of an erase passes through a tile beside it.</summary>
    public enum ImpactType
    {
        None,
        StraightUp,
        StraightDown,
        StraightLeft,
        StraightRight,
        DoubleStraightVertical,
        DoubleStraightHorizon,
        CornerLeftUp,
        CornerLeftDown,
        CornerRightUp,
        CornerRightDown,
        DoubleCornerUp,
        DoubleCornerDown,
        DoubleCornerLeft,
        DoubleCornerRight,
        Full,
    }
}
