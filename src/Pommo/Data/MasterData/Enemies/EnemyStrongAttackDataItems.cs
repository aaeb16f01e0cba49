/*
 * Holds the settings of the bosses' four special attacks, fire, fill, rage and shine, side by side
 * in one row. Each attack has its own Use switch, start delay and effect paths, so one row can
 * turn on several.
 */
namespace Pommo.MasterData;

/// <summary>The special attacks of bosses.</summary>
internal sealed class EnemyStrongAttackDataItems : MasterDataTable<EnemyStrongAttackDataItem, EnemyStrongAttackDataParam>
{
    public void AddEnemyStatusItem(string id, EnemyStrongAttackDataParam param) => Append(id, param);
}

internal sealed class EnemyStrongAttackDataItem : MasterDataRow<EnemyStrongAttackDataParam>;

/// <summary>An attack is on where its Use field is 1. Of several, the boss takes fire first, then shine, rage and fill.</summary>
internal sealed class EnemyStrongAttackDataParam
{
    private const string METEOR = "Effect/BossEffect/Prefab/BossMeteor";

    /// <summary>
    /// Starts at -1, as do the other Use fields, so a row that sets none of them has no special
    /// attack.
    /// </summary>
    public int UseFireGimmick = -1;
    public float FireGimmickStartDelayTime;
    public int RadiationPointCount = 1;
    public int RadiationInterval = 2;
    public int RadiationCountLimit = 1;
    public string MeteorEffectPrefabPath = "";
    public string FireEffectPrefabPath = "";
    public string SquareEffectPrefabPath = "";

    public int UseFillGimmick = -1;
    public float FillGimmickStartDelayTime;
    public int FillMaxCount = 10;
    public int FillMinCount = 2;
    public int FillPlayerTileRate = 50;
    public int FillMinPlayerTileCount = 2;
    public int FillMaxPlayerTileCount = 5;
    /// <summary>
    /// Fill, rage and shine share this default effect, whereas the fire paths start out empty.
    /// </summary>
    public string FillTileEffectPrefabPath = METEOR;

    public int UseRageGimmick = -1;
    public float RageGimmickStartDelayTime;
    public int RageLevel = 1;
    public string RageTileEffectPrefabPath = METEOR;

    public int UseShineGimmick = -1;
    public float ShineGimmickStartDelayTime;
    public float ShineInterval = 0.05f;
    public float ShineProtectionTime = 5;
    /// <summary>
    /// A resource path, which LoadShineShapeDataParam passes to the loader exactly as it stands.
    /// </summary>
    public string ShineShapeTypePath = "None";
    public string ShineTileEffectPrefabPath = METEOR;
}
