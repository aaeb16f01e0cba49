/*
 * Checks the questions that a game field answers about its tiles: neighbours, floods, square
 * groups, outlines, hole counts and index arithmetic. Each test builds a TestField from a text
 * picture, one word per row, and puts the question to its controller; results are compared as
 * index lists or drawn back as a picture. Indices run row by row, so on a field four wide the
 * point (1, 1) is index 5. Many searches write into a list and a work buffer handed in by the
 * caller, and several tests reuse the list to see that old entries are gone.
 */
using Pommo.Actor.BigObjects;
using Pommo.Actor.Cell;
using Pommo.Actor.Hole;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Field;
using static Pommo.Field.GameFieldDataController;
using LookAheadTile = Pommo.GeneticAlgorism.Cell.Tile;

namespace Pommo.Tests.Field;

public sealed class FieldQueryTests
{
    /// <summary>
    /// The set is tiles 0 and 1 in the top left corner. Slant gives 5 from tile 0 and 4 and 6 from
    /// tile 1; All joins that with 2 on the right, and neither set tile appears in any answer.
    /// </summary>
    [Theory]
    [InlineData(AroundType.All, "..x. xxx. ....")]
    [InlineData(AroundType.VerticalAndHorizontal, "..x. xx.. ....")]
    [InlineData(AroundType.Slant, ".... xxx. ....")]
    [InlineData(AroundType.Vertical, ".... xx.. ....")]
    [InlineData(AroundType.Horizontal, "..x. .... ....")]
    internal void Neighbours_stop_at_the_border_and_leave_out_the_set_itself(AroundType type, string expected)
    {
        using var field = new TestField(".... .... ....");
        List<int> around = [], set = [1, 0];

        field.Controller.GetAroundTile(around, field.NewBuffer(), set, type);

        Assert.Equal(expected, field.Draw(index => around.Contains(index) ? 'x' : '.'));
        // The set is handed over as 1, 0, yet the neighbours come out in ascending order.
        Assert.Equal(around.Order(), around);
    }

    [Fact]
    public void A_margin_around_a_rectangle_is_walked_column_by_column_inside_the_field()
    {
        using var field = new TestField(".... .... ....");

        // The rectangle is tiles 2 and 3. A margin of one would span columns 1 to 4 and rows -1 to
        // 1; cut to the field, that leaves columns 1 to 3 and rows 0 and 1. The rectangle's own
        // tiles are part of the walk, but a margin of zero yields nothing at all.
        Assert.Equal([1, 5, 2, 6, 3, 7], field.Controller.GetTilesAroundInFieldIndexEnumerator(2, 2, 1, aroundSize: 1));
        Assert.Empty(field.Controller.GetTilesAroundInFieldIndexEnumerator(2, 2, 1, aroundSize: 0));
    }

    /// <summary>
    /// Only the four sides of the middle tile matter, so erased corners give None. One erased side
    /// pushes the tile the opposite way: above gives StraightDown. Two facing sides leave the other
    /// axis, so left and right give a vertical shock, and three sides leave the one still standing.
    /// </summary>
    [Theory]
    [InlineData("P.P ... P.P", Tile.ImpactType.None)]
    [InlineData(".P. ... ...", Tile.ImpactType.StraightDown)]
    [InlineData("... P.P ...", Tile.ImpactType.DoubleStraightVertical)]
    [InlineData("PP. P.. ...", Tile.ImpactType.CornerRightDown)]
    [InlineData(".P. ..P .P.", Tile.ImpactType.DoubleCornerLeft)]
    [InlineData(".P. P.P .P.", Tile.ImpactType.Full)]
    [InlineData("... P.. ...", Tile.ImpactType.StraightRight)]
    [InlineData("... ..P ...", Tile.ImpactType.StraightLeft)]
    [InlineData("... ... .P.", Tile.ImpactType.StraightUp)]
    [InlineData(".P. ... .P.", Tile.ImpactType.DoubleStraightHorizon)]
    [InlineData(".P. ..P ...", Tile.ImpactType.CornerLeftDown)]
    [InlineData("... P.. .P.", Tile.ImpactType.CornerRightUp)]
    [InlineData("... ..P .P.", Tile.ImpactType.CornerLeftUp)]
    [InlineData(".P. P.P ...", Tile.ImpactType.DoubleCornerDown)]
    [InlineData(".P. P.. .P.", Tile.ImpactType.DoubleCornerRight)]
    [InlineData("... P.P .P.", Tile.ImpactType.DoubleCornerUp)]
    internal void A_shock_leaves_a_tile_away_from_its_erased_sides(string erased, Tile.ImpactType type)
    {
        using var field = new TestField(erased);
        // The seeds buffer marks erased tiles with 1 and the rest with 0, in the order of the tile
        // array.
        var seeds = Array.ConvertAll(field.Controller.Tiles, tile => tile.HasPlayer() ? 1 : 0);

        Assert.Equal(type, field.Controller.GetImpactDirectionType(field[4], seeds));
    }

