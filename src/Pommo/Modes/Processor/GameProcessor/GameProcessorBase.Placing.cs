/*
 * Judges the held piece against the field, previews its result, and puts it down or cancels it.
 * CheckPutTetriminoTask has to run first, since it stores the tile and the verdict in ActorInfo,
 * and both UpdateTetriminoPutReadyStateTask and PutOrCancelTetriminoTask act on them. The preview
 * only sets marks on tiles, while Put ends in Lay, which paints them, or in an item's own effect.
 * Modes join in through the two virtual hooks before and after the painting.
 */
using Pommo.Actor;
using Pommo.Actor.Cell;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Event;
using Pommo.Field;
using static Pommo.Blocks.TetriminoBase;
using static Pommo.Field.GameFieldDataController;

namespace Pommo.Processor.GameProcessor;

// Whether the held piece fits where it is, what it would do there, and putting it down.
internal abstract partial class GameProcessorBase
{
    /// <summary>The states of a tile that no cell of a normal piece may lie on.</summary>
    public const TileStateFlag PutCheckState = TileStateMask.DRAG_BLOCKERS;

    private readonly List<int> _aroundTileIndexCache = [];
    private readonly TileIndexGroups _groupDictionary = new();

    /// <summary>Whether a cell of a side's normal piece may lie on a tile. Enemies stand in the way of the human player only.</summary>
    public bool CanCover(ITile? tile, PlayerType player) =>
        tile is not null && !tile.HasState(PutCheckState) && !(player == PlayerType.I && IsBlockedByEnemy(tile.Index1D));

    /// <summary>Called when a piece that fits is let go. A mode can hold the put back by making the side wait for a duel.</summary>
    protected virtual void PrePutTetriminoTask(IActorPlayerController controller, TetriminoBase piece)
    {
    }

    /// <summary>Called when a piece has painted its tiles.</summary>
    protected virtual void PostPutTetrimino(IActorPlayerController controller, ITile baseTile, TetriminoBase piece)
    {
    }

    private static TetriminoState ToPieceState(bool fits) => fits ? TetriminoState.PutReady : TetriminoState.Normal;

    /// <summary>
    /// Old results are wiped before the early return, so a side that holds no piece cannot act on
    /// the tile and verdict of an earlier frame.
    /// </summary>
    private void CheckPutTetriminoTask(ActorInfo info)
    {
        (info.OnTile, info.CanPutOnGameField) = (null, false);
        var controller = info.ActorController;
        if (controller is not { LockTetrimino: { } piece, TetriminoController: { } mover })
        {
            return;
        }

        var tile = info.OnTile = Field.GetTileFromWorldPosition(mover.VirtualWorldPosition);
        var verdict = JudgeWholePiece(piece, tile);
        // JudgeCells stands before the null test so that the cells still show their state when the
        // piece's base is off the field, where the piece cannot be put.
        info.CanPutOnGameField = verdict ?? (JudgeCells(piece, controller.PlayerType) && tile is not null);
        // The cells are set along with the piece only when JudgeCells did not run, or its result
        // for single cells would be overwritten.
        piece.SetState(ToPieceState(info.CanPutOnGameField), setPiecesState: verdict is not null);
    }

    /// <summary>Null when it depends on what lies under each cell.</summary>
    private bool? JudgeWholePiece(TetriminoBase piece, Tile? tile)
    {
        if (ActiveTutorial is { IsOverrideCheckPiecesOnFixPutIndexs: true } tutorial)
        {
            return tile is not null && tutorial.CheckPiecesOnFixPutIndexs(tile.Index, piece);
        }

        // The order of the arms matters. Off the field the cells are still judged for display; a
        // piece of another attack level than Normal fits wherever its base is on a tile; a normal
        // one must touch an OWNED tile once the field has a user tile. The first piece on a field
        // without one skips that rule and is judged by its cells.
        return tile switch
        {
            null => null,
            _ when piece.AttackLevel != AttackLevelType.Normal => true,
            _ when Field.FieldData.HasUserTile && !Field.HasTileStateFromAroundTetrimino(tile.Index, piece, TileStateMask.OWNED) => false,
            _ => null,
        };
    }

    /// <summary>Also shows on each cell whether it is in the way.</summary>
    private bool JudgeCells(TetriminoBase piece, PlayerType player)
    {
        var allFit = true;
        // There is no early exit at the first misfit, because the remaining cells would keep an
        // outdated state.
        foreach (var image in piece.PieceImageList)
        {
            var fits = CanCover(Field.GetTileFromWorldPosition(image.Transform.Position), player);
            image.SetState(ToPieceState(fits));
            allFit &= fits;
        }

        return allFit;
    }

