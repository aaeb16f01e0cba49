/*
 * Tests what the player's records keep of stages, areas, prizes and flags. Plays reach the records
 * either as hand-made data through UpdateStagePlayData and Merge, or through the world's Clear.
 * Several tests restart the game before they look, so that they see what was saved and not just
 * what was in memory. The area tests rely on a new player, whose last played area is the first
 * one.
 */
using Pommo.GameData;
using Pommo.Utilities;
using static Pommo.MasterData.MissionDatas;
using static Pommo.MasterData.StageDatas;

namespace Pommo.Tests.Data;

public sealed class ProgressTests : IDisposable
{
    private readonly DataWorld _game = new();

    private UserDataController Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Plays_add_up_in_every_term_and_the_last_one_is_kept_as_it_was()
    {
        var stage = _game.FirstStage();
        // The first play is better in score and rank but slower, and the second completes another
        // mission. This way each kind of merging shows: best value, sum, earliest, latest and
        // union.
        Player.UpdateStagePlayData(new()
        {
            StageID = stage,
            ClearCount = 3,
            PlaySecondTime = 40,
            HighScore = 900,
            HighScoreUpdateDateTickTime = 1,
            ScoreRank = ScoreRankType.ARank,
            IsCompleteMission = [true, false, false],
            UsePommoCount = [0, 2],
            ContinueCount = 2,
        });
        Player.UpdateStagePlayData(new()
        {
            StageID = stage,
            ClearCount = 1,
            PlaySecondTime = 25,
            HighScore = 500,
            HighScoreUpdateDateTickTime = 2,
            ScoreRank = ScoreRankType.CRank,
            IsCompleteMission = [false, false, true],
        });
        _game.Restart();

        Assert.All([TermType.Total, TermType.Daily, TermType.Weekly, TermType.Monthly], term =>
        {
            var record = Player.FindStageData(stage, term)!;
            // Each play adds one clear whatever its ClearCount says: 3 and 1 give 2 here, not 4.
            Assert.Equal((2, 25, 40), (record.ClearCount, record.MostEarlyClearSecondTime, record.MostSlowClearSecondTime));
            // The date belongs to the high score, so the lower score of the second play must not
            // bring its own date along.
            Assert.Equal((900, 1, ScoreRankType.ARank), (record.HighScore, record.HighScoreUpdateDateTickTime, record.ScoreRank));
            Assert.Equal([true, false, true], record.IsCompleteMission);
            // The first play used 0 + 2 and the second none, so each side of the count gets one
            // clear.
            Assert.Equal((2, 1, 1), (record.TotalUsePommoCount, record.UsePommoGameClearCount, record.NoUsePommoGameClearCount));
            Assert.Equal((1, 1), (record.ContinueClearCount, record.NoContinueClearCount));
        });
        // The Last term is replaced instead of merged, so it shows the lower score of the second
        // play.
        Assert.Equal(500, Player.FindStageData(stage, TermType.Last)!.HighScore);
        // A play without a stage ID is refused.
        Assert.False(Player.UpdateStagePlayData(new() { StageID = "" }));
    }

    [Fact]
    public void Losing_wins_no_record_for_doing_without()
    {
        var record = new GamePlayStageData();

        // No ClearCount is given, so this counts as a lost play, with one continue used.
        record.Merge(new() { PlayCount = 1, ContinueCount = 1 });

        Assert.All(
            [
                record.NoUsePommoGameClearCount, record.NoUseGameItemGameClearCount, record.NoUseSituationItemGameClearCount,
                record.ContinueClearCount, record.NoContinueClearCount,
            ],
            count => Assert.Equal(0, count));
        // int.MaxValue means that no record has been set. If a lost play entered its zeros here,
        // no later play could beat them.
        Assert.All(
            [
                record.MostEarlyClearSecondTime, record.MinStopBossGimmickCount, record.MinDuelPlayCount, record.MinDuelWinCount,
                record.MinReverseTileCount, record.MinUsePommoCount, record.MinUseSituationItemPCount, record.MinUseGameItemCount,
            ],
            minimum => Assert.Equal(int.MaxValue, minimum));
        // The continue was really used, so its minimum is recorded even though the play was lost.
        Assert.Equal((1, 1), (record.FailureCount, record.MinContinueCount));
    }

