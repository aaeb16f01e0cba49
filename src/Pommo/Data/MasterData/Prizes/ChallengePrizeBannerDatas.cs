namespace Pommo.MasterData;

/// <summary>The banner of each prize stage on the selection list, by stage ID.</summary>
internal sealed class ChallengePrizeBannerDatas : MasterDataTable<ChallengePrizeBannerItem, ChallengePrizeBannerParam>;

internal sealed class ChallengePrizeBannerItem : MasterDataRow<ChallengePrizeBannerParam>;

internal sealed class ChallengePrizeBannerParam
{
    public string BannerPrefabPath = "";
}
