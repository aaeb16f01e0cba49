/*
 * Plays the item holders of a stage and checks that their effect on the play, the counts on their
 * badges and the saved stocks and tickets agree. Each test first calls EnterWithTwoOfEach, as
 * Stage and its holders exist only after Enter, and then finds its holder with HolderOf. Tickets
 * and Stocks are read afresh from the save at each use, in the order of Items, so the same
 * property gives the state before and after a restart.
 */
using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest.Playing;
using Pommo.Transitions;
using Stock = Pommo.GameData.ItemStocks.ItemType;

namespace Pommo.Tests.Flows.SingleStage;

public sealed class ItemTests : SingleStageTest
{
    private static readonly Stock[] Items = PlayItems.GetCanTakeItems(StageDatas.GameType.Solo);

    private static long[] Tickets => [.. Items.Select(item => Saved.GetItemStock(ItemTypeConverter.Instance.ToBuyTicket(item)))];

    private static long[] Stocks => [.. Items.Select(Saved.GetItemStock)];

    [Fact]
    public void The_four_items_work_and_a_clear_pays_for_them_with_tickets()
    {
        EnterWithTwoOfEach();

        Stage.Drop(HolderOf(ItemType.Square1x1), 5, 5);
        // The count is 7 on an untouched field, so the 1x1 piece takes 1 from it and the 2x2 piece
        // below takes 2 more.
        Assert.Equal(6, Stage.Data.DistrubPoint);

        Game.WaitUntil(HolderOf(ItemType.Square2x2).CanLock);
        Stage.Drop(HolderOf(ItemType.Square2x2), 4, 4);
        Assert.Equal(4, Stage.Data.DistrubPoint);

        var charge = Status.SpAttackExp;
        Stage.Tap(HolderOf(ItemType.SpAttackLevelUp));
        // With a charge of 0 only 1 passes; with a charge of 3, anything from 1 to 4.
        Assert.InRange(Status.SpAttackExp, 1, charge + 1);

        Assert.True(Status.MaxWaitTime > 0);
        Stage.Tap(HolderOf(ItemType.WaitTimeZero));
        Assert.Equal(0, Status.MaxWaitTime);
        Assert.Equal([1, 1, 1, 1], Stocks);

        Stage.PlayOut(new GoodPlayer());
        FinishAndReload();
        Assert.Equal([1, 1, 1, 1], Record.UseGameItemCount[..4]);
        Assert.Equal([0, 0, 0, 0], Stocks);
        // Two tickets less the one item used leave 1 of each, and no stock outlives the play.
        Assert.Equal([1, 1, 1, 1], Tickets);
    }

    [Fact]
    public void The_badges_count_what_the_play_has_left_until_its_end_is_covered()
    {
        EnterWithTwoOfEach();
        Stage.Tap(HolderOf(ItemType.SpAttackLevelUp));
        var badges = Stage.Play.Player.GetHolderControllerList().OfType<IStockItemSlot>()
            .Select(slot => slot.ItemCountBadgeUI!.Text).ToList();
        Stage.PlayOut(new GoodPlayer());

        var shown = new List<string>();
        // The condition doubles as a sampler: each check notes the badges, up to the one that
        // finds the screen covered.
        Game.WaitUntil(() =>
        {
            shown.Add(string.Join(' ', badges.Select(badge => badge.Text)));
            return TransitionManager.Instance.IsCovering;
        });

        Assert.True(Stage.Play.IsGameEndingEnd);
        Assert.Equal(["2 2 1 2"], shown.Distinct());
    }

    [Fact]
    public void An_item_piece_that_is_dropped_off_the_field_costs_nothing()
    {
        EnterWithTwoOfEach();
        var holder = HolderOf(ItemType.Square2x2);

        Stage.Drag(holder, new Point2D(2, 2));
        // Without a piece in hand the release would prove nothing.
        Assert.NotNull(Stage.Held);
        Game.MoveTo(new Vector2(60, 1000));
        Game.Release();
        Game.WaitUntil(holder.CanLock);

        Assert.Equal([2, 2, 2, 2], Stocks);
        Assert.Equal(7, Stage.Data.DistrubPoint);
    }

    [Fact]
    public void After_a_kill_in_mid_play_the_next_start_books_a_retire_and_charges_for_what_was_used()
    {
        EnterWithTwoOfEach();
        Stage.Drop(HolderOf(ItemType.Square1x1), 5, 5);

        Game.KillAndRestart();
        // The second restart shows that the retire was saved and is not booked twice.
        Game.KillAndRestart();

        Assert.Equal((1, 1, 0), (Record.PlayCount, Record.RetireCount, Record.ClearCount));
        Assert.Equal([1, 2, 2, 2], Tickets);
        Assert.Equal([0, 0, 0, 0], Stocks);
    }

    /// <summary>The stage's own rewards are taken away, since they are tickets too.</summary>
    private void EnterWithTwoOfEach() => Enter(Holes, stage =>
    {
        stage.FirstLapRewardID = stage.RandomRewardIDs = stage.ScoreRankARewardID = "";
        stage.Mission1ID = stage.Mission2ID = stage.Mission3ID = "";
        // Only tickets are given; entering the stage turns them into the stocks of 2 that the play
        // starts with.
        Array.ForEach(Items, item => Saved.SetItemStock(ItemTypeConverter.Instance.ToBuyTicket(item), 2, false));
    });

    /// <summary>
    /// Single throws unless exactly one holder carries the item. The two item holder classes are
    /// matched one by one, and other holders fall through to false.
    /// </summary>
    private HolderController HolderOf(ItemType type) => Stage.Play.Player.GetHolderControllerList().Single(holder => holder switch
    {
        ItemTetriminoHolderController pieces => pieces.ItemType == type,
        ItemHolderController items => items.ItemType == type,
        _ => false,
    });
}
