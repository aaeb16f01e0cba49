/*
 * Watches how the computer rival chooses, turns, carries and puts its pieces, and how it copes
 * when the board changes under it. Match.Computer holds still until StopControll is cleared, after
 * which its state, its plan in EvaluteResult and the piece in LockTetrimino are read frame by
 * frame. The plan is compared with the piece in hand and with the tiles that result. Several tests
 * take the planned tile away, fill the field or stop the clock at a chosen moment, and then check
 * that the rival still gets to put.
 */
using Pommo.Actor;
using Pommo.Actor.Cell;
using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Playtest.Playing;

namespace Pommo.Tests.Flows.Versus;

public sealed class RivalTests : MatchTest
{
    private AIPlayerController Computer => Match.Computer;

    [Fact]
    public void At_its_best_the_rival_turns_its_pieces_glides_them_to_their_planned_tiles_flips_and_builds_squares()
    {
        // Scattered player tiles with free rows between them give the rival something to flip
        // wherever it puts.
        Paint("P.P.P.P. ........ P.P.P.P. ........ P.P.P.P.");
        (Match.Settings.MinEvaluteChoiceRate, Match.Settings.UseSituationItemRate, Match.Rival.SpecialAttackGoalLevel) = (100, 0, 9);
        Computer.StopControll = false;
        var turns = 0;
        for (var put = 1; put <= 8; put++)
        {
            Game.WaitUntil(() => Computer.LockTetrimino is not null);
            var (piece, plan) = (Computer.LockTetrimino!, Computer.EvaluteResult);
            // All turns are made before the piece is picked up, so its cells already match the
            // plan.
            Assert.Equal(plan.PieceData!.Pieces, piece.Pieces);
            turns += piece.RotateCount;
            while (Match.Rival.PutCount < put)
            {
                var before = piece.Transform.Position;
                Game.Step();
                // A piece may be gone once it is put, so the distance is checked only while it is
                // alive.
                Assert.True(!piece.IsAlive() || Vector3.Distance(before, piece.Transform.Position) < 100, "The piece jumped");
            }

            // The plan gives its tile as a single index. It is turned into a column and row here,
            // because the cells are offsets from that tile.
            var pivot = Stage.Data.Field.Tiles[plan.Index].Index;
            Assert.All(plan.PieceData.Pieces, cell => Assert.True(TileAt(pivot.X + cell.X, pivot.Y + cell.Y).HasEnemy()));
        }

        Assert.True(turns > 0 && Match.Rival.ChangeTileCount > 4);
        // Both counts are added, since the last combo may still be running when the eighth piece
        // is put.
        Assert.True(Match.Rival.TotalComboCount + Match.Rival.ComboCount >= 4);
    }

    [Fact]
    public void Its_hand_slows_down_as_it_nears_the_tile()
    {
        (Match.Settings.MinMoveSpeed, Match.Settings.MaxMoveSpeed, Computer.StopControll) = (1, 1, false);
        Game.WaitUntil(() => Computer.IsThinkTouchDrag);
        // Both speeds are set to 1, so a change in stride comes from the path and not from a
        // different speed.
        List<float> strides = [];
        while (Computer.IsThinkTouchDrag)
        {
            var before = Computer.ThinkTouchScreenPosition;
            Game.Step();
            strides.Add(Vector3.Distance(before, Computer.ThinkTouchScreenPosition));
        }

        // With 40 strides this compares number 35 with number 20, counted from 0: near the tile
        // the hand still moves, but at less than half its pace midway.
        Assert.InRange(strides[^5], float.Epsilon, strides[strides.Count / 2] / 2);
    }

    [Fact]
    public void It_swerves_when_its_target_is_taken_even_after_a_time_with_nowhere_to_go()
    {
        Computer.StopControll = false;
        Game.WaitUntil(() => Computer.LockTetrimino is not null);
        var (piece, target) = (Computer.LockTetrimino, Computer.EvaluteResult.Index);
        FillBoard();
        // With no room anywhere the rival has to keep the same piece in hand, neither putting it
        // nor dropping it.
        Game.Run(3);
        Assert.Equal((0, piece), (Match.Rival.PutCount, Computer.LockTetrimino));

        Paint("");
        // The field is free again except for the tile first planned, so the old plan cannot simply
        // be carried out.
        Stage.Data.FieldDataController.SetPlayerTileState(PlayerType.I, target);
        // Ends as well when the piece is exchanged for another, and the put count then fails at
        // once.
        Game.WaitUntil(() => Match.Rival.PutCount == 1 || Computer.LockTetrimino != piece, seconds: 3);

        Assert.Equal(1, Match.Rival.PutCount);
        Assert.NotEqual(target, Computer.EvaluteResult.Index);
    }

    [Fact]
    public void It_plays_on_when_a_full_board_clears()
    {
        // The field is full before the rival may move, so it has no piece in hand and no plan from
        // earlier.
        FillBoard();
        Computer.StopControll = false;
        Game.Run(6);
        Assert.Equal((0, "running"), (Match.Rival.PutCount, Stage.Outcome));

        Paint("P");
        LetRivalPut();
    }

