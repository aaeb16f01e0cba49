using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Common;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Field;

// A piece is its cells' offsets, laid at a base cell.
internal sealed partial class GameFieldDataController
{
    /// <summary>
    /// A normal piece must lie inside the field, cover no coloured tile, and touch one of either side unless the field has none.
    /// Any other level goes anywhere. Blocks, cells off the board and protection are left to the drag's own test.
    /// </summary>
    public bool CanPutPiece(ReadOnlySpan<Point2D> checkPieces, Point2D baseIndex, AttackLevelType attackLevel) =>
        attackLevel != AttackLevelType.Normal
        || (ExistsTileFromPieces(baseIndex, checkPieces)
            && !HasTileStateFromPieces(baseIndex, checkPieces, TileStateMask.OWNED)
            && (!FieldData.HasUserTile || HasTileStateFromAroundPieces(baseIndex, checkPieces, TileStateMask.OWNED)));

    public bool CanPutPiece(ReadOnlySpan<Point2D> checkPieces, int baseIndex, AttackLevelType attackLevel) =>
        CanPutPiece(checkPieces, Convert1DTo2DTileIndex(baseIndex), attackLevel);

    public bool CanPutPiece(PieceData piece, Point2D baseIndex, AttackLevelType attackLevel) =>
        CanPutPiece(piece.Pieces, baseIndex, attackLevel);

    public bool CanPutPiece(PieceData piece, int baseIndex, AttackLevelType attackLevel) =>
        CanPutPiece(piece.Pieces, baseIndex, attackLevel);

    public bool CanPutPiece(TetriminoBase tetrimino, Point2D baseIndex) => CanPutPiece(tetrimino.Pieces, baseIndex, tetrimino.AttackLevel);

    public bool CanPutPiece(TetriminoBase tetrimino, int baseIndex) => CanPutPiece(tetrimino.Pieces, baseIndex, tetrimino.AttackLevel);

    /// <summary>Every cell lies inside the field, and some covered tile has any state at all.</summary>
    public bool ExistsTileFromPieces(Point2D baseIndex, ReadOnlySpan<Point2D> pieces)
    {
        var covered = TileStateFlag.None;
        foreach (var offset in pieces)
        {
            if (GetTile(baseIndex + offset) is not { } tile)
            {
                return false;
            }

            covered |= tile.State;
        }

        return covered != TileStateFlag.None;
    }

    public bool ExistsTileFromPieces(int baseIndex, ReadOnlySpan<Point2D> pieces) =>
        ExistsTileFromPieces(Convert1DTo2DTileIndex(baseIndex), pieces);

    public bool ExistsTileFromTetrimino(Point2D baseIndex, TetriminoBase tetrimino) => ExistsTileFromPieces(baseIndex, tetrimino.Pieces);

    /// <summary>Some covered tile has some bit of the flag.</summary>
    public bool HasTileStateFromPieces(Point2D baseIndex, ReadOnlySpan<Point2D> pieces, TileStateFlag flag)
    {
        foreach (var offset in pieces)
        {
            if (CheckTileState(baseIndex + offset, flag))
            {
                return true;
            }
        }

        return false;
    }

    public bool HasTileStateFromPieces(int baseIndex, ReadOnlySpan<Point2D> pieces, TileStateFlag flag) =>
        HasTileStateFromPieces(Convert1DTo2DTileIndex(baseIndex), pieces, flag);

    public bool HasTileState(Point2D baseIndex, TetriminoBase tetrimino, TileStateFlag flag) =>
        HasTileStateFromPieces(baseIndex, tetrimino.Pieces, flag);

    /// <summary>Some tile that touches the piece, by a side or a corner, has some bit of the flag.</summary>
    public bool HasTileStateFromAroundPieces(Point2D baseIndex, ReadOnlySpan<Point2D> pieces, TileStateFlag flag)
    {
        foreach (var cell in pieces)
        {
            foreach (var offset in s_aroundAllPoints)
            {
                if (CheckTileState(baseIndex + cell + offset, flag) && !pieces.Contains(cell + offset))
                {
                    return true;
                }
            }
        }

        return false;
    }

    public bool HasTileStateFromAroundPieces(int baseIndex, ReadOnlySpan<Point2D> pieces, TileStateFlag flag) =>
        HasTileStateFromAroundPieces(Convert1DTo2DTileIndex(baseIndex), pieces, flag);

    public bool HasTileStateFromAroundTetrimino(Point2D baseIndex, TetriminoBase tetrimino, TileStateFlag flag) =>
        HasTileStateFromAroundPieces(baseIndex, tetrimino.Pieces, flag);

    /// <summary>The piece covers the cell.</summary>
    public bool ContainIndex(Point2D baseIndex, ReadOnlySpan<Point2D> pieces, Point2D checkIndex) =>
        pieces.Contains(checkIndex - baseIndex);

    public bool ContainIndex(Point2D baseIndex, ReadOnlySpan<Point2D> pieces, int checkIndex) =>
        ContainIndex(baseIndex, pieces, Convert1DTo2DTileIndex(checkIndex));

    /// <summary>Sets or clears a flag and the attack level on the covered tiles, or runs an action on each in place of that.</summary>
    public void SetTileStateFromPieces(
        Point2D baseTileIndex,
        ReadOnlySpan<Point2D> pieces,
        bool enableState,
        TileStateFlag stateFlag,
        AttackLevelType attackLevel,
        ActorStatus.Level actorLevel,
        Action<ITile, AttackLevelType, ActorStatus.Level>? action = null)
    {
        foreach (var offset in pieces)
        {
            if (GetTile(baseTileIndex + offset) is not { } tile)
            {
                continue;
            }

            if (action is null)
            {
                tile.EnableStateFlag(stateFlag, enableState);
                tile.SetAttackLevel(attackLevel, actorLevel);
            }
            else
            {
                action(tile, attackLevel, actorLevel);
            }
        }
    }

    public void SetTileStateFromTetrimino(
        Point2D baseTileIndex,
        TetriminoBase tetrimino,
        ActorStatus.Level level,
        bool enableState,
        TileStateFlag stateFlag,
        Action<ITile, AttackLevelType, ActorStatus.Level>? action = null) =>
        SetTileStateFromPieces(baseTileIndex, tetrimino.Pieces, enableState, stateFlag, tetrimino.AttackLevel, level, action);

    /// <summary>Lists, in ascending order, the cells beside the part of a piece that lies in the field.</summary>
    public void GetAroundTileIndexFromPieces(
        List<int> aroundTile, int[] workBuffer, Point2D baseIndex, ReadOnlySpan<Point2D> pieces, AroundType aroundType)
    {
        Span<int> covered = stackalloc int[pieces.Length];
        var count = 0;
        foreach (var offset in pieces)
        {
            if (IsInField(baseIndex + offset))
            {
                covered[count++] = Convert2Dto1DTileIndex(baseIndex + offset);
            }
        }

        GetAroundTile(aroundTile, workBuffer, covered[..count], aroundType);
    }

    public void GetAroundTileIndexFromTetrimino(
        List<int> aroundTile, int[] workBuffer, Point2D baseIndex, TetriminoBase tetrimino, AroundType aroundType) =>
        GetAroundTileIndexFromPieces(aroundTile, workBuffer, baseIndex, tetrimino.Pieces, aroundType);
}
