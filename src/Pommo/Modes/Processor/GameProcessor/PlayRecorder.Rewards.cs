/*
 * Pays out what a cleared play has earned and notes each gain on the result for display.
 * GrantClear is the way in and needs a result whose score and kills are already recorded. Coins
 * and experience come first, then missions, then the rewards that depend on them; prizes and the
 * area's leaderboard follow only for the game types that have them. Payments go through the saved
 * user data, and amounts that a boost can raise pass through Boosted.
 */
using Pommo.Debugging;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Social;
using Pommo.Utilities;
using static Pommo.GameData.ItemStocks;
using static Pommo.MasterData.MissionDataManager;
using static Pommo.Packet.StageResultDataPacket;

namespace Pommo.Processor.GameProcessor;

// What a clear earns. It is judged on the stage's record with the play merged in.
internal sealed partial class PlayRecorder
{
    private void GrantClear(MissionModeType missionType, StageResultDataPacket result, GamePlayStageData total)
    {
        result.BonusCoin = Status.BonusCoin;
        _saved.AddItemStock(ItemType.LocalCurrency, result.BonusCoin, true);

        GrantExperience(result);
        _saved.UpdateAreaClear(StageDatas.GetAreaID(_data.StageID));
        // Must come before GrantRewards, which pays for the missions that this call marks as
        // cleared for the first time.
        CompleteMissions(missionType, result, total);
        GrantRewards(result, total);
        var gameType = StageDatas.GetGameType(_data.StageID);
        if (gameType == StageDatas.GameType.ChallengePrize)
        {
            GrantPrizes(result);
        }

        // The area's sum can only have changed if this stage's high score did.
        if (result.UpdateHiScore)
        {
            UpdateAreaTotalScoreToLeaderboard(gameType, StageDatas.GetAreaID(_data.StageID));
        }

        _saved.MissionCompliteCheck(MissionModeType.GamePlay);
        if (gameType == StageDatas.GameType.BossBattle)
        {
            SocialManager.Instance?.ReportAreaClearAchievement();
        }
    }

    /// <summary>An area's leaderboard goes by the sum of the high scores of its stages, matches and boss.</summary>
    private void UpdateAreaTotalScoreToLeaderboard(StageDatas.GameType gameType, string areaID)
    {
        StageDatas.GameType[] ranked = [StageDatas.GameType.Solo, StageDatas.GameType.Multi, StageDatas.GameType.BossBattle];
        if (SocialManager.Instance is { } social && ranked.Contains(gameType))
        {
            // Sums all three kinds whichever was played: stages with 100 and 200, a match with 150
            // and a boss with 300 report 750.
            var records = ranked.SelectMany(type => _saved.FindStageDatas(areaID, type, MissionDatas.TermType.Total));
            social.ReportAreaScore(records.Sum(record => record.HighScore), areaID, null);
        }
    }

    private void GrantExperience(StageResultDataPacket result)
    {
        // The rank and points are read before the experience is added, so that the result can show
        // where the player started from.
        result.OriginalUserRank = _saved.GetUserRank();
        result.OriginalUserRankExperience = _saved.RankExperiencePoint;
        result.OriginalStageExperience = _stage.RankExperiencePoint;
        result.FinalExperience = Boosted(_stage.RankExperiencePoint, ItemType.ExperienceUp);
        _saved.AddExperiencePoint(result.FinalExperience);
    }

    private void CompleteMissions(MissionModeType missionType, StageResultDataPacket result, GamePlayStageData total)
    {
        // Successes are saved first, because the loop below asks the saved data whether each of
        // the stage's missions is cleared.
        foreach (var mission in _data.NotClearMissionList.Where(mission => mission.IsSuccess()))
        {
            _saved.SetSuccessMission(missionType, mission.ID, isReciveReward: true);
        }

        for (var i = 0; i < total.IsCompleteMission.Length; i++)
        {
            // A slot completed in an earlier play is passed over, so its first-clear mark is not
            // set and its reward is not paid again.
            if (!total.IsCompleteMission[i])
            {
                var id = _stage.GetMissionID(i);
                total.IsCompleteMission[i] = result.FirstClearMission[i] = _saved.IsClearMission(id);
                Logger.Write("stage mission(ID:{0}) is {1}", id, total.IsCompleteMission[i] ? "clear!" : "not clear....");
            }
        }
    }

