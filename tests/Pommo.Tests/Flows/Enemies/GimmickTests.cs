/*
 * Adds single gimmicks to a running stage and checks which tiles they reserve, grow, burn or
 * protect, and when they end. Add builds a gimmick from a row of settings and a list of tiles with
 * priorities. Those with a Start time then act by the stage's clock, while fire, rings and shine
 * are set up further and launched with Exec. Expected tiles are indexes counted row by row, on a
 * field 6 wide for holes and 8 wide for the rest.
 */
using Pommo.Actor.Cell;
using Pommo.Gimmick;
using Pommo.MasterData;
using Pommo.Tests.Flows.SingleStage;
using static Pommo.Gimmick.GimmickFactory;

namespace Pommo.Tests.Flows.Enemies;

/// <summary>Gimmicks added to a running stage of 6 by 6, whose top row is clear.</summary>
public sealed class GimmickTests : SingleStageTest
{
    /// <summary>
    /// Follows the order of the field, so expected lists must ascend, whatever the priorities were.
    /// </summary>
    private int[] Reserved => [.. Stage.Data.Field.Tiles.Where(tile => tile.HasReadySpawn()).Select(tile => tile.Index1D)];

    /// <summary>
    /// Case counts, a number is no name, and even SpawnCoinBlock, which is a member of the enum,
    /// gives None. A plain enum parse would accept the last two.
    /// </summary>
    [Theory]
    [InlineData("RateSpawnHole", GimmickType.RateSpawnHole)]
    [InlineData("ratespawnhole", GimmickType.None)]
    [InlineData("SpawnCoinBlock", GimmickType.None)]
    [InlineData("2", GimmickType.None)]
    internal void Only_an_exact_name_gives_a_kind(string name, GimmickType kind) => Assert.Equal(kind, StringToGimmickType(name));

    [Fact]
    public void Holes_are_announced_by_priority_on_time_and_past_the_goal_within_one_action()
    {
        Enter(Holes);
        // The 60 seconds of warning outlast the test, so announced tiles stay reserved and do not
        // become holes.
        var row = new GimmickStatusParam { Start = 1, Interval = 2, SpawnHoleCount = 2, GoalSpawnHoleCount = 3, ReadySpawnHoleTime = 60 };
        const int holeAlready = 8;
        Add(GimmickType.RateSpawnHole, row, (0, 1), (1, 3), (2, 5), (3, 5), (4, 3), (holeAlready, 9));

        Game.Run(0.9f);
        Assert.Empty(Reserved);
        // At 2.9 seconds only the action at 1 has run. It takes the two tiles of priority 5; index
        // 8 ranks higher but is a hole already.
        Game.Run(2);
        Assert.Equal([2, 3], Reserved);
        // The action at 3 starts with 2 of 3 holes and still adds two, which makes 4. After that
        // the goal is passed, so index 0 is left out.
        Game.Run(6);
        Assert.Equal([1, 2, 3, 4], Reserved);
    }

    [Fact]
    public void A_big_hole_needs_room_and_nothing_comes_after_the_end()
    {
        Enter(Holes);
        var row = new GimmickStatusParam { Start = 0, End = 1, Interval = 2, SpawnHoleSizeX = 2, SpawnHoleSizeY = 2 };
        row.ReadySpawnHoleTime = 60;
        // A 2 by 2 hole at 5 would cross the right edge, and one at 1 would cover the hole at 8.
        // So 0 is next, covering 0, 1, 6 and 7.
        const int overTheEdge = 5, overAHole = 1;
        Add(GimmickType.RateSpawnHole, row, (overTheEdge, 9), (overAHole, 8), (0, 7), (14, 1));

        // The second action would come at 2, after the End at 1, so index 14 gets no turn.
        Game.Run(5);

        Assert.Equal([0, 1, 6, 7], Reserved);
    }

    [Theory]
    [InlineData(1, TileStateFlag.HoleLevel2)]
    [InlineData(-1, TileStateFlag.HoleLevel3)]
    internal void A_hole_grows_up_to_its_limit(int goalType, TileStateFlag grown)
    {
        Enter(Holes, stage => stage.DeadLine = 999);
        var row = new GimmickStatusParam { Start = 0, Interval = 1, ReadyGrowHoleTime = 0.5f, GoalGrowHoleType = goalType };
        Add(GimmickType.RandomGrowHole, row, (0, 1), (8, 1));

        Game.Run(5);

        // Index 0 stays whole, since growing does not open new holes. A goal of 1 stops at level
        // 2, while -1 lets the hole reach level 3.
        Assert.Equal((false, grown), (Stage.Data.Field.Tiles[0].HasHole(), Stage.Data.FieldDataController.GetSceneTile(8).GetHoleState()));
    }

