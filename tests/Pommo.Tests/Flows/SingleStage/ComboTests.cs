/*
 * Plays single stages piece by piece to check how combos start, grow, end and score, and how
 * holes, the special piece and enemies respond. `Enter` opens a stage and can adjust it first;
 * `PutSquare`, `WaitForErase`, `Stage` and `Status` come from `SingleStageTest` and work on the
 * play that is running. A combo scores at its end, so a test that checks points first waits for
 * the erase or ends the combo with a square set apart. Expected values are computed from the
 * game's own settings and tables, which lets the balance change without breaking the tests.
 */
using Pommo.Actor.Cell;
using Pommo.Common;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest.Playing;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Tests.Flows.SingleStage;

public sealed class ComboTests : SingleStageTest
{
    private static GameSettingData.ScoreSetting Worth => Main.Instance.GameSettingData.Score;

    [Fact]
    public void A_square_starts_a_combo_that_grows_and_at_its_end_erases_and_scores()
    {
        Enter(Holes);
        PutSquare(1, 1);
        Assert.Equal(1, Status.ComboCount);
        PutSquare(3, 1);
        // The squares share an edge and make one combo of eight cells. Neither the score nor the
        // seven points of `DistrubPoint` move until it ends.
        Assert.Equal((2, 8, 7, 0), (Status.ComboCount, Stage.Board.Own.Count, Stage.Data.DistrubPoint, Status.Score));

        // Growing adds the next count's time to what was left, rather than starting the clock again.
        var times = Stage.Data.GetComboTimeDatasParams(PlayerType.I);
        // What was left of the first time lies between zero and the whole of it, which gives the
        // two bounds.
        Assert.InRange(Status.ComboTime, times.GetTime(2), times.GetTime(1) + times.GetTime(2));

        WaitForErase();

        Assert.Equal((0, 0, 4), (Status.ComboCount, Stage.Board.Own.Count, Stage.Data.DistrubPoint));
        // The eight cells are five plain ones and three with holes, matching the fall of
        // `DistrubPoint` from 7 to 4. A combo of two multiplies their worth by four, whereas a
        // combo of one counts it once.
        Assert.Equal(2 * 2 * ((5 * Worth.Tile) + (3 * Worth.Hole)) * Worth.SpecialAttack[0], Status.Score);
        Assert.Equal(Stage.Data.GetComboExpDatasParams(PlayerType.I).GetExp(2), Status.SpAttackExp);
    }

    [Fact]
    public void A_boost_left_on_for_a_prize_stage_does_not_charge_the_gauge_of_another_stage()
    {
        Enter(Holes, _ => TakeBoost(ItemStocks.ItemType.SpAttackExperienceUp, 2));
        PutSquare(1, 1);

        WaitForErase();

        // The gain is exactly the table's value for a combo of one, without the boost, and the
        // boost is still in stock afterwards.
        Assert.Equal(Stage.Data.GetComboExpDatasParams(PlayerType.I).GetExp(1), Status.SpAttackExp);
        Assert.Equal(1, Saved.GetItemStock(ItemStocks.ItemType.SpAttackExperienceUp));
    }

    [Fact]
    public void A_square_apart_from_the_combo_finishes_it_and_starts_anew()
    {
        Enter(Holes);
        PutSquare(0, 0);
        // This square covers cells 2 to 3 both ways and meets the first, on 0 to 1, at a corner
        // alone. That does not join them, so the first combo is scored and the board keeps just
        // the new four cells.
        PutSquare(2, 2);

        Assert.Equal(1, Status.ComboCount);
        Assert.Equal(CellsAt((2, 2), (3, 2), (2, 3), (3, 3)), Stage.Board.Own);
        Assert.Equal(4 * Worth.Tile * Worth.SpecialAttack[0], Status.Score);
    }

    [Fact]
    public void An_erase_steps_down_the_gas_under_it_and_the_block_beside_it_but_not_the_gas_beside_it()
    {
        Enter(Gaps);
        PutSquare(3, 2);
        WaitForErase();

        // The square covers columns 3 to 4 and rows 2 to 3. Cell (3, 3) is therefore under it,
        // while (2, 3) and (3, 4) touch it from outside.
        Assert.Equal([Tile.HoleLevel.Level2, Tile.HoleLevel.Level1, Tile.HoleLevel.Level2], [LevelAt(2, 3), LevelAt(3, 3), LevelAt(3, 4)]);
    }

