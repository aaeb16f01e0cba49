/*
 * Pure lookups without state, through which TileExtensions picks a side's bit and Tile sets or
 * scans hole levels. The conversions from a state compare the whole value, so they need the colour
 * bit alone.
 */
using static Pommo.Actor.Cell.TileStateFlag;

namespace Pommo.Actor.Cell;

/// <summary>Translates between sides, hole levels and state bits. Whatever is not the player counts as the opponent.</summary>
internal static class TileStateConverter
{
    public static TileStateFlag UserTypeToState(PlayerType type) => type == PlayerType.I ? TileStateFlag.Player : Enemy;

    public static TileStateFlag InverseUserTypeToState(PlayerType type) => type == PlayerType.I ? Enemy : TileStateFlag.Player;

    /// <summary>
    /// Player combined with BackGound fails the comparison and comes back as Player; so does None.
    /// </summary>
    public static TileStateFlag InversePlayerState(TileStateFlag state) => state == TileStateFlag.Player ? Enemy : TileStateFlag.Player;

    public static TileStateFlag UserTypeToPutReadyState(PlayerType type) => type == PlayerType.I ? PlayerPutReady : EnemyPutReady;

    public static TileStateFlag UserTypeToReadyInSquareState(PlayerType type) =>
        type == PlayerType.I ? PlayerReadyInSquare : EnemyReadyInSquare;

    /// <summary>
    /// Mask with OWNED first: Player with InSquare would give Other.
    /// </summary>
    public static PlayerType StateToUserType(TileStateFlag state) => state == TileStateFlag.Player ? PlayerType.I : PlayerType.Other;

    /// <summary>
    /// A table, as the bits are not contiguous: Level3 is bit 3, BigLevel1 bit 17. Max gives None.
    /// </summary>
    public static TileStateFlag HoleLevelToStateFlag(Tile.HoleLevel level) => level switch
    {
        Tile.HoleLevel.Level1 => HoleLevel1,
        Tile.HoleLevel.Level2 => HoleLevel2,
        Tile.HoleLevel.Level3 => HoleLevel3,
        Tile.HoleLevel.BigLevel1 => BigHoleLevel1,
        Tile.HoleLevel.BigLevel2 => BigHoleLevel2,
        Tile.HoleLevel.BigLevel3 => BigHoleLevel3,
        _ => None,
    };
}
