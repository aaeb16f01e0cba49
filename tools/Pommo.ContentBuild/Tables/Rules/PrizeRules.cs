/*
 * Checks prize stages: their banner, the gauge's prizes, the reward sets behind them, the bonus
 * for kills and the enemies spawned at each level. Stage is called by StageRules with the field's
 * first gimmick as the spawner, and compares its slots with those of the level sheet. The other
 * methods each check one row of a sheet or table, with SpawnLevel reusing the slot rule of
 * EnemyRules. Prize and RewardSet divide the laps between them: a set may leave later laps empty
 * until a prize uses it.
 */
using Pommo.MasterData;

namespace Pommo.ContentBuild.Tables.Rules;

/// <summary>The rules of prize stages and their sheets.</summary>
internal static class PrizeRules
{
    /// <summary>The slots that the prize list and the prize gauge have.</summary>
    private const int PRIZES = 5;

    public static void Stage(RowCheck row, StageDataParam stage, GimmickStatusParam spawner)
    {
        // The banner has the same ID as the stage. Banner checks the opposite direction, so
        // neither can exist without the other.
        row.Names<ChallengePrizeBannerParam>(row.ID, "The banner");
        // The result is dropped; the call is only there to have the sheet looked up.
        row.Sheet<BrokenEnemyBonusDataParam>(stage.BrokenEnemyBonusPath);
        row.Require(row.Sheet<BonusPrizeParam>(stage.BonusPrizePath).Count == PRIZES, $"The prize sheet needs {PRIZES} rows.");

        // The spawner closes a slot for good when its own row gives it no weight.
        var open = EnemyRules.Slots(spawner);
        // Slots are paired by position. A level with 30 in slot 2 fails if the spawner has 0
        // there, whatever its other slots hold; a level slot at 0 passes with any spawner.
        row.Require(
            row.Sheet<StageLevelSheetDataParam>(stage.LevelSheetPath).Values
                .All(level => Slots(level).Zip(open).All(slot => slot.First.Rate <= 0 || slot.Second.Rate > 0)),
            "The spawner needs a rate above 0 in every slot that the level sheet uses.");
    }

    public static void SpawnLevel(RowCheck row, StageLevelSheetDataParam level) => EnemyRules.Spawns(row, Slots(level));

    public static void KillBonus(RowCheck row, BrokenEnemyBonusDataParam bonus) =>
        row.Require(row.ID != "0" || bonus.AddTime == 0, "This row applies in every frame without a kill, so its AddTime must be 0.");

    public static void Prize(RowCheck row, BonusPrizeParam prize)
    {
        // The row's ID is itself the border, so it has to be a number.
        row.Require(row.Number(row.ID) > 0, "A prize's border must be above 0.");
        var set = row.Names<BonusPrizeRewardSetParam>(prize.ItemSetID);
        string[] laps = [set.FirstLapRewardIDs, set.SecondLapRewardIDs, set.ThirdLapRewardIDs];
        row.Require(!laps.Contains(""), $"The set \"{prize.ItemSetID}\" needs rewards for all three laps.");
        // Only Bronze prizes have their rewards looked up here, across all three laps; each must
        // list an item.
        row.Require(
            prize.EnumRarlityType() != BonusPrizeParam.RarityType.Bronze
            || laps.SelectMany(RewardDatas.GetIDs).All(id => row.Names<RewardParam>(id, "The reward").ItemIDs != ""),
            "Bronze prizes are items.");
    }

    public static void RewardSet(RowCheck row, BonusPrizeRewardSetParam set)
    {
        var rates = BonusPrizeRewardSetDatas.GetRetas(set.Rates);
        row.Require(rates.Any(rate => rate > 0), "Rates needs a rate above 0.");
        int[] laps =
        [
            row.NamesAll<RewardParam>(set.FirstLapRewardIDs).Length,
            row.NamesAll<RewardParam>(set.SecondLapRewardIDs).Length,
            row.NamesAll<RewardParam>(set.ThirdLapRewardIDs).Length,
        ];
        // With rates 50, 30, 20, laps of 3, 0, 0 rewards pass and 3, 2, 0 fail. The first lap can
        // never be empty, as later ones can.
        row.Require(laps[0] > 0 && laps.All(count => count == 0 || count == rates.Length), "A lap needs one reward for each of Rates.");
    }

    public static void Banner(RowCheck row, ChallengePrizeBannerParam banner)
    {
        row.Names<StageDataParam>(row.ID);
        row.Template(banner.BannerPrefabPath);
    }

    /// <summary>
    /// Has the same shape and order as EnemyRules.Slots, which both Spawns and the pairing in Stage
    /// rely on.
    /// </summary>
    private static (float Rate, string EnemyID)[] Slots(StageLevelSheetDataParam level) =>
    [
        (level.EnemySpawnRate1, level.EnemyStatusID1),
        (level.EnemySpawnRate2, level.EnemyStatusID2),
        (level.EnemySpawnRate3, level.EnemyStatusID3),
    ];
}
