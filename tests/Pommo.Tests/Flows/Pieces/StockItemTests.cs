/*
 * Checks when an item from the stock is used up and what its use does to the play. Tests press,
 * tap or drag an item's slot, then compare the saved stock with the starting amount and look at
 * the status. The stock is read from the user data and not from the slot, so what a slot displays
 * is tested separately, by its badge.
 */
using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Tests.Flows.Pieces;

public sealed class StockItemTests : PieceTest
{
    [Theory]
    [InlineData(ItemType.Square1x1, 1)]
    [InlineData(ItemType.Square2x2, 4)]
    internal void A_square_costs_nothing_until_it_is_put_and_starts_no_cool_time(ItemType type, int cells)
    {
        var slot = SlotOf(type);

        Stage.Tap(slot);
        Stage.Drag(slot, Middle);
        Assert.Equal(cells, Stage.Held!.Pieces.Length);
        // Carrying the square back to its slot before lifting the finger cancels it, so the stock
        // must be untouched.
        Game.MoveTo(StagePlay.PointOf(slot));
        Game.Release();
        Game.Step(3);
        Assert.Equal(Stock, SavedStock(type));

        Drop(slot, Middle);
        Assert.Equal((Stock - 1, 1), (SavedStock(type), Status.PutCount));
        Assert.Equal(1, Status.UseInGameItemCount.GetCount(type));
        // The ordinary slot can still be used at once, so putting the square started no wait.
        Assert.True(First.CanLock());
    }

    [Fact]
    public void The_level_item_raises_the_special_to_its_next_whole_level_and_is_refused_at_the_top()
    {
        (Status.MaxSpAttackExp, Status.SpAttackExp) = (3, 1.7f);

        // From 1.7 the first use goes to 2, not 2.7, and the second to 3. The third is refused
        // with only two used, so the maximum charge stops it and not the limit of three uses.
        foreach (var (exp, used) in ((float, int)[])[(2, 1), (3, 2), (3, 2)])
        {
            Stage.Tap(SlotOf(ItemType.SpAttackLevelUp));
            Assert.Equal((exp, Stock - used), (Status.SpAttackExp, SavedStock(ItemType.SpAttackLevelUp)));
        }
    }

    [Fact]
    public void Sliding_off_an_item_does_not_use_it()
    {
        Drop(SlotOf(ItemType.SpAttackLevelUp), Middle);

        Assert.Equal((0, Stock), (Status.SpAttackExp, SavedStock(ItemType.SpAttackLevelUp)));
    }

    /// <summary>The game lets go of a press on an item, as when it loses the focus. A later touch lifted over it uses nothing.</summary>
    [Fact]
    public void A_press_on_an_item_that_the_game_lets_go_of_leaves_it_unused()
    {
        var slot = SlotOf(ItemType.SpAttackLevelUp);
        Game.Press(StagePlay.PointOf(slot));
        // The press ends without a lift. If the slot still remembered it, the later touch that
        // starts on the board and lifts over the slot would count as a tap.
        Game.GoAway(GameRun.Absence.FocusLost);

        Game.Press(Stage.PointOf(Middle));
        Game.MoveTo(StagePlay.PointOf(slot));
        Game.Release();
        Game.Step(3);
        Assert.Equal((0, Stock), (Status.SpAttackExp, SavedStock(ItemType.SpAttackLevelUp)));

        // A proper tap must still work, which shows that the dropped press did not leave the slot
        // stuck.
        Stage.Tap(slot);
        Assert.Equal((1, Stock - 1), (Status.SpAttackExp, SavedStock(ItemType.SpAttackLevelUp)));
    }

    [Fact]
    public void The_cool_time_item_lifts_the_wait_for_its_time_and_cannot_be_stacked()
    {
        var slot = SlotOf(ItemType.WaitTimeZero);
        // Counted before the item is used, because its effect adds one child to the slot and must
        // remove it again.
        var decorations = First.SceneObject.Children.Length;

        Stage.Tap(slot);
        // The second tap falls while the effect is running and must cost nothing, so one item is
        // gone in all.
        Stage.Tap(slot);
        Drop(First, Middle);
        Stage.Land(Middle);
        Game.Step(2);

        Assert.Equal((Stock - 1, 1), (SavedStock(ItemType.WaitTimeZero), Status.PutCount));
        Assert.True(First.CanLock());
        Assert.Equal(decorations + 1, First.SceneObject.Children.Length);

        // Runs past the item's own duration by one, so that the effect has surely ended.
        Game.Run(Main.Instance.ItemDataManager.GetParam(Item.ToItemID(ItemType.WaitTimeZero))!.Value + 1);
        Assert.True(Status.MaxWaitTime > 0);
        Assert.Equal(decorations, First.SceneObject.Children.Length);
    }

    [Fact]
    public void An_item_closes_at_its_limit_for_one_play_though_stock_remains()
    {
        // Runs once more than the limit allows, so the last tap has to be refused.
        for (var i = 0; i <= LevelUpLimit; i++)
        {
            // Emptying the charge keeps the item useful on every tap; otherwise a full charge
            // could refuse it before the limit does.
            Status.SpAttackExp = 0;
            Game.Step(2);
            Stage.Tap(SlotOf(ItemType.SpAttackLevelUp));
        }

        Assert.Equal(Stock - LevelUpLimit, SavedStock(ItemType.SpAttackLevelUp));
    }

    [Fact]
    public void The_slots_go_on_showing_what_was_left_after_the_play_has_given_its_items_back()
    {
        Stage.Tap(SlotOf(ItemType.SpAttackLevelUp));
        Game.Tap("Pause");
        Game.Tap("リタイア");
        Game.Tap("RetireWindow/あきらめる");
        Stage.WaitUntilSaved();

        var kinds = new[] { ItemType.Square1x1, ItemType.Square2x2, ItemType.SpAttackLevelUp, ItemType.WaitTimeZero };
        // Once the play is given up, these in-play stocks are saved as zero, while the badges
        // below must keep 20, 20, 19 and 20.
        Assert.All(kinds, kind => Assert.Equal(0, SavedStock(kind)));
        Game.Step(2);
        Assert.Equal(
            new long[] { Stock, Stock, Stock - 1, Stock }.Select(static count => $"{count}"),
            kinds.Select(kind => ((IStockItemSlot)SlotOf(kind)).ItemCountBadgeUI!.Text.Text));
    }

    private static long SavedStock(ItemType type) =>
        Main.Instance.UserDataController.GetItemStock(Item.ConvertItemTypeToItemDataType(type));

    /// <summary>
    /// Adds the item's number to the first item slot's ID, so both enums must keep the same order.
    /// </summary>
    private HolderController SlotOf(ItemType type) => Stage.Holder(HolderID.ItemTetriminoHolder1 + (int)type);
}
