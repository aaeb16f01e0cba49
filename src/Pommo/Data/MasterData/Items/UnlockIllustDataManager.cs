/*
 * Reads the illustration table at construction and finds a row's parameters by ID, or null when no
 * row has it.
 */
namespace Pommo.MasterData;

/// <summary>Loads the illustration table.</summary>
internal sealed class UnlockIllustDataManager
{
    public const string FilePath = "Data/UnlockIllust/UnlockIllust";

    public UnlockIllustDatas Datas { get; } = MasterDataResource.Load<UnlockIllustDatas>(FilePath);

    public UnlockIllustParam? GetParam(string? id) => Datas.GetParam(id);
}
