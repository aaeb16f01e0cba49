/*
 * Reads the enemy table once, when the manager is constructed, and passes lookups by ID and the ID
 * list through.
 */
namespace Pommo.MasterData;

/// <summary>Loads the enemy table.</summary>
internal sealed class EnemyDataManager
{
    public const string FilePath = "Data/Enemy/Enemy";

    public EnemyDataItems EnemyDataItems { get; } = MasterDataResource.Load<EnemyDataItems>(FilePath);

    public EnemyDataParam? GetEnemyDataParam(string? id) => EnemyDataItems.GetParam(id);

    public string[] GetIDs() => EnemyDataItems.GetIDs();
}