    [Fact]
    public void A_flood_goes_depth_first_by_up_left_right_and_down()
    {
        using var field = new TestField(".PP. PPa. .P.P");
        List<int> found = [];

        field.Controller.GetConnectTileListGroup(found, field.NewBuffer(), null, null, 5, TileStateFlag.Player, TileStateFlag.None);
        // From 5 the flood goes up to 1, right to 2 and down to 6 before it returns to 5 for the
        // left tile 4 and the lower tile 9. Tile 11 is the player's too but touches none of them
        // by a side.
        Assert.Equal([5, 1, 2, 6, 4, 9], found);

        // The last flag excludes tiles, so 6, which covers a level 1 hole, drops out. The list is
        // emptied first, otherwise the earlier six would still lead it.
        field.Controller.GetConnectTileListGroup(found, field.NewBuffer(), null, null, 5, TileStateFlag.Player, TileStateFlag.HoleLevel1);
        Assert.Equal([5, 1, 2, 4, 9], found);
    }

    [Fact]
    public void Disturbance_counts_every_covered_tile_by_its_highest_level_and_objects_count_once()
    {
        using var field = new TestField("3c2.. 1...# .....");
        var big = field.BigObjectManager.Create(BigObject.BigObjectType.BigHole, 7, 2, 2)!;
        // The big object covers tiles 7, 8, 12 and 13, and this raises it to level 2.
        big.TryLevelUp();
        var holes = new HoleObjectManager(field.Controller, field.BigObjectManager);

        field.Controller.Update(0);
        holes.DeltaTimeUpdate(0);

        // The small holes give 3 + 3 + 2 + 1 = 9 points and the big one gives level 2 on four
        // tiles, 8 more, which makes 17. Eight of fifteen tiles are covered, so seven are clean,
        // the # among them.
        Assert.Equal((8, 17, 7), (field.Controller.HoleCount, field.Controller.FieldData.DistrubPoint, field.Controller.CleanTileCount));
        Assert.Equal([1, 1, 2], new[] { HoleObjectType.Hole, HoleObjectType.Gas, HoleObjectType.Block }.Select(holes.GetHoleCount));
        // Four small holes and one big object; its four tiles are not counted one by one here.
        Assert.Equal(5, holes.GetAllHoleCount());
        var record = HoleObject.Create(field.Controller, HoleObjectType.Gas, big.CoreIndex, 2, 2);
        // The centre of the record is the point of the core tile, index 7 on a field five wide,
        // and not the geometric middle of the 2 by 2 area.
        Assert.Equal((2, 1, big.CoreTile), (record.CenterX, record.CenterY, record.Tile));
        Assert.True(big.CanApplyDamage(field.NewBuffer(), [.. field.Controller.Tiles.Where(tile => tile.HasBigObject())]));
    }

