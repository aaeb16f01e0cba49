namespace Pommo.MasterData;

/// <summary>The bundles of items and characters that stages, missions, prizes and ads grant.</summary>
internal sealed class RewardDatas : MasterDataTable<RewardItem, RewardParam>
{
    public static readonly string[] EMPTY_STRING_ARRAY = [];

    public static string[] GetIDs(string? itemString) => ConvertStringParamToArray.GetIDs(itemString);

    public static int[] GetAmounts(string? itemAmountString) => ConvertStringParamToArray.GetInts(itemAmountString);
}

internal sealed class RewardItem : MasterDataRow<RewardParam>;

/// <summary>Each list of IDs has a parallel list of amounts.</summary>
internal sealed class RewardParam
{
    public string CharacterIDs = "";
    public string CharacterAmounts = "";
    public string ItemIDs = "";
    public string Amounts = "";
    public string UpgradeBonus1 = "";
    public string UpgradeBonus2 = "";
}
