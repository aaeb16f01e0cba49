using Pommo.Actor.Cell;
using Pommo.Blocks;

namespace Pommo.GeneticAlgorism.Evalute;

/// <summary>What is to be evaluated: one piece for one side. It never changes, so several workers can read it at once.</summary>
internal sealed class EvaluteStageData
{
    private readonly PieceData[] _turns;

    public EvaluteStageData(
        TileStateFlag playerFlag, TetriminoBase.AttackLevelType attackLevel, PieceData pieceData, MultiPlayEvaluteWeight weight)
    {
        (PalyerFlag, AttackLevel, Weight) = (playerFlag, attackLevel, weight);
        _turns = new PieceData[Math.Max((int)pieceData.Rotate, 1)];
        _turns[0] = pieceData.Clone();
        for (var i = 1; i < _turns.Length; i++)
        {
            _turns[i] = _turns[i - 1].Clone();
            _turns[i].RotatePieces(leftRotate: true);
        }
    }

    /// <summary>The colour of the side that puts the piece.</summary>
    public TileStateFlag PalyerFlag { get; }

    public TetriminoBase.AttackLevelType AttackLevel { get; }
    public MultiPlayEvaluteWeight Weight { get; }

    /// <summary>The count of the side's running combo.</summary>
    public int ComboCount { get; init; }

    /// <summary>Copies of the shape: as it lies, and after each left turn.</summary>
    public ReadOnlySpan<PieceData> Turns => _turns;
}
