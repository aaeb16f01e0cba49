/*
 * Handles pieces by touch in a running stage: turning them in their slots, dragging, hovering,
 * dropping and landing them. DealT puts a known piece into the first slot, gestures go through
 * Game or Stage, and the result is read from OwnTiles, the slot and the piece's state. Many checks
 * depend on time: they look shortly before and after a landing or waiting time from Status has run
 * out. Others send several touches within one frame, where the order of the queue decides the
 * result.
 */
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.UI;
using static Pommo.Actor.Status.ActorStatus;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.PieceData;

namespace Pommo.Tests.Flows.Pieces;

public sealed class HandlingTests : PieceTest
{
    /// <summary>
    /// The cells that the dealt piece fills when it is dropped on Middle unturned. The comparison
    /// is ordered, here and below: row by row, and from left to right within a row.
    /// </summary>
    private static readonly Point2D[] UprightT = [new(4, 3), new(3, 4), new(4, 4), new(5, 4)];

    private TouchGamePadUI Ring => Game.Component<TouchGamePadUI>();

    [Fact]
    public void A_tap_turns_a_piece_in_its_slot_and_it_stays_centred()
    {
        var piece = DealT();

        foreach (var facing in (DirectionType[])[DirectionType.Left, DirectionType.Down, DirectionType.Right, DirectionType.Up])
        {
            Stage.Tap(First);

            var cells = piece.PieceImageList.Select(image => image.Transform.Position).ToList();
            // The middle of the box around the cells, from the smallest and largest coordinate on
            // each axis. An average of the cells would lie off centre for a T.
            var middle = (cells.Aggregate(Vector3.Min) + cells.Aggregate(Vector3.Max)) / 2;
            Assert.Equal(facing, piece.CurrentDirection);
            Assert.True(Vector3.Distance(middle, First.Holder!.Transform.Position) < 1);
        }
    }

    [Fact]
    public void A_dragged_piece_snaps_under_the_ring_and_lands_after_the_landing_time()
    {
        var piece = DealT();
        // The finger is over six units off the cell's centre, far more than the tolerance of 1, so
        // the ring under the finger and the piece on the grid can be told apart.
        var finger = Stage.PointOf(Middle) + new Vector2(5, -4);

        Game.Press(StagePlay.PointOf(First));
        Game.MoveTo(finger);
        // Holding for twice the landing time shows that this time does not run while the finger is
        // down.
        Game.Run(2 * Status.MaxLandingTime);

        Assert.True(Ring.IsVisible);
        Assert.True(Vector2.Distance(finger, Ring.Transform.Position.AsVector2()) < 1);
        Assert.True(Vector2.Distance(Stage.PointOf(Middle), StagePlay.PointOf(piece)) < 1);
        Assert.Equal(TetriminoBase.TetriminoState.PutReady, piece.State);

        Game.Release();
        Game.Run(Status.MaxLandingTime - 0.1f);
        Assert.Empty(OwnTiles);

        // Together with the run before, this ends 0.1 seconds after the landing time.
        Game.Run(0.2f);
        Assert.Equal(UprightT, OwnTiles);
        Assert.False(Ring.IsVisible);
        Assert.False(First.CanLock());
        // A slot that has given up its piece cannot be used until its waiting time is over, and
        // then holds a new one.
        Game.WaitUntil(First.CanLock, Status.MaxWaitTime + 0.1f);
        Assert.NotSame(piece, First.Tetrimino);
    }

    [Fact]
    public void A_held_piece_and_its_ring_are_drawn_under_the_finger_in_the_frame_of_each_move()
    {
        // Without the grid lock the piece follows the finger itself and not the nearest cell. The
        // changed option takes effect through ApplyControlOptions.
        Stage.Data.GetUserTetriminoControlParam(PlayerType.I).GridLock = false;
        Stage.Play.ApplyControlOptions();
        var piece = DealT();
        var finger = Stage.PointOf(Middle);

        // The holder learns that the finger has left it after the frame's pieces have moved, and hands the piece over in the next.
        Game.Press(StagePlay.PointOf(First));
        Game.MoveTo(finger, seconds: 0);
        Assert.Null(Stage.Held);

        for (var move = 0; move < 4; move++)
        {
            // Each move is more than eight units long, so a piece or ring drawn one frame late
            // would miss the tolerance of 1.
            Game.MoveTo(finger += new Vector2(7, -5), seconds: 0);
            Assert.Same(piece, Stage.Held);
            Assert.True(Vector2.Distance(finger, Ring.Transform.Position.AsVector2()) < 1);
            Assert.True(Vector2.Distance(finger, StagePlay.PointOf(piece)) < 1);
        }
    }

