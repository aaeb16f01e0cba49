using static Pommo.Actor.Cell.TileStateFlag;

namespace Pommo.Actor.Cell;

/// <summary>Groups of <see cref="TileStateFlag"/> bits that the rules test or clear together.</summary>
internal static class TileStateMask
{
    public const TileStateFlag OWNED = TileStateFlag.Player | Enemy;

    public const TileStateFlag SMALL_HOLE = HoleLevel1 | HoleLevel2 | HoleLevel3;
    public const TileStateFlag BIG_HOLE = BigHoleLevel1 | BigHoleLevel2 | BigHoleLevel3;
    public const TileStateFlag ANY_HOLE = SMALL_HOLE | BIG_HOLE;
    public const TileStateFlag ANY_LEVEL1 = HoleLevel1 | BigHoleLevel1;
    public const TileStateFlag ANY_LEVEL2 = HoleLevel2 | BigHoleLevel2;
    public const TileStateFlag ANY_LEVEL3 = HoleLevel3 | BigHoleLevel3;

    public const TileStateFlag READY_IN_SQUARE = PlayerReadyInSquare | EnemyReadyInSquare;
    public const TileStateFlag PREVIEW = PlayerPutReady | EnemyPutReady | READY_IN_SQUARE;

    /// <summary>What lasts only until the tile's next update.</summary>
    public const TileStateFlag ONE_FRAME = PREVIEW | PrevInverse;

    /// <summary>What goes along with a colour when it leaves the tile.</summary>
    public const TileStateFlag COLOR_MARKS = InSquare | PrevInverse | ForceErase;

    /// <summary>Tiles on which no piece of the player can be dropped.</summary>
    public const TileStateFlag DRAG_BLOCKERS = STALEMATE_BLOCKERS | HightProtection;
    public const TileStateFlag STALEMATE_BLOCKERS = OWNED | ANY_LEVEL3 | Empty;

    public const TileStateFlag GROWABLE = ANY_LEVEL1 | ANY_LEVEL2;
    public const TileStateFlag GROWTH_BLOCKERS = ANY_LEVEL3 | Empty | ReadySpawn;

    public static bool HasAny(this TileStateFlag state, TileStateFlag mask) => (state & mask) != 0;

    /// <summary>Tests for every bit of the mask with <paramref name="fullCheck"/>, and for at least one without.</summary>
    public static bool Has(this TileStateFlag state, TileStateFlag mask, bool fullCheck) =>
        fullCheck ? (state & mask) == mask : (state & mask) != 0;

    /// <summary>Has some bit of <paramref name="mask"/> and none of <paramref name="ignore"/>.</summary>
    public static bool Matches(this TileStateFlag state, TileStateFlag mask, TileStateFlag ignore) =>
        (state & mask) != 0 && (state & ignore) == 0;
}
