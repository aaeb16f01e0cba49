namespace Pommo.MasterData;

/// <summary>What the shop sells, in display order.</summary>
internal sealed class ProductDatas : MasterDataTable<ProductItem, ProductParam>;

internal sealed class ProductItem : MasterDataRow<ProductParam>;

internal sealed class ProductParam
{
    public string ItemID = "";
    public long Count = 1;
    public int Price;
}
