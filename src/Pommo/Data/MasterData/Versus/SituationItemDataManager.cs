/*
 * Loads the situation-item table once, as the manager is constructed, and finds an item's settings
 * by ID.
 */
namespace Pommo.MasterData;

/// <summary>Loads the situation-item table.</summary>
internal sealed class SituationItemDataManager
{
    public const string FilePath = "Data/RandomItem/RandomItem";

    public SituationItemDatas Datas { get; } = MasterDataResource.Load<SituationItemDatas>(FilePath);

    public SituationItemParam? GetStatus(string? id) => Datas.GetStatus(id);
}
