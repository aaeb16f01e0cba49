/*
 * Reads the stand-alone settings once, on construction, and serves them from the single row whose
 * ID is "0".
 */
namespace Pommo.MasterData;

/// <summary>Loads the stand-alone title's settings.</summary>
internal sealed class StandAloneDataManager
{
    public const string StandAloneFilePath = "Data/StandAlone/StandAlone";

    public StandAloneDatas Datas { get; } = MasterDataResource.Load<StandAloneDatas>(StandAloneFilePath);

    public StandAloneParam? GetParam() => Datas.GetParam("0");
}
