/*
 * Turns the type name from a gimmick's row into a kind, and a kind into a new gimmick built from
 * its layout data and its row. GimmickManager takes the two steps in turn. A name that matches
 * nothing becomes None, for which no gimmick is made, so that layer is left out of the play.
 */
using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>Makes a gimmick of each kind.</summary>
internal static class GimmickFactory
{
    /// <summary>
    /// Rows are matched against these names exactly as spelled, so renaming a member cuts off the
    /// rows that use it. None has to keep the value zero, because FirstOrDefault falls back on it.
    /// </summary>
    public enum GimmickType
    {
        None,
        RandomSpawnHole,
        RateSpawnHole,
        RandomGrowHole,
        RateGrowHole,
        SpawnDevez,
        SpawnCoinBlock,
        RadiationEnemyTile,
        HightProtectionEnemyTile,
        CircleEnemyTile,
        FillEnemyTile,
    }

    /// <summary>The kind of exactly this name. Coin blocks have none: only the secret mode makes their spawner.</summary>
    public static GimmickType StringToGimmickType(string str) =>
        Enum.GetValues<GimmickType>().FirstOrDefault(type => type != GimmickType.SpawnCoinBlock && type.ToString() == str);

    /// <summary>
    /// None gives null, and GimmickManager.AddGimmick hands that on without listing anything.
    /// </summary>
    public static GimmickBase? CreateGimmick(GimmickType gimmickType, GimmickData gimmickData, GimmickStatusParam statusParam) =>
        gimmickType switch
        {
            GimmickType.RandomSpawnHole => new RandomSpawnHole(gimmickData, statusParam),
            GimmickType.RateSpawnHole => new RateSpawnHoleGimmick(gimmickData, statusParam),
            GimmickType.RandomGrowHole => new RandomGrowHoleGimmick(gimmickData, statusParam),
            GimmickType.RateGrowHole => new RateGrowHoleGimmick(gimmickData, statusParam),
            GimmickType.SpawnDevez => new SpawnDevezGimmick(gimmickData, statusParam),
            GimmickType.SpawnCoinBlock => new SpawnCoinBlockGimmick(gimmickData, statusParam),
            GimmickType.RadiationEnemyTile => new RadiationEnemyTileGimmick(gimmickData, statusParam),
            GimmickType.HightProtectionEnemyTile => new HightProtectionEnemyTileGimmick(gimmickData, statusParam),
            GimmickType.CircleEnemyTile => new CircleEnemyTileGimmick(gimmickData, statusParam),
            GimmickType.FillEnemyTile => new FillEnemyTileGimmick(gimmickData, statusParam),
            _ => null,
        };
}
