/*
 * Tests how the master data is read: IDs that carry meaning by position, thresholds, prizes, combo
 * times, tutorial strings and the links between the shipped tables. Most tests build a small table
 * by hand and compare the lookups with results worked out beforehand. Those that create managers
 * keep a DataWorld open while they use them.
 */
using Pommo.Blocks;
using Pommo.Common;
using Pommo.MasterData;
using Pommo.Utilities;
using GameType = Pommo.MasterData.StageDatas.GameType;

namespace Pommo.Tests.Data;

public sealed class TableTests
{
    /// <summary>
    /// The area is the third to sixth character and the number the last three, so 1400031120 is
    /// stage 120 of area 0003.
    /// </summary>
    [Theory]
    [InlineData("0000030001", 1, GameType.Solo, false, false)]
    [InlineData("1400031120", 120, GameType.Secret, true, true)]
    internal void A_stage_ID_is_built_and_taken_apart(string id, int number, GameType type, bool isSecret, bool isEvent)
    {
        Assert.Equal(id, StageDatas.CreateStageID(StageDatas.CreateAreaID(3), number, type, isSecret, isEvent));
        Assert.Equal(("0003", number, type), (StageDatas.GetAreaID(id), StageDatas.GetStageNumber(id), StageDatas.GetGameType(id)));
        // Five characters end inside the area and nine inside the number. Both must throw rather
        // than give a wrong part.
        Assert.Throws<ArgumentException>(() => StageDatas.GetAreaID(id[..5]));
        Assert.Throws<ArgumentException>(() => StageDatas.GetStageNumber(id[..9]));
    }

    [Fact]
    public void What_the_random_rewards_leave_of_100_percent_wins_nothing()
    {
        // The fixed seed makes the draws the same in every run.
        var random = new MersenneTwisterRandom(1);
        var stage = new StageDataParam { RandomRewardIDs = "a,b", RandomRewardRates = "10,30" };

        var draws = Enumerable.Range(0, 2000).CountBy(_ => StageDatas.GetRandomRewardID(stage, random)!).ToDictionary();

        // Of 2000 draws 10 percent are about 200 for a, and the 60 percent that the rates leave
        // over are about 1200 without a reward.
        Assert.InRange(draws["a"], 150, 250);
        Assert.InRange(draws[""], 1100, 1300);
        // A rate without any reward IDs gives null, which is not the same as drawing nothing.
        Assert.Null(StageDatas.GetRandomRewardID(new() { RandomRewardRates = "50" }, random));
    }

