/*
 * Flattens a reward into one array of parts, so that callers can treat items and characters alike.
 * An ID is first resolved to its RewardParam, whose ID and amount strings ListGrants then splits
 * into pairs.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.UI;

/// <summary>One item or character of a reward, with its amount.</summary>
internal readonly record struct RewardPart(string ID, int Amount, bool IsItem)
{
    /// <summary>
    /// IsItem picks the table to search, since the ID alone does not say. The lookup runs again on
    /// each read.
    /// </summary>
    public ItemLook Look => IsItem ? ItemLook.Of(ItemLook.FindItem(ID)) : ItemLook.Of(ItemLook.FindCharacter(ID));

    /// <summary>The reward's items, then its characters.</summary>
    public static RewardPart[] Of(RewardParam? reward) => reward is null
        ? []
        : [.. Pair(reward.ItemIDs, reward.Amounts, isItem: true), .. Pair(reward.CharacterIDs, reward.CharacterAmounts, isItem: false)];

    public static RewardPart[] Of(string rewardID) => Of(Main.Instance.RewardDataManager.GetParam(rewardID));

    /// <summary>
    /// For an amount of 3 the label reads "x 3".
    /// </summary>
    public void SetIconAndTooltip(Image icon, ToolTipHandler toolTip, Label amount)
    {
        (toolTip.Description, icon.Sprite) = Look;
        amount.SetText($"x {Amount}");
    }

    private static IEnumerable<RewardPart> Pair(string ids, string amounts, bool isItem) =>
        UserDataController.ListGrants(ids, amounts).Select(grant => new RewardPart(grant.ID, grant.Amount, isItem));
}
