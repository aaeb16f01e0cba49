/*
 * Ties one area's parts, music, extras and stage icons together; the builder fills the icon list
 * after the map is spawned, and calls to absent extras are skipped.
 */
using Pommo.GameData;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.UI.AreaMap;

/// <summary>The root of one area's map.</summary>
internal sealed class AreaMapUI : Component
{
    internal AreaMapExtraDirector? _areaMapExtraDirector;
    internal required AreaMapUIParts _areaMapUIParts;
    internal AreaMapBGM? _areaMapBGM;

    public AreaMapExtraDirector? AreaMapExtraDirector => _areaMapExtraDirector;

    public AreaMapUIParts AreaMapUIParts => _areaMapUIParts;

    public AreaMapBGM? AreaMapBGM => _areaMapBGM;

    public AreaMapStageIconManager AreaMapStageIconManager { get; } = new();

    public void SetVisibleExtra(GamePlayField field) => _areaMapExtraDirector?.SetVisibleExtra(true, field);

    public void UpdateMissionIcons(string areaID)
    {
        foreach (var icon in AreaMapStageIconManager.GetAreaMapStageIcons(areaID))
        {
            // The builder adds an icon only when its stage has a row, so this lookup is expected
            // to find one.
            icon.UpdateMissionIcons(Main.Instance.UserDataController.FindStageData(icon.StageID, TermType.Total)!);
        }
    }
}
