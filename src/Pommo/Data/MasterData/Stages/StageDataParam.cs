namespace Pommo.MasterData;

/// <summary>One stage: its rules, opponents, missions, rewards and presentation.</summary>
internal sealed class StageDataParam
{
    public float PlayTime = 90;

    /// <summary>The play is lost at or above this disturbance.</summary>
    public int DeadLine = 90;

    /// <summary>The play is cleared at or below this disturbance, once no enemy is alive.</summary>
    public int ClearLine = 1;

    public string FieldDataParamPath = "Data/Stage/Multi/stage_0001";
    public int OverrideCharactorLevel = 1;

    /// <summary>The character forced on the player; empty for the equipped one.</summary>
    public string OverrideCharactorID = "";

    public string AICharactorID = "a0001";
    public int AICharactorLevel = 1;
    public string AIParamterID = "001";
    public string BonusPrizePath = "Data/BonusPrizePath";
    public string DuelParameterID = "00001";
    public string AreaID = "";
    public string Mission1ID = "";
    public string Mission2ID = "";
    public string Mission3ID = "";
    public string RefereeID = "003";
    public string MaxLeadSituationItemSetID = "00001";
    public string LeadSituationItemSetID = "00001";
    public string BlanceSituationItemSetID = "00001";
    public string BehindSituationItemSetID = "00001";
    public string MaxBehindSituationItemSetID = "00001";
    public int RankABorder = 2;
    public int RankBBorder = 3;
    public int RankCBorder = 4;
    public string CaptionText = "caption";
    public string TutorialID = "";

    /// <summary>The stages that must be cleared first, as a list.</summary>
    public string PlayCondition = "";

    public int FirstEnemyCount = 8;
    public int MaxEnemySameTimeSpawnCount = 5;
    public float MinimalSpawnIntervalTime = 4;
    public string LevelSheetPath = "Data/StageLevel/Challenge/stage_001";
    public string BrokenEnemyBonusPath = "Data/BrokenEnemyBonus/Challenge/bonus_001";
    public string FirstLapRewardID = "";

    /// <summary>The reward for the second clear.</summary>
    public string OtherLapRewardID = "";

    public string RandomRewardIDs = "";

    /// <summary>Chances in percent, parallel to <see cref="RandomRewardIDs"/>.</summary>
    public string RandomRewardRates = "";

    public string ScoreRankARewardID = "";
    public string ScoreRankBRewardID = "";
    public string ScoreRankCRewardID = "";
    public int RankExperiencePoint;
    public int LocalCurrency;
    public int ChallengeTicketPieces;
    public string ResultDirectionID = "01002";
    public string BackGroundImagePath = "";
    public string BackGroundSpriteName = "";

    /// <summary>Added to both scores before their shares are compared, so that the first combo does not swing the match.</summary>
    public int InflateScore = 2001;

    public string PrepareDirectionID = "";

    /// <summary>The player flags that a clear sets, as a list.</summary>
    public string OnFlags = "";

    public string OffFlags = "";

    public string GetMissionID(int index) => index switch
    {
        0 => Mission1ID,
        1 => Mission2ID,
        2 => Mission3ID,
        _ => "",
    };
}
