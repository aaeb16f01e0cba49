/*
 * Tests missions from measuring a goal to winning it, paying its reward and starting it again.
 * Missions are built by the factory, either from a shipped row or from a row made up in the test,
 * and read their progress from the player's records. Success is stored apart from progress, as a
 * flag for each mission ID, which SetSuccessMission sets directly and MissionCompliteCheck sets
 * after plays. Tests on terms move the clock with LookAway or Restart and then look at both the
 * flags and the stage records.
 */
using System.Globalization;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Mission;
using static Pommo.MasterData.MissionDataManager;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.Tests.Data;

public sealed class MissionTests : IDisposable
{
    /// <summary>
    /// Attribute arguments must be constants, so the cases carry this text and the test replaces it
    /// with the real stage ID.
    /// </summary>
    private const string Stage = "the first stage";

    private readonly DataWorld _game = new();

    private UserDataController Player => _game.Player;

    private List<MissionDataItem> Listed => _game.Main.MissionDataManager.GetMissionDatas(MissionModeType.GamePlay);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cases pin down how the values are read. Areas and game types may be comma lists, and
    /// "solo" does not match Solo, while "maxchain count" is found despite its case and space. The
    /// progress text is not capped, as in "45 / 30". A LessThen goal is met at the limit itself, so
    /// 40 seconds meet 40 but not 39. A stage without a record measures 0, and a goal of 0 is met
    /// at once.
    /// </summary>
    [Theory]
    [InlineData(MissionType.ChangeCharacter, "2", "1 / 2", false)]
    [InlineData(MissionType.HaveItemCount, "3000001|30", "45 / 30", true)]
    [InlineData(MissionType.MissionClearCount, "0001|Solo,Multi|2", "2 / 2", true)]
    [InlineData(MissionType.MissionClearCount, "0001|solo|2", "0 / 2", false)]
    [InlineData(MissionType.ShowADS, "0", "0 / 0", true)]
    [InlineData(MissionType.StageClear, "0001|Solo|rankB|1", "1 / 1", true)]
    [InlineData(MissionType.StageClear, "0001|Solo|RankA|1", "0 / 1", false)]
    [InlineData(MissionType.StageClear, "0001|Solo||1", "1 / 1", true)]
    [InlineData(MissionType.TotalCharacterLevel, "8", "8 / 8", true)]
    [InlineData(MissionType.TotalCharacterTypeCount, "3", "2 / 3", false)]
    [InlineData(MissionType.TotalGamePlay, "0002,0001|Solo|1", "1 / 1", true)]
    [InlineData(MissionType.TotalGamePlayStageData, "0001|Solo|BrokenHoleCount2x2|4", "4 / 4", true)]
    [InlineData(MissionType.TotalGamePlayStageData, "0001|Solo|BrokenHoleCount6x6|4", "0 / 4", false)]
    [InlineData(MissionType.UserRank, "2", "1 / 2", false)]
    [InlineData(MissionType.AreaClear, "0001", "0 / 1", false)]
    [InlineData(MissionType.AreaClearCount, "1", "0 / 1", false)]
    [InlineData(MissionType.GamePlayStageData, Stage + "|maxchain count|6", "6 / 6", true)]
    [InlineData(MissionType.GamePlayStageData, Stage + "|MaxLinpCount|6", "0 / 6", false)]
    [InlineData(MissionType.LessThenGamePlayStageData, Stage + "|ClearTime|40", "40 / 40", true)]
    [InlineData(MissionType.LessThenGamePlayStageData, Stage + "|ClearTime|39", "40 / 39", false)]
    [InlineData(MissionType.LessThenGamePlayStageData, "no such stage|PlayCount|0", "0 / 0", true)]
    internal void Each_kind_measures_its_own_goal(MissionType type, string values, string progress, bool isMet)
    {
        // This one play feeds the stage cases: two of its three missions are complete, which gives
        // "2 / 2", and the second entry of BrokenHoleCount is the 4 that BrokenHoleCount2x2 reads.
        Player.UpdateStagePlayData(new()
        {
            StageID = _game.FirstStage(),
            PlayCount = 1,
            ClearCount = 1,
            ScoreRank = ScoreRankType.BRank,
            PlaySecondTime = 40,
            IsCompleteMission = [true, true, false],
            MaxChain = 6,
            BrokenHoleCount = [1, 4],
        });
        Player.SetItemStock("3000001", 45, false);
        // Replaces the whole stock so that the sums are known. Once c0002 is added, two characters
        // are owned and their levels make 7 + 1 = 8.
        Player.UserData.CharacterStock.Characters = [new() { ID = "c0001", Have = true, Level = 7 }, new() { ID = "c0002" }];
        Player.AddCharacterStock("c0002", 1);
        // Equipping the same character twice counts as one change, hence "1 / 2".
        Player.EquipCharacter("c0002");
        Player.EquipCharacter("c0002");
        // The added bars guarantee four parts, however few the case gives: "2" becomes "2" and
        // three empty texts. Surplus parts are ignored.
        var value = (values.Replace(Stage, _game.FirstStage()) + "|||").Split('|');

        var mission = _game.Main.MissionFactory.CreateMission(new()
        {
            Params = { Type = (int)type, Value1 = value[0], Value2 = value[1], Value3 = value[2], Value4 = value[3] },
        });

        Assert.Equal((progress, isMet), (mission.GetProgressString(), mission.IsSuccess()));
        // A met goal must give exactly 1, even for 45 of 30 or 0 of 0. An unmet one only has to
        // stay between 0 and 1.
        Assert.InRange(mission.GetProgress(), isMet ? 1 : 0, 1);
    }