    [Fact]
    public void Merging_squares_gives_each_to_the_first_group_that_it_overlaps_and_never_joins_groups()
    {
        using var field = new TestField("PPPP PPPP");
        Dictionary<int, List<ITile>> groups = [];
        // The square at column 1 comes last because it overlaps both earlier ones. It joins group
        // 1 with its new tiles 2 and 6, which group 2 also holds, and the two groups stay apart.
        int[] columns = [0, 2, 1];
        var squares = columns.Select(x => SquareFactory.CreateSquare(SquareFactory.SquareType.Normal, field.Controller, new(x, 0))!.Value);

        field.Controller.MergeConnectSquare(groups, [.. squares]);

        Assert.Equal([0, 1, 4, 5, 2, 6], groups[1].Select(tile => tile.Index1D));
        Assert.Equal([2, 3, 6, 7], groups[2].Select(tile => tile.Index1D));
        Assert.True(field.Controller.HasFirstComboGroup(groups));
        // Tile 2 belongs to both groups, so this one mark reaches both.
        field[2].SetStateFlag(TileStateFlag.InSquare);
        Assert.False(field.Controller.HasFirstComboGroup(groups));
    }

    /// <summary>
    /// The middle tile is judged by its neighbours. In the fourth case the row above is outside and
    /// so is the lower left corner: the exact answer names both, the coarse one only the open side.
    /// Where no side is open, the coarse answer still names the inner corners.
    /// </summary>
    [Theory]
    [InlineData("... .PP .PP", TileSquareEdgeType.OutCornerLeftUp, TileSquareEdgeType.OutCornerLeftUp)]
    [InlineData("PPP PPP PP.", TileSquareEdgeType.InCornerRightDown, TileSquareEdgeType.InCornerRightDown)]
    [InlineData(".PP PPP PP.", TileSquareEdgeType.InCornerLeftUpAndRightDown, TileSquareEdgeType.InCornerLeftUpAndRightDown)]
    [InlineData("... PPP .PP", TileSquareEdgeType.UpInCornerLeftDown, TileSquareEdgeType.Up)]
    [InlineData(".P. PP. PP.", TileSquareEdgeType.RightInCornerLeftUp, TileSquareEdgeType.Right)]
    internal void An_outline_place_is_named_after_what_lies_outside(string picture, TileSquareEdgeType exact, TileSquareEdgeType coarse)
    {
        using var field = new TestField(picture);
        var marks = Array.ConvertAll(field.Controller.Tiles, tile => tile.HasPlayer() ? 1 : 0);

        Assert.Equal(exact, field.Controller.GetSquareGroupEdgeType(Point2D.one, marks));
        // Without a marks buffer the overload reads the tile states directly and gives the coarser
        // name.
        Assert.Equal(coarse, field.Controller.GetSquareGroupEdgeType(Point2D.one, null, TileStateFlag.Player));
    }

    [Fact]
    public void The_last_squares_keep_their_middle_through_a_put_that_makes_none()
    {
        using var field = new TestField("PP.. PP.. ...P");
        var piece = new TetriminoBase { _tetriminoType = PieceData.TetriminoType.Square1x1 };
        List<Vector3> middles = [];

        field.Controller.UpdateLastCreateSquareGroup(new Point2D(1, 1), piece, PlayerType.I);
        // This tile completes no square, so the square made by the put before it must still be the
        // last one.
        field.Controller.UpdateLastCreateSquareGroup(new Point2D(3, 2), piece, PlayerType.I);

        Assert.True(field.Controller.GetLastCreateSquarePosition(middles, isPlayer: true));
        // The square covers columns and rows 0 and 1. Positions are measured between tile centres
        // with y pointing down as negative, hence half a tile right and half a tile below the
        // first tile.
        Assert.Equal([new Vector3(0.5f, -0.5f, 0) * TestField.TileSize], middles);
        Assert.False(field.Controller.GetLastCreateSquarePosition(middles, isPlayer: false));
    }

