/*
 * Draws pictures on a TestField and checks what the group manager and the controller's searches
 * make of them: which squares join, which ids, combo counts and outlines they get, and what a copy
 * leaves untouched. Groups are built from filled 2 by 2 squares, so a tile can have the player's
 * colour and belong to none. Redraw alters only the tiles; the groups follow at Groups.Update, and
 * the forecasts at UpdateScore after it. Several tests take one field through a series of
 * pictures, because ids, combo marks and outlines depend on what was there before.
 */
using Pommo.Actor.BigObjects;
using Pommo.Actor.Cell;
using Pommo.Actor.Status;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Field;
using Pommo.Packet.Combo;
using Pommo.Tiles;
using static Pommo.Field.GameFieldDataController;

namespace Pommo.Tests.Field;

public sealed class TileGroupTests
{
    /// <summary>
    /// In the first picture the squares at columns 0 and 1 overlap and form one group, while the
    /// single tile below them stays out. Squares that meet only at a corner remain apart, as do
    /// those in the fourth picture, where the tile between them is coloured but completes no
    /// square.
    /// </summary>
    [Theory]
    [InlineData("PPP. PPP. .P..", "000. 000. ....")]
    [InlineData("PPPP PPPP", "0000 0000")]
    [InlineData("PP.. PP.. ..PP ..PP", "00.. 00.. ..11 ..11")]
    [InlineData("PPPPP PP.PP", "00.11 00.11")]
    [InlineData("PE.. PP.. .PPP", ".... .... ....")]
    // The flood reaches the lower square first, by way of the left column.
    [InlineData("P..PP P..PP PP.P. PPPP.", "...11 ...11 00... 00...")]
    public void Squares_join_where_they_overlap_or_share_an_edge(string picture, string ids)
    {
        using var field = new TestField(picture);

        Assert.Equal(ids, IdsAfter(field, picture));
    }

    [Fact]
    public void Groups_keep_their_ids_as_they_join_and_split()
    {
        using var field = new TestField("...... ......");

        // Ids follow the history: the second square gets 1, and the join leaves only 0. After the
        // split the left part keeps 0, although 0 began on the right, and the other part gets 2,
        // not the freed 1. Once no group is left, numbering starts at 0 again.
        Assert.Equal("....00 ....00", IdsAfter(field, "....PP ....PP"));
        Assert.Equal("11..00 11..00", IdsAfter(field, "PP..PP PP..PP"));
        Assert.Equal("000000 000000", IdsAfter(field, "PPPPPP PPPPPP"));
        Assert.Equal("00..22 00..22", IdsAfter(field, "PP..PP PP..PP"));
        Assert.Equal("....22 ....22", IdsAfter(field, "P...PP PP..PP"));
        // Tile 0 is still in the player's colour, and Redraw keeps its mark, so it is the group
        // update that must have taken the mark away with the square.
        Assert.False(field[0].HasInSqure());
        Assert.Equal("...... ......", IdsAfter(field, "P...P. PP..PP"));
        Assert.False(field[4].HasInSqure());
        Assert.Equal("....00 ....00", IdsAfter(field, "....PP ....PP"));
    }

    [Fact]
    public void A_group_is_new_then_still_then_expanded_and_the_preview_looks_one_put_ahead()
    {
        using var field = new TestField("... ...");
        var status = field.Player.Status;

        // A put leaves its tile count here until a group that is new or has grown takes it up.
        status.LastPutChangeTileCount = 4;
        // With no combo yet, a new group forecasts 0 + 1. Drawn again unchanged it counts as
        // neither new nor expanded, and forecasts the combo of 3 as it stands.
        Assert.Equal((true, true, 1), After("PP. PP.", GroupType.Player));
        status.ComboCount = 3;
        Assert.Equal((false, false, 3), After("PP. PP.", GroupType.Player));
        // The preview adds a column, so its group forecasts 3 + 1. The real field must not notice:
        // tile 2 gets no combo mark, and the player's own group still forecasts 3.
        Assert.Equal((false, true, 4), After("PPp PPp", GroupType.WithReadyInSquare));
        Assert.False(field[2].HasInSqure());
        Assert.Equal((false, false, 3), After("PPp PPp", GroupType.Player));
        status.LastPutChangeTileCount = 2;
        Assert.Equal((false, true, 4), After("PPP PPP", GroupType.Player));

        var group = Assert.Single(field.Groups.GetTileGroupDatas(GroupType.Player));
        // The counts of both puts add up, 4 + 2 = 6, and the status is back at zero because the
        // group took them. The score is six tiles times the combo of 4.
        Assert.Equal((6, 0, 24), (group.InverseTileCount, status.LastPutChangeTileCount, group.ForecastScore));

        (bool First, bool Expansion, int Count) After(string picture, GroupType type)
        {
            // Called for its effect, not its result: it redraws and updates the groups, which has
            // to happen before UpdateScore can work on them.
            IdsAfter(field, picture);
            field.Groups.UpdateScore(field);
            var only = Assert.Single(field.Groups.GetTileGroupDatas(type));
            return (only.IsFirstComboGroup, only.IsExpansionComboGroup, only.ForecastComboCount);
        }
    }

