using static Pommo.Actor.Cell.TileStateFlag;

namespace Pommo.Actor.Cell;

/// <summary>State masks that depend on the side.</summary>
internal static class TIleStateUtility
{
    /// <summary>The bits that a tile loses together with a side's colour.</summary>
    public static TileStateFlag GetClearUserFlag(PlayerType type) => type switch
    {
        PlayerType.I => TileStateFlag.Player | PlayerPutReady | PlayerReadyInSquare | TileStateMask.COLOR_MARKS,
        PlayerType.Other => Enemy | EnemyPutReady | EnemyReadyInSquare | TileStateMask.COLOR_MARKS,
        _ => None,
    };
}
