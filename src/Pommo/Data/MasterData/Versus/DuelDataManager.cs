/*
 * Loads the duel table once, as the manager is constructed, and finds its rows by ID.
 */
namespace Pommo.MasterData;

/// <summary>Loads the duel table.</summary>
internal sealed class DuelDataManager
{
    public const string FilePath = "Data/Duel/Duel";

    public DuelDatas Datas { get; } = MasterDataResource.Load<DuelDatas>(FilePath);

    public DuelParam? GetStatus(string? id) => Datas.GetStatus(id);
}
