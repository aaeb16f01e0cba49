using Pommo.Actor.Cell;
using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Field;

namespace Pommo.Processor.GameProcessor;

internal abstract partial class GameProcessorBase
{
    private readonly TileIndexGroups _tileGroupIndexList = new();

    /// <summary>The side has no combo running, and no room for any of its pieces.</summary>
    protected bool IsStuck(PlayerType player) => !ActorOf(player).Status.IsInCombo && !ExistPutTetriminoFromAllHolder(player);

    /// <summary>
    /// Whether the field has room for some piece in the side's holders, items aside. Enemies move on and colours come and go, so
    /// neither they nor the rule that a piece must touch a colour count here.
    /// </summary>
    private bool ExistPutTetriminoFromAllHolder(PlayerType player)
    {
        Field.GetConnectTileListGroup(_tileGroupIndexList, WorkBuffer, null, TileStateFlag.BackGound, TileStateMask.STALEMATE_BLOCKERS);
        if (_tileGroupIndexList.Count == 0)
        {
            return false;
        }

        var hasPiece = false;
        foreach (var holder in ActorOf(player).GetHolderControllerList())
        {
            if (holder is TetriminoHolderController { Tetrimino: { } piece } and not ItemTetriminoHolderController)
            {
                hasPiece = true;
                if (piece.AttackLevel != TetriminoBase.AttackLevelType.Normal || FitsSomewhere(piece.PieceData))
                {
                    return true;
                }
            }
        }

        return !hasPiece;
    }

    private bool FitsSomewhere(PieceData piece)
    {
        Span<Point2D> cells = stackalloc Point2D[piece.Pieces.Length];
        piece.Pieces.CopyTo(cells);
        for (var turn = 0; turn <= (int)piece.Rotate; turn++)
        {
            foreach (var group in _tileGroupIndexList)
            {
                if (group.Count >= PieceData.NormalMinimumPices && FitsFromAny(group, cells))
                {
                    return true;
                }
            }

            PieceData.RotatePieces(cells, cells, PieceData.RotateDirection.Left);
        }

        return false;
    }

    /// <summary>Whether every cell lies on a tile that has none of the states.</summary>
    private bool CheckPiecesOnField(int baseIndex, ReadOnlySpan<Point2D> pieces, TileStateFlag checkState) =>
        Field.ExistsTileFromPieces(baseIndex, pieces) && !Field.HasTileStateFromPieces(baseIndex, pieces, checkState);

    private bool FitsFromAny(List<int> baseTiles, ReadOnlySpan<Point2D> cells)
    {
        foreach (var index in baseTiles)
        {
            if (CheckPiecesOnField(index, cells, PutCheckState))
            {
                return true;
            }
        }

        return false;
    }
}