    [Fact]
    public void A_group_left_alone_still_follows_what_changes_on_its_tiles_without_changing_the_field()
    {
        using var field = new TestField("PP. PP.");
        var (groups, status) = (field.Groups, field.Player.Status);
        IdsAfter(field, "PPp PPp");
        // The second update, with nothing changed, takes away the groups' newness, so that what
        // follows tests groups that are left alone.
        groups.Update();
        // These references are held across the later updates, so the checks on them also show that
        // an update changes the same group objects and does not replace them.
        var (real, previewed) = (Single(GroupType.Player), Single(GroupType.WithReadyInSquare));

        // The level of the put that painted a tile, and the one that the dragged piece would bring.
        field[4].SetAttackLevel(TetriminoBase.AttackLevelType.Strong, ActorStatus.Level.Level3);
        groups.Update();
        Assert.Equal(ActorStatus.Level.Level3, real.MaxSpecialAttackLevel);
        field[0].SetForecastAttackLevel(TetriminoBase.AttackLevelType.Strong, ActorStatus.Level.Level5);
        groups.Update();
        Assert.Equal(ActorStatus.Level.Level5, real.MaxForecastSpecialAttackLevel);

        // A put's count waits for the next group that grows, here the one that the preview extends.
        status.LastPutChangeTileCount = 3;
        groups.Update();
        // Only the previewed group has grown, by the third column, so it takes the 3 and leaves
        // zero behind.
        Assert.Equal((3, 0), (previewed.InverseTileCount, status.LastPutChangeTileCount));

        // A combo mark taken away from outside is put back, and its tile counts as new again.
        field[3].ResetStateFlag(TileStateFlag.InSquare);
        groups.Update();
        Assert.True(field[3].HasInSqure());
        Assert.True(Single(GroupType.Player).IsExpansionComboGroup);
        // The tile counts as new for one update only; with its mark back in place the next one
        // finds nothing changed.
        groups.Update();
        Assert.False(Single(GroupType.Player).IsExpansionComboGroup);

        // The previewed groups catch up with the field as soon as they are kept up again.
        groups.EnableWithReadyInSquareUpdate = false;
        IdsAfter(field, "PP. PP.");
        // With the preview switched off, this update passes by the previewed group, which still
        // has the third column. Only the update after switching it on again drops tiles 2 and 5.
        groups.Update();
        groups.EnableWithReadyInSquareUpdate = true;
        groups.Update();
        Assert.Equal([0, 1, 3, 4], Single(GroupType.WithReadyInSquare).TileList);

        // A forgotten group is found anew.
        groups.Forget();
        // The id is 0 again because numbering starts afresh after Forget.
        groups.Update();
        Assert.Equal(0, Single(GroupType.Player).ID);

        TileGroupData Single(GroupType type) => Assert.Single(groups.GetTileGroupDatas(type));
    }

