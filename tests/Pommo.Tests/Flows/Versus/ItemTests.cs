/*
 * Uses each kind of situation item in a match and checks its effect, how long it lasts and that
 * its slot is free again. An item comes either from the reel, which the first test fills by
 * combos, or straight from Match.UseItem and Match.SpinFor. Lasting effects are run down by puts
 * or by the clock while the slot stays locked. Boards are painted first where tiles matter, and
 * the rival moves only when LetRivalPut allows it.
 */
using Pommo.Actor.Cell;
using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Playtest.Playing;
using static Pommo.Blocks.HolderControllerBase;
using static Pommo.Blocks.PieceData;

namespace Pommo.Tests.Flows.Versus;

public sealed class ItemTests : MatchTest
{
    private SituationItemHolderController Slot => Match.SlotOf(PlayerType.I);

    [Fact]
    public void Combos_fill_the_gauge_and_the_reel_rests_on_the_item_that_is_then_held()
    {
        // Three squares side by side in one row build the combos that fill the gauge, without the
        // test setting it.
        Put(TetriminoType.O, 0, 4);
        Put(TetriminoType.O, 2, 4);
        Put(TetriminoType.O, 4, 4);
        Game.WaitUntil(() => Slot.SlotReelUI.IsReelMove, seconds: 15);

        for (var spin = 0; spin < 6; spin++)
        {
            var reel = Slot.SlotReelUI;
            Game.WaitUntil(() => reel.IsReelMove);
            Game.WaitUntil(() => !reel.IsReelMove);
            // The item at rest in the window has a height within 1 of zero. Single fails if the
            // reel stops between two items or shows none.
            var shown = Enumerable.Range(0, reel.Strip.Size).Select(i => reel.Strip[i])
                .Single(at => Math.Abs(at.Transform.LocalPosition.Y) < 1);
            // Read before the steps below, in which an automatic item is used up and leaves the
            // slot empty.
            var isAuto = Slot.CheatItemParam!.Auto;
            Game.Step(4);
            Assert.Equal(reel.CheatItemType, shown.ItemType);
            Assert.Equal(isAuto ? null : shown.ItemType, Slot.SituationItem?.Type);
            Slot.Lock()?.UnLock();
            // Fills the gauge directly, so that the next spin needs no combos.
            Match.Own.SituationItemRouletteExp = 1;
        }
    }

    [Theory]
    [InlineData(ItemType.ChanceLoss, 100, 0, 0, 0)]
    [InlineData(ItemType.ChargePGauge, 100, 0, 1, 0)]
    [InlineData(ItemType.ImplementCoin, 100, 0, 0, 30)]
    [InlineData(ItemType.ScoreDown, 500, -500, 0, 0)]
    [InlineData(ItemType.ScoreUp, 1000, 0, 0, 0)]
    internal void A_gift_is_paid_at_once(ItemType type, long own, long rival, float charge, int coins)
    {
        Match.UseItem(type);

        // The rival starts from 0, so ScoreDown takes its score below zero, to -500.
        Assert.Equal((own, rival, charge, coins), (Match.Own.Score, Match.Rival.Score, Match.Own.SpAttackExp, Match.Own.BonusCoin));
        AssertSlotFrees();
    }

    [Theory]
    [InlineData(ItemType.AddCoolTime, PlayerType.I, 2)]
    [InlineData(ItemType.CutCoolTime, PlayerType.Other, 0.5f)]
    [InlineData(ItemType.CutOffCoolTIme, PlayerType.Other, 0)]
    internal void A_cool_time_changes_for_a_number_of_puts(ItemType type, PlayerType user, float factor)
    {
        // Read before the item is used, as the measure for the changed time and for its return.
        // All three cases act on the rival, whoever uses the item.
        var usual = Match.Rival.MaxWaitTime;
        (Match.Settings.MinSpecialAttackGoalLevel, Match.Rival.SpecialAttackGoalLevel) = (9, 9);
        var slot = Match.SpinFor(user, type);
        var puts = slot.SituationItem!.SituationItemParam.Count;
        slot.Use();

        // One put short of the count, the effect must still hold. The put after that ends it.
        LetRivalPut(puts - 1);
        Assert.True(slot.IsLock);
        // The time may fall below zero when it is cut off entirely, which counts here as no wait.
        Assert.Equal(usual * factor, Math.Max(Match.Rival.MaxWaitTime, 0));
        LetRivalPut();
        Game.Step(2);
        Assert.Equal((usual, false), (Match.Rival.MaxWaitTime, slot.IsLock));
    }

    [Fact]
    public void The_lock_keeps_the_rival_from_turning_until_it_runs_out()
    {
        Match.UseItem(ItemType.DisableRotate);
        LetRivalPut();
        Assert.False(Match.Rival.EnableRotateTetrimino);

        // Together with the put above this makes four, after which the rival may turn its pieces
        // again.
        LetRivalPut(3);
        Assert.True(Match.Rival.EnableRotateTetrimino);
        AssertSlotFrees();
    }

