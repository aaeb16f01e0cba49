/*
 * Gives the area cut-scene table its row shape: timeline paths and a title call, which stay empty
 * where a row sets nothing. The types only hold data. AreaCutSceneDataManager loads the table and
 * looks rows up.
 */
namespace Pommo.MasterData;

/// <summary>Cut-scene sequences per area. What the game plays comes from the direction table.</summary>
internal sealed class AreaCutSceneDatas : MasterDataTable<AreaCutSceneItem, AreaCutSceneParam>;

internal sealed class AreaCutSceneItem : MasterDataRow<AreaCutSceneParam>;

internal sealed class AreaCutSceneParam
{
    public string OPTimelinePath = "";
    public string OPEarthTimelinePath = "";
    public string OPTitleCall = "";
    public string EDTimelinePath = "";
    public string DestroyBossTimelinePath = "";
    public string OzonBallOnEarthTimelinePath = "";
    public string RecoveryHipopotamusTimelinePath = "";
    public string RepairAreaTimelinePath = "";
    public string RepairOsceneTimlinePath = "";
}
