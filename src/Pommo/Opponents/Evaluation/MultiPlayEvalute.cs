using System.Diagnostics.CodeAnalysis;
using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.Field;
using Pommo.Tiles;
using Pommo.Utilities;
using static Pommo.Field.GameFieldDataController;
using LookAheadField = Pommo.GeneticAlgorism.GameData.GameFieldData;

namespace Pommo.GeneticAlgorism.Evalute;

/// <summary>
/// Scores the placements of one piece by trying them on a copy of the field. It reuses that copy, so each worker needs an evaluator of
/// its own. It knows nothing of protections.
/// </summary>
internal sealed class MultiPlayEvalute
{
    private EvaluteStageData? _stageData;
    private PlayerType _own;
    private PlayerType _rival;
    private MultiPlayEvaluteInfo _trial;
    private int _rivalTiles;
    private int _rivalGroupTiles;

    /// <summary>The cells before any placement, which each trial is taken back to.</summary>
    private LookAheadField _baseField;

    public MultiPlayEvalute(EvaluteNode node, BaseGameFieldData field) => Prepare(node, field);

    /// <summary>Makes the copies for one side's requests on fields of this size; <see cref="Prepare"/> gives it a request.</summary>
    public MultiPlayEvalute(PlayerType side, BaseGameFieldData field)
    {
        (_own, _rival) = (side, side.Opponent());
        _trial = new MultiPlayEvaluteInfo(field, side);
        _baseField = LookAheadField.CreateGAGameFieldDataFromGameFieldData(_trial.Field);
    }

    private EvaluteStageData Request => _stageData ?? throw new InvalidOperationException("The evaluator has not been given a request.");

    private GameFieldDataController Controller => _trial.GameFieldDataController;

    /// <summary>Starts afresh on another request and field, as a new evaluator would, keeping its copies where they fit.</summary>
    [MemberNotNull(nameof(_trial), nameof(_baseField))]
    public void Prepare(EvaluteNode node, BaseGameFieldData field)
    {
        _stageData = node.StageData;
        _own = TileStateConverter.StateToUserType(_stageData.PalyerFlag);
        _rival = _own.Opponent();
        if (_trial is null || _trial.BaseUserType != _own || !_trial.Renew(field))
        {
            _trial = new MultiPlayEvaluteInfo(field, _own);
        }

        _trial.GetTileGroupDataManager(_own).LookAheadComboCount = _stageData.ComboCount;
        _trial.UpdateTileGroup();
        (_rivalTiles, _rivalGroupTiles) = (_trial.GetTileCount(_rival), _trial.GetGroupTileCount(_rival));
        if (_baseField is null || !_baseField.Renew(_trial.Field))
        {
            _baseField = LookAheadField.CreateGAGameFieldDataFromGameFieldData(_trial.Field);
        }
    }

    /// <summary>The best turn of the piece with its pivot on a cell, drawn by lot among equals; invalid if no turn fits.</summary>
    public EvaluateResult EvaluteOne(bool enableRotate, int checkIndex)
    {
        var turns = enableRotate ? Request.Turns : Request.Turns[..1];
        var cell = Controller.Convert1DTo2DTileIndex(checkIndex);
        Span<int> bestTurns = stackalloc int[turns.Length];
        var (bestCount, bestScore) = (0, double.MinValue);
        for (var turn = 0; turn < turns.Length; turn++)
        {
            if (!Controller.CanPutPiece(turns[turn], cell, Request.AttackLevel))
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
        var weight = Request.Weight;

        // Finding groups is nearly all of the cost, and most placements change none.
        var (created, expanded) = gain.MakesSquare ? ScoreOwnGroups() : (0, 0);
        var broken = gain.BreaksSquare ? CountBrokenTiles() : 0;
        _trial.UpdateTileCount();
        var taken = _rivalTiles - _trial.GetTileCount(_rival);
        _trial.Field.CopyTiles(_baseField);
        return created + expanded
            + (weight.ChangeEnemyTile * taken)
            + (weight.BrokenEnemySqure * broken)
            + (weight.HightPriotiryTile * gain.PriorityTiles);
    }

    private Gain Place(Point2D[] piece, Point2D cell)
    {
        var gain = default(Gain);
        foreach (var offset in piece)
        {
            if (Controller.GetTile(cell + offset) is { } covered)
            {
                Reach(covered, takes: !covered.HasUser(_own), ref gain);
            }
        }

        var beside = _trial.AroundTileCache;
        Controller.GetAroundTileIndexFromPieces(beside, _trial.FindWorkBuffer, cell, piece, AroundType.VerticalAndHorizontal);
        foreach (var index in beside)
        {
            Reach(Controller.Tiles[index], takes: Controller.Tiles[index].HasUser(_rival), ref gain);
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

        gain.BreaksSquare |= tile.HasUser(_rival) && tile.HasInSqure();

        // As on the real field, a tile that changes hands leaves its combo.
        tile.ResetStateFlag(TileStateFlag.InSquare);
        tile.SetUserState(_rival, false);
        tile.SetUserState(_own, true);
        gain.MakesSquare = gain.MakesSquare || IsInOwnSquare(tile.Index);
    }

    private bool IsInOwnSquare(Point2D cell)
    {
        foreach (var offset in Square.RelativePoint)
        {
            if (new Square(Controller, cell - offset).IsExistSquare(Request.PalyerFlag))
            {
                return true;
            }
        }

        return false;
    }

    private (double Created, double Expanded) ScoreOwnGroups()
    {
        _trial.UpdateTileGroup(_own);
        var (created, expanded) = (0d, 0d);
        foreach (var group in _trial.GetTileGroupDataManager(_own).GetTileGroupDatas(GroupType.Player))
        {
            if (group.IsFirstComboGroup)
            {
                created += Request.Weight.CreateSquare * group.TileList.Count;
            }
            else if (group.IsExpansionComboGroup)
            {
                expanded += Request.Weight.ExpandSquare * (group.TileList.Count * group.ForecastComboCount);
            }
        }

        return (created, expanded);
    }

    private int CountBrokenTiles()
    {
        _trial.UpdateTileGroup(_rival);
        return _rivalGroupTiles - _trial.GetGroupTileCount(_rival);
    }

    /// <summary>What a placement has taken.</summary>
    private record struct Gain(int PriorityTiles, bool MakesSquare, bool BreaksSquare);
}
