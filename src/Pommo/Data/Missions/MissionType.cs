namespace Pommo.Mission;

/// <summary>The kinds of mission, numbered as in the mission table.</summary>
internal enum MissionType
{
    Unknown = 0,
    ChangeCharacter = 1,
    HaveItemCount = 2,
    MissionClearCount = 3,
    ShowADS = 4,
    StageClear = 5,
    TotalCharacterLevel = 6,
    TotalCharacterTypeCount = 7,
    TotalGamePlay = 8,
    TotalGamePlayStageData = 9,
    UserRank = 10,
    AreaClear = 11,
    AreaClearCount = 12,
    GamePlayStageData = 13,
    LessThenGamePlayStageData = 14,
    kMax = 15,
}
