/*
 * Loads the area table once, as the manager is constructed, and answers each lookup by area ID
 * from it.
 */
namespace Pommo.MasterData;

/// <summary>Loads the area table.</summary>
internal sealed class AreaMapDataManager
{
    public const string FilePath = "Data/Area/AreaMap";

    public AreaMapDatas AreaMapDatas { get; } = MasterDataResource.Load<AreaMapDatas>(FilePath);

    public AreaMapParam? GetParam(string? id) => AreaMapDatas.GetParam(id);
}
