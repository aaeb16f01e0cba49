using Pommo.GameData;

namespace Pommo.Mission;

/// <summary>Clear Value4 stages of the areas Value1 and the game types Value2, with the rank Value3 if it names one.</summary>
internal sealed class StageClearMission : CountMissionBase
{
    protected override string TargetText => Row.Value4;

    /// <summary>The texts are matched exactly, and the tables do spell the B rank with a small r.</summary>
    public static int RankStringToNum(string rankStr) => rankStr switch
    {
        "RankC" => (int)ScoreRankType.CRank,
        "rankB" => (int)ScoreRankType.BRank,
        "RankA" => (int)ScoreRankType.ARank,
        _ => UserDataController.ANY_RANK,
    };

    public override long GetCurrentCount() => Player.GetStageClearCount(AreaIDs, GameModeNames, RankStringToNum(Row.Value3), TermType);
}