    /// <summary>The tables spell the B rank with a small r; any other text counts clears of every rank.</summary>
    [Theory]
    [InlineData("RankA", 1)]
    [InlineData("rankB", 0)]
    [InlineData("RankC", 0)]
    [InlineData("RankB", 1)]
    public void A_stage_clear_mission_counts_the_clears_of_the_rank_that_it_names(string rank, int count)
    {
        // The clear has rank A, so the 0 for rankB shows that a named rank is matched exactly and
        // not taken as a minimum.
        Player.UpdateStagePlayData(new() { StageID = _game.FirstStage(), PlayCount = 1, ClearCount = 1, ScoreRank = ScoreRankType.ARank });

        var mission = _game.Main.MissionFactory.CreateMission(new()
        {
            Params = { Type = (int)MissionType.StageClear, Value1 = "0001", Value2 = "Solo", Value3 = rank, Value4 = "1" },
        });

        Assert.Equal($"{count} / 1", mission.GetProgressString());
    }

    [Fact]
    public void Every_shipped_mission_can_be_measured_and_a_new_player_has_won_none()
    {
        Assert.All(_game.Main.MissionDataManager.Datas.Items, row =>
        {
            Assert.InRange(_game.Main.MissionFactory.CreateMission(row).GetProgress(), 0, 1);
            Assert.False(Player.IsClearMission(row.ID));
        });
        // An empty ID must count as a mission not won.
        Assert.False(Player.IsClearMission(""));
    }

    [Fact]
    public void A_daily_mission_pays_again_the_next_day_but_not_after_a_restart()
    {
        // Win reads the number of plays from Value3, so the row has to be of the TotalGamePlay
        // kind.
        var daily = Listed.First(row => row.Params.GetTermType() == TermType.Daily && row.Params.Type == (int)MissionType.TotalGamePlay);
        Win(daily);
        // Marks the reward as collected, so that the later checks can tell a kept flag from a
        // reset one.
        Player.GetMissionSuccessFlagData(daily.ID)!.IsReceiveReward = true;

        _game.Restart(TimeSpan.FromMinutes(5));
        Assert.True(Player.GetMissionSuccessFlagData(daily.ID) is { Success: true, IsReceiveReward: true });
        Assert.True(Player.IsClearStage(_game.FirstStage(), TermType.Daily));

        // A day later both flags and the measured progress must be back at the start. If only the
        // flags were reset, the old plays would win the mission again at once.
        _game.Restart(TimeSpan.FromDays(1));
        Assert.True(Player.GetMissionSuccessFlagData(daily.ID) is { Success: false, IsReceiveReward: false });
        Assert.Equal(0, _game.Main.MissionFactory.CreateMission(daily).GetProgress());

        Win(daily);
        _game.Restart();
        Assert.True(Player.GetMissionSuccessFlagData(daily.ID) is { Success: true, IsReceiveReward: false });
    }

    /// <summary>
    /// The terms of each case stand in the order of the enum's numbers, because the last assertion
    /// compares sequences built by counting up from 0.
    /// </summary>
    [Theory]
    [InlineData(0, new TermType[0])]
    [InlineData(1, new[] { TermType.Daily })]
    [InlineData(14, new[] { TermType.Daily, TermType.Weekly })]
    [InlineData(400, new[] { TermType.Daily, TermType.Weekly, TermType.Monthly })]
    internal void Only_the_terms_that_ran_out_start_again(int days, TermType[] expired)
    {
        _game.Clear(_game.FirstStage());
        // Sets the flags without regard to each goal, so that afterwards only an expired term can
        // explain a mission that is not won.
        Listed.ForEach(row => Player.SetSuccessMission(MissionModeType.GamePlay, row.ID, false));

        _game.LookAway(TimeSpan.FromDays(days));

        Assert.All(Listed, row => Assert.Equal(!expired.Contains(row.Params.GetTermType()), Player.IsClearMission(row.ID)));
        var terms = Enumerable.Range(0, UserData.TERM_COUNT).Select(term => (TermType)term);
        Assert.Equal(expired, terms.Where(term => !Player.IsClearStage(_game.FirstStage(), term)));
    }