    [Fact]
    public void A_cell_reads_its_eight_neighbours_in_reading_order_and_none_past_the_edge()
    {
        using var field = new TestField("P.E. .1.. ..#.");
        var around = new bool[8];

        field.Controller.HasStateTileFromAroundTile(around, new Point2D(1, 1), TileStateFlag.Player | TileStateFlag.Enemy);
        // Slots run upper left, above, upper right, left, right, lower left, below, lower right.
        // Either flag of the mask is enough, so both P and E are reported.
        Assert.Equal([true, false, true, false, false, false, false, false], around);
        field.Controller.HasStateTileFromAroundTile(around, new Point2D(0, 0), TileStateMask.SMALL_HOLE);
        // At the corner only right, below and lower right exist. The earlier true values in slots
        // 0 and 2 must be overwritten with false, since the array is reused.
        Assert.Equal([false, false, false, false, false, false, false, true], around);

        Assert.True(field.Controller.HasTileStateFromAroundTile(new Point2D(3, 2), TileStateFlag.Empty));
        // The cell itself carries the flag but is not one of its own neighbours.
        Assert.False(field.Controller.HasTileStateFromAroundTile(new Point2D(2, 2), TileStateFlag.Empty));
        Assert.False(field.Controller.HasTileStateFromAroundTile(new Point2D(3, 0), TileStateFlag.Player));
    }

    /// <summary>
    /// The field on screen answers its searches from the states that it keeps beside its tiles; a copy, which keeps none, asks each
    /// tile. Both must find the same after every write.
    /// </summary>
    [Fact]
    public void Searches_read_the_states_that_the_tiles_have_just_taken()
    {
        using var field = new TestField("PP.E PPEE 1.EE ..#P");
        // The first picture repeats the one the field was built with, so a redraw that changes
        // nothing is covered as well.
        foreach (var picture in (string[])["PP.E PPEE 1.EE ..#P", "..PP E.PP EE2. EE#.", "PPPP PPPP 3..E ...E"])
        {
            field.Redraw(picture);
            var copy = new GameFieldDataController(field.Controller.FieldData.Clone());
            Assert.Equal(Searches(copy), Searches(field.Controller));
        }

        // Joins the answers into one string, so the order of tiles and groups is compared too. Add
        // closes each search with an empty entry, which keeps the groups of one search from
        // running into those of the next.
        static string Searches(GameFieldDataController field)
        {
            var (groups, found, buffer) = (new TileIndexGroups(), new List<int>(), new int[field.TileCount]);
            List<string> results = [];
            field.GetConnectTileListGroup(groups, buffer, null, TileStateFlag.Enemy, TileStateFlag.None);
            Add(groups);
            field.FindSquareGroupList(groups, buffer, TileStateFlag.Player, fullCheck: true);
            Add(groups);
            field.FindAllTileFromState(found, TileStateFlag.Player | TileStateFlag.HoleLevel3, ignore: false, fullCheck: false);
            results.Add(string.Join(',', found));
            results.AddRange(Enumerable.Range(0, field.TileCount).Select(i => $"{field.StateAt(field.Convert1DTo2DTileIndex(i))}"));
            return string.Join(" | ", results);

            void Add(TileIndexGroups groups)
            {
                foreach (var group in groups)
                {
                    results.Add(string.Join(',', group));
                }

                results.Add("");
            }
        }
    }

    [Fact]
    public void Tiles_are_listed_by_state_in_array_order_and_a_point_turns_about_the_middle()
    {
        using var field = new TestField("P.E. .1.. ..#P");
        List<ITile> found = [];

        Assert.True(field.Controller.GetTileList(found, TileStateFlag.Player | TileStateFlag.HoleLevel1));
        Assert.Equal([0, 5, 11], found.Select(tile => tile.Index1D));
        // Any of the given flags excludes a tile, so of the first three only the bare tile 1 is
        // left.
        Assert.True(field.Controller.GetTileListIgnore(found, TileStateMask.OWNED, field.Controller.Tiles[..3]));
        Assert.Equal([1], found.Select(tile => tile.Index1D));
        // A search without a match returns false and also empties the list.
        Assert.False(field.Controller.GetTileList(found, TileStateFlag.HoleLevel3));
        Assert.Empty(found);

        Assert.Same(field[0], field.Controller.FirstTile);
        Assert.Same(field[11], field.Controller.LastTile);
        // Each coordinate is mirrored as size minus 1 minus value: on a field of 4 by 3, (1, 1)
        // becomes (2, 1).
        Assert.Equal(new Point2D(3, 2), field.Controller.ConvertInverseTileIndex(Point2D.zero));
        Assert.Equal(new Point2D(2, 1), field.Controller.ConvertInverseTileIndex(Point2D.one));
    }

