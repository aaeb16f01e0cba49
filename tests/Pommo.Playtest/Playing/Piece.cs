using Pommo.Blocks;
using Pommo.Common;

namespace Pommo.Playtest.Playing;

/// <summary>One way to put a piece: the taps that turn it, and the tile that it is dragged to.</summary>
internal readonly record struct Move(Piece Piece, int Turns, Point2D Tile, Cells Cells);

/// <summary>A piece that waits in a holder, with every way in which it could lie on a field.</summary>
internal sealed class Piece
{
    public Piece(TetriminoHolderController holder, TetriminoBase piece, Point2D fieldSize, bool turnsLeft, bool canTurn)
    {
        Holder = holder;
        IsStrong = piece.AttackLevel != TetriminoBase.AttackLevelType.Normal;

        var shape = piece.PieceData.Clone();
        HashSet<Cells> seen = [];
        for (var turns = 0; turns < (canTurn ? 4 : 1); turns++, shape.RotatePieces(turnsLeft))
        {
            for (var i = 0; i < fieldSize.X * fieldSize.Y; i++)
            {
                var tile = new Point2D(i % fieldSize.X, i / fieldSize.X);
                var cells = Cover(shape.Pieces, tile, fieldSize);
                if ((IsStrong || cells.Count == shape.Pieces.Length) && seen.Add(cells))
                {
                    Placements.Add(new Move(this, turns, tile, cells));
                }
            }
        }
    }

    public TetriminoHolderController Holder { get; }

    /// <summary>It goes anywhere, and is erased at once.</summary>
    public bool IsStrong { get; }

    public List<Move> Placements { get; } = [];

    private static Cells Cover(Point2D[] shape, Point2D tile, Point2D fieldSize)
    {
        Cells cells = default;
        foreach (var offset in shape)
        {
            var cell = tile + offset;
            if (cell.X >= 0 && cell.X < fieldSize.X && cell.Y >= 0 && cell.Y < fieldSize.Y)
            {
                cells |= Cells.At(cell);
            }
        }

        return cells;
    }
}
