using Pommo.MasterData;

namespace Pommo.GameData;

/// <summary>
/// The player's whole progress. Its fields, and those of every record inside it, are the format of the save file: each is stored
/// under its name, in the order of declaration, and one that a file lacks keeps its initialiser.
/// </summary>
internal sealed partial class UserData
{
    public const uint LastestVersion = 2;
    public const int MAX_LIFE = 5;
    public const float SPECIAL_ATTACK_LEVEL = 3f;
    public const float SUPER_SPECIAL_ATTACK_LEVEL = 6f;
    public const int TERM_COUNT = (int)MissionDatas.TermType.Max;

    public string ApiToken = "";
    public uint Version = LastestVersion;
    public int Life = MAX_LIFE;

    /// <summary>One free play, which is spent before a life.</summary>
    public bool HasFreeLife;

    public string LastPlayAreaID = "0001";
    public GamePlayField LastPlayAreaField = GamePlayField.Cloud;
    public string NickName = "";
    public string UserID = "";

    /// <summary>Stays empty: the password belongs in the platform's credential store, never in the save.</summary>
    public string AcountPassWord = "";

    public int Rank = 1;
    public int RankExperiencePoint;

    /// <summary>The prologue has been shown.</summary>
    public bool ShowPrologue;

    /// <summary>
    /// The last area's ending has been watched and the map has not shown the message that follows it yet: a quit on the way from the
    /// ending to the map would lose it otherwise.
    /// </summary>
    public bool IsEndingMessageDue;

    public ItemStocks ItemStocks = new();

    /// <summary>How many of each visible item the player has ever acquired.</summary>
    public ItemStocks ItemStockHistory = new();

    public TutorialPlayData[] TutorialPlayData = [];
    public UserFlags UserFlags = new();
    public FooterNotificationBadgeInfo FooterNotificationBadgeInfo = new();

    /// <summary>Indexed by <see cref="MissionDatas.TermType"/>.</summary>
    public GamePlayData[] GamePlayDatas = [new(), new(), new(), new(), new()];

    public DirectionShowData[] DirectionShowDatas = [];
    public string EquipCharacterID = "";
    public string LastPlayEquipCharacterID = "";
    public CharacterStocks CharacterStock = new();

    /// <summary>Plays since the last video ad.</summary>
    public int ShowADSCount;

    /// <summary>
    /// The reward row that the cards of a video watched to its end hold until one of them is taken, and whose offer it was; empty when
    /// none is owed. A start that finds one grants it.
    /// </summary>
    public string OwedAdsRewardID = "";

    public AdsRewardDatas.Category OwedAdsRewardCategory;

    public GameOptionData GameOptionData = new();

    /// <summary>Indexed by <see cref="MenuData.SceneType"/>.</summary>
    public MenuData[] MenuData = [new(), new(), new()];

    public TimeRecordData[] TimeRecordDatas = [];

    public GamePlayMissionDatas GamePlayMissionDatas => Total.GamePlayMissionDatas;

    public GamePlayAreaData[] GamePlayAreaData => Total.GamePlayAreaData;

    public GamePlayStageData[] GamePlayStageData => Total.GamePlayStageData;

    /// <summary>Whether a record that was read has every term and flag, and only IDs that can be taken apart.</summary>
    public bool IsWellFormed => UserFlags.Flags.Length >= (int)UserFlagType.kMax
        && GamePlayDatas.Length >= TERM_COUNT
        && GamePlayDatas.All(term => term?.GamePlayStageData.All(HasStageID) ?? false)
        && GamePlayMissionDatas.Params.SelectMany(mode => mode.MissionPlayDatas).All(HasMissionID);

    private GamePlayData Total => GetGamePlayData(MissionDatas.TermType.Total);

    public GamePlayData GetGamePlayData(MissionDatas.TermType termType) => GamePlayDatas[(int)termType];

    private static bool HasStageID(GamePlayStageData? stage) => stage?.StageID.Length >= StageDatas.StageIDIndex + StageDatas.StageIDRange;

    private static bool HasMissionID(MissionPlayData? flags) => flags?.ID is [>= '0' and <= '9', >= '0' and <= '9', ..];

    /// <summary>What the player did within one term.</summary>
    internal sealed class GamePlayData
    {
        public GamePlayMissionDatas GamePlayMissionDatas = new();
        public GamePlayAreaData[] GamePlayAreaData = [];
        public GamePlayStageData[] GamePlayStageData = [];

        /// <summary>Video ads watched.</summary>
        public int ShowADSCount;

        public int CharacterLevelUPCount;

        /// <summary>Changes of the equipped character.</summary>
        public int ChangePommoCount;
    }
}

/// <summary>The layers of the area map.</summary>
internal enum GamePlayField
{
    Ground = 0,
    Cloud = 1,
    Secret = 2,
    Ranking = 3,
    None = 4,
}

/// <summary>How far the player is with one tutorial.</summary>
internal sealed class TutorialPlayData
{
    public string TutorialID = "";

    /// <summary>The reward for completing it has been granted.</summary>
    public bool IsCompleteGrant;

    public bool IsComplete;
}

/// <summary>Whether one movie or cut scene has been seen, in play and in the gallery.</summary>
internal sealed class DirectionShowData
{
    public string ID = "";
    public bool IsShow;
    public bool IsShowOnGallery;
}

/// <summary>The counts that the footer's badges last acknowledged.</summary>
internal sealed class FooterNotificationBadgeInfo
{
    public int LastOpenChallengePrizeClearAreaNumber;
    public int LastOpenBriefingCheckCharacterNumber;
}
