/*
 * Checks the set-up that a play takes from its stage's row and the save, and the score, rewards
 * and record that a clear yields. The tests change master data and saved state in the callback of
 * Enter, before the play reads them; values that hang on Stage.Data can be changed only
 * afterwards. ClearWith then ends the play with a chosen score and returns what the result screen
 * would get.
 */
using Pommo.GameData;
using Pommo.Packet;
using static Pommo.GameData.ItemStocks;
using static Pommo.Packet.StageResultDataPacket;

namespace Pommo.Tests.Flows.SingleStage;

/// <summary>What a play starts from, and what its clear is worth.</summary>
public sealed class RecordTests : SingleStageTest
{
    [Fact]
    public void A_stage_may_name_its_own_character_and_offers_only_the_missions_that_are_open()
    {
        var other = "";
        Enter(Holes, stage =>
        {
            other = Main.Instance.StageDataManager.GetParam("0100010000")!.AICharactorID;
            (stage.OverrideCharactorID, stage.OverrideCharactorLevel, stage.Mission2ID) = (other, 1, "");
            Saved.GetMissionSuccessFlagData(stage.Mission1ID)!.Success = true;
        });

        // If the two were equal, the check below would pass without any override.
        Assert.NotEqual(other, Saved.EquipCharacterID);
        Assert.Same(Stage.Data.CharacterDataManager.GetParam(other), Stage.Data.GetCharacterDataParam(PlayerType.I));
        // Mission 1 is already done and mission 2 has no ID, which leaves only the third.
        Assert.Equal([Stage.Data.StageDataParam.Mission3ID], Stage.Data.NotClearMissionList.Select(mission => mission.ID));
    }

    [Fact]
    public void Boosts_and_the_characters_bonus_raise_score_experience_and_coins()
    {
        Enter(Holes, stage =>
        {
            (stage.RankExperiencePoint, stage.LocalCurrency, stage.ChallengeTicketPieces) = (5, 101, 3);
            Array.ForEach([ItemType.ScoreUp, ItemType.ExperienceUp, ItemType.LocalCurrencyUp], boost => TakeBoost(boost, 1.5f));
            (Main.Instance.GameSettingData.Score.Time, Main.Instance.GameSettingData.Score.PerfectClean) = (0, 200);
        });
        Stage.Data.GetCharacterLevelDataParam(PlayerType.I).ScoreBonus = 1.1f;
        Saved.GetRankExperienceParam()!.ScoreBonus = 1;
        // Without this boost the 3 ticket pieces must come out unchanged.
        Assert.False(Stage.Play.HasBoostItem(ItemType.ChallengeTicketPiecesUp));

        var result = ClearWith(score: 1000);

        // The score is (1000 + 200 for the perfect clean) x 1.5 x 1.1 = 1980. Fractions are
        // dropped: 5 x 1.5 = 7.5 gives 7 experience, and 101 x 1.5 = 151.5 gives 151 coins.
        Assert.Equal((1980, 5, 7), (result.FinalPlayerScore, result.OriginalStageExperience, result.FinalExperience));
        Assert.Equal(["3", "151"], result.TypeRewardDictionary[RewardType.Lap].TakeLast(2).Select(lap => lap.RewardItem.Params.Amounts));
    }

    [Theory]
    [InlineData(0, ScoreRankType.NoRank, "C B first")]
    [InlineData(1, ScoreRankType.CRank, "B second")]
    [InlineData(2, ScoreRankType.BRank, "")]
    internal void Each_rank_and_the_first_two_clears_pay_once(int earlierClears, ScoreRankType earlierRank, string paid)
    {
        // With C from 1 and A from ten times this border, the score lands in rank B even after
        // bonuses.
        const int bBorder = 2_000_000;
        var names = new Dictionary<string, string>();
        Enter(Holes, stage =>
        {
            var ids = Array.ConvertAll(Main.Instance.RewardDataManager.Datas.Items, reward => reward.ID);
            // Zip stops at the fifth reward; the labels make the expected text readable.
            names = ids.Zip(["A", "B", "C", "first", "second"]).ToDictionary();
            (stage.ScoreRankARewardID, stage.ScoreRankBRewardID, stage.ScoreRankCRewardID) = (ids[0], ids[1], ids[2]);
            (stage.FirstLapRewardID, stage.OtherLapRewardID) = (ids[3], ids[4]);
            // Emptied so that no other reward enters the list.
            stage.RandomRewardIDs = stage.Mission1ID = stage.Mission2ID = stage.Mission3ID = "";
            (stage.RankCBorder, stage.RankBBorder, stage.RankABorder) = (1, bBorder, 10 * bBorder);
            (Record.ClearCount, Record.ScoreRank) = (earlierClears, earlierRank);
        });

        var result = ClearWith(bBorder);

        // The joined text checks the order of the rewards too. A first clear at B also pays the C
        // it passed.
        Assert.Equal(paid, string.Join(' ', result.RewardList.Select(reward => names[reward.ID])));
        Assert.Equal((ScoreRankType.BRank, result.FinalPlayerScore), (Record.ScoreRank, Record.HighScore));
    }

    private StageResultDataPacket ClearWith(long score)
    {
        // The score has to stand before the reset, which sets off the clear.
        Status.Score = score;
        Stage.Play.ResetGameField();
        return WaitForResult();
    }
}
