namespace Pommo.MasterData;

/// <summary>The scenes that make up each screen, by the name of its <see cref="SceneType"/>.</summary>
internal sealed class LoadSceneDatas : MasterDataTable<LoadSceneDataItem, LoadSceneDataParam>;

internal sealed class LoadSceneDataItem : MasterDataRow<LoadSceneDataParam>;

internal sealed class LoadSceneDataParam
{
    public string MainSceneName = "";
    public bool ContainMasterBuild = true;
    public bool BootstrapScene;
    public string[] SubSceneNames = [];
    public string[] DebugSceneNames = [];
}
