namespace Pommo.Blocks;

internal sealed partial class PieceData
{
    public enum TetriminoType
    {
        I,
        J,
        L,
        O,
        S,
        T,
        Z,
        Square1x1,
        Square2x2,
        Square3x3,
        Square4x4,
        Square5x5,
        None,
    }

    /// <summary>How a shape turns. The value is the number of orientations that it runs through.</summary>
    public enum RotatePattern
    {
        None = 0,
        Two = 2,
        Full = 4,
    }

    /// <summary>Which way a piece faces. The value is its number of left turns.</summary>
    public enum DirectionType
    {
        None = -1,
        Up,
        Left,
        Down,
        Right,
    }

    public enum RotateDirection
    {
        None,
        Right,
        Left,
    }
}
