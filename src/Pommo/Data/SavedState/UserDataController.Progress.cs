using Pommo.MasterData;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.GameData;

// Which stages and areas are open, cleared and new.
internal sealed partial class UserDataController
{
    public bool HasClearArea => Array.Exists(UserData.GamePlayAreaData, static area => area.IsClear);

    public bool CanPlayStage(string stageID) => Root.StageDataManager.GetParam(stageID) is { } stage
        && IsConditionMet(stage.PlayCondition, id => FindStageData(id, TermType.Total)?.IsClearStage());

    public bool HasPlayableStage(string areaID, StageDatas.GameType gameType) =>
        GetGamePlayStageDataList(areaID, gameType, TermType.Total)?.Any(record => CanPlayStage(record.StageID)) ?? false;

    public bool CanPlayArea(string areaID) => string.CompareOrdinal(areaID, Root.GameSettingData.FinalAreaID) <= 0
        && Root.AreaMapDataManager.GetParam(areaID) is { } area
        && IsConditionMet(area.PlayCondition, id => FindAreaData(id, TermType.Total)?.IsClear);

    public GamePlayAreaData? FindAreaData(string areaID, TermType termType)
    {
        foreach (var area in GetGamePlayData(termType).GamePlayAreaData)
        {
            if (area.AreaID == areaID)
            {
                return area;
            }
        }

        return null;
    }

    public bool IsClearArea(string areaID) => FindAreaData(areaID, TermType.Total) is { IsClear: true };

    /// <summary>True also when the area has stages, but none of that type.</summary>
    public bool IsClearAllStage(string areaID, StageDatas.GameType gameType) =>
        GetGamePlayStageDataList(areaID, gameType, TermType.Total)?.All(record => record.IsClearStage()) ?? false;

    /// <summary>Marks the area as cleared once its solo, versus and boss stages all are.</summary>
    public void UpdateAreaClear(string areaID)
    {
        if (IsClearAllStage(areaID, StageDatas.GameType.Solo)
            && IsClearAllStage(areaID, StageDatas.GameType.Multi)
            && IsClearAllStage(areaID, StageDatas.GameType.BossBattle))
        {
            FindAreaData(areaID, TermType.Total)?.IsClear = true;
        }
    }

    /// <summary>The cleared areas in the save, secret ones included.</summary>
    public int GetAreaClearCount() => UserData.GamePlayAreaData.Count(area => area.IsClear);

    /// <summary>The cleared areas among those of the area table.</summary>
    public int GetClearAreaCount(bool isIncludingSecret)
    {
        // The footer asks every frame.
        var count = 0;
        foreach (var row in Root.AreaMapDataManager.AreaMapDatas.Items)
        {
            count += IsClearArea(row.ID) && (isIncludingSecret || !AreaMapDatas.IsSecretArea(row.ID)) ? 1 : 0;
        }

        return count;
    }

    public bool HasNewArea(bool containSecretArea) => GetFirstNewArea(containSecretArea) is not null;

    /// <summary>The ID of the first open area whose opening has not been shown yet.</summary>
    public string? GetFirstNewArea(bool containSecretArea) => UserData.GamePlayAreaData
        .Select(area => area.AreaID)
        .FirstOrDefault(areaID => CanPlayArea(areaID)
            && (containSecretArea || !AreaMapDatas.IsSecretArea(areaID))
            && FindDirectionShowData(Root.DirectionDataManager.GetAreaOpningDirectionID(areaID)) is { IsShow: false });

    /// <summary>
    /// The ID of the first area whose bosses have all been beaten but whose ending has not been watched to its close: the game was
    /// left while it played.
    /// </summary>
    public string? GetFirstUnseenEnding() => UserData.GamePlayAreaData
        .Select(area => area.AreaID)
        .FirstOrDefault(areaID => !AreaMapDatas.IsSecretArea(areaID)
            && GetGamePlayStageDataList(areaID, StageDatas.GameType.BossBattle, TermType.Total) is { Count: > 0 } bosses
            && bosses.All(boss => boss.IsClearStage())
            && FindDirectionShowData(Root.DirectionDataManager.GetAreaEndingDirectionID(areaID)) is { IsShow: false });

    // An ID without a record, for which isCleared gives null, ends the check in the player's favour.
    private static bool IsConditionMet(string condition, Func<string, bool?> isCleared) =>
        condition.Split(',').Select(isCleared).TakeWhile(cleared => cleared is not null).All(cleared => cleared is true);
}
