/*
 * Gives HoleGimmick the counts, the test and the warning for growing; the base draws the tiles by
 * priority and warns those that pass CanGrow.
 */
using Pommo.Actor.Cell;
using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>Grows the holes of highest priority into gas, and gas into blocks. A big object grows through its core tile.</summary>
internal class RateGrowHoleGimmick(GimmickData gimmickData, GimmickStatusParam statusParam) : HoleGimmick(gimmickData, statusParam)
{
    private const int UP_TO_GAS = 1;

    protected override int OnceCount => StatusParam.GrowHoleCount;

    protected override int GoalCount => StatusParam.GoalGrowHoleCount;

    /// <summary>
    /// Type 1 selects the level 2 states and any other number the level 3 states, for CanGrow to
    /// pass on with the growth blockers.
    /// </summary>
    private TileStateFlag MaxHoleState => StatusParam.GoalGrowHoleType == UP_TO_GAS ? TileStateMask.ANY_LEVEL2 : TileStateMask.ANY_LEVEL3;

    protected override bool CanChoose(int index) => CanGrow(index, MaxHoleState);

    protected override void Warn(int index) => Field.Enhancer.AddReadyGrowStateBuff(index, StatusParam.ReadyGrowHoleTime);

    /// <summary>
    /// Of a big object only the core passes, so it is not warned once for each tile it covers.
    /// </summary>
    private bool CanGrow(int index, TileStateFlag maxHoleState) =>
        Field.GetTile(index) is Tile tile
        && tile.State.Matches(TileStateMask.GROWABLE, ignore: TileStateMask.GROWTH_BLOCKERS | maxHoleState)
        && (!tile.HasBigObject() || tile.IsBigObjectCore);
}
