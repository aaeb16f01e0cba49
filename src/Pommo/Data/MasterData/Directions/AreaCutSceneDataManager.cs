/*
 * Reads the area cut-scene table once, when the manager is constructed, and passes lookups by ID
 * on to it.
 */
namespace Pommo.MasterData;

/// <summary>Loads the area cut-scene table.</summary>
internal sealed class AreaCutSceneDataManager
{
    public const string FilePath = "Data/CutScene/Area/AreaCutScene";

    public AreaCutSceneDatas Datas { get; } = MasterDataResource.Load<AreaCutSceneDatas>(FilePath);

    public AreaCutSceneParam? GetParam(string? id) => Datas.GetParam(id);
}
