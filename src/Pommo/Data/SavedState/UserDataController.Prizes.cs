using Pommo.MasterData;
using Pommo.Utilities;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.GameData;

// The prizes drawn for the challenge stages.
internal sealed partial class UserDataController
{
    /// <summary>Draws one option of its reward set for every row of a prize sheet.</summary>
    public static PrizeData[] CreatePrizeData(BonusPrizeDatas bonusPrizeDatas) => [.. bonusPrizeDatas.Items.Select(DrawPrize)];

    /// <summary>A weighted draw that cannot miss: the top of the range gives the last positive rate, and no such rate gives 0.</summary>
    public static int ChoiseIndex(IRandom random, IReadOnlyList<float> rates)
    {
        float[] weights = [.. rates.Select(rate => Math.Max(rate, 0f))];
        var index = DrawingLot.WeightArray(weights, random);
        return index >= 0 ? index : Math.Max(Array.FindLastIndex(weights, weight => weight > 0), 0);
    }

    public PrizeData[] FindPrizeDatas(string stageID) => FindStageData(stageID, TermType.Total)?.PrizeDatas ?? [];

    /// <summary>Whether the stage's prizes have yet to be drawn, or no longer fit its sheet.</summary>
    public bool IsInvalidPrizeData(string stageID) => LoadPrizeSheet(stageID)?.Items.Length != FindPrizeDatas(stageID).Length;

    public void CreatePrizeData(string stageID)
    {
        if (LoadPrizeSheet(stageID) is { } sheet)
        {
            FindStageData(stageID, TermType.Total)?.PrizeDatas = CreatePrizeData(sheet);
        }
    }

    private static BonusPrizeDatas? LoadPrizeSheet(string stageID) =>
        Root.StageDataManager.GetParam(stageID) is { } stage && Resources.FindBytes(stage.BonusPrizePath) is not null
            ? new BonusPrizeDataManager().LoadBonusPrizeData(stage.BonusPrizePath)
            : null;

    private static PrizeData DrawPrize(BonusPrizeItem row)
    {
        var set = Root.BonusPrizeRewardSetDataManager.GetParam(row.Params.ItemSetID)
            ?? throw new InvalidDataException($"There is no prize reward set \"{row.Params.ItemSetID}\".");
        var option = ChoiseIndex(RandomProvider.Instance.GetThreadRandom(), BonusPrizeRewardSetDatas.GetRetas(set.Rates));
        return new PrizeData
        {
            Boarder = row.GetBoarder(),
            RarityType = row.Params.EnumRarlityType(),
            RewardItems = [RewardOf(set.FirstLapRewardIDs), RewardOf(set.SecondLapRewardIDs), RewardOf(set.ThirdLapRewardIDs)],
        };

        RewardItem RewardOf(string lapRewardIDs) =>
            Root.RewardDataManager.GetItem(BonusPrizeRewardSetDatas.GetIDs(lapRewardIDs)[option]) ?? new RewardItem();
    }
}
