/*
 * Reads the prize-banner table at construction and gives the parameters of the row with the
 * requested ID, or null without a match.
 */
namespace Pommo.MasterData;

/// <summary>Loads the prize-banner table.</summary>
internal sealed class ChallengePrizeBannerDataManager
{
    public const string FilePath = "Data/ChallengePrizeBanner/ChallengePrizeBanner";

    public ChallengePrizeBannerDatas Datas { get; } = MasterDataResource.Load<ChallengePrizeBannerDatas>(FilePath);

    public ChallengePrizeBannerParam? GetParam(string? id) => Datas.GetParam(id);
}
