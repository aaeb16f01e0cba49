/*
 * Reads the product table at construction; lookups scan that copy in order and give the first
 * match, or null.
 */
namespace Pommo.MasterData;

/// <summary>Loads the product table.</summary>
internal sealed class ProductDataManager
{
    public const string FilePath = "Data/Product/Product";

    public ProductDatas Datas { get; } = MasterDataResource.Load<ProductDatas>(FilePath);

    public ProductItem? GetItem(string? id) => Datas.GetItem(id);

    public ProductParam? GetParam(string? id) => Datas.GetParam(id);
}
