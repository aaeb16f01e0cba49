/*
 * Reads the strong-attack table once, on construction, and loads shine shapes separately on
 * request.
 */
namespace Pommo.MasterData;

/// <summary>Loads the bosses' strong-attack table and shine shapes.</summary>
internal sealed class EnemyStrongAttackDataManager
{
    public const string FilePath = "Data/EnemyStrongAttack/EnemyStrongAttack";

    public EnemyStrongAttackDataItems Datas { get; } = MasterDataResource.Load<EnemyStrongAttackDataItems>(FilePath);

    public EnemyStrongAttackDataParam? GetEnemyStrongAttackDataParam(string? id) => Datas.GetParam(id);

    public string[] GetIDs() => Datas.GetIDs();

    /// <summary>
    /// The shape is a resource of its own that the row names by path, so loading the table does not
    /// bring it in.
    /// </summary>
    public static ShineShapeDataParam LoadShineShapeDataParam(EnemyStrongAttackDataParam param) =>
        MasterDataResource.Load<ShineShapeDataParam>(param.ShineShapeTypePath);
}
