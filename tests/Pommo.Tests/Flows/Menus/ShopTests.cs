/*
 * Buys in the shop by touches and compares the stock and coins shown with those in the save. Each
 * test sets the coins and stock it needs before the map opens, then goes through the shop's list
 * and its purchase windows. The last one instead spawns the small debugging shop over a running
 * stage, where items cost nothing and the stage's timer has to stand still.
 */
using Pommo.Engine.UI;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Scenes.Common;
using Pommo.Scenes.Debugging;
using Pommo.UI;
using static Pommo.GameData.ItemStocks.ItemType;

namespace Pommo.Tests.Flows.Menus;

public sealed class ShopTests : MenuTest
{
    [Fact]
    public void A_purchase_takes_the_price_raises_the_stock_and_is_kept_and_a_second_without_coins_buys_nothing()
    {
        // One purchase uses up the 200 coins, so the second tap on かう finds none and must leave
        // the stock at 3.
        Start(static saved => saved.SetItemStock(LocalCurrency, 200, false));
        Game.OpenShop();
        Assert.Equal("2", Game.TextOf("0002/Held"));

        Game.Tap("0002/Buy");
        Game.Tap("かう");
        Game.Tap("かう");
        Game.Back();
        Assert.Equal(("0", "3", "3"), (Game.TextOf("Header/Coins"), Game.TextOf("0002/Held"), Game.TextOf("0001/Held")));

        Restart();
        Assert.Equal((0, 3), (Saved.GetLocalCurrency(), Saved.GetItemStock(SpAttack2x2Ticket)));
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(5000, true)]
    public void Nothing_is_sold_for_too_few_coins_or_into_a_full_stock(int coins, bool isFull)
    {
        // Only one obstacle stands in each case: 99 coins with an empty stock, or 5000 coins with
        // a stock at its maximum.
        Start(saved =>
        {
            saved.SetItemStock(LocalCurrency, coins, false);
            saved.SetItemStock(SpAttack1x1Ticket, isFull ? Main.Instance.GameSettingData.ItemAmountMax : 0, false);
        });
        Game.OpenShop();
        Game.Tap("0001/Buy");
        Game.Tap("かえないよ");

        Assert.False(Game.CanTap("かう"));
        Assert.Equal(coins, Saved.GetLocalCurrency());
    }

    [Fact]
    public void The_list_explains_an_item_and_comes_back_after_it_was_closed()
    {
        Start();
        Game.OpenShop();
        Game.TapInList("Products/List", "0015/Detail");
        Game.WaitUntil(() => Game.ShowsText("★3のなかま"));
        Game.Back();
        Game.Tap("Products/Close");
        Assert.False(Game.Shows("Products"));
        Game.Tap("アイテム");
        Game.WaitFor("Products");
    }

    [Fact]
    public void The_tiny_shop_pauses_a_play_and_adds_the_chosen_count_for_nothing()
    {
        Start();
        Game.StartStage(MainRoad.FirstStage);
        var timer = new StagePlay(Game).Data.GameTimer;
        var (coins, held) = (Saved.GetLocalCurrency(), Saved.GetItemStock(SpAttack1x1Ticket));
        SceneFrame.Windows(TinyItemShop.Build().Ref(out TinyItemShopPopUpUI shop)).Spawn();

        shop.ShowWindow();
        // The first Minus leaves the count at 0; three up and one down then make 2.
        foreach (var button in (string[])["Minus", "Plus", "Plus", "Plus", "Minus"])
        {
            Game.Tap($"TinyItemShop/{button}");
        }

        Assert.Equal(("2", false), (Game.TextOf("TinyItemShop/Count"), timer.IsPlay));
        Game.Tap("かう");
        // Buying closes the window, and only then does the timer run again.
        Assert.True(timer.IsPlay && !Game.Shows("TinyItemShop"));
        Assert.Equal((coins, held + 2), (Saved.GetLocalCurrency(), Saved.GetItemStock(SpAttack1x1Ticket)));
    }
}
