namespace Pommo.MasterData;

/// <summary>Texts by word ID, in each language.</summary>
internal sealed class LocalizeWordDatas : MasterDataTable<LocalizeWordDataItem, LocalizeWordDataParam>;

internal sealed class LocalizeWordDataItem : MasterDataRow<LocalizeWordDataParam>;

internal sealed class LocalizeWordDataParam
{
    public string Japan = "";
    public string English = "";
}
