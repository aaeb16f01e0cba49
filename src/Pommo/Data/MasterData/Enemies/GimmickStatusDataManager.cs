/*
 * Reads the gimmick table once, at construction. GetStatus returns the row's own record, not a
 * copy, so a write to it shows in later lookups.
 */
namespace Pommo.MasterData;

/// <summary>Loads the gimmick table.</summary>
internal sealed class GimmickStatusDataManager
{
    public const string FilePath = "Data/Gimmick/Gimmick";

    public GimmickStatusDatas GimmickStatusDatas { get; } = MasterDataResource.Load<GimmickStatusDatas>(FilePath);

    public GimmickStatusParam? GetStatus(string? id) => GimmickStatusDatas.GetStatus(id);

    public string[] GetIDs() => GimmickStatusDatas.GetIDs();
}
