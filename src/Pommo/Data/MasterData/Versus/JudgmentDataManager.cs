/*
 * Loads the referee table once, as the manager is constructed, and finds a referee's thresholds by
 * ID.
 */
namespace Pommo.MasterData;

/// <summary>Loads the referee table.</summary>
internal sealed class JudgmentDataManager
{
    public const string FilePath = "Data/Judgment/Judgment";

    public JudgmentDatas Datas { get; } = MasterDataResource.Load<JudgmentDatas>(FilePath);

    public JudgmentParam? GetStatus(string? id) => Datas.GetStatus(id);
}
