/*
 * Gives HoleGimmick the counts, the test and the warning for opening holes; the base draws the
 * tiles by priority and warns those that pass CanSpawn.
 */
using Pommo.Actor.Cell;
using Pommo.MasterData;

namespace Pommo.Gimmick;

/// <summary>Opens new holes, small or big, on the free tiles of highest priority.</summary>
internal class RateSpawnHoleGimmick(GimmickData gimmickData, GimmickStatusParam statusParam) : HoleGimmick(gimmickData, statusParam)
{
    /// <summary>
    /// A size of zero on either side asks for no tiles, so Act marks nothing and still gives true.
    /// </summary>
    protected override int OnceCount => HoleSizeX == 0 || HoleSizeY == 0 ? 0 : StatusParam.SpawnHoleCount;

    protected override int GoalCount => StatusParam.GoalSpawnHoleCount;

    private int HoleSizeX => StatusParam.SpawnHoleSizeX;

    private int HoleSizeY => StatusParam.SpawnHoleSizeY;

    private Tile.HoleLevel HoleType => StatusParam.SpawnHoleType;

    private float SpawnTime => StatusParam.ReadySpawnHoleTime;

    protected override bool CanChoose(int index) => CanSpawn(index, HoleSizeX, HoleSizeY);

    protected override void Warn(int index) => Field.Enhancer.AddReadySpawnStateBuff(index, SpawnTime, HoleType, HoleSizeX, HoleSizeY);

    /// <summary>
    /// The hole extends from the index: for 2 by 2 the offset 1, 1 must lie in the field, and a
    /// hole or a pending one on any of the four tiles rules the place out.
    /// </summary>
    private bool CanSpawn(int index, int sizeX, int sizeY) =>
        Field.IsValidTilesIndex(index)
        && Field.IsInField(index, sizeX - 1, sizeY - 1)
        && !Field.GetTilesIndexEnumerator(index, sizeX, sizeY)
            .Any(covered => Field.Tiles[covered].HasState(TileStateMask.ANY_HOLE | TileStateFlag.ReadySpawn));
}