    [Fact]
    public void The_first_area_opens_stage_by_stage_until_it_is_cleared()
    {
        var area = Player.LastPlayAreaID;
        var remaining = Player.FindStageDatas([area], ["Solo", "Multi", "BossBattle"], TermType.Total).ConvertAll(stage => stage.StageID);
        Assert.Equal(area, Player.GetFirstNewArea(containSecretArea: false));
        Assert.False(Player.HasPlayableStage(area, GameType.BossBattle));
        // An area counts as new until its opening has been shown, so setting the flag by hand is
        // enough to end that.
        Player.FindDirectionShowData(_game.Main.DirectionDataManager.GetAreaOpningDirectionID(area))!.IsShow = true;
        Assert.False(Player.HasNewArea(containSecretArea: false));

        // Takes any stage that can be played now, in list order. Find returns null when none can,
        // which ends the loop both when all are cleared and when the rest are stuck; the check for
        // an empty list tells the two apart.
        while (remaining.Find(Player.CanPlayStage) is { } stage)
        {
            Assert.False(Player.IsClearArea(area));
            _game.Clear(stage);
            Player.UpdateAreaClear(area);
            // A cleared stage may still be playable, so without this Find could return it for
            // ever.
            remaining.Remove(stage);
        }

        Assert.Empty(remaining);
        Assert.Equal((true, 1), (Player.IsClearArea(area), Player.GetClearAreaCount(isIncludingSecret: false)));

        // The final area limits play whatever the progress: even the area that was just cleared is
        // closed.
        _game.Main.GameSettingData.FinalAreaID = "0000";
        Assert.False(Player.CanPlayArea(area));
    }

    [Fact]
    public void A_stage_waits_for_the_saved_records_of_the_stages_that_its_row_names_and_for_none_of_an_empty_name()
    {
        var stages = Player.FindStageDatas([Player.LastPlayAreaID], ["Solo", "Multi", "BossBattle"], TermType.Total);

        // The links must follow the order of the IDs in the stage's row, with null for an ID that
        // has no record.
        Assert.All(stages, record => Assert.Equal(
            GetPlayConditionStageIDsFromStageID(record.StageID).Select(id => stages.Find(stage => stage.StageID == id)),
            Player.GetConditionLinkGamePlayStageData(record)));
        // These two make sure that the shipped stages contain both cases, a lone name without a
        // record and a name with one. Otherwise the comparison above could pass without testing
        // them.
        Assert.Contains(stages, record => Player.GetConditionLinkGamePlayStageData(record) is [null]);
        Assert.Contains(stages, record => Player.GetConditionLinkGamePlayStageData(record) is [not null, ..]);
    }

    [Fact]
    public void Prizes_are_drawn_once_and_kept()
    {
        var stage = _game.FirstStage(GameType.ChallengePrize);
        Assert.True(Player.IsInvalidPrizeData(stage));

        Player.CreatePrizeData(stage);
        // Kept as text, so that the draw can be compared by content after the restart.
        var drawn = StoredJson.Serialize(Player.FindPrizeDatas(stage));
        _game.Clear(stage);
        _game.Restart();

        Assert.False(Player.IsInvalidPrizeData(stage));
        Assert.Equal(drawn, StoredJson.Serialize(Player.FindPrizeDatas(stage)));
        // A reward ID that is missing from the reward table would leave a drawn prize with nothing
        // to give.
        Assert.All(
            Player.FindPrizeDatas(stage).SelectMany(prize => prize.RewardItems),
            reward => Assert.NotNull(_game.Main.RewardDataManager.GetItem(reward.ID)));
    }

    /// <summary>
    /// A flag under another name is neither stored nor an error: GetFlag answers false, and no ads
    /// become due however many plays pass.
    /// </summary>
    [Theory]
    [InlineData("AdsStart", true)]
    [InlineData("adsstart", false)]
    [InlineData("4", false)]
    [InlineData("kMax", false)]
    [InlineData("", false)]
    public void Video_ads_wait_for_their_flag_which_answers_only_to_its_exact_name(string flag, bool areAdsDue)
    {
        Player.SetFlag(flag, true);
        Assert.Equal(areAdsDue, Player.GetFlag(flag));
        for (var play = 0; play < _game.Main.GameSettingData.PlayCountBeforeAds; play++)
        {
            // Asked before each countdown, so ads must not come even one play early.
            Assert.False(Player.CanShowVideoAds());
            Player.VideoAdsToShowCountDown();
        }

        Assert.Equal(areAdsDue, Player.CanShowVideoAds());
        // Showing an ad starts the count again, so the next one is not due at once.
        Player.VideoAdsShown();
        Assert.False(Player.CanShowVideoAds());
    }
}
