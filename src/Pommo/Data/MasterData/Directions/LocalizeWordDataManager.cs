/*
 * Reads the word table once, when the manager is constructed, and passes lookups by word ID on to
 * it.
 */
namespace Pommo.MasterData;

/// <summary>Loads the word table.</summary>
internal sealed class LocalizeWordDataManager
{
    public const string FilePath = "Data/Localize/LocalizeWord";

    public LocalizeWordDatas Datas { get; } = MasterDataResource.Load<LocalizeWordDatas>(FilePath);

    public LocalizeWordDataParam? GetParam(string? id) => Datas.GetParam(id);
}
