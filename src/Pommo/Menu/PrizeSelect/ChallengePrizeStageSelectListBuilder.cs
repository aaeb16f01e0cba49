/*
 * Turns the number of cleared areas into stage IDs and spawns a banner for each one that has a
 * banner row and a loadable template. A click passes the banner's stage ID to the one shared
 * detail window and opens it. The list is built once, at the start, so an area cleared later
 * appears only when the scene is built again.
 */
using Pommo.MasterData;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.UI.PrizeSelect;

/// <summary>Makes a banner for the prize stage of every cleared area.</summary>
internal sealed class ChallengePrizeStageSelectListBuilder : Component
{
    internal required ChallengePrizeStageDitialUI _stageDitialUI;
    internal required SceneObject _challengePrizeCanvas;

    /// <summary>Puts the latest area first.</summary>
    internal bool _inverse;

    public ChallengePrizeStageDitialUI StageDitialUI => _stageDitialUI;

    protected override void OnStart() => BuildList();

    /// <summary>
    /// Areas count from 1: three cleared areas give the stages of areas 1, 2 and 3, and none gives
    /// an empty list.
    /// </summary>
    private static IEnumerable<string> CreateStageID(int clearAreaNum) => Enumerable.Range(1, clearAreaNum)
        .Select(static area => StageDatas.CreateStageID(StageDatas.CreateAreaID(area), 0, StageDatas.GameType.ChallengePrize));

    private void BuildList()
    {
        var banners = new ChallengePrizeBannerDataManager();
        var stageIDs = CreateStageID(Main.Instance.UserDataController.GetClearAreaCount(isIncludingSecret: false));
        foreach (var stageID in _inverse ? stageIDs.Reverse() : stageIDs)
        {
            if (banners.GetParam(stageID) is { } banner && Resources.LoadTemplate(banner.BannerPrefabPath) is { } template)
            {
                CreateListItem(template, stageID);
            }
        }
    }

    private void CreateListItem(Template template, string stageID)
    {
        var item = template.Spawn(_challengePrizeCanvas).Named(stageID).Require<ChallengePrizeStageListItem>();
        item.PopUpStageDitialUIButton.Clicked += () => OnClickListItemButton(stageID);
        // New means never played; without a record the mark stays as the template has it.
        if (Main.Instance.UserDataController.FindStageData(stageID, TermType.Total) is { } record)
        {
            item.ShowNewImageIcon(record.PlayCount == 0);
        }
    }

    private void OnClickListItemButton(string stageID)
    {
        // Activating the window makes it read the ID at once.
        _stageDitialUI.CurrentStageID = stageID;
        _stageDitialUI.Show();
    }
}
