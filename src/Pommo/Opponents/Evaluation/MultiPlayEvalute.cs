using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Field;
using Pommo.Tiles;
using Pommo.Utilities;
using static Pommo.Field.GameFieldDataController;

namespace Pommo.GeneticAlgorism.Evalute;

/// <summary>
/// Scores the placements of one piece by trying them on a copy of the field. It reuses that copy, so each worker needs an evaluator of
/// its own. It knows nothing of protections.
/// </summary>
internal sealed class MultiPlayEvalute
{
    private readonly EvaluteStageData _stageData;
    private readonly TileStateFlag _own;
    private readonly TileStateFlag _rival;
    private readonly MultiPlayEvaluteInfo _trial;
    private readonly GameFieldDataController _field;
    private readonly int _rivalGroupTiles;
    private readonly List<int> _aroundTileCache = [];
    private readonly int[] _findWorkBuffer;

    /// <summary>The cells before any placement, which each trial is taken back to.</summary>
    private readonly TileStateFlag[] _baseStates;

    public MultiPlayEvalute(EvaluteStageData stageData, BaseGameFieldData field)
    {
        _stageData = stageData;
        _own = stageData.PalyerFlag;
        _rival = TileStateConverter.InversePlayerState(_own);
        _trial = new MultiPlayEvaluteInfo(field, TileStateConverter.StateToUserType(_own));
        _trial.OwnGroups.LookAheadComboCount = stageData.ComboCount;
        _trial.OwnGroups.Update();
        _rivalGroupTiles = _trial.CountRivalGroupTiles();
        _field = _trial.GameFieldDataController;
        _baseStates = Array.ConvertAll(_field.Tiles, tile => tile.State);
        _findWorkBuffer = new int[_baseStates.Length];
    }

    /// <summary>The best turn of the piece with its pivot on a cell, drawn by lot among equals; invalid if no turn fits.</summary>
    public EvaluateResult EvaluteOne(bool enableRotate, int checkIndex)
    {
        var turns = enableRotate ? _stageData.Turns : _stageData.Turns[..1];
        var cell = _field.Convert1DTo2DTileIndex(checkIndex);
        Span<int> bestTurns = stackalloc int[turns.Length];
        var (bestCount, bestScore) = (0, double.MinValue);
        for (var turn = 0; turn < turns.Length; turn++)
        {
            if (!_field.CanPutPiece(turns[turn], cell, _stageData.AttackLevel))
            {
                continue;
            }

            var score = Score(turns[turn].Pieces, cell);
            if (score > bestScore)
            {
                (bestCount, bestScore) = (0, score);
            }

            if (score == bestScore)
            {
                bestTurns[bestCount++] = turn;
            }
        }

        if (bestCount == 0)
        {
            return EvaluateResult.Invalid;
        }

        var chosen = bestTurns[RandomProvider.Instance.GetThreadRandom().Range(bestCount)];
        return new EvaluateResult(checkIndex, bestScore, chosen, turns[chosen]);
    }

    private double Score(Point2D[] piece, Point2D cell)
    {
        var gain = Place(piece, cell);
        var weight = _stageData.Weight;

        // Finding groups is nearly all of the cost, and most placements change none.
        var (created, expanded) = gain.MakesSquare ? ScoreOwnGroups() : (0, 0);
        var broken = gain.BreaksSquare ? _rivalGroupTiles - _trial.CountRivalGroupTiles() : 0;
        TakeBack();
        return created + expanded
            + (weight.ChangeEnemyTile * gain.RivalTiles)
            + (weight.BrokenEnemySqure * broken)
            + (weight.HightPriotiryTile * gain.PriorityTiles);
    }

    private Gain Place(Point2D[] piece, Point2D cell)
    {
        var gain = default(Gain);
        foreach (var offset in piece)
        {
            if (_field.GetTile(cell + offset) is { } covered)
            {
                Reach(covered, takes: !covered.HasState(_own), ref gain);
            }
        }

        _field.GetAroundTileIndexFromPieces(_aroundTileCache, _findWorkBuffer, cell, piece, AroundType.VerticalAndHorizontal);
        foreach (var index in _aroundTileCache)
        {
            Reach(_field.Tiles[index], takes: _field.Tiles[index].HasState(_rival), ref gain);
        }

        return gain;
    }

    private void Reach(ITile tile, bool takes, ref Gain gain)
    {
        gain.PriorityTiles += tile.HasState(TileStateFlag.HightPriotiry) ? 1 : 0;
        if (!takes)
        {
            return;
        }

        gain.RivalTiles += tile.HasState(_rival) ? 1 : 0;
        gain.BreaksSquare |= tile.HasState(_rival | TileStateFlag.InSquare, fullCheck: true);

        // As on the real field, a tile that changes hands leaves its combo.
        tile.ResetStateFlag(_rival | TileStateFlag.InSquare);
        tile.SetStateFlag(_own);
        gain.MakesSquare = gain.MakesSquare || IsInOwnSquare(tile.Index);
    }

    private bool IsInOwnSquare(Point2D cell)
    {
        foreach (var offset in Square.RelativePoint)
        {
            if (new Square(_field, cell - offset).IsExistSquare(_own))
            {
                return true;
            }
        }

        return false;
    }

    private (double Created, double Expanded) ScoreOwnGroups()
    {
        _trial.OwnGroups.Update();
        _trial.OwnGroups.UpdateScore(processor: null);
        var (created, expanded) = (0d, 0d);
        foreach (var group in _trial.OwnGroups.GetTileGroupDatas(GroupType.Player))
        {
            if (group.IsFirstComboGroup)
            {
                created += _stageData.Weight.CreateSquare * group.TileList.Count;
            }
            else if (group.IsExpansionComboGroup)
            {
                expanded += _stageData.Weight.ExpandSquare * (group.TileList.Count * group.ForecastComboCount);
            }
        }

        return (created, expanded);
    }

    private void TakeBack()
    {
        var tiles = _trial.Field.GATiles;
        for (var i = 0; i < tiles.Length; i++)
        {
            tiles[i].State = _baseStates[i];
        }
    }

    /// <summary>What a placement has taken.</summary>
    private record struct Gain(int RivalTiles, int PriorityTiles, bool MakesSquare, bool BreaksSquare);
}
