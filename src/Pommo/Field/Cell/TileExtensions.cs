/*
 * Reads and changes the state bits of an ITile through just two of its members, State for the
 * tests and EnableStateFlag for the changes. The named tests pass a bit or mask to HasState
 * without fullCheck, so one shared bit is enough and a mask of None never matches. On a Tile, even
 * a change that alters no bit marks it modified and wakes it.
 */
namespace Pommo.Actor.Cell;

/// <summary>The state tests and changes that every kind of cell shares.</summary>
internal static class TileExtensions
{
    /// <summary>Tests for every bit with <paramref name="fullCheck"/>, and for at least one without.</summary>
    public static bool HasState(this ITile tile, TileStateFlag check, bool fullCheck = false) => tile.State.Has(check, fullCheck);

    /// <summary>
    /// Compares all bits: a tile holding BackGound and Player is not the same as Player alone.
    /// </summary>
    public static bool SameState(this ITile tile, TileStateFlag check) => tile.State == check;

    /// <summary>Tests for a shared bit with <paramref name="has"/>, and for the very same state without.</summary>
    public static bool CheckState(this ITile tile, TileStateFlag check, bool has) => has ? tile.HasState(check) : tile.SameState(check);

    /// <summary>
    /// Only adds bits, so replacing a hole level needs the old one reset first.
    /// </summary>
    public static void SetStateFlag(this ITile tile, TileStateFlag state) => tile.EnableStateFlag(state, true);

    public static void ResetStateFlag(this ITile tile, TileStateFlag state) => tile.EnableStateFlag(state, false);

    /// <summary>
    /// Leaves the other side's bit as it is, so a change of owner must also clear that one.
    /// </summary>
    public static void SetUserState(this ITile tile, PlayerType userType, bool enable) =>
        tile.EnableStateFlag(TileStateConverter.UserTypeToState(userType), enable);

    /// <summary>
    /// Takes BackGound away too, leaving None.
    /// </summary>
    public static void ClearState(this ITile tile) => tile.ResetStateFlag(tile.State);

    public static bool HasPlayer(this ITile tile) => tile.HasState(TileStateFlag.Player);

    public static bool HasEnemy(this ITile tile) => tile.HasState(TileStateFlag.Enemy);

    public static bool HasUser(this ITile tile, PlayerType type) => tile.HasState(TileStateConverter.UserTypeToState(type));

    public static bool HasInSqure(this ITile tile) => tile.HasState(TileStateFlag.InSquare);

    /// <summary>
    /// Small holes only; BigHoleLevel1 is a separate bit.
    /// </summary>
    public static bool HasOzonHole(this ITile tile) => tile.HasState(TileStateFlag.HoleLevel1);

    public static bool HasGas(this ITile tile) => tile.HasState(TileStateFlag.HoleLevel2);

    public static bool HasBlock(this ITile tile) => tile.HasState(TileStateFlag.HoleLevel3);

    public static bool HasBigObject(this ITile tile) => tile.HasState(TileStateMask.BIG_HOLE);

    public static bool HasReadySpawn(this ITile tile) => tile.HasState(TileStateFlag.ReadySpawn);

    public static bool HasReadyGrow(this ITile tile) => tile.HasState(TileStateFlag.ReadyGrow);
}
