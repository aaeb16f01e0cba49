namespace Pommo.MasterData;

/// <summary>The reward sets offered for a video ad.</summary>
internal sealed class AdsRewardDatas : MasterDataTable<AdsRewardItem, AdsRewardParam>
{
    /// <summary>The screen that offers the ad.</summary>
    public enum Category { AreaMap, Result, DevezResult, Boost, FronBoost }
}

internal sealed class AdsRewardItem : MasterDataRow<AdsRewardParam>;

internal sealed class AdsRewardParam
{
    public string Category = "";
    public float Weight;

    /// <summary>The prize reward set whose first-lap rewards are offered.</summary>
    public string RewardSetID = "";

    public AdsRewardDatas.Category GetCategory() => EnumName.Parse<AdsRewardDatas.Category>(Category);
}
