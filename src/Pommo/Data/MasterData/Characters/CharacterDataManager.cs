/*
 * Reads the character table once, when the manager is constructed, and passes lookups by ID on to
 * it.
 */
namespace Pommo.MasterData;

/// <summary>Loads the character table.</summary>
internal sealed class CharacterDataManager
{
    public const string FilePath = "Data/Character/Character";

    public CharacterDatas CharacterDatas { get; } = MasterDataResource.Load<CharacterDatas>(FilePath);

    public CharacterDataParam? GetParam(string? id) => CharacterDatas.GetParam(id);
}