    [Fact]
    public void A_held_piece_that_changes_shape_lifts_the_pictures_of_its_new_cells()
    {
        First.SetTetrimino(new OverrideTetriminoData { FabType = TetriminoFactoryManager.FabType.FormChange });
        var piece = First.Tetrimino!;
        // A copy, so that the old pictures can still be compared after the piece has replaced its
        // own.
        var before = piece.PieceImageList.ToList();

        Game.Press(StagePlay.PointOf(First));
        Game.MoveTo(Stage.PointOf(Middle));
        Game.Run(0.5f);

        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(piece.PieceImageList);
        Assert.All(piece.PieceImageList, image =>
        {
            Assert.DoesNotContain(image, before);
            Assert.True(image.SceneObject.Children[0].Transform.LocalPosition.Y > 0);
        });
    }

    [Fact]
    public void A_hovering_piece_turns_on_a_tap_inside_the_ring_moves_by_its_rim_and_lands_on_a_tap_outside()
    {
        DealT();
        Drop(First, Middle);

        Game.TapAt(Stage.PointOf(new Point2D(5, 4)));
        // Pulling the rim from one cell to the next moves the piece one column to the right.
        Game.Drag(Stage.PointOf(new Point2D(4, 5)), Stage.PointOf(new Point2D(5, 5)));
        Game.Step(2);
        Assert.Empty(OwnTiles);

        Game.TapAt(Stage.PointOf(new Point2D(0, 0)));
        Game.Step();
        // The tap turned the piece to the left, to (4,3), (3,4), (4,4) and (4,5), and the drag
        // added 1 to each x.
        Assert.Equal([new(5, 3), new(4, 4), new(5, 4), new(5, 5)], OwnTiles);
    }

    [Fact]
    public void A_flick_lands_the_piece_where_the_finger_lifted()
    {
        DealT();

        Game.Press(StagePlay.PointOf(First));
        // The finger arrives and lifts with no time between, so the piece has to land at the last
        // point touched and not where it was last seen.
        Game.MoveTo(Stage.PointOf(Middle), seconds: 0);
        Game.Release();
        Game.Run(Status.MaxLandingTime + 0.1f);

        Assert.Equal(UprightT, OwnTiles);
    }

    /// <summary>
    /// A finger that lands while another drags a piece has no part in it: its lift neither puts the piece nor holds it up, wherever
    /// it rests, and the piece lands where it was dropped when its landing time runs out.
    /// </summary>
    [Theory]
    [InlineData("the field's far corner")]
    [InlineData("the ring")]
    [InlineData("the second slot")]
    public void A_finger_resting_while_a_piece_is_dropped_leaves_it_to_land_on_its_own(string place)
    {
        const long finger = 5;
        DealT();
        var second = Slot(HolderID.TetriminoHolder2);
        // The direction is noted before the finger lands, as a tap on the second slot would turn
        // the piece there.
        var (rest, facing) = (place switch
        {
            "the field's far corner" => Stage.PointOf(new Point2D(0, 0)),
            "the ring" => Stage.PointOf(new Point2D(5, 5)),
            _ => StagePlay.PointOf(second),
        }, second.Tetrimino!.CurrentDirection);

        Stage.Drag(First, Middle);
        // The second finger is down before the first lifts, so it never becomes the one that
        // handles pieces.
        Game.Press(rest, finger);
        Game.Release();
        Game.Run(Status.MaxLandingTime / 2);
        Game.Release(rest, finger);
        // The two runs add up to 0.15 seconds less than the landing time, and the next one passes
        // it by as much. A finger that delayed or hastened the landing would fail one of the two
        // checks.
        Game.Run((Status.MaxLandingTime / 2) - 0.15f);
        Assert.Empty(OwnTiles);

        Game.Run(0.3f);
        Assert.Equal(UprightT, OwnTiles);
        Assert.Equal(facing, second.Tetrimino!.CurrentDirection);
    }