    /// <summary>
    /// With rows at 10 and 30, second 9 comes before the first row and finds none, 29 still belongs
    /// to 10, and the last row has no end.
    /// </summary>
    [Theory]
    [InlineData(9, null)]
    [InlineData(10, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(999, 2)]
    public void A_threshold_row_applies_from_its_ID_up_to_the_next(int seconds, int? spawnCount)
    {
        var sheet = StoredJson.Deserialize<StageLevelSheetDataItems>(
            """{"Items":[{"ID":10,"Params":{"SpawnCount":1}},{"ID":30,"Params":{"SpawnCount":2}}]}""");

        Assert.Equal(spawnCount, sheet.Find(seconds)?.SpawnCount);
    }

    /// <summary>
    /// The highest prize, 20, is the length of a lap. 45 is two laps and 5 over, which reaches
    /// border 0 of the third lap. GetItem does not start over with the laps, so it still gives the
    /// prize at 20. A count of exactly 20 opens a new lap with no border reached.
    /// </summary>
    [Theory]
    [InlineData(4, 0, -1, null)]
    [InlineData(12, 0, 1, "10")]
    [InlineData(20, 1, -1, "20")]
    [InlineData(45, 2, 0, "20")]
    public void Prizes_come_round_in_laps(int count, int laps, int borderInLap, string? reached)
    {
        var prizes = new BonusPrizeDatas { Items = [new() { ID = "5" }, new() { ID = "10" }, new() { ID = "20" }] };

        Assert.Equal(
            (laps, borderInLap, reached),
            (prizes.GetLapCount(count), prizes.GetLastLapBonusBoarder(count), prizes.GetItem(count)?.ID));
    }

    [Fact]
    public void A_combo_group_is_read_by_count_and_its_last_value_holds()
    {
        // Group A stands out of order and with B in between, so the lookup has to go by the combo
        // count and not by the position in the file.
        var file = new ComboTimeDatas { Items = [Step("A", 1, 5), Step("B", 0, 9), Step("A", 0, 2)] };
        var group = new ComboTimeDatas { Items = file.GetGroup("A") };

        Assert.Equal((2f, 5f, 5f), (group.GetTime(0), group.GetTime(1), group.GetTime(9)));
        // An unknown group gives an empty list, and its time is zero rather than an error.
        Assert.Equal(0, new ComboTimeDatas { Items = file.GetGroup("C") }.GetTime(3));

        static ComboTimeItem Step(string group, int count, float time) =>
            new() { Params = new() { GroupID = group, ComboCount = count, Time = time } };
    }

    [Fact]
    public void Tutorial_steps_may_prescribe_nothing_but_not_nonsense()
    {
        // Case does not matter, and both the word none and an empty entry mean that the step
        // prescribes no piece.
        Assert.Equal(
            [PieceData.TetriminoType.I, PieceData.TetriminoType.None, PieceData.TetriminoType.None],
            TutorialDatas.ConvertTetrimionosStringToTetriminoTypeArray("i,none,"));
        Assert.Equal([new Point2D(2, 3), Point2D.invalid], TutorialDatas.ConvertFixOnFieldsStringToFixOnFieldArray("2:3,NONE"));
        // Text that is neither a known value nor none must throw, so that a typing error in the
        // table does not pass as a free step.
        Assert.Throws<FormatException>(() => TutorialDatas.ConvertDirectionsStringToDirectionTypeArray("3"));
        Assert.Throws<FormatException>(() => TutorialDatas.ConvertFixOnFieldsStringToFixOnFieldArray("23"));
    }

    [Fact]
    public void A_direction_plays_its_paths_in_order_and_skips_the_empty_ones()
    {
        using var game = new DataWorld();
        var directions = game.Main.DirectionDataManager;
        // The second path is left empty, so progress 1 already gives the third, and progress 2,
        // past the end, gives an empty path.
        var direction = new DirectionParam { DataPath1 = "a", DataPath3 = "c" };

        Assert.Equal(["a", "c", ""], Enumerable.Range(0, 3).Select(progress => directions.GetDataPath(direction, progress)));
        Assert.Equal(("05000", "05001"), (directions.GetAreaOpningDirectionID("0005"), directions.GetAreaEndingDirectionID("0005")));
    }

    [Fact]
    public void Every_manager_gets_a_copy_of_its_own()
    {
        using var game = new DataWorld();

        // Changes a row in one manager and reads it from a second one made afterwards. If the two
        // shared rows, the second would show the change.
        new EnemyDataManager().GetEnemyDataParam("Devez_0001")!.PrefabPath = "changed";

        Assert.NotEqual("changed", new EnemyDataManager().GetEnemyDataParam("Devez_0001")!.PrefabPath);
    }

    [Fact]
    public void Every_shipped_stage_and_character_loads_down_to_its_sheets()
    {
        using var game = new DataWorld();
        var levels = new CharactorLevelDataManager();
        var combos = new ComboTimeDataManager();

        Assert.All(
            game.Main.StageDataManager.GetAllStageData(),
            stage => Assert.True(StageDataManager.LoadFieldDataParam(stage.Params).Width > 1));
        foreach (var character in new CharacterDataManager().CharacterDatas.Items)
        {
            // One pair of managers serves all characters, so the sheets of each must be loaded
            // before anything is asked about it.
            levels.LoadCharactorLevelData(character.Params.LevelSheetPath);
            var top = levels.GetParam(levels.GetMaxLevel())!;
            combos.LoadComboTimeData(top.ComboTimePath);

            Assert.True(combos.CreateComboTimeData(top.ComboTimeGroupID).GetTime(1) > 0);
            // Going from level 3 to 5 costs what rows 4 and 5 say; the row of the starting level
            // does not count. Going down costs nothing.
            Assert.Equal(levels.GetParam(4)!.Experience + levels.GetParam(5)!.Experience, levels.GetNeedLevelExperience(3, 5));
            Assert.Equal(0, levels.GetNeedLevelExperience(5, 3));
        }
    }

    [Fact]
    public void An_achievement_measures_the_player_against_its_row()
    {
        using var game = new DataWorld();

        var rank = SocialEventDataManager.ConvertSocialEventDataParam(new() { EventType = "achievement", Type = "UserRank", Value1 = "4" });

        // A new player has rank 1, and 1 of the 4 wanted is a quarter.
        Assert.Equal((0.25f, false), (rank.GetProgress(), rank.IsCompleted()));
        Assert.NotEmpty(new SocialEventDataManager().GetSocialEventsByType(SocialEventDatas.AchievementType.AreaClear)!);
        // A type without events gives null and not an empty list, so callers have to check for it.
        Assert.Null(new SocialEventDataManager().GetSocialEventsByType(SocialEventDatas.AchievementType.Unknown));
    }
}
