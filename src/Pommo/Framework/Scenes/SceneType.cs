namespace Pommo;

/// <summary>The game's scenes. A member's name is the scene's name and its row in the scene table; the numbers are never saved.</summary>
internal enum SceneType
{
    Title = 0,
    SinglePlay = 3,
    MultiPlay = 6,
    SinglePlayResult = 14,
    MultiPlayResult = 17,
    AreaCutScene = 18,
    AreaMap = 21,
    Ending = 24,
    MissionList = 31,
    Bootstrap = 34,
    ChallengePrize = 46,
    BossBattle = 49,
    ChallengePrizeStageSelect = 52,
    ChallengePrizeResult = 55,
    BossBattleResult = 58,
    Splash = 62,
    Shop = 65,
    EarthMap = 68,
    GameMenu = 71,
    Briefing = 74,
    SecretPlayAreaMap = 77,
    SecretPlay = 80,
    SecretPlayResult = 83,
    RankingAreaMap = 87,
    RankingPlayResult = 90,
    Max = 101,
}