    /// <summary>A finger that lands on a slot in the frame in which the one that dropped a piece lifts is then the first finger.</summary>
    [Fact]
    public void A_finger_landing_on_a_slot_as_the_other_lifts_takes_the_slots_piece()
    {
        const long finger = 5;
        DealT();
        var second = Slot(HolderID.TetriminoHolder2);
        var piece = second.Tetrimino;

        Stage.Drag(First, Middle);
        // Only queued, without running a frame, so that this lift and the press of the other
        // finger fall into the same one.
        Game.World.InputQueue.Release(Stage.PointOf(Middle));
        Game.Press(StagePlay.PointOf(second), finger);
        // The finger travels in ten steps of a frame each, which gives the slot time to hand over
        // its piece.
        for (var step = 1; step <= 10; step++)
        {
            Game.World.InputQueue.Move(Vector2.Lerp(StagePlay.PointOf(second), Stage.PointOf(Middle), step / 10f), finger);
            Game.Step();
        }

        Assert.Same(piece, Stage.Held);
    }

    [Theory]
    [InlineData(378, 1200, 0.05f)]
    [InlineData(378, 228, 0.05f)]
    [InlineData(58, 700, 1.2f)]
    public void A_piece_dropped_where_it_cannot_lie_goes_back(float x, float y, float seconds)
    {
        var piece = DealT();

        Game.Drag(StagePlay.PointOf(First), new Vector2(x, y));
        // The time is how soon the piece must be back, which differs with the place where it was
        // dropped.
        Game.Run(seconds);

        Assert.Empty(OwnTiles);
        Assert.True(First.CanLock());
        Assert.Same(piece, First.Tetrimino);
        Assert.Equal((TetriminoBase.TetriminoState.Standby, DirectionType.Up), (piece.State, piece.CurrentDirection));
    }

    /// <summary>The game lets go of the finger that drags a piece. The player lifted nothing, so it is neither put nor left up.</summary>
    [Theory]
    [InlineData(GameRun.Absence.FocusLost, false)]
    [InlineData(GameRun.Absence.FocusLost, true)]
    [InlineData(GameRun.Absence.Asleep, true)]
    [InlineData(GameRun.Absence.Minimised, true)]
    internal void A_piece_in_hand_when_the_game_goes_away_goes_back_to_its_slot(GameRun.Absence absence, bool landsOnRelease)
    {
        // With the landing time switched off a lift puts the piece at once, so a lost finger
        // mistaken for a lift would leave tiles on the field.
        Stage.Data.GetUserTetriminoControlParam(PlayerType.I).UseLandingTime = !landsOnRelease;
        Stage.Play.ApplyControlOptions();
        var piece = DealT();

        Stage.Drag(First, Middle);
        Game.GoAway(absence);
        Game.Run(1);

        Assert.Empty(OwnTiles);
        Assert.False(Ring.IsVisible);
        Assert.Equal((piece, true), (First.Tetrimino, First.CanLock()));
        Assert.Equal((TetriminoBase.TetriminoState.Standby, DirectionType.Up), (piece.State, piece.CurrentDirection));

        // The same piece is dragged once more to show that neither it nor its slot is stuck after
        // the interruption.
        Drop(First, Middle);
        Stage.Land(Middle);
        Game.Step(2);
        Assert.Equal(UprightT, OwnTiles);
    }

    /// <summary>What the game lets go of is only what the finger held: a piece that the player had let go of lands as it would.</summary>
    [Fact]
    public void A_press_held_elsewhere_when_the_game_goes_away_lets_a_landing_piece_land_and_turns_no_piece_in_its_slot()
    {
        DealT();
        Drop(First, Middle);
        // This finger rests outside the ring, where a completed tap would land the piece at once.
        // Its loss must not count as one.
        Game.Press(Stage.PointOf(new Point2D(0, 0)));
        Game.GoAway(GameRun.Absence.FocusLost);
        Game.Run(Status.MaxLandingTime);
        Assert.Equal(UprightT, OwnTiles);

        Game.WaitUntil(First.CanLock, Status.MaxWaitTime + 0.1f);
        var next = First.Tetrimino!;
        var facing = next.CurrentDirection;
        Game.Press(StagePlay.PointOf(First));
        // The finger stays on the slot without moving. If its loss were taken for a lift, the
        // piece would turn as on a tap.
        Game.Run(0.5f);
        Game.GoAway(GameRun.Absence.FocusLost);
        Game.Run(0.5f);

        Assert.Equal((facing, null), (next.CurrentDirection, Stage.Held));
        // The holder is back at its resting place, with no shift left over from the press.
        Assert.Equal(Vector3.Zero, First.Holder!.HolderOffet);
    }
}
