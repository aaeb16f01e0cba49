/*
 * Holds the state of one cell while moves are tried on a copied field. GameFieldData creates cells
 * with CopyOf, and reuses them through Renew, which also clears the attack levels and edges, or
 * through Copy, which does not. The ITile members for animation, hits, buffs and extra data are
 * stubs that do nothing or return a fixed answer.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Common;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.GeneticAlgorism.Cell;

/// <summary>A cell of a look-ahead field: a state, with no scene object, animation, buffs or extra data.</summary>
internal sealed class Tile : ITile
{
    /// <summary>
    /// Null until the first edge is set, which spares untouched cells the array and reads as None
    /// for either player.
    /// </summary>
    private TileSquareEdgeType[]? _squareEdgeTypeArray;

    public Point2D Index { get; set; }
    public int Index1D { get; set; }
    public TileStateFlag State { get; set; }
    public AttackLevelType AttackLevel { get; private set; }
    public ActorStatus.Level ActorAttackLevel { get; private set; }
    public AttackLevelType ForecastAttackLevel { get; private set; }
    public ActorStatus.Level ForecastActorAttackLevel { get; private set; }
    public bool IsModify => false;
    public bool IsBigObjectCore => false;

    public static Tile CopyOf(ITile source) => new() { State = source.State, Index = source.Index, Index1D = source.Index1D };

    /// <summary>Becomes what <see cref="CopyOf"/> would make of the source.</summary>
    public void Renew(ITile source)
    {
        Copy(source);
        (AttackLevel, ActorAttackLevel) = (AttackLevelType.Normal, ActorStatus.Level.Level0);
        (ForecastAttackLevel, ForecastActorAttackLevel) = (AttackLevelType.Normal, ActorStatus.Level.Level0);
        // Dropping the array forgets the edges of the previous field; the next SetSquareEdgeType
        // allocates a new one.
        _squareEdgeTypeArray = null;
    }

    public TileSquareEdgeType GetSquareEdgeType(PlayerType playerType) => _squareEdgeTypeArray?[(int)playerType] ?? TileSquareEdgeType.None;

    /// <summary>
    /// The array has two entries, so the player's numeric value must be 0 or 1.
    /// </summary>
    public void SetSquareEdgeType(PlayerType playerType, TileSquareEdgeType type) =>
        (_squareEdgeTypeArray ??= new TileSquareEdgeType[2])[(int)playerType] = type;

    public ITile CreateClone() => CopyOf(this);

    /// <summary>
    /// Attack levels and edges keep their old values here.
    /// </summary>
    public void Copy(ITile srcTile) => (State, Index, Index1D) = (srcTile.State, srcTile.Index, srcTile.Index1D);

    /// <summary>
    /// Several flags can be changed at once. With state 0101 and check 0110, enabling gives 0111
    /// and disabling gives 0001.
    /// </summary>
    public void EnableStateFlag(TileStateFlag check, bool enable) => State = enable ? State | check : State & ~check;

    public bool HasHole() => State.HasAny(TileStateMask.SMALL_HOLE);

    /// <summary>
    /// The attack level can only rise until it is reset, but the actor level is overwritten even
    /// when the weaker attack is ignored.
    /// </summary>
    public void SetAttackLevel(AttackLevelType attackLevel, ActorStatus.Level actorLevel) =>
        (AttackLevel, ActorAttackLevel) = (attackLevel > AttackLevel ? attackLevel : AttackLevel, actorLevel);

    public void ResetAttackLevel() => (AttackLevel, ActorAttackLevel) = (AttackLevelType.Normal, ActorStatus.Level.Level0);

    public void SetForecastAttackLevel(AttackLevelType attackLevel, ActorStatus.Level actorLevel) =>
        (ForecastAttackLevel, ForecastActorAttackLevel) = (attackLevel > AttackLevel ? attackLevel : ForecastAttackLevel, actorLevel);

    public void ResetForecastAttackLevel() =>
        (ForecastAttackLevel, ForecastActorAttackLevel) = (AttackLevelType.None, ActorStatus.Level.Level0);

    public bool IsPlayDamageAnimation() => false;

    public bool HitTest(Vector3 position, Vector2 hitRange) => false;

    public bool HasExtraData(string key) => false;

    public bool GetExtraData(out object? obj, string key)
    {
        obj = null;
        return false;
    }

    /// <summary>
    /// Reports success although nothing is ever stored.
    /// </summary>
    public bool DeleteExtraData(string key) => true;

    public void SetExtraData(string key, object? obj)
    {
    }

    public void ClearBuffs()
    {
    }

    public void RemoveBuffs(BuffType buffType)
    {
    }
}
