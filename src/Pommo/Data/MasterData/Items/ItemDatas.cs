namespace Pommo.MasterData;

/// <summary>The item catalogue, by seven-digit item ID.</summary>
internal sealed class ItemDatas : MasterDataTable<ItemItem, ItemParam>
{
    public ItemItem? GetItemFromItemType(string type) => Array.Find(Items, row => row.Params.Type == type);

    public ItemParam? GetParamFromItemType(string type) => GetItemFromItemType(type)?.Params;
}

internal sealed class ItemItem : MasterDataRow<ItemParam>;

internal sealed class ItemParam
{
    public string Type = "";
    public string NameLabel = "";
    public string IconImagePath = "";
    public string IconSpriteName = "";
    public string DetailsLabel = "";

    /// <summary>The strength of the item's effect, such as a boost's factor.</summary>
    public float Value;

    public int ShowDetial = 1;

    /// <summary>Non-zero for items that appear in the stock list, the collection records and the history.</summary>
    public int Visible;

    /// <summary>The item that any amount beyond <see cref="MaxCount"/> turns into; empty when it is lost.</summary>
    public string ConvertTypeID = "";

    public float ConvertRate;
    public long MaxCount = -1;

    public bool HasLimitCount => MaxCount != -1;
}
