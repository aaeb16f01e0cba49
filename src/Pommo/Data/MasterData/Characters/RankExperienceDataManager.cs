/*
 * Reads the rank table once, on construction, and finds ranks by text ID or by number.
 */
namespace Pommo.MasterData;

/// <summary>Loads the rank table.</summary>
internal sealed class RankExperienceDataManager
{
    public const string FilePath = "Data/RankExperience/RankExperience";

    public RankExperienceDatas Datas { get; } = MasterDataResource.Load<RankExperienceDatas>(FilePath);

    /// <summary>
    /// This is the row count, so it equals the highest rank only while IDs run from "1" without
    /// gaps.
    /// </summary>
    public int MaxRank => Datas.Items.Length;

    public RankExperienceItem? GetItem(string? id) => Datas.GetItem(id);

    public RankExperienceParam? GetParam(string? id) => Datas.GetParam(id);

    public RankExperienceItem? GetItemFromInt(int rank) => GetItem($"{rank}");

    public RankExperienceParam? GetParmFromInt(int rank) => GetItemFromInt(rank)?.Params;
}
