using Pommo.Menu;
using Pommo.Packet;

namespace Pommo.UI;

/// <summary>Counts up to one side's score of a versus match.</summary>
internal sealed class MultiPlayResultNumberTextUI : NumberTextUI
{
    internal Kind _pointKind = Kind.PlayerScore;

    /// <summary>Only the two sides' scores have values; the others show 0.</summary>
    public enum Kind
    {
        SumScore,
        PlayerScore,
        EnemyScore,
        DiffScore,
        OzonResult,
        PlayerResult,
        ItemResult,
        Exp,
        Cabas,
        HighScore,
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        _currentPoint = ToPoint(GetRealPoint(CurrentResult.Packet));
    }

    private double GetRealPoint(StageResultDataPacket result) => _pointKind switch
    {
        Kind.PlayerScore => result.PlayerScore,
        Kind.EnemyScore => result.EnemyScore,
        _ => 0,
    };
}