    [Fact]
    public void It_taps_its_item_once_and_plays_on_without_stray_turns()
    {
        Match.Settings.UseSituationItemRate = 1;
        Match.SpinFor(PlayerType.Other, ItemType.ScoreUp);
        Computer.StopControll = false;
        Game.WaitUntil(() => Match.Rival.UseSituationItemCount == 1);
        Game.Step(3);
        // The tap has to be over within these frames, or it would go on to act on the next piece.
        Assert.False(Computer.IsTap);

        Game.WaitUntil(() => Computer.LockTetrimino is not null);
        // A stray tap on the holder would turn the piece more often than was planned.
        Assert.Equal(Computer.EvaluteResult.RotateCount, Computer.LockTetrimino!.RotateCount);
        LetRivalPut(2);
    }

    [Fact]
    public void A_piece_that_cannot_go_back_is_planned_again_if_its_tile_is_taken_as_it_is_let_go()
    {
        // At an even pace, the hand is over its tile in the drag's last frame alone.
        Computer.SetMovePathCurves([]);
        Match.UseItem(ItemType.MinimalAttack);
        // One put passes first, and the wait below then goes on until a weakened piece is in hand.
        LetRivalPut();
        Computer.StopControll = false;
        Game.WaitUntil(() => Computer.LockTetrimino is FormChangeStaticImageTetrimino);
        var target = Stage.Data.FieldDataController.GetSceneTile(Computer.EvaluteResult.Index);
        // The tile is taken only once the hand is practically over it, which leaves the rival no
        // frame in which to swerve.
        Game.WaitUntil(() => Vector2.Distance(Computer.ThinkTouchScreenPosition.AsVector2(), StagePlay.PointOf(target)) < 0.01f);
        Stage.Data.FieldDataController.SetPlayerTileState(PlayerType.I, target);
        Game.Step();
        // The put was refused, so the count is still 1 and the rival waits to plan anew.
        Assert.Equal((1, AIPlayerController.State.Wait), (Match.Rival.PutCount, Computer.CurrentState));

        LetRivalPut();
    }

    /// <summary>The meteors hold the clock from the frame in which the player's item is used, whichever step of a tap that meets.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_turn_that_the_clock_stops_in_the_middle_of_is_made_once(int delay)
    {
        var slot = Match.SpinFor(PlayerType.I, ItemType.FallDownAttack);
        // A piece that needs fewer than two turns is played and the next one tried, since a stop
        // in the middle of turning needs at least two.
        while (true)
        {
            Computer.StopControll = false;
            Game.WaitUntil(() => Computer.CurrentState == AIPlayerController.State.RotateTetrimino, seconds: 8);
            Computer.StopControll = true;
            if (Computer.EvaluteResult.RotateCount >= 2)
            {
                break;
            }

            LetRivalPut();
        }

        Game.WaitUntil(() => Computer.IsThinkTouchDown);
        // The delay moves the tap on the item by 0, 1 or 2 frames from the moment the rival
        // touches down.
        Game.Step(delay);
        Stage.Tap(slot);
        Game.WaitUntil(() => Stage.Data.CurrentGameTimer.IsStop);
        Game.WaitUntil(() => Stage.Data.CurrentGameTimer.IsPlay, seconds: 10);

        Computer.StopControll = false;
        Game.WaitUntil(() => Computer.CurrentState != AIPlayerController.State.RotateTetrimino);
        var piece = ((TetriminoHolderController)Computer.ChoiseHolderController!).Tetrimino!;
        // If the interrupted tap counted twice, two planned turns would become three and the cells
        // would differ.
        Assert.Equal(Computer.EvaluteResult.PieceData!.Pieces, piece.Pieces);
    }

    [Fact(DisableParallelization = true)]
    public void A_frame_in_which_it_glides_allocates_nothing()
    {
        (Match.Settings.MinMoveSpeed, Match.Settings.MaxMoveSpeed, Computer.StopControll) = (30, 30, false);
        Game.WaitUntil(() => Computer.LockTetrimino is not null, seconds: 20);
        // A second of gliding comes first, so that what is allocated only at the start is not
        // measured.
        Game.Run(1);

        // Each new second is announced by an event, which does allocate.
        Game.WaitUntil(() => Stage.Data.GameTimer.RemainingTime % 1 > 0.9f);
        // Counts this thread alone, so the frames have to be stepped on the thread that runs the
        // test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(30);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>Leaves the rival no room. The player's special piece keeps that from being a stalemate.</summary>
    private void FillBoard()
    {
        // The charge comes first and gets two frames to take effect. If the field were filled
        // before that, neither side could put and the match would end.
        Match.Own.SpAttackExp = 1;
        Game.Step(2);
        Paint(FullBoard);
    }
}
