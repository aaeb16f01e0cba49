using Pommo.MasterData;

namespace Pommo.GameData;

/// <summary>The data of a challenge-prize stage, with its prizes and the sheet by which it gets harder.</summary>
internal sealed class ChallengePrizeGameData : BaseGameData
{
    public ChallengePrizeGameData(ulong gameRandomSeed = 0, ulong[]? userRandomSeedArray = null)
    {
        InitializePlay(gameRandomSeed, userRandomSeedArray);
        BonusPrizeDatas = new BonusPrizeDataManager().LoadBonusPrizeData(StageDataParam.BonusPrizePath);
        PrizeDatas = GamePlayStageData?.PrizeDatas ?? [];
        StageLevelSheetDataItems = MasterDataResource.Load<StageLevelSheetDataItems>(StageDataParam.LevelSheetPath);
        BrokenEnemyBonusDataItems = MasterDataResource.Load<BrokenEnemyBonusDataItems>(StageDataParam.BrokenEnemyBonusPath);
    }

    public BonusPrizeDatas BonusPrizeDatas { get; }

    /// <summary>The prizes that were drawn for this play.</summary>
    public PrizeData[] PrizeDatas { get; }

    public StageLevelSheetDataItems StageLevelSheetDataItems { get; }

    /// <summary>The sheet's row for the whole seconds played, which time bonuses do not turn back.</summary>
    public StageLevelSheetDataParam? GetCurrentStageSheetDataParam() => StageLevelSheetDataItems.Find((int)GameTimer.ElapsedTime);
}
