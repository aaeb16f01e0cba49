namespace Pommo.MasterData;

/// <summary>Loads the stage reward list.</summary>
internal sealed class StageRewardListDataManager
{
    public const string FilePath = "Data/StaticData/stageRewardList";

    public StageRewardListDatas Datas { get; } = MasterDataResource.Load<StageRewardListDatas>(FilePath);

    /// <summary>Always null: rewards come from the stage table, and this list is never searched.</summary>
    public StageRewardListDataParam? GetStatus(string areaId, string stageId) => null;
}
