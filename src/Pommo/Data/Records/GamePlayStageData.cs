using Pommo.Utilities;

namespace Pommo.GameData;

/// <summary>
/// The statistics of one stage within one term, and also the record of a single play. A minimum starts at the greatest integer and a
/// maximum at the least, so that the first play sets them.
/// </summary>
internal partial class GamePlayStageData
{
    private const int RARITY_SLOT_COUNT = 4;

    /// <summary>The map has shown the stage opening up, or never needs to.</summary>
    public bool ShowUnLockDirection;

    public string StageID = "";

    /// <summary>The stage's three missions.</summary>
    public bool[] IsCompleteMission = new bool[3];

    public int PlayCount;
    public int RetireCount;
    public long HighScore;
    public ScoreRankType ScoreRank = ScoreRankType.NoRank;
    public int PlaySecondTime;
    public int RemainingSecondTime;
    public long StartDateTickTime;
    public long EndDateTickTime;
    public long UpdateDateTickTime;
    public long HighScoreUpdateDateTickTime;
    public int MostEarlyClearSecondTime = int.MaxValue;
    public int MostSlowClearSecondTime = int.MinValue;
    public int Chain;
    public int ComboFinishCount;
    public int TotalComboCount;
    public int MaxChain = int.MinValue;
    public int MaxCombo = int.MinValue;
    public int ClearCount;

    /// <summary>Indexed by the rarity of the equipped character, 1 to 3.</summary>
    public int[] ClearCountByCharacrerRararity = new int[RARITY_SLOT_COUNT];

    public int RotationCount;
    public int PutCount;

    /// <summary>Indexed by <see cref="HoleSizeType"/>, as are the two that follow.</summary>
    public int[] BrokenHoleCount = new int[(int)HoleSizeType.SizeMax];

    public int[] BrokenGasCount = new int[(int)HoleSizeType.SizeMax];
    public int[] BrokenBlockCount = new int[(int)HoleSizeType.SizeMax];
    public int HalonKillCount;
    public int DevezKillCount;
    public int BossKillCount;
    public int StopGimmickCount;
    public int StopBossGimmickCount;
    public int MinStopBossGimmickCount = int.MaxValue;
    public int MaxStopBossGimmickCount = int.MinValue;
    public int HighHallonKillCount;
    public int HighDevezKillCount;
    public int HighBossKillCount;

    /// <summary>Perfect squares made, from 3 by 3 up to 8 by 8.</summary>
    public int[] CreateSquareCount = new int[6];

    public int KnockOutCount;
    public int CleanFieldCount;
    public int DuelPlayCount;
    public int DuelWinCount;
    public int MaxDuelPlayCount = int.MinValue;
    public int MinDuelPlayCount = int.MaxValue;
    public int MaxDuelWinCount = int.MinValue;
    public int MinDuelWinCount = int.MaxValue;
    public int ContinueCount;
    public int ContinueClearCount;
    public int NoContinueClearCount;
    public int MaxContinueCount = int.MinValue;
    public int MinContinueCount = int.MaxValue;
    public int ReverseTileCount;
    public int OnceMaxReverseTileCount = int.MinValue;
    public int OnceMinReverseTileCount = int.MaxValue;
    public int OneComboMaxReverseTileCount = int.MinValue;
    public int OneComboMinReverseTileCount = int.MaxValue;
    public int MaxReverseTileCount = int.MinValue;
    public int MinReverseTileCount = int.MaxValue;

    /// <summary>Special attacks, indexed by their level.</summary>
    public int[] UsePommoCount = new int[8];

    public int TotalUsePommoCount;
    public int UsePommoGameClearCount;
    public int NoUsePommoGameClearCount;
    public int MaxUsePommoCount = int.MinValue;
    public int MinUsePommoCount = int.MaxValue;
    public int RandomItemGetCount;
    public int UseSituationItemCount;
    public int UseSituationItemGameClearCount;
    public int NoUseSituationItemGameClearCount;
    public int MaxUseSituationItemPCount = int.MinValue;
    public int MinUseSituationItemPCount = int.MaxValue;

    /// <summary>Uses of each in-play item.</summary>
    public int[] UseGameItemCount = new int[8];

    public int TotalUseGameItemCount;
    public int UseGameItemGameClearCount;
    public int NoUseGameItemGameClearCount;
    public int MaxUseGameItemCount = int.MinValue;
    public int MinUseGameItemCount = int.MaxValue;
    public PrizeData[] PrizeDatas = [];

    public enum HoleSizeType
    {
        Size1x1 = 0,
        Size2x2 = 1,
        Size3x3 = 2,
        Size4x4 = 3,
        Size5x5 = 4,
        SizeMax = 5,
    }

    public int FailureCount => PlayCount - ClearCount;

    public bool IsClearStage() => ClearCount > 0;

    public int CompleteMissionCount() => IsCompleteMission.AsSpan().Count(true);

    public GamePlayStageData Clone() => StoredJson.Clone(this);
}
