using Pommo.Menu;

namespace Pommo.UI;

/// <summary>Counts up to one of the numbers of a result screen's menu data.</summary>
internal sealed class ResultNumberTextUI : NumberTextUI
{
    internal Kind _pointKind;

    public enum Kind
    {
        Score,
        Ozon,
        Exp,
        Cabas,
        Pommoue,
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        _currentPoint = GetValue(CurrentResult.Data);
    }

    private int GetValue(BaseResultMenutData data) => _pointKind switch
    {
        Kind.Score => data.Score,
        Kind.Ozon => data.OzonBall,
        Kind.Exp => data.Exp,
        Kind.Cabas => data.Coin,
        _ => data.DropPommoue,
    };
}