    [Fact]
    public void A_hole_grows_after_its_warning_unless_it_is_erased_first()
    {
        // The high limit keeps the growing holes from ending the play before the second warning.
        Enter(Growth, stage => stage.DeadLine = 999);
        var first = WaitForWarning();
        // The level is read before the wait, since the warning ends in the very growth that is to
        // be measured.
        var level = first.GetHoleLevel();
        Game.WaitUntil(() => !first.HasReadyGrow());
        Assert.Equal(level + 1, first.GetHoleLevel());

        var second = WaitForWarning();
        // A full gauge makes the special piece available, and it has to land while the second hole
        // is still in its warning.
        Status.SpAttackExp = 1;
        Game.WaitUntil(Stage.Holder(HolderID.SpTetriminoHolder).CanLock);
        Stage.Drop(Stage.Holder(HolderID.SpTetriminoHolder), second.Index.X, second.Index.Y);

        Assert.False(second.HasHole() || second.HasReadyGrow());
        Assert.InRange(Status.StopReadyGrow, 1, 9);

        Tile WaitForWarning()
        {
            Game.WaitUntil(() => Stage.Data.Field.Tiles.Any(tile => tile.HasReadyGrow()), seconds: 60);
            return (Tile)Stage.Data.Field.Tiles.First(tile => tile.HasReadyGrow());
        }
    }

    [Fact]
    public void Combos_charge_the_special_piece_which_goes_anywhere_and_wipes_out_what_it_covers()
    {
        Enter(Gaps);
        var special = Stage.Holder(HolderID.SpTetriminoHolder);
        // Combos are repeated until the gauge is full, with six as the bound so that a gauge that
        // never fills cannot loop for ever. The special piece must stay locked up to then.
        for (var i = 0; i < 6 && Status.SpAttackExp < 1; i++)
        {
            Assert.False(special.CanLock());
            PutSquare(0, 0);
            WaitForErase();
        }

        Game.WaitUntil(special.CanLock);
        Stage.Drag(special, new Point2D(2, 4));
        Game.Release();
        Game.Step(3);

        Assert.False(Stage.Board.Holes.Overlaps(CellsAt((2, 3), (3, 3), (2, 4), (3, 4))));
        // The special piece leaves no cells of its own behind, so it starts no combo. The gauge is
        // spent at the same time.
        Assert.True(Stage.Board.Own.IsEmpty);
        Assert.Equal(1, Status.UsePommoCount.Count[1]);
        Assert.InRange(Status.SpAttackExp, 0, 0.5f);
    }

    [Fact]
    public void A_piece_cannot_cover_a_Halon_but_an_erase_beside_it_hurts_it()
    {
        Enter(Halons, stage => stage.DeadLine = 999);
        var halon = Stage.Play.EnemyManager.EnemyActorControllerList[0];
        var field = Stage.Data.FieldDataController;
        Assert.False(Stage.Play.CanCover(field.Tiles[halon.CurrentTilePosition], PlayerType.I));
        var health = halon.Target.Status.HP;

        Stage.PlayUntil(new GoodPlayer(), () => halon.Target.Status.HP < health);

        // `PlayUntil` is checked afterwards by a strict drop in health, which may also end below
        // zero.
        Assert.InRange(halon.Target.Status.HP, int.MinValue, health - 1);
    }

    [Fact]
    public void A_panel_s_time_gauge_shows_the_combo_s_time_from_the_frame_in_which_it_appears()
    {
        Enter(Holes);
        // The watch is added before the first piece, so that it sees the gauge in the frame in
        // which it appears.
        var watch = Add(new TimeGaugeWatch());
        PutSquare(1, 1);
        PutSquare(3, 1);

        // Without this, the empty list below would also pass if no gauge had ever been shown.
        Assert.InRange(watch.GaugesSeen, 1, int.MaxValue);
        Assert.Empty(watch.Wrong);
    }

    private Tile.HoleLevel LevelAt(int x, int y) => ((Tile)Stage.Data.FieldDataController.GetTile(x, y)!).GetHoleLevel();

    /// <summary>Notes, at the end of each frame, each shown time gauge whose icons and bars differ from the combo's time.</summary>
    private sealed class TimeGaugeWatch : Component
    {
        public int GaugesSeen { get; private set; }

        public List<string> Wrong { get; } = [];

        /// <summary>
        /// The highest order puts this component at the end of the frame's steps, after the gauges
        /// have taken over the combo's time.
        /// </summary>
        protected internal override int StepOrder => int.MaxValue;

        protected override void OnLateUpdate()
        {
            foreach (var gauge in SceneObject.World!.Scenes.FindAll<ComboTimeGaugeUI>())
            {
                var time = Math.Max(0, CurrentPlay.StatusOf(gauge.UserType)!.ComboTime);
                var (icons, bars) = (gauge._gudeIconUI._iconList, gauge._gaugeUI._gaugeList);
                var shown = (icons.Count(icon => icon.IsActive), Array.FindLastIndex(bars, bar => bar.IsActive));
                // Icons are compared by how many are lit, bars by the index of the last lit one.
                // At 2.7 s that means two icons and bar 2; at 0 s it means no icon and bar 0.
                // Longer times stop at one below the array's length.
                var expected = (Math.Min((int)time, icons.Length - 1), Math.Min((int)time, bars.Length - 1));
                GaugesSeen++;
                if (shown != expected)
                {
                    Wrong.Add($"frame {SceneObject.World.Frame}: {shown} for {time:0.00} s");
                }
            }
        }
    }
}
