/*
 * Reads the prize reward-set table at construction. Both lookups use that copy, so GetParam
 * returns the same Params object that GetItem's row holds.
 */
namespace Pommo.MasterData;

/// <summary>Loads the prize reward-set table.</summary>
internal sealed class BonusPrizeRewardSetDataManager
{
    public const string FilePath = "Data/BonusPrizeItemSet/BonusPrizeRewardSet";

    public BonusPrizeRewardSetDatas Datas { get; } = MasterDataResource.Load<BonusPrizeRewardSetDatas>(FilePath);

    public BonusPrizeRewardSetItem? GetItem(string? id) => Datas.GetItem(id);

    public BonusPrizeRewardSetParam? GetParam(string? id) => Datas.GetParam(id);
}
