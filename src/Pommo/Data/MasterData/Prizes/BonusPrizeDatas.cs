using System.Globalization;

namespace Pommo.MasterData;

/// <summary>A stage's prizes, by ascending challenge-count border. The last border is one lap.</summary>
internal sealed class BonusPrizeDatas : MasterDataTable<BonusPrizeItem, BonusPrizeParam>
{
    public BonusPrizeItem GetItemFromIndex(int index) => Items[index];

    public BonusPrizeParam.RarityType[] CreateRarityTypes() => Array.ConvertAll(Items, row => row.Params.EnumRarlityType());

    public int GetLastBonusBoarder() => Items[^1].GetBoarder();

    public int GetLapCount(int challengeCount) => GetLastBonusBoarder() is var lap and not 0 ? challengeCount / lap : 0;

    /// <summary>The position of the highest border reached; -1 below the first.</summary>
    public int GetBonusBoarder(int challengeCount)
    {
        var index = Items.Length - 1;
        while (index >= 0 && Items[index].GetBoarder() > challengeCount)
        {
            index--;
        }

        return index;
    }

    /// <summary>The position of the highest border reached within the current lap.</summary>
    public int GetLastLapBonusBoarder(int challengeCount) =>
        GetBonusBoarder(challengeCount - (GetLastBonusBoarder() * GetLapCount(challengeCount)));

    /// <summary>The prize reached. A sheet of one prize gives it at any count.</summary>
    public BonusPrizeItem? GetItem(int challengeCount) =>
        Items is [var only] ? only : Items.ElementAtOrDefault(GetBonusBoarder(challengeCount));
}

internal sealed class BonusPrizeItem : MasterDataRow<BonusPrizeParam>
{
    public int GetBoarder() => int.Parse(ID, CultureInfo.InvariantCulture);
}

internal sealed class BonusPrizeParam
{
    public string RarlityType = "Bronze";

    /// <summary>A row of the prize reward-set table.</summary>
    public string ItemSetID = "0001";

    public enum RarityType { Bronze, Silver, Gold }

    public RarityType EnumRarlityType() => EnumName.Parse<RarityType>(RarlityType, ignoreCase: true);
}