    [Fact]
    public void A_ring_has_an_outer_and_an_inner_outline_and_its_label_over_a_tile()
    {
        // The hole is the 2 by 2 gap at tiles 14, 15, 20 and 21, in the middle of a board six
        // wide.
        using var field = new TestField("PPPPPP PPPPPP PP..PP PP..PP PPPPPP PPPPPP");

        field.Groups.Update();

        var ring = Assert.Single(field.Groups.GetTileGroupDatas(GroupType.Player));
        // The outer outline runs clockwise from tile 0, the inner one the other way round from 7.
        // Corner tiles such as 7 touch the hole only diagonally but are part of its outline, since
        // the walk would not be closed without them.
        Assert.Equal(
            [[0, 1, 2, 3, 4, 5, 11, 17, 23, 29, 35, 34, 33, 32, 31, 30, 24, 18, 12, 6], [7, 13, 19, 25, 26, 27, 28, 22, 16, 10, 9, 8]],
            ring.EdgeTileList);
        // The middle of the ring lies in the hole, so the label goes to a tile of the group
        // instead: tile 8, in the row above the gap.
        Assert.Equal(field[8].Transform.Position, ring.UIPosition);
    }

    [Fact]
    public void A_reshaped_group_has_the_outlines_of_a_new_one_and_its_copy_keeps_the_old()
    {
        string[] shapes =
        [
            "PPPPPP PPPPPP PP..PP PP..PP PPPPPP PPPPPP",
            "PPPPPP PPPPPP PPPPPP PPPPPP PPPPPP PPPPPP",
            "PPPPPP PPPPPP PP..PP PP..PP PPPPPP PPPPPP",
            "PPPP.. PPPP.. PP.... PP.... ...... ......",
        ];
        // Each expected outline comes from a field that never had another shape, so anything left
        // over from the previous shape shows up as a difference.
        var expected = Array.ConvertAll(shapes, OutlinesOfNew);
        using var field = new TestField(shapes[0]);
        List<List<int>>? before = null;
        TileGroupDataManager? copy = null;
        // The hole is filled, opened again and then lost with most of the tiles. The copy taken at
        // the end of one round is checked in the next, after the original has been reshaped.
        for (var i = 0; i < shapes.Length; i++)
        {
            IdsAfter(field, shapes[i]);

            var outlines = Assert.Single(field.Groups.GetTileGroupDatas(GroupType.Player)).EdgeTileList;
            Assert.Equal(expected[i], outlines);
            if (copy is not null)
            {
                // The expected lists were copied tile by tile, so they cannot change along with
                // lists that the groups may reuse.
                Assert.Equal(before, Assert.Single(copy.GetTileGroupDatas(GroupType.Player)).EdgeTileList);
            }

            (before, copy) = (outlines.ConvertAll(outline => new List<int>(outline)), field.Groups.Clone(null));
        }

        static List<List<int>> OutlinesOfNew(string shape)
        {
            using var fresh = new TestField(shape);
            fresh.Groups.Update();
            return Assert.Single(fresh.Groups.GetTileGroupDatas(GroupType.Player)).EdgeTileList;
        }
    }

    [Fact]
    public void Every_outline_of_any_shape_is_a_closed_walk_and_no_edge_tile_is_left_out()
    {
        using var field = new TestField(string.Join(' ', Enumerable.Repeat("........", 8)));
        // A fixed seed gives the same pictures on each run, so a picture named in a failure can be
        // found again.
        var random = new Random(1);
        var controller = field.Controller;
        for (var round = 0; round < 3000; round++)
        {
            // Goes through 0.6, 0.7, 0.8 and 0.9: sparse boards give ragged groups, dense ones
            // large groups with holes.
            var density = 0.6 + (round % 4 * 0.1);
            var picture = field.Draw(_ => random.NextDouble() < density ? 'P' : '.');
            IdsAfter(field, picture);
            foreach (var group in field.Groups.GetTileGroupDatas(GroupType.Player))
            {
                List<int> edges = [];
                // A separate search for edge tiles, independent of the order in which the outline
                // was walked, gives the set to compare with.
                controller.SearchEdgeTile(edges, field.NewBuffer(), field.NewBuffer(), group.TileList);
                // Pairs each tile with the next and the last with the first: [0, 1, 9, 8] gives
                // 0-1, 1-9, 9-8 and 8-0.
                var steps = group.EdgeTileList.SelectMany(outline => outline.Zip([.. outline[1..], outline[0]])).ToList();

                // On a board eight wide, a step to the side changes the index by 1 and a step up
                // or down by 8, so a jump fails here.
                Assert.True(steps.TrueForAll(step => Math.Abs(step.First - step.Second) is 1 or 8), $"An outline is open in {picture}");
                // A narrow part may be walked there and back, so a tile can occur twice, but the
                // same step in the same direction may not.
                Assert.True(steps.Distinct().Count() == steps.Count, $"An outline repeats itself in {picture}");
                Assert.True(edges.ToHashSet().SetEquals(steps.Select(step => step.First)), $"An outline strays in {picture}");
            }
        }
    }

