using Pommo.Utilities;

namespace Pommo.MasterData;

/// <summary>Loads the ad-reward table and draws from it.</summary>
internal sealed class AdsRewardDataManager
{
    public const string FilePath = "Data/AdsReward/AdsReward";

    public AdsRewardDatas Datas { get; } = MasterDataResource.Load<AdsRewardDatas>(FilePath);

    public AdsRewardItem? GetItem(string? id) => Datas.GetItem(id);

    public AdsRewardParam? GetParam(string? id) => Datas.GetParam(id);

    public List<AdsRewardItem> FindRewardItems(AdsRewardDatas.Category category) =>
        [.. Datas.Items.Where(row => row.Params.GetCategory() == category)];

    /// <summary>One row of the category, drawn by weight; null when it has none with any weight.</summary>
    public AdsRewardItem? ChooseAdsRewardItem(AdsRewardDatas.Category category, IRandom random)
    {
        var rows = FindRewardItems(category);
        return rows.Count == 0 ? null : rows.ElementAtOrDefault(DrawingLot.WeightArray(rows.ConvertAll(row => row.Params.Weight), random));
    }
}
