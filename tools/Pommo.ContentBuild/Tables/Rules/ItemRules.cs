/*
 * Checks items, the rewards that bundle items and characters with amounts, the products that sell
 * items and the ads that pay out rewards. A shared converter turns item IDs into ItemType values,
 * and several rules are ranges over that enum, so they depend on the order of its members. Reward
 * matches IDs with amounts through HasAmounts, while AdReward follows a reward set to its rewards
 * and also looks across the whole table for missing categories.
 */
using Pommo.GameData;
using Pommo.MasterData;
using static Pommo.GameData.ItemStocks;
using Category = Pommo.MasterData.AdsRewardDatas.Category;

namespace Pommo.ContentBuild.Tables.Rules;

/// <summary>The rules of items, and of the rewards, products and ads that give them.</summary>
internal static class ItemRules
{
    /// <summary>The previews that the ad's reward window has.</summary>
    private const int AD_PREVIEWS = 4;

    private static readonly ItemTypeConverter Converter = new();
    private static readonly Category[] ShownCategories = [Category.AreaMap, Category.Result, Category.DevezResult, Category.Boost];

    /// <summary>
    /// Converts each value from 0 up to, but not including, Max, so the enum has to stay numbered
    /// without gaps.
    /// </summary>
    public static string[] AllItemIDs() => [.. Enumerable.Range(0, (int)ItemType.Max).Select(type => Converter.ToItemID((ItemType)type))];

    public static void Item(RowCheck row, ItemParam item)
    {
        // None stands for an ID that the converter does not know. The row's Type must then repeat
        // the name of the converted value exactly.
        var type = Converter.ToItemType(row.ID);
        row.Require(type != ItemType.None, "No kind of item has this ID.");
        row.Require(item.Type == $"{type}", $"Type must be \"{type}\".");
        row.Require(item is { NameLabel: not "", DetailsLabel: not "" }, "The item needs a NameLabel and a DetailsLabel.");
        // The range follows the order of the enum: a member inserted between LocalCurrencyUp and
        // EnemySpawnRateUp would need a Value too.
        var needsValue = type is (>= ItemType.LocalCurrencyUp and <= ItemType.EnemySpawnRateUp)
            or ItemType.CoolTimiZero or ItemType.ChallengeTicketPieces;
        row.Require(!needsValue || item.Value > 0, "The item needs a Value above 0.");
        row.Require(type != ItemType.ChallengeTicketPieces || !item.HasLimitCount, "Pieces turn into tickets, so MaxCount stays -1.");
        row.MayName<ItemParam>(item.ConvertTypeID);
        row.Sprite(item.IconImagePath, item.IconSpriteName);
    }

    public static void Reward(RowCheck row, RewardParam reward)
    {
        // The two lists joined are empty only if both are, so a reward of just items or just
        // characters passes.
        row.Require(reward.ItemIDs + reward.CharacterIDs != "", "The reward gives nothing.");
        row.Require(HasAmounts(row.NamesAll<ItemParam>(reward.ItemIDs), reward.Amounts), "Each item needs one of Amounts above 0.");
        row.Require(
            HasAmounts(row.NamesAll<CharacterDataParam>(reward.CharacterIDs), reward.CharacterAmounts),
            "Each character needs one of CharacterAmounts above 0.");
    }

    public static void Product(RowCheck row, ProductParam product)
    {
        row.Names<ItemParam>(product.ItemID);
        row.Require(product is { Count: > 0, Price: > 0 }, "Count and Price must be above 0.");
    }

    public static void AdReward(RowCheck row, AdsRewardParam ad)
    {
        // Only the first lap's rewards are read, so the other laps of the set do not count towards
        // the previews.
        var rewards = RewardDatas.GetIDs(row.Names<BonusPrizeRewardSetParam>(ad.RewardSetID).FirstLapRewardIDs);
        row.Require(rewards.Length == AD_PREVIEWS, $"The set needs {AD_PREVIEWS} rewards, one for each preview.");
        row.Require(ad.Weight > 0, "Weight must be above 0.");
        row.Require(
            ad.GetCategory() != Category.Boost || rewards.All(id => IsStageBoost(row.Names<RewardParam>(id, "The reward"))),
            "A Boost ad gives one of the items 2000001 to 2000004.");

        // This looks at the whole table, not just this row. FirstOrDefault gives null when every
        // shown category is offered; otherwise the message names the first one missing.
        var offered = row.Tables.Rows<AdsRewardParam>().Values.Select(other => other.Category);
        var missing = ShownCategories.Select(category => $"{category}").Except(offered).FirstOrDefault();
        row.Require(missing is null, $"No row has the Category {missing}.");
    }

    /// <summary>
    /// The whole ItemIDs text is converted as a single ID, not split into a list. ScoreUp ends this
    /// range, which is narrower than the one in Item.
    /// </summary>
    private static bool IsStageBoost(RewardParam reward) =>
        Converter.ToItemType(reward.ItemIDs) is >= ItemType.LocalCurrencyUp and <= ItemType.ScoreUp;

    /// <summary>
    /// The var pattern always matches and only names the parsed list. Two IDs with amounts 5 and 1
    /// pass; a single amount, or 5 and 0, fails.
    /// </summary>
    private static bool HasAmounts(string[] ids, string list) =>
        RewardDatas.GetAmounts(list) is var amounts && amounts.Length == ids.Length && amounts.All(amount => amount > 0);
}