    private bool IsBlockedByEnemy(int tileIndex)
    {
        var enemies = EnemyManager.EnemyActorControllerList;
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i] is { IsDeath: false, CanOnTetrimono: false } enemy && enemy.IsContainIndex(tileIndex))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Marks what the piece would paint, turn over and make squares of. The tiles drop the marks in their next update.</summary>
    private void UpdateTetriminoPutReadyStateTask(ActorInfo info)
    {
        if (info is { CanPutOnGameField: true, OnTile: { } baseTile, ActorController.LockTetrimino: { } piece }
            && piece is not ItemTetrimino { IsNormalTetrimino: false })
        {
            PreviewPaint(piece, baseTile.Index, info.ActorController.PlayerType);
            PreviewSquares(info.ActorController.PlayerType);
        }
    }

    private void PreviewPaint(TetriminoBase piece, Point2D baseIndex, PlayerType player)
    {
        var putReady = TileStateConverter.UserTypeToPutReadyState(player);
        var opponent = TileStateConverter.InverseUserTypeToState(player);
        foreach (var offset in piece.Pieces)
        {
            // Cells can lie off the field here, since a special piece is judged by its base tile
            // alone. Up to Normal, a piece leaves the opponent's tiles under it unmarked.
            if (Field.GetTile(baseIndex + offset) is not { } tile
                || (piece.AttackLevel <= AttackLevelType.Normal && tile.HasState(opponent)))
            {
                continue;
            }

            tile.SetStateFlag(putReady);
            tile.SetForecastAttackLevel(piece.AttackLevel, piece.SpecialAttackLevel);
            if (piece.AttackLevel == AttackLevelType.Normal)
            {
                PreviewTurnOver(tile.Index, opponent, putReady);
            }
        }
    }

    private void PreviewTurnOver(Point2D cell, TileStateFlag opponent, TileStateFlag putReady)
    {
        foreach (var step in GetAroundPoints(AroundType.VerticalAndHorizontal))
        {
            if (Field.GetTile(cell + step) is { } neighbour && neighbour.State.Matches(opponent, ignore: TileStateFlag.InverseProtection))
            {
                neighbour.SetStateFlag(putReady);
            }
        }
    }

    private void PreviewSquares(PlayerType player)
    {
        var own = TileStateConverter.UserTypeToState(player);
        // Looks for squares made of the side's own tiles together with the put-ready marks, so
        // PreviewPaint must have run.
        Field.FindSquareGroupList(_groupDictionary, WorkBuffer, own | TileStateConverter.UserTypeToPutReadyState(player), fullCheck: false);
        foreach (var group in _groupDictionary)
        {
            foreach (var index in group)
            {
                // Tiles already in one of the side's squares are passed over, so only what the
                // piece would newly add is marked.
                if (!Field.Tiles[index].HasState(own | TileStateFlag.InSquare, fullCheck: true))
                {
                    Field.Tiles[index].SetStateFlag(TileStateConverter.UserTypeToReadyInSquareState(player));
                }
            }
        }
    }

    private void PutOrCancelTetriminoTask(ActorInfo info)
    {
        var controller = info.ActorController;
        // A forced cancel wins over a put asked for in the same frame, and raises no Cancel event
        // here.
        if (controller.IsForceCancelTetrimino)
        {
            UnLockTetrimino(info, ActionState.Cancel, forceUnLock: false);
            return;
        }

        if (!controller.IsPutTetriminoOnField || controller.LockTetrimino is not { } piece)
        {
            return;
        }

        // A piece that does not fit is cancelled only if both the status and the piece allow it;
        // otherwise it stays in hand.
        if (info is { CanPutOnGameField: true, OnTile: { } baseTile })
        {
            Put(info, piece, baseTile);
        }
        else if (controller.Status.EnableCancelTetirmino && piece.EnableCancel)
        {
            ExecTetriminoEvent(TetriminoEventType.Cancel, piece, controller);
            UnLockTetrimino(info, ActionState.Cancel, forceUnLock: false);
        }
    }

    private void Put(ActorInfo info, TetriminoBase piece, Tile baseTile)
    {
        var controller = info.ActorController;
        PrePutTetriminoTask(controller, piece);
        // Read after the hook, which may have set it. Returning here leaves the piece locked, with
        // no event raised and nothing painted, so the put can be tried again later.
        if (controller.Status.IsDuelAcceptsWait)
        {
            return;
        }

        ExecTetriminoEvent(TetriminoEventType.Put, piece, controller);
        if (piece is ItemTetrimino { IsNormalTetrimino: false } item)
        {
            item.Apply();
        }
        else
        {
            Lay(controller, piece, baseTile);
        }

        UnLockTetrimino(info, ActionState.None, forceUnLock: false);
    }

    private void Lay(IActorPlayerController controller, TetriminoBase piece, Tile baseTile)
    {
        var player = controller.PlayerType;
        if (controller.Status.IsSpecialAttack && piece is not ItemTetrimino)
        {
            controller.Status.UsePommoCount.Count[(int)piece.SpecialAttackLevel]++;
            ContinueSpAttackCount += IsContinue ? 1 : 0;
        }

        foreach (var offset in piece.Pieces)
        {
            // Off-field cells and tiles with HightProtection are skipped one by one; the rest of
            // the piece is still painted.
            if (Field.GetTile(baseTile.Index + offset) is Tile tile && !tile.HasState(TileStateFlag.HightProtection))
            {
                tile.TrySetPutStateWithAttackLevel(
                    player, piece.AttackLevel, piece.SpecialAttackLevel, piece.IsForceErase, overWrite: true);
            }
        }

        controller.PutTetrimino(piece is ItemTetrimino, piece.IsSpecialAttack);
        PostPutTetrimino(controller, baseTile, piece);
        // Comes after the hook, so that tiles a mode turns over there count for the squares.
        Field.UpdateLastCreateSquareGroup(baseTile.Index, piece, player);

        // Fetched after the hook, because InverseTile fills the same list with the four-way
        // neighbours only.
        Field.GetAroundTileIndexFromTetrimino(_aroundTileIndexCache, WorkBuffer, baseTile.Index, piece, AroundType.All);
        foreach (var index in _aroundTileIndexCache)
        {
            Field.GetSceneTile(index).SetWave();
        }
    }
}
