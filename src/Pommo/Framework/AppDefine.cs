namespace Pommo;

/// <summary>The application's numbered lists of plays, menus and render textures.</summary>
internal static class AppDefine
{
    /// <summary>The setting that holds the address which shared texts end with.</summary>
    public const string OFFICIAL_SITE_SETTING = "OfficialSiteUrl";

    /// <summary>Selects the processor and the play data of a play scene.</summary>
    public enum GameType
    {
        None = 0,
        Single = 1,
        Multi = 2,
        MultiStudy = 3,
        Battle = 4,
        Endless = 5,
        ReplaySingle = 6,
        ReplayMulti = 7,
        ReplayBattle = 8,
        BossBattle = 9,
        ChallengePrize = 10,
        SecretPlay = 11,
    }

    /// <summary>Selects the processor and the menu data of a menu scene.</summary>
    public enum MenuType
    {
        None = 0,
        Title = 1,
        AreaMap = 2,
        AreaCutScene = 3,
        SinglePlayResult = 4,
        MultiPlayResult = 5,
        Ending = 6,
        StandAloneTitle = 7,
        MissionList = 8,
        ChallengePrizeStageSelect = 9,
        ChallengePrizeResult = 10,
        BossBattleResult = 11,
        SecretPlayResult = 12,
        EarthMap = 13,
        Shop = 14,
        GameMenu = 15,
        SecretPlayAreaMap = 16,
        Briefing = 17,
        Splash = 18,
        Bootstrap = 19,
        RankingAreaMap = 20,
        RankingPlayResult = 21,
    }

    /// <summary>The shared render textures; the pool knows each by its member's name.</summary>
    public enum RenderTextureType
    {
        MainColor = 0,
        MainDepth = 1,
        MetaballColor = 2,
        MetaballSeed = 3,
        WorkDepth0 = 4,
        WorkColor0 = 5,
        WorkColor1 = 6,
        WorkDepth1 = 7,
        None = 8,
    }
}
