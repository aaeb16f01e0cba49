using Pommo.Common;

namespace Pommo.Blocks;

/// <summary>The shape of a piece: its cells as offsets from its pivot, with y growing downwards, and the way it faces.</summary>
internal sealed partial class PieceData(
    PieceData.TetriminoType minoType, PieceData.RotatePattern rotateType, Point2D[] pieces, PieceData.RotateDirection direction)
{
    /// <summary>The cell count of the seven ordinary shapes.</summary>
    public const int NormalMinimumPices = 4;

    private const int DIRECTION_COUNT = 4;

    private RotateDirection _lastRotateDirection = direction;

    public TetriminoType Type => minoType;

    public RotatePattern Rotate => rotateType;

    /// <summary>The cells, which turn in place. Empty for <see cref="TetriminoType.None"/>.</summary>
    public Point2D[] Pieces => pieces;

    public DirectionType CurrentDirection { get; private set; } = DirectionType.Up;

    public static PieceData CreatePieceData(TetriminoType type)
    {
        Point2D[] cells = type switch
        {
            TetriminoType.I => [new(0, -2), new(0, -1), new(0, 0), new(0, 1)],
            TetriminoType.J => [new(0, -1), new(0, 0), new(1, -1), new(0, 1)],
            TetriminoType.L => [new(0, -1), new(0, 0), new(0, 1), new(1, 1)],
            TetriminoType.O => [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            TetriminoType.S => [new(0, 0), new(1, 0), new(-1, 1), new(0, 1)],
            TetriminoType.T => [new(0, -1), new(-1, 0), new(0, 0), new(1, 0)],
            TetriminoType.Z => [new(-1, 0), new(0, 0), new(0, 1), new(1, 1)],
            >= TetriminoType.Square1x1 and <= TetriminoType.Square5x5 => CreatRelativePointArray(type - TetriminoType.Square1x1 + 1),
            _ => [],
        };
        var turns = type is >= TetriminoType.I and <= TetriminoType.Z and not TetriminoType.O;
        return new PieceData(type, turns ? RotatePattern.Full : RotatePattern.None, cells, RotateDirection.None);
    }

    /// <summary>A solid square, bottom row first, whose pivot is the middle of that row.</summary>
    public static Point2D[] CreatRelativePointArray(int oneSide)
    {
        var cells = new Point2D[oneSide * oneSide];
        for (var i = 0; i < cells.Length; i++)
        {
            cells[i] = new Point2D((i % oneSide) - (oneSide / 2), -(i / oneSide));
        }

        return cells;
    }

    /// <summary>Writes the cells turned by a quarter; both spans may be the same. Left is anticlockwise on screen.</summary>
    public static void RotatePieces(Span<Point2D> outPieces, ReadOnlySpan<Point2D> srcPieces, RotateDirection rotateDirection)
    {
        for (var i = 0; i < srcPieces.Length; i++)
        {
            var cell = srcPieces[i];
            outPieces[i] = rotateDirection switch
            {
                RotateDirection.Left => new Point2D(cell.Y, -cell.X),
                RotateDirection.Right => new Point2D(-cell.Y, cell.X),
                _ => cell,
            };
        }
    }

    /// <summary>A copy with the cells as they lie now, which calls that way <see cref="DirectionType.Up"/>.</summary>
    public PieceData Clone() => new(Type, Rotate, [.. Pieces], _lastRotateDirection);

    /// <summary>Gives the cells a half turn without changing the facing.</summary>
    public void InversePiece()
    {
        foreach (ref var cell in Pieces.AsSpan())
        {
            cell = new Point2D(-cell.X, -cell.Y);
        }
    }

    /// <summary>A quarter turn. A shape with two orientations swings back and forth, whichever side is asked for.</summary>
    public void RotatePieces(bool leftRotate)
    {
        if (Rotate == RotatePattern.None)
        {
            return;
        }

        var left = Rotate == RotatePattern.Two ? _lastRotateDirection != RotateDirection.Left : leftRotate;
        _lastRotateDirection = left ? RotateDirection.Left : RotateDirection.Right;
        RotatePieces(Pieces, Pieces, _lastRotateDirection);
        CurrentDirection = (DirectionType)(((int)CurrentDirection + (left ? 1 : -1) + DIRECTION_COUNT) % DIRECTION_COUNT);
    }
}
