namespace Pommo.MasterData;

/// <summary>Loads the reward table.</summary>
internal sealed class RewardDataManager
{
    public const string FilePath = "Data/Reward/Reward";
    public const string CustomRewardItemID = "Custom";

    public RewardDatas Datas { get; } = MasterDataResource.Load<RewardDatas>(FilePath);

    public RewardItem? GetItem(string? id) => Datas.GetItem(id);

    public RewardParam? GetParam(string? id) => Datas.GetParam(id);

    /// <summary>A reward of one item that is in no table, such as the coins that a play earned.</summary>
    public static RewardItem CreateCustomRewardItem(string itemID, long amounts) =>
        new() { ID = CustomRewardItemID, Params = new() { ItemIDs = itemID, Amounts = $"{amounts}" } };
}
