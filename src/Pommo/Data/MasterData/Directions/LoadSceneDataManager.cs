/*
 * Reads the scene table once, when the manager is constructed, and passes lookups by ID to it.
 */
namespace Pommo.MasterData;

/// <summary>Loads the scene table.</summary>
internal sealed class LoadSceneDataManager
{
    public const string FilePath = "Data/LoadSceneData/Setting";

    public LoadSceneDatas Datas { get; } = MasterDataResource.Load<LoadSceneDatas>(FilePath);

    public LoadSceneDataParam? GetParam(string? id) => Datas.GetParam(id);
}
