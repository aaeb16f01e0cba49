using Pommo.GameData;

namespace Pommo.MasterData;

/// <summary>The game's one global tuning record.</summary>
internal sealed class GameSettingData
{
    public const string SettingFilePath = "Data/GameSetting/GameSetting";

    public SoundVolumeData SoundVolume = new();
    public TetriminoControlData TetriminoControl = new();
    public GraphicsData GraphicsData = new();

    /// <summary>The reward that a new player starts with.</summary>
    public string InitlaizeRewardID = "Default";

    /// <summary>The character that a new player has equipped.</summary>
    public string CharacterID = "";

    /// <summary>Seconds for one life to come back.</summary>
    public long RecoveryLifeTime = 600;

    public int ItemAdsIntervalTime = 60;
    public int IncreaseCharacterAdsIntervalTime = 60;

    /// <summary>The hour at which daily, weekly and monthly missions start again.</summary>
    public int DailyResetTime;

    /// <summary>0 is Sunday.</summary>
    public int WeeklyResetDay;

    public int MonthlyResetDay = 1;
    public ScoreSetting Score = new();
    public int ContinueExtendTime = 20;
    public int PlayCountBeforeAds = 3;

    /// <summary>The last area of this version; later ones cannot be played.</summary>
    public string FinalAreaID = "0005";

    public string EndingMessage = "今回のバージョンでは、ここまで！";
    public int CharacterAmountMax = 999;

    /// <summary>Challenge-ticket pieces for each copy of a character beyond <see cref="CharacterAmountMax"/>.</summary>
    public int CharacterRarity1ToOzonePiecesRate = 5;

    public int CharacterRarity2ToOzonePiecesRate = 10;
    public int CharacterRarity3ToOzonePiecesRate = 20;

    /// <summary>The shop sells an item only while fewer than this are held.</summary>
    public int ItemAmountMax = 999;

    public float DuelAcceptanceTime = 2;

    /// <summary>Scales the count of destroyed enemies before the broken-enemy bonus sheet is consulted.</summary>
    public float DevezDestructionBonus = 1.3f;

    public InGameItemLimitSetting[] InGameItemLimits =
    [
        new() { ID = "1000001", Count = 5 },
        new() { ID = "1000002", Count = 6 },
        new() { ID = "1000003", Count = 7 },
        new() { ID = "1000004", Count = 8 },
    ];

    public static GameSettingData Load() => MasterDataResource.Load<GameSettingData>(SettingFilePath);

    /// <summary>How many of an item may be taken into one play, or <see cref="InGameItemLimitSetting.UNLIMIT"/>.</summary>
    public long GetInGameItemLimit(string itemID)
    {
        foreach (var limit in InGameItemLimits)
        {
            if (limit.ID == itemID)
            {
                return limit.Count;
            }
        }

        return InGameItemLimitSetting.UNLIMIT;
    }

    /// <summary>As many of <paramref name="held"/> as one play may take of an item.</summary>
    public long TakenIntoPlay(string itemID, long held)
    {
        var limit = GetInGameItemLimit(itemID);
        return limit == InGameItemLimitSetting.UNLIMIT ? held : Math.Min(held, limit);
    }

    /// <summary>What each thing is worth in points.</summary>
    public sealed class ScoreSetting
    {
        public long Hole;
        public long Gas;
        public long Block;
        public long InverseTile;

        /// <summary>Per second left.</summary>
        public long Time;

        public long Tile = 10;
        public long PerfectClean;
        public long KnockOut;

        /// <summary>The multiplier for each special-attack level; the last is the knockout piece's.</summary>
        public long[] SpecialAttack = new long[8];

        /// <summary>By the big object's size, at SizeX + 5 * SizeY.</summary>
        public long[] BigHoleRange = new long[25];

        public long[] BigGasRange = new long[25];
        public long[] BigBlockRange = new long[25];
    }

    public sealed class InGameItemLimitSetting
    {
        public const long UNLIMIT = -1;

        public string ID = "";
        public long Count;
    }
}
