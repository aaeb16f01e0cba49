namespace Pommo.MasterData;

/// <summary>Loads the prize sheets that stages name.</summary>
internal sealed class BonusPrizeDataManager
{
    public BonusPrizeDatas LoadBonusPrizeData(string path) => MasterDataResource.Load<BonusPrizeDatas>(path);
}
