namespace Pommo.MasterData;

/// <summary>The sets of rewards from which prizes and ad rewards are drawn.</summary>
internal sealed class BonusPrizeRewardSetDatas : MasterDataTable<BonusPrizeRewardSetItem, BonusPrizeRewardSetParam>
{
    public static string[] GetIDs(string itemString) => ConvertStringParamToArray.GetIDs(itemString);

    public static float[] GetRetas(string rateString) => ConvertStringParamToArray.GetFloats(rateString);
}

internal sealed class BonusPrizeRewardSetItem : MasterDataRow<BonusPrizeRewardSetParam>;

/// <summary>Four parallel lists: an option is one position in each.</summary>
internal sealed class BonusPrizeRewardSetParam
{
    public string FirstLapRewardIDs = "";
    public string SecondLapRewardIDs = "";
    public string ThirdLapRewardIDs = "";
    public string Rates = "100";
}
