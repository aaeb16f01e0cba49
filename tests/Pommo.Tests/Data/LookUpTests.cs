/*
 * Checks the look-ups by ID of the data managers against the tables that they load. The first test
 * lists each manager's IDs beside one of its finders and puts every pair through the same checks.
 * The second covers managers that are expected to give one fixed row, or nothing at all.
 */
using Pommo.MasterData;

namespace Pommo.Tests.Data;

/// <summary>The look-ups by ID that the screens do not make today, on the shipped tables.</summary>
public sealed class LookUpTests : IDisposable
{
    private readonly DataWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A further table joins with one entry in the list. The "row" entries unwrap Params, so that
    /// GetItem is tested as well, and a missing row stays null through the ?. operator.
    /// </summary>
    [Fact]
    public void Every_table_finds_its_own_rows_by_ID_and_nothing_under_another()
    {
        var products = new ProductDataManager();
        var ads = new AdsRewardDataManager();
        var prizes = new BonusPrizeRewardSetDataManager();
        var ranks = new RankExperienceDataManager();
        var tutorials = new TutorialDataManager();
        var unlocks = new UnlockFeatureDataManager();
        var words = new LocalizeWordDataManager();
        var social = new SocialEventDataManager();
        var strongAttacks = new EnemyStrongAttackDataManager();
        var voices = new EnemyVoiceDataManager();
        (string Table, string[] IDs, Func<string, object?> Find)[] tables =
        [
            ("product", products.Datas.GetIDs(), products.GetParam),
            ("product row", products.Datas.GetIDs(), id => products.GetItem(id)?.Params),
            ("ad reward", ads.Datas.GetIDs(), ads.GetParam),
            ("ad reward row", ads.Datas.GetIDs(), id => ads.GetItem(id)?.Params),
            ("prize set", prizes.Datas.GetIDs(), id => prizes.GetItem(id)?.Params),
            ("rank", ranks.Datas.GetIDs(), ranks.GetParam),
            ("tutorial", tutorials.Datas.GetIDs(), tutorials.GetParam),
            ("unlock", Array.ConvertAll(unlocks.GetItems(), row => row.ID), unlocks.GetParam),
            ("word", words.Datas.GetIDs(), words.GetParam),
            ("social event", social.Datas.GetIDs(), social.GetSocialEventParam),
            ("social event row", social.Datas.GetIDs(), id => social.GetSocialEventItem(id)?.Params),
            ("strong attack", strongAttacks.GetIDs(), strongAttacks.GetEnemyStrongAttackDataParam),
            ("voice", voices.GetIDs(), voices.GetParam),
        ];

        Assert.All(tables, table =>
        {
            // Without this an empty table would pass, as the checks by ID would have nothing to
            // try.
            Assert.NotEmpty(table.IDs);
            Assert.All(table.IDs, id => Assert.NotNull(table.Find(id)));
            // There must be as many different results as IDs. If two of three IDs led to the same
            // row, or one ID stood in the table twice, this would count 2 instead of 3.
            Assert.Equal(table.IDs.Length, table.IDs.Select(table.Find).Distinct().Count());
            Assert.Null(table.Find("no such row"));
        });
        // The word table is keyed by the Japanese text itself, so editing that text in the table
        // breaks the look-up.
        Assert.Equal("Play 3 times today", words.GetParam("今日 3回あそぼう")?.English);
    }

    [Fact]
    public void The_tables_that_are_loaded_but_never_searched_load_and_answer_nothing()
    {
        var standAlone = new StandAloneDataManager().GetParam();
        var rewardList = new StageRewardListDataManager();

        // The pattern fails on null too, so the row must exist as well as hold values above zero.
        Assert.True(standAlone is { max_life: > 0, wait_time: > 0 });
        // The ID is a real one from the stage table, so null means that this stage has no entry.
        Assert.Null(new AreaCutSceneDataManager().GetParam(_world.Main.StageDataManager.GetAllStageData()[0].ID));
        Assert.Empty(rewardList.Datas.Datas);
        Assert.Null(rewardList.GetStatus("0001", "0000010000"));
    }
}
