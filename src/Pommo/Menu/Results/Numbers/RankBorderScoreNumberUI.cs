/*
 * Reads the border of the chosen rank from the played stage once, after the base class has
 * started, and hands it to the digit display.
 */
using Pommo.Menu;
using static Pommo.MasterData.StageDatas;

namespace Pommo.UI;

/// <summary>Shows the score that one of the played stage's ranks takes.</summary>
internal sealed class RankBorderScoreNumberUI : LerpNumberUI
{
    internal RankType _rankType = RankType.RankC;

    protected override void OnStart()
    {
        base.OnStart();
        SetNum(GetValue());
    }

    /// <summary>
    /// A missing stage gives 0 too.
    /// </summary>
    private int GetValue() => (int)((CurrentResult.Stage, _rankType) switch
    {
        ({ } stage, RankType.RankA) => stage.RankABorder,
        ({ } stage, RankType.RankB) => stage.RankBBorder,
        ({ } stage, RankType.RankC) => stage.RankCBorder,
        _ => 0,
    });
}
