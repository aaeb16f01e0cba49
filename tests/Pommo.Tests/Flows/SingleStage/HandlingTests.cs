/*
 * Handles pieces by touch as a player would, and checks where they end up: on the board, in the
 * hand or back in their holder. Deal gives a holder a known type, then taps, drags and drops move
 * the piece, and the cells in Stage.Board.Own are compared with those expected. The last test
 * measures allocation instead, over frames in which nothing is touched anew.
 */
using Pommo.Actor.Cell;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using static Pommo.Blocks.PieceData;

namespace Pommo.Tests.Flows.SingleStage;

public sealed class HandlingTests : SingleStageTest
{
    [Fact]
    public void A_tap_turns_a_piece_in_its_holder_and_it_lands_as_it_was_shown()
    {
        Enter(Holes);
        var holder = Deal(TetriminoType.T);

        Stage.Tap(holder);
        Assert.Null(Stage.Held);
        Stage.Drop(holder, 3, 3);

        // Unturned, a T dropped on (3, 3) would cover (4, 3); after one turn it covers (3, 4)
        // instead, and its other three cells stay the same.
        Assert.Equal(CellsAt((3, 2), (2, 3), (3, 3), (3, 4)), Stage.Board.Own);
    }

    [Fact]
    public void A_dragged_piece_snaps_and_previews_and_lands_when_the_landing_time_is_up()
    {
        Enter(Holes);
        var tile = new Point2D(2, 2);
        var shown = CellsAt((2, 1), (1, 2), (2, 2), (3, 2));

        Stage.Drag(Deal(TetriminoType.T), tile);
        // The finger rests a little off the tile's centre, so a piece that merely followed it
        // would miss the half-unit limit below.
        Game.MoveTo(Stage.PointOf(tile) + new Vector2(9, -7));
        Game.Run(2);
        Assert.True(Vector2.Distance(Stage.PointOf(tile), StagePlay.PointOf(Stage.Held!)) < 0.5f);
        Assert.Equal(shown, Previewed());

        Game.Release();
        // The two runs bracket the landing: 0.15 seconds before the limit nothing has landed, and
        // 0.05 seconds after it the piece is down.
        Game.Run(Status.MaxLandingTime - 0.15f);
        Assert.True(Stage.Board.Own.IsEmpty);
        Game.Run(0.2f);
        Assert.Equal(shown, Stage.Board.Own);
        Assert.True(Previewed().IsEmpty);
    }

    [Fact]
    public void A_tap_inside_the_ring_turns_the_hovering_piece_and_one_outside_lands_it_at_once()
    {
        Enter(Holes);
        var tile = new Point2D(1, 1);
        Stage.Drag(Deal(TetriminoType.T), tile);
        Game.Release();

        // The tile under the piece lies inside the ring, so this tap turns it and it stays in the
        // hand; the tap on (5, 5) falls outside and lands it without waiting.
        Game.TapAt(Stage.PointOf(tile));
        Assert.NotNull(Stage.Held);
        Game.TapAt(Stage.PointOf(new Point2D(5, 5)));

        Assert.Equal(CellsAt((1, 0), (0, 1), (1, 1), (1, 2)), Stage.Board.Own);
    }

    [Theory]
    [InlineData(5, 6, "over the edge")]
    [InlineData(1, 5, "on a colour")]
    [InlineData(4, 1, "touching no colour")]
    [InlineData(1, 3, "on a block")]
    [InlineData(2, 6, "over a gap")]
    public void A_bad_drop_sends_the_piece_back(int x, int y, string why)
    {
        Enter(Gaps);
        // These two drops lay down the colour and blocks that the cases run into. Both must
        // succeed, which the count of 8 cells confirms.
        Stage.Drop(Deal(TetriminoType.T), 3, 5);
        Stage.Drop(Deal(TetriminoType.I), 1, 4);
        var before = Stage.Board.Own;
        var holder = Deal(TetriminoType.O);
        // Keeping the piece itself shows that the same one returns, not a new one of the same
        // type.
        var piece = holder.TetriminoHolder?.Tetrimino;

        Stage.Drop(holder, x, y);

        Assert.True(before.Count == 8 && before == Stage.Board.Own, why);
        Assert.Null(Stage.Held);
        Assert.Same(piece, holder.TetriminoHolder?.Tetrimino);
    }

    /// <summary>In every kind of stage, a piece whose finger the game lets go of, as when it loses the focus, is not put.</summary>
    [Theory]
    [InlineData(Holes, "a stage in the clouds")]
    [InlineData("0100010000", "a match")]
    [InlineData("0200010000", "a boss")]
    [InlineData("0300010000", "a prize stage")]
    [InlineData("0400011000", "a secret stage")]
    public void A_piece_in_hand_when_the_focus_goes_goes_back_to_its_holder(string stageID, string stage)
    {
        Enter(stageID);
        var holder = Stage.Pieces()[0].Holder;
        var (piece, before) = (holder.Tetrimino, Stage.Board.Own);

        Stage.Drag(holder, new Point2D(2, 2));
        Game.GoAway(GameRun.Absence.FocusLost);
        Game.Run(1);

        Assert.True(Stage.Held is null && holder.CanLock() && holder.Tetrimino == piece, stage);
        Assert.Equal((before, 0), (Stage.Board.Own, Status.PutCount));
    }

    [Fact]
    public void A_piece_sent_back_glides_home_and_its_pictures_come_to_rest_exactly_in_their_images()
    {
        Enter(Gaps);
        var holder = Deal(TetriminoType.O);
        var piece = holder.TetriminoHolder!.Tetrimino!;

        Stage.Drop(holder, 5, 6);
        Game.Run(0.05f);
        // Early in the glide at least one picture must still be away from its place; otherwise a
        // piece that jumped home would pass too.
        Assert.Contains(piece.PieceImageList, image => Pose(image).Position != Vector3.Zero);

        Game.Run(1);
        // The comparison is exact, so a glide that stops just short of its target fails.
        Assert.All(piece.PieceImageList, image => Assert.Equal((Vector3.Zero, Vector3.One, Quaternion.Identity), Pose(image)));

        static (Vector3 Position, Vector3 Scale, Quaternion Rotation) Pose(TetriminoPieceImage image)
        {
            var body = image.SceneObject.Children[0].Transform;
            return (body.LocalPosition, body.LocalScale, body.LocalRotation);
        }
    }

    [Theory(DisableParallelization = true)]
    [InlineData(Holes, false, 4)]
    [InlineData(Holes, true, 4)]
    [InlineData(Halons, false, 10)]
    [InlineData("0200010000", false, 10)]
    [InlineData("0300010000", false, 10)]
    public void A_steady_frame_allocates_nothing(string stageID, bool isDragging, int eventsPerSecond)
    {
        Enter(stageID);
        if (isDragging)
        {
            Stage.Drag(Deal(TetriminoType.O), new Point2D(2, 2));
        }

        // Two seconds let the entry and the drag settle before counting starts.
        Game.Run(2);

        // A new second, a change of the mascot's mood and a Halon's step are events; the frames between them are the steady ones.
        var allocating = Game.CountAllocatingFrames(3 * 60);
        // Over 180 frames, 4 events a second allow up to 12 allocating frames, and 10 allow up to
        // 30.
        Assert.InRange(allocating, 0, 3 * eventsPerSecond);
    }

    /// <summary>
    /// Reads the preview from the tiles' PlayerPutReady flags, so it is empty once no tile is
    /// marked.
    /// </summary>
    private Cells Previewed() => Cells.Of(Stage.Data.Field.Tiles.Where(tile => tile.HasState(TileStateFlag.PlayerPutReady)));
}
