/*
 * Reads the item table at construction and finds an item's parameters by exact ID, or null when
 * none matches.
 */
namespace Pommo.MasterData;

/// <summary>Loads the item table.</summary>
internal sealed class ItemDataManager
{
    public const string FilePath = "Data/Item/Item";

    public ItemDatas ItemDatas { get; } = MasterDataResource.Load<ItemDatas>(FilePath);

    public ItemParam? GetParam(string? id) => ItemDatas.GetParam(id);
}