    [Fact]
    public void Fire_spreads_in_waves_and_only_from_tiles_that_still_burn()
    {
        Enter("0200010000");
        var fire = (RadiationEnemyTileGimmick)Add(GimmickType.RadiationEnemyTile, new GimmickStatusParam { Start = 0, Interval = 0.5f });
        (fire.BaseIndex, fire.GoalGrowCount) = (0, 3);
        // Start is 0, yet nothing may burn before Exec is called.
        Game.Run(0.2f);
        Assert.True(Stage.Board.Rival.IsEmpty);

        fire.Exec();
        Game.WaitUntil(() => fire.CurrentGrowCount == 2);
        // Puts out (1, 0) before the third wave. (2, 0) could catch fire only from there and stays
        // free, while (0, 1) still passes the fire on to (1, 1) and (0, 2).
        Stage.Data.FieldDataController.GetSceneTile(1).ClearBuffs();
        Game.WaitUntil(() => fire.CurrentGrowCount == 3);
        Assert.Equal(CellsAt((0, 0), (1, 0), (0, 1), (1, 1), (0, 2)), Stage.Board.Rival);

        Game.Run(1);
        Assert.Null(Stage.Play.GimmickManager.FindGimmick(fire.UniqueID));
    }

    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 36)]
    [InlineData(3, 48)]
    public void The_rings_grow_with_their_level_up_to_the_border_and_end_early_once_nothing_is_protected(int level, int tiles)
    {
        Enter("0200010000");
        // Index 27 is (3, 3). From there the counts grow by 16 and then by only 12, as the border
        // cuts the widest ring.
        const int middle = 27;
        var circle = (CircleEnemyTileGimmick)Add(GimmickType.CircleEnemyTile, new GimmickStatusParam { Start = 0 });
        (circle.BaseIndex, circle.CircleLevel, circle.TileBuffEffectPath) = (middle, level, RadiationEnemyTileGimmick.SQUARE_EFFECT_PATH);

        circle.Exec();
        Game.Step(2);
        Assert.Equal((tiles, false), (Stage.Data.Field.Tiles.Count(tile => tile.HasState(TileStateFlag.HightProtection)), circle.IsEnd));

        // Takes away all protection at once; the gimmick must notice within three steps and not
        // wait out its time.
        Array.ForEach(Stage.Data.Field.Tiles, tile => tile.ClearBuffs());
        Game.Step(3);
        Assert.True(circle.IsEnd);
    }

    [Fact]
    public void A_shine_wipes_its_shape_step_by_step_and_ends_after_its_protection()
    {
        Enter("0200010000");
        var field = Stage.Data.FieldDataController;
        var shine = (HightProtectionEnemyTileGimmick)Add(GimmickType.HightProtectionEnemyTile, new() { Start = 0, Interval = 0.5f });
        // Order is read row by row: 1 is wiped first, 2 next, and 0 is left alone. With the base
        // at 9 the shape covers 0 to 2 and 8 to 10, so index 1 comes first, then 0 and 10.
        shine.SetShapeDataParam(new ShineShapeDataParam { Width = 3, Height = 2, Order = [2, 1, 0, 0, 0, 2] });
        (shine.BaseIndex, shine.ProtectionTime, shine.TileBuffEffectPath) = (9, 2, RadiationEnemyTileGimmick.SQUARE_EFFECT_PATH);
        // Lies in the second step, so the player must keep it through the first check and lose it
        // by the second.
        field.SetPlayerTileState(PlayerType.I, 0);

        shine.Exec();
        Game.Run(0.25f);
        Assert.Equal([1], Guarded());
        Assert.True(field.Tiles[0].HasPlayer());

        Game.Run(0.5f);
        Assert.Equal([0, 1, 10], Guarded());
        Assert.False(field.Tiles[0].HasPlayer());

        Game.WaitUntil(() => shine.IsEnd, seconds: 3);
        Assert.Empty(Guarded());

        IEnumerable<int> Guarded() => field.Tiles.Where(tile => tile.HasState(TileStateFlag.HightProtection)).Select(tile => tile.Index1D);
    }

    /// <summary>
    /// Callers cast the result to the kind they asked for and set its remaining properties before
    /// Exec.
    /// </summary>
    private GimmickBase Add(GimmickType kind, GimmickStatusParam row, params (int Index, int Priority)[] tiles)
    {
        var range = Array.ConvertAll(tiles, tile => new GimmickRangeData { Index = tile.Index, Value = tile.Priority });
        return Stage.Play.GimmickManager.AddGimmick(kind, new GimmickData { ID = "Test", Range = range }, row)!;
    }
}