    // The preview moves from the second group to the first, taking some of its tiles along.
    [Theory]
    [InlineData("PP.ppPP PP.ppPP", "PPpp.PP PPpp.PP")]
    [InlineData("PP PP .. pp pp PP PP", "PP PP pp pp .. PP PP")]
    public void A_tile_that_passes_to_another_group_keeps_its_place_on_the_new_outline(string before, string after)
    {
        // One field goes through both pictures while the other sees only the last, so the two
        // agree only if no trace of the old group remains on a tile that changed hands.
        using var field = new TestField(before);
        using var fresh = new TestField(after);

        Preview(field, before);
        Preview(field, after);
        Preview(fresh, after);

        Assert.Equal(EdgeTypes(fresh), EdgeTypes(field));
        Assert.All(
            field.Groups.GetTileGroupDatas(GroupType.WithReadyInSquare),
            group => Assert.All(group.EdgeTileList, outline => Assert.True(group.IsValidEdgeList(outline))));

        // A tile update would take the preview away, so none runs.
        static void Preview(TestField field, string picture)
        {
            field.Redraw(picture);
            field.Groups.Update();
        }

        // Writes each edge type as a letter counted from A, so that two fields can be compared as
        // text.
        static string EdgeTypes(TestField field) => field.Draw(index => (char)('A' + (int)field[index].GetSquareEdgeType(PlayerType.I)));
    }

    /// <summary>
    /// Size alone must not decide. The 2 by 8 strip has 16 tiles, as many as a filled 4 by 4, and
    /// so do the last three shapes (the last one has 3 + 3 + 5 + 5). The 3 by 3 case sits away from
    /// the corner, so position must not matter either.
    /// </summary>
    [Theory]
    [InlineData("PP.. PP.. .... ....", PerfectSquareuSizeType.x2)]
    [InlineData(".... .PPP .PPP .PPP", PerfectSquareuSizeType.x3)]
    [InlineData("PPPP PPPP PPPP PPPP", PerfectSquareuSizeType.x4)]
    [InlineData("PPPPPPPP PPPPPPPP ........ ........", PerfectSquareuSizeType.None)]
    [InlineData("PPP. PPP. .PPP .PP.", PerfectSquareuSizeType.None)]
    [InlineData("PPP. PPP. PPP. PPP. PP.. PP..", PerfectSquareuSizeType.None)]
    [InlineData("PP.PP PPPPP PPPPP PP...", PerfectSquareuSizeType.None)]
    [InlineData("..PPP ..PPP PPPPP PPPPP", PerfectSquareuSizeType.None)]
    internal void Only_a_filled_square_is_perfect(string picture, PerfectSquareuSizeType size)
    {
        using var field = new TestField(picture);
        field.Groups.Update();

        var group = Assert.Single(field.Groups.GetTileGroupDatas(GroupType.Player));

        Assert.Equal(size, field.Controller.CheckTileGroupPerfectSquare(field.NewBuffer(), group.TileList));
    }

    [Fact]
    public void A_put_marks_the_squares_that_it_touches_by_their_group()
    {
        // Two squares flank the piece, joined only by tile 7, which completes no square. The
        // square at the bottom is out of the piece's reach.
        using var field = new TestField("PP.PP PPPPP ..... PP... PP...");
        var piece = new TetriminoBase { _tetriminoType = PieceData.TetriminoType.T };

        field.Controller.UpdateLastCreateSquareGroup(new Point2D(2, 1), piece, PlayerType.I);

        // The two touched squares get different marks, 1 and 2. Tile 7 and the distant square get
        // none.
        Assert.Equal("11.22 11.22 ..... ..... .....", field.Draw(Mark));
        // A negative key is drawn as a dot, the same as a tile that has no such data.
        char Mark(int index) => field[index].GetExtraData(out var key, TileExtraDataKey.LAST_SQUARE_GROUP_OF_PLAYER) && key is >= 0
            ? (char)('0' + (int)key)
            : '.';
    }