    [Fact]
    public void Weakened_pieces_shrink_in_the_hand_and_are_repaired_afterwards()
    {
        var slot = Match.SpinFor(PlayerType.Other, ItemType.MinimalAttack);
        // The rival uses this item against the player, so its slot is watched here and
        // AssertSlotFrees, which looks at the player's, does not apply.
        slot.Use();
        Put(TetriminoType.I, 2, 6);
        var second = Stage.Holder(HolderID.TetriminoHolder2);
        Game.WaitUntil(second.CanLock);

        // The piece is still in hand after this drop, which allows its shape to be counted before
        // it is put.
        Stage.Drop(second, 7, 7);
        Assert.Single(Stage.Held!.Pieces);
        var before = Stage.Board.Own.Count;
        Stage.PutHeld(new(3, 3));
        Game.Step(3);
        Assert.Equal(before + 1, Stage.Board.Own.Count);

        Stage.PlayUntil(new GoodPlayer(), () => !slot.IsLock);
        // The two puts above and two more by the player see the item through.
        Assert.Equal(4, Match.Own.PutCount);
        Assert.DoesNotContain(Stage.Pieces(), piece => piece.Holder.TetriminoHolder!.Tetrimino is FormChangeStaticImageTetrimino);
    }

    [Fact]
    public void The_instant_special_is_one_piece_in_the_first_holder_that_opens_no_duel()
    {
        // With both sides charged an ordinary special could open a duel, so its absence below is
        // down to the item.
        Match.Own.SpAttackExp = Match.Rival.SpAttackExp = 1;
        Match.UseItem(ItemType.InstantPAttack);

        Stage.Drop(Stage.Holder(HolderID.TetriminoHolder1), 6, 2);

        Assert.Equal((0, null), (Stage.Board.Rival.Count, Stage.Duel));
        Assert.True(Match.Own.Score > 100);
        AssertSlotFrees();
        Assert.False(Stage.Holder(HolderID.TetriminoHolder1).Shutter.IsForceOpen);
        // The holder is back to dealing ordinary pieces once the special is gone.
        Assert.False(Stage.Pieces()[0].IsStrong);
    }

    [Fact]
    public void The_repeat_leaves_a_charge_after_a_special()
    {
        Match.UseItem(ItemType.ContinuePAttack);
        Match.Own.SpAttackExp = 2;

        Match.PutSpecial();

        AssertSlotFrees();
        // Less than 2 shows that the special did cost something, and at least 1 that a full charge
        // is still there.
        Assert.InRange(Match.Own.SpAttackExp, 1, 1.9f);
    }

    [Fact]
    public void The_flag_finishes_the_running_combo()
    {
        Match.SpinFor(PlayerType.I, ItemType.FinishLinP);
        Put(TetriminoType.O, 2, 5);
        // Without a running combo the tap would have nothing to finish and the test would show
        // nothing.
        Assert.True(Match.Own.IsInCombo);

        Stage.Tap(Slot);

        Assert.Equal((false, 3), (Match.Own.IsInCombo, Stage.Board.Own.Count));
        AssertSlotFrees();
    }

    /// <summary>
    /// Of eight rival tiles two are left, so six are taken. With two or none on the board it takes
    /// what there is, and the player's own tile stays.
    /// </summary>
    [Theory]
    [InlineData("P ........ RRRRRRRR", 2)]
    [InlineData("P ........ RR", 0)]
    [InlineData("P", 0)]
    public void The_eater_takes_up_to_its_count_of_the_rivals_tiles(string picture, int left)
    {
        Paint(picture);
        Match.UseItem(ItemType.OzonEater);

        Assert.Equal((1, left), (Stage.Board.Own.Count, Stage.Board.Rival.Count));
        AssertSlotFrees();
    }

    [Fact]
    public void Protected_tiles_do_not_turn_until_the_shield_runs_out()
    {
        // The rival's tiles stand in the first column, in rows 0 and 6, so each can be flanked by
        // a piece of its own.
        Paint("R ........ ........ ........ ........ ........ R");
        var slot = Match.SpinFor(PlayerType.Other, ItemType.Protection);
        slot.Use();
        Put(TetriminoType.I, 1, 2);
        Assert.True(TileAt(0, 0).HasEnemy() && slot.IsLock);

        // This item runs out with the clock and not with puts, so the test waits for seconds to
        // pass.
        Game.WaitUntil(() => !slot.IsLock, seconds: 11);
        Put(TetriminoType.I, 1, 6);
        Assert.True(TileAt(0, 6).HasPlayer());
    }

    [Fact]
    public void Meteors_fall_with_the_clock_stopped_and_score_once()
    {
        // An empty picture clears the whole field, which makes the nine tiles counted below the
        // meteors' own.
        Paint("");
        Match.UseItem(ItemType.FallDownAttack);
        var left = Stage.Data.GameTimer.RemainingTime;
        // The back key is pressed while the meteors fall, and must neither pause the match nor
        // leave the pause button dead.
        Game.Back();
        Game.WaitUntil(() => Stage.Board.Own.Count == 9);
        Assert.Equal(left, Stage.Data.GameTimer.RemainingTime);

        AssertSlotFrees();
        Game.Step(4);
        // The nine tiles are scored once, on top of the 100 for the item. With a second scoring
        // the product would be added twice.
        var score = 100 + (9 * 9 * Main.Instance.GameSettingData.Score.Tile);
        Assert.Equal((score, 0, true), (Match.Own.Score, Stage.Board.Own.Count, Match.Play.IsRunning));
        Assert.True(Game.CanTap("Pause"));
    }

    /// <summary>
    /// Fits only a test in which the player has used exactly one item, because it expects a use
    /// count of 1 and looks at the player's slot.
    /// </summary>
    private void AssertSlotFrees()
    {
        Game.WaitUntil(() => Slot is { IsLock: false, SituationItem: null }, seconds: 3);
        Assert.Equal((1, false), (Match.Own.UseSituationItemCount, Match.Own.HasSituationItem));
    }
}