    /// <summary>
    /// The resets skip the current day, week and month even if their hour is still ahead: at 03:00
    /// on the 15th the daily one is on the 16th. Weeks turn on Sunday, so from Sunday the 16th the
    /// next Monday reset is the 24th, not the 17th. Day 31 does not exist in April and runs over to
    /// 1 May.
    /// </summary>
    [Theory]
    [InlineData("2025-03-15 03:00", 1, "2025-03-16 05:00", "2025-03-17 05:00", "2025-04-01 05:00")]
    [InlineData("2025-03-16 23:00", 31, "2025-03-17 05:00", "2025-03-24 05:00", "2025-05-01 05:00")]
    [InlineData("2025-12-31 05:00", 1, "2026-01-01 05:00", "2026-01-05 05:00", "2026-01-01 05:00")]
    public void The_next_resets_fall_in_the_following_day_week_and_month(string now, int monthDay, string day, string week, string month)
    {
        var settings = _game.Main.GameSettingData;
        (settings.DailyResetTime, settings.WeeklyResetDay, settings.MonthlyResetDay) = (5, (int)DayOfWeek.Monday, monthDay);

        Assert.Equal(Ticks(day), MissionTimeManager.GetNextDailyTickTime(Ticks(now)));
        Assert.Equal(Ticks(week), MissionTimeManager.GetNextWeeklyTickTime(Ticks(now)));
        Assert.Equal(Ticks(month), MissionTimeManager.GetNextMonthlyTickTime(Ticks(now)));

        static long Ticks(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture).Ticks;
    }

    [Fact]
    public void A_successful_mission_opens_those_that_wait_for_it_and_unlocks_its_features()
    {
        var first = Listed[0].ID;
        var waiting = _game.Main.MissionFactory.CreateMission(new()
        {
            Params = { Type = (int)MissionType.UserRank, PlayConditionType = (int)PlayConditionType.Mission, PlayConditionValue = first },
        });
        // Replaces the shipped rows with a single one. Once its mission is won, the 1 must read as
        // true and the 2 as false, so a test for any value but zero would not do.
        _game.Main.UnlockFeatureDataManager.Datas.Items =
            [new() { Params = { MissionID = first, IllustrationID = "picture", HalfCoolTime = 1, ZeroCoolTime = 2 } }];
        Assert.False(waiting.CanPlay());
        Assert.False(UnlockFeatureMissionChecker.CheckUnlockFeatureParams().HalfCoolTime);

        Player.SetSuccessMission(MissionModeType.GamePlay, first, false);

        Assert.True(waiting.CanPlay());
        Assert.True(UnlockFeatureMissionChecker.CheckUnlockFeatureParams()
            is { HalfCoolTime: true, ZeroCoolTime: false, IllustationIDList: ["picture"] });
    }

    [Fact]
    public void A_mission_is_won_once_and_a_new_record_notes_whether_its_reward_came_with_it()
    {
        var analytics = _game.WatchAnalytics();
        var (recorded, unrecorded) = (Listed[0].ID, Listed[1].ID);
        var flags = Player.GetMissionPlayDataParams(TermType.Total, MissionModeType.GamePlay)!.MissionPlayDatas;
        // Takes the record away, so that the success below has to create a new one.
        flags.RemoveAll(record => record.ID == unrecorded);

        Player.SetSuccessMission(MissionModeType.GamePlay, recorded, false);
        // The repeated call must change nothing: the reward stays pending, and no second event is
        // sent.
        Player.SetSuccessMission(MissionModeType.GamePlay, recorded, true);
        Player.SetSuccessMission(MissionModeType.GamePlay, unrecorded, true);

        Assert.True(Player.GetMissionSuccessFlagData(recorded) is { Success: true, IsReceiveReward: false });
        Assert.True(Player.GetMissionSuccessFlagData(unrecorded) is { Success: true, IsReceiveReward: true });
        Assert.Equal(1, Player.GetPendingMissionRewardCount());
        Assert.Equal([$"af_achievement_unlocked_{recorded}", $"af_achievement_unlocked_{unrecorded}"], analytics.Events);
    }

    [Fact]
    public void A_checker_is_met_by_any_one_of_its_missions()
    {
        // A new player has rank 1, so "2" fails and "1" passes. A checker without missions is not
        // met.
        Assert.Equal([false, false, true], new[] { Reaching(), Reaching("2"), Reaching("2", "1") }.Select(checker => checker.Check()));

        MissionChecker Reaching(params string[] ranks) => new(Array.ConvertAll(
            ranks,
            rank => _game.Main.MissionFactory.CreateMission(new() { Params = { Type = (int)MissionType.UserRank, Value1 = rank } })));
    }

    /// <summary>
    /// Plays the first stage just as often as the mission asks, and checks that it is won by the
    /// last play and not before. The mission's progress must stand at zero when this is called.
    /// </summary>
    private void Win(MissionDataItem playCountMission)
    {
        for (var plays = int.Parse(playCountMission.Params.Value3, CultureInfo.InvariantCulture); plays > 0; plays--)
        {
            Assert.False(Player.IsClearMission(playCountMission.ID));
            _game.Clear(_game.FirstStage());
            // The check turns the measured progress into the stored flag that IsClearMission
            // reads.
            Player.MissionCompliteCheck(MissionModeType.GamePlay);
        }

        Assert.True(Player.IsClearMission(playCountMission.ID));
    }
}
