/*
 * Loads the stage table once and groups its rows by the area digits of their IDs, so that a lookup
 * searches one area only.
 */
using Pommo.Utilities;

namespace Pommo.MasterData;

/// <summary>The stage table, indexed by area.</summary>
internal sealed class StageDataManager
{
    public const string FilePath = "Data/Stage/Stage";

    private readonly ILookup<string, StageDataItem> _stagesByArea;

    /// <summary>
    /// Property initializers run before this body, so the table is already loaded here. The lookup
    /// holds the same row objects as the table, so parameters replaced later through SetParam are
    /// seen by GetItem too.
    /// </summary>
    public StageDataManager() => _stagesByArea = StageDatas.Items.ToLookup(row => StageDatas.GetAreaID(row.ID));

    public StageDatas StageDatas { get; } = MasterDataResource.Load<StageDatas>(FilePath);

    /// <summary>
    /// An unknown area gives an empty group and so null, but an empty or too short ID throws in
    /// GetAreaID.
    /// </summary>
    public StageDataItem? GetItem(string stageID) => _stagesByArea[StageDatas.GetAreaID(stageID)].FirstOrDefault(row => row.ID == stageID);

    public StageDataParam? GetParam(string stageID) => GetItem(stageID)?.Params;

    public StageDataItem[] GetAllStageData() => StageDatas.Items;

    public void SetParam(string id, StageDataParam param) => StageDatas.SetParam(id, param);

    public static FieldDataParam LoadFieldDataParam(StageDataParam param) =>
        MasterDataResource.Load<FieldDataParam>(param.FieldDataParamPath);

    public static StageDataParam CreateStageData(string str) => StoredJson.Deserialize<StageDataParam>(str);

    public static FieldDataParam CreateFieldDataParam(string str) => StoredJson.Deserialize<FieldDataParam>(str);
}
