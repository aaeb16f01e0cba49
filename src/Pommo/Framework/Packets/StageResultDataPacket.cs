using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.Packet;

/// <summary>The outcome of a play, for its result screen.</summary>
internal sealed class StageResultDataPacket : IScenePacket
{
    public const string RESULT_DATA_PACKET = "RESULT_DATA";

    /// <summary>Why a reward was won.</summary>
    public enum RewardType
    {
        FirstLap,
        Lap,
        Mission,
        Score,
        Random,
    }

    public string StageID { get; set; } = "0100010000";

    public long PlayerScore { get; set; }

    public long EnemyScore { get; set; }

    /// <summary>With every bonus added.</summary>
    public long FinalPlayerScore { get; set; }

    public long FinalEnemyScore { get; set; }

    /// <summary>The stage's high score after this play.</summary>
    public long PlayerHighScore { get; set; }

    public bool UpdateHiScore { get; set; }

    public bool UpdateHiDevezKillCount { get; set; }

    /// <summary>The game time that the play took, in seconds.</summary>
    public float Time { get; set; }

    public long TimeBonus { get; set; }

    public long PerfectCleanBonus { get; set; }

    public int DevezKillCount { get; set; }

    public long FinalDevezKillCount { get; set; }

    public int OriginalUserRankExperience { get; set; }

    public int OriginalUserRank { get; set; }

    /// <summary>What the stage gives before the experience-up item.</summary>
    public int OriginalStageExperience { get; set; }

    public int FinalExperience { get; set; }

    /// <summary>Currency picked up during the play.</summary>
    public int BonusCoin { get; set; }

    /// <summary>As it was before the play, like the two stocks.</summary>
    public GamePlayStageData? GamePlayStageData { get; set; }

    public CharacterStocks? CharacterStocks { get; set; }

    public ItemStocks? ItemStocks { get; set; }

    public Dictionary<RewardType, List<RewardItemWithExcess>> TypeRewardDictionary { get; } =
        Enum.GetValues<RewardType>().ToDictionary(type => type, _ => new List<RewardItemWithExcess>());

    /// <summary>Every reward, in the order won.</summary>
    public List<RewardItem> RewardList { get; set; } = [];

    public List<PrizeRewardInfo> PrizeRewardInfoList { get; set; } = [];

    /// <summary>For each of the stage's missions, whether this play was the first to clear it.</summary>
    public bool[] FirstClearMission { get; } = new bool[3];

    public void AddReward(RewardType rewardType, RewardItem rewardItem, Dictionary<string, int>? excessRewardItems) =>
        TypeRewardDictionary.GetValueOrDefault(rewardType)?.Add(new RewardItemWithExcess(rewardItem, excessRewardItems));

    /// <summary>Whether the play took that boost along.</summary>
    public bool IsUseBoostItem(ItemStocks.ItemType itemType) => ItemStocks is { } stocks && stocks.GetStockAmount(itemType) != 0;

    /// <param name="ExcessItems">By character ID, the copies over the cap, which were turned into ticket pieces.</param>
    public sealed record RewardItemWithExcess(RewardItem RewardItem, Dictionary<string, int>? ExcessItems);

    /// <param name="LapCount">The lap of the prize table that gave the reward.</param>
    public sealed record PrizeRewardInfo(RewardItem RewardItem, int LapCount);
}