    [Fact]
    public void A_look_ahead_copy_leaves_the_play_and_its_groups_alone()
    {
        using var field = new TestField("PP. PP.");
        field.Groups.Update();
        field.Player.Status.LastPutChangeTileCount = 5;
        // The tile data is cloned first, and the groups are then cloned onto the new controller,
        // so that their updates read the copy.
        var copy = new GameFieldDataController(field.Controller.FieldData.Clone());
        var groups = field.Groups.Clone(copy);
        groups.LookAheadComboCount = 2;

        copy.SetTilesState(2, 1, 2, TileStateFlag.Player);
        groups.Update();
        // There is no play behind the copy, so null is passed, and the combo to build on comes
        // from LookAheadComboCount.
        groups.UpdateScore(null);

        // The group has grown on the copy, so the look-ahead combo of 2 becomes 3. The original
        // keeps its four tiles, and the put's count of 5 is still waiting.
        Assert.Equal(3, groups.FindTileGroupData(GroupType.Player, 0)!.ForecastComboCount);
        Assert.Equal([0, 1, 3, 4], field.Groups.FindTileGroupData(GroupType.Player, 0)!.TileList);
        Assert.Equal(("PP. PP.", 5), (field.Picture, field.Player.Status.LastPutChangeTileCount));
    }

    [Fact(DisableParallelization = true)]
    public void A_steady_frame_of_searches_allocates_nothing()
    {
        // Colours, holes, a growing tile and a big object are all present, so that the searches
        // have something to find. The long growth time keeps that buff running through both
        // frames.
        using var field = new TestField("PPP..PP PPa..PP ..3.EE. 12..EE. ....... .......");
        var controller = field.Controller;
        controller.Enhancer.AddReadyGrowStateBuff(21, time: 1000);
        field.BigObjectManager.Create(BigObject.BigObjectType.BigBlock, 29, 2, 2);
        var piece = new TetriminoBase { _tetriminoType = PieceData.TetriminoType.T };
        var packet = new ComboPacket(field.Player);
        // Buffers and result lists are made once out here, because creating them within the frame
        // would itself count as allocation.
        var (work, damage, erased) = (field.NewBuffer(), field.NewBuffer(), field.NewBuffer());
        var (found, squares, areas) = (new List<int>(), new List<Square>(), new TileIndexGroups());
        // The first frame may allocate, for instance when lists grow to the size they need. Only
        // the second is measured.
        Frame();

        // The counter covers this thread alone, so work on other threads does not add to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frame()
        {
            controller.Update(TestWorld.FrameTime);
            field.Groups.Update();
            field.Groups.UpdateScore(field);
            field.BigObjectManager.Update();
            controller.AnyPlayDamageAnimation();
            controller.CanPutPiece(piece, 10);
            controller.GetTileFromWorldPosition(Vector3.Zero);
            controller.FindAllTileFromState(found, TileStateFlag.Player, ignore: false, fullCheck: true);
            controller.GetAroundTileIndexFromTetrimino(found, work, new Point2D(3, 1), piece, AroundType.All);
            controller.FindSquareInRangeOfTetrimino(squares, new Point2D(3, 1), piece, PlayerType.I);
            controller.GetConnectTileListGroup(areas, work, null, TileStateFlag.BackGound, TileStateMask.STALEMATE_BLOCKERS);
            foreach (var group in field.Groups.GetTileGroupDatas(GroupType.Player))
            {
                packet.UserTileIndexFromList(group.TileList);
                packet.Update(work, damage, erased, null, controller, null, field.BigObjectManager);
            }
        }
    }

    /// <summary>
    /// Redraws, updates the groups and writes each tile's group id as a digit, or a dot for a tile
    /// in no group. Only the player's real groups are drawn, not previewed ones. The tiles are not
    /// stepped, so a preview in the picture is still there afterwards. The digits are readable up
    /// to id 9.
    /// </summary>
    private static string IdsAfter(TestField field, string picture)
    {
        field.Redraw(picture);
        field.Groups.Update();
        var groups = field.Groups.GetTileGroupDatas(GroupType.Player);
        return field.Draw(index => groups.FirstOrDefault(group => group.TileList.Contains(index)) is { } own ? (char)('0' + own.ID) : '.');
    }
}