    private void GrantRewards(StageResultDataPacket result, GamePlayStageData total)
    {
        // Pays for each rank gained, not just the last: from CRank to ARank, both BRank and ARank
        // are paid. This needs ScoreRankType to run upwards without gaps. If the result carries no
        // stage record, the loop starts above its end and pays nothing.
        for (var rank = (result.GamePlayStageData?.ScoreRank ?? total.ScoreRank) + 1; rank <= total.ScoreRank; rank++)
        {
            Grant(result, RewardType.Score, StageDatas.GetScoreRewardID(_stage, rank));
        }

        // The merged count already includes this clear, so a first clear asks for the reward of
        // lap 1.
        Grant(result, RewardType.Lap, StageDatas.GetLapRewardID(_stage, total.ClearCount));
        Grant(result, ItemType.ChallengeTicketPieces, Boosted(_stage.ChallengeTicketPieces, ItemType.ChallengeTicketPiecesUp));
        Grant(result, ItemType.LocalCurrency, Boosted(_stage.LocalCurrency, ItemType.LocalCurrencyUp));
        Grant(result, RewardType.Random, StageDatas.GetRandomRewardID(_stage, RandomProvider.Instance.GetThreadRandom()));
        for (var i = 0; i < result.FirstClearMission.Length; i++)
        {
            if (result.FirstClearMission[i])
            {
                Grant(result, RewardType.Mission, Main.Instance.MissionDataManager.GetMissionItem(_stage.GetMissionID(i))?.Params.RewardID);
            }
        }
    }

    /// <summary>The kills walk along the prize table, and start it over for each lap's rewards. The next play gets a new table.</summary>
    private void GrantPrizes(StageResultDataPacket result)
    {
        var prizes = _saved.FindPrizeDatas(_data.StageID);
        // With an empty table the length is null, the comparison is false and prizes[^1] is never
        // reached. Otherwise the first prize's number of rewards sets the number of laps, so the
        // other prizes need as many.
        for (var lap = 0; lap < prizes.FirstOrDefault()?.RewardItems.Length; lap++)
        {
            // The last border is the length of a lap. With borders 10, 20 and 30 and 45 kills, lap
            // 0 pays all three prizes, and lap 1 has 15 left and pays only the first. TakeWhile
            // stops at the first border not reached, so the table must be in rising order.
            var kills = result.DevezKillCount - (lap * prizes[^1].Boarder);
            foreach (var prize in prizes.TakeWhile(prize => kills >= prize.Boarder))
            {
                result.PrizeRewardInfoList.Add(new PrizeRewardInfo(prize.RewardItems[lap], lap));
                _saved.ReciveReward(prize.RewardItems[lap]);
            }
        }

        _saved.CreatePrizeData(_data.StageID);
    }

    private void Grant(StageResultDataPacket result, RewardType type, string? rewardID)
    {
        // An ID that finds no reward gives nothing and lists nothing, so callers can pass null.
        if (Main.Instance.RewardDataManager.GetItem(rewardID) is { } reward)
        {
            _saved.ReciveReward(reward, out var excess);
            result.RewardList.Add(reward);
            result.AddReward(type, reward, excess);
        }
    }

    private void Grant(StageResultDataPacket result, ItemType item, int amount)
    {
        _saved.AddItemStock(item, amount, true);
        // A plain item amount has no reward row, so one is made for the result, filed under Lap.
        result.AddReward(RewardType.Lap, RewardDataManager.CreateCustomRewardItem(ItemTypeConverter.Instance.ToItemID(item), amount), null);
    }

    /// <summary>
    /// The fraction is dropped: 5 with a boost of 1.5 gives 7. Without the boost the factor is 1.
    /// </summary>
    private int Boosted(int amount, ItemType boost) => (int)(amount * play.GetBoostFactor(boost));
}
