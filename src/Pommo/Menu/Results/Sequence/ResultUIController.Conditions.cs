/*
 * Decides whether an element of the result sequence has anything to show. PlayNextAnimation asks
 * ShouldPlayAnimation about each element in turn and passes over those that fail. Applies does the
 * work by comparing this play's result with the stage's statistics from before it. It keeps no
 * state, and types without a condition of their own pass.
 */
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Menu;
using Pommo.Packet;
using static Pommo.MasterData.StageDatas;

namespace Pommo.UI;

// Which elements an outcome calls for.
internal sealed partial class ResultUIController
{
    /// <summary>What an element stands for.</summary>
    public enum UIType
    {
        /// <summary>
        /// The order matters: the missions, medals and score ranks are tested as ranges, and their
        /// offsets serve as indexes or enum values. Keep each group together and in sequence.
        /// </summary>
        Default,
        FirstClearMission1,
        FirstClearMission2,
        FirstClearMission3,
        MedalRankA,
        MedalRankB,
        MedalRankC,
        MedalFiald,
        PlayerScore,
        Pommo,
        NewPommoGet,
        UserRank,
        AlreadyClearMission1,
        AlreadyClearMission2,
        AlreadyClearMission3,
        UserRankUp,
        FirstClearScoreRank1,
        FirstClearScoreRank2,
        FirstClearScoreRank3,
        AlreadyClearScoreRank1,
        AlreadyClearScoreRank2,
        AlreadyClearScoreRank3,
        NewHiScore,
        BoostItemUsed,
    }

    /// <summary>
    /// Borders are inclusive and tested from the top. With borders of 3000, 2000 and 1000, a score
    /// of 2000 gives RankB and 999 gives None.
    /// </summary>
    public static RankType ScoreToRankType(long score, StageDataParam param) =>
        score >= param.RankABorder ? RankType.RankA
        : score >= param.RankBBorder ? RankType.RankB
        : score >= param.RankCBorder ? RankType.RankC
        : RankType.None;

    /// <summary>
    /// A switch and not a cast, because the two enums run in opposite directions: a better rank is
    /// lower in RankType but higher in ScoreRankType.
    /// </summary>
    public static ScoreRankType ToScoreRank(RankType rank) => rank switch
    {
        RankType.RankA => ScoreRankType.ARank,
        RankType.RankB => ScoreRankType.BRank,
        RankType.RankC => ScoreRankType.CRank,
        _ => ScoreRankType.NoRank,
    };

    public static bool Applies(UIType type, StageResultDataPacket result, StageDataParam? stage)
    {
        // A stage without earlier statistics is compared with a fresh record.
        var before = result.GamePlayStageData ?? new GamePlayStageData();
        var earned = stage is null ? RankType.None : ScoreToRankType(result.FinalPlayerScore, stage);
        if (IsFirstClearMission(type))
        {
            return result.FirstClearMission[type - UIType.FirstClearMission1];
        }

        if (IsAlreadyClearMission(type))
        {
            var index = type - UIType.AlreadyClearMission1;
            // Leaves out a mission cleared for the first time in this play, so its first-clear and
            // already-clear elements never both appear.
            return !result.FirstClearMission[index] && before.IsCompleteMission[index];
        }

        if (IsMedalRank(type))
        {
            // At most one medal type matches the earned rank. It then plays only as news: A or B
            // must beat the rank held before, so a second A shows no medal, while C needs a stage
            // never cleared before.
            return earned == UITypeToRankType(type) && earned switch
            {
                RankType.None => true,
                RankType.RankC => before.ClearCount == 0,
                _ => before.ScoreRank < ToScoreRank(earned),
            };
        }

        if (IsFirstClearScoreRank(type))
        {
            var rank = (ScoreRankType)(type - UIType.FirstClearScoreRank1);
            // Ranks jumped over count too: going from C to A passes for both B and A.
            return before.ScoreRank < rank && ToScoreRank(earned) >= rank;
        }

        return type switch
        {
            _ when IsAlreadyClearScoreRank(type) => before.ScoreRank >= (ScoreRankType)(type - UIType.AlreadyClearScoreRank1),
            UIType.NewHiScore => result.UpdateHiScore,
            UIType.BoostItemUsed => result.IsUseBoostItem(ItemStocks.ItemType.ScoreUp),
            _ => true,
        };
    }

    private static bool ShouldPlayAnimation(ControllableUIInfo info) => Applies(info.Type, CurrentResult.Packet, CurrentResult.Stage);

    /// <summary>
    /// Counts on RankType following the medals' order from RankA: MedalRankB is offset 1, the value
    /// after RankA.
    /// </summary>
    private static RankType UITypeToRankType(UIType type) =>
        IsMedalRank(type) ? RankType.RankA + (type - UIType.MedalRankA) : RankType.None;

    private static bool IsFirstClearMission(UIType type) => type is >= UIType.FirstClearMission1 and <= UIType.FirstClearMission3;

    private static bool IsAlreadyClearMission(UIType type) => type is >= UIType.AlreadyClearMission1 and <= UIType.AlreadyClearMission3;

    private static bool IsMedalRank(UIType type) => type is >= UIType.MedalRankA and <= UIType.MedalFiald;

    private static bool IsFirstClearScoreRank(UIType type) => type is >= UIType.FirstClearScoreRank1 and <= UIType.FirstClearScoreRank3;

    private static bool IsAlreadyClearScoreRank(UIType type) =>
        type is >= UIType.AlreadyClearScoreRank1 and <= UIType.AlreadyClearScoreRank3;
}
