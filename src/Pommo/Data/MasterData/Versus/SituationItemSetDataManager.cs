/*
 * Loads the table of situation-item sets once, as the manager is constructed, and finds a set's
 * slots by ID.
 */
namespace Pommo.MasterData;

/// <summary>Loads the table of situation-item sets.</summary>
internal sealed class SituationItemSetDataManager
{
    public const string FilePath = "Data/RandomItemSet/RandomItemSet";

    public SituationItemSetDatas Datas { get; } = MasterDataResource.Load<SituationItemSetDatas>(FilePath);

    public SituationItemSetParam? GetStatus(string? id) => Datas.GetStatus(id);
}
