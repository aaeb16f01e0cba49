using Pommo.MasterData;

namespace Pommo.UI.AreaMap;

/// <summary>The icons of one map, in the order in which they were made.</summary>
internal sealed class AreaMapStageIconManager
{
    private List<AreaMapStageIcon> StageIconList { get; } = [];

    public void AddAreaMapStageIcon(AreaMapStageIcon icon) => StageIconList.Add(icon);

    public AreaMapStageIcon? GetAreaMapStageIcon(string stageID) => StageIconList.Find(icon => icon.StageID == stageID);

    public List<AreaMapStageIcon> GetAreaMapStageIcons(string areaID) =>
        StageIconList.FindAll(icon => StageDatas.GetAreaID(icon.StageID) == areaID);
}