    /// <summary>
    /// The test is on x plus y times the width, here 4, and not on x alone. So (4, 1) is index 8
    /// and valid, while (4, 2) is 12, one past the last tile, and (-1, 0) is -1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(3, 2, true)]
    [InlineData(4, 1, true)]
    [InlineData(4, 2, false)]
    [InlineData(-1, 0, false)]
    public void A_point_is_a_valid_index_while_its_place_in_the_array_is(int x, int y, bool valid)
    {
        using var field = new TestField(".... .... ....");

        Assert.Equal(valid, field.Controller.IsValidTilesIndex(new Point2D(x, y)));
    }

    [Fact]
    public void A_piece_fits_a_square_group_as_large_as_itself_from_where_it_stays_in_the_field()
    {
        using var field = new TestField("PPP. PPP. ....");
        var (groups, cache) = (new TileIndexGroups(), field.NewBuffer());

        // The player's group has six tiles: room for the four cells of an O, but not for the nine
        // of a 3 by 3 square, and there is no enemy group to search.
        Assert.True(field.Controller.CanPutPointFromTetrimino(
            groups, cache, new TetriminoBase { _tetriminoType = PieceData.TetriminoType.O }, TileStateFlag.Player));
        Assert.False(field.Controller.CanPutPointFromTetrimino(
            groups, cache, new TetriminoBase { _tetriminoType = PieceData.TetriminoType.Square3x3 }, TileStateFlag.Player));
        Assert.False(field.Controller.CanPutPointFromPieces(
            groups, cache, PieceData.CreatePieceData(PieceData.TetriminoType.O).Pieces, TileStateFlag.Enemy));
    }

    [Fact]
    public void Squares_are_found_only_where_all_four_cells_carry_the_mark()
    {
        using var field = new TestField("PPP. PPP. ....");
        var marks = field.NewBuffer();
        foreach (var index in (int[])[0, 1, 4, 5, 2, 6])
        {
            marks[index] = 7;
        }

        List<Square> squares = [];
        Assert.True(field.Controller.GetSquareGroupFromTileList(
            squares, marks, 7, field.Controller.Tiles, TileStateFlag.Player, TileStateFlag.None));

        Assert.Equal([new Point2D(0, 0), new Point2D(1, 0)], squares.Select(square => square.BasePoint));
        Assert.True(field.Controller.IsContainTileInSquare(field[5], squares[0]));
        Assert.False(field.Controller.IsContainTileInSquare(field[2], squares[0]));
        // Tile 5 is shared by both squares, so clearing this one mark leaves neither complete,
        // although the tile states are unchanged.
        marks[5] = 0;
        Assert.False(field.Controller.GetSquareGroupFromTileList(
            squares, marks, 7, field.Controller.Tiles, TileStateFlag.Player, TileStateFlag.None));
    }

    [Fact]
    public void A_tile_keeps_named_values_and_its_look_ahead_copy_keeps_none()
    {
        using var field = new TestField("P.");
        ITile[] tiles = [field[0], LookAheadTile.CopyOf(field[0])];

        // The tuple is evaluated from left to right, so the second HasExtraData sees the state
        // after the first delete.
        var kept = tiles.Select(tile =>
        {
            tile.SetExtraData("combo", 3);
            var (has, found) = (tile.HasExtraData("combo"), tile.GetExtraData(out var value, "combo"));
            return (has, found, value, tile.DeleteExtraData("combo"), tile.HasExtraData("combo"), tile.DeleteExtraData("combo"));
        });

        // The field's tile reports a second delete as false, since nothing is left to remove. The
        // copy never reports a value, but its delete returns true both times, so that result does
        // not prove that something was stored.
        Assert.Equal([(true, true, (object?)3, true, false, false), (false, false, null, true, false, true)], kept);
    }
}
