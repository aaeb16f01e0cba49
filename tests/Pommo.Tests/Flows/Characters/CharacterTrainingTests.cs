/*
 * Plays through the character screen as a player would, to check the two ways of training one
 * character: buying levels with coins and adding plays with tickets or a video. SelectSprout
 * prepares the save and opens the character's details. Each test then taps through a dialog and
 * compares what the screen shows with what the save holds. Saved and Record look the data up on
 * every use, so after a restart they read what the new run has loaded.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.UI.Characters;

namespace Pommo.Tests.Flows.Characters;

public sealed class CharacterTrainingTests
{
    /// <summary>A common character, who gains her third holder at level 4.</summary>
    private const string Sprout = "c0003";

    private const ItemStocks.ItemType Ticket = ItemStocks.ItemType.CommonCharacterTicket;

    /// <summary>
    /// Read through Main.Instance each time, because a restart in mid-test may replace the objects;
    /// a reference kept from before it could be stale.
    /// </summary>
    private static UserDataController Saved => Main.Instance.UserDataController;

    private static CharacterData Record => Saved.GetCharacteStockData(Sprout)!;

    [Fact]
    public void Levels_cost_their_sum_stop_at_the_ranks_cap_and_count_in_the_next_play()
    {
        using var game = SelectSprout(coins: 5000, rank: 2);
        game.Tap("つれていく");
        game.Tap("Details/つよくする");
        // With no level chosen yet there is nothing to buy or take back, so both buttons must be
        // off.
        Assert.False(game.CanTap("けってい") || game.CanTap("Minus"));
        for (var i = 0; i < 3; i++)
        {
            game.Tap("Plus");
        }

        var sheet = game.Component<CharacterStrengthenUI>().TargetCharacter.LevelDataManager!;
        // Three taps lead from level 1 to 4, so the price is the sum of the Experience of levels
        // 2, 3 and 4; Range(2, 3) gives just these.
        var cost = Enumerable.Range(2, 3).Sum(level => sheet.GetParam(level)!.Experience);
        Assert.Equal(("LV.4/4", $"{cost}"), (game.TextOf("Strengthen/Level"), game.TextOf("Cost")));
        Assert.False(game.CanTap("Plus"));
        // The bar has five steps. Three are full at the present level, and the gain reaches 0.7
        // into the fourth.
        Assert.Equal([1, 1, 1, 0, 0], Shares(game, "Strengthen/WaitTime", "Full"));
        Assert.Equal([1, 1, 1, 0.7, 0], Shares(game, "Strengthen/WaitTime", "Gain"));

        game.Tap("けってい");
        Assert.True(game.Shows("レベルアップ！"));
        game.KillAndRestart();
        game.Tap("スタート");
        game.WaitForMap();
        // Read after the kill, so this shows that both the level and the payment had reached the
        // save.
        Assert.Equal((4, 5000 - cost), (Record.Level, Saved.GetLocalCurrency()));

        game.StartStage("0000010000");
        var level = new StagePlay(game).Data.GetCharacterLevelDataParam(PlayerType.I);
        // SelectSprout gave two plays, and starting the stage uses one, which leaves an Amount of
        // 1.
        Assert.Equal((3, sheet.GetParam(4)!.CoolTime, 1), (level.BaseCount, level.CoolTime, Record.Amount));
    }

    [Fact]
    public void One_level_beyond_the_players_means_shows_in_red_and_cannot_be_bought()
    {
        // 150 coins are exactly the price of level 2, as the balance of 0 at the end shows, so the
        // second Plus goes one level too far.
        using var game = SelectSprout(coins: 150);
        game.Tap("Details/つよくする");
        game.Tap("Plus");
        game.Tap("Plus");
        Assert.Equal(CharacterStrengthenUI.TooDear, game.WaitFor("Cost").Require<Label>().Color);
        // Plus is off as well, so the choice can go at most one level beyond what the coins pay
        // for.
        Assert.False(game.CanTap("けってい") || game.CanTap("Plus"));

        game.Tap("Minus");
        game.Tap("けってい");
        game.WaitUntilGone("Strengthen");
        game.Step(2);
        Assert.Equal(("LV.2/3", "LV.2", 0), (game.TextOf("Details/Level"), game.TextOf($"{Sprout}/Level"), Saved.GetLocalCurrency()));
    }

    [Fact]
    public void Tickets_and_a_whole_video_add_plays_and_the_video_then_cools_down()
    {
        using var game = SelectSprout(tickets: 2);
        game.Tap("Details/残機をふやす");
        game.Tap("Plus");
        game.Tap("Plus");
        Assert.False(game.CanTap("Plus"));

        // A skipped video must leave the count at the 2 plays from SelectSprout.
        game.Tap("MorePlays/Video");
        game.Tap("スキップ");
        game.Tap("VideoFailed/OK");
        Assert.Equal(2, Record.Amount);

        game.WatchVideo("MorePlays/Video");
        game.Step(2);
        // The finished video counts at once, 2 + 1 = 3, while the two chosen tickets show only in
        // the forecast of 5 until they are confirmed.
        Assert.Equal(("3", "5"), (game.TextOf("MorePlays/Now"), game.TextOf("MorePlays/After")));
        Assert.False(game.CanTap("MorePlays/Video"));
        game.Run(Main.Instance.GameSettingData.IncreaseCharacterAdsIntervalTime + 1);
        Assert.True(game.CanTap("MorePlays/Video"));

        game.Tap("けってい");
        game.WaitFor("残機：5");
        game.KillAndRestart();
        game.WaitForTitle();
        Assert.Equal((5, 0), (Record.Amount, Saved.GetItemStock(Ticket)));
    }

    [Fact]
    public void Neither_ticket_nor_video_goes_past_the_most_plays()
    {
        using var game = SelectSprout(tickets: 5);
        // One below the limit, so a single chosen ticket fills the last place and must block the
        // video too.
        Record.Amount = Main.Instance.GameSettingData.CharacterAmountMax - 1;
        game.Tap("Details/残機をふやす");
        game.Tap("Plus");
        Assert.False(game.CanTap("Plus") || game.CanTap("MorePlays/Video"));

        // Leaving without confirming spends nothing, so all five tickets remain.
        game.Back();
        Assert.False(game.Shows("MorePlays"));
        Assert.Equal(5, Saved.GetItemStock(Ticket));
    }

    /// <summary>
    /// The caller owns the returned run and must dispose it. The character is added first, since
    /// Record relies on her being in the stock.
    /// </summary>
    private static GameRun SelectSprout(int coins = 0, int rank = 1, int tickets = 0)
    {
        var game = Progress.OnMap(saved =>
        {
            saved.AddCharacterStock(Sprout, 2);
            saved.UserData.Rank = rank;
            saved.SetItemStock(ItemStocks.ItemType.LocalCurrency, coins, isNew: false);
            saved.SetItemStock(Ticket, tickets, isNew: true);
        });
        game.OpenCharacters();
        game.Tap($"List/{Sprout}");
        return game;
    }

    /// <summary>How much of each step of a bar is drawn in one of its two colours.</summary>
    private static double[] Shares(GameRun game, string bar, string color) =>
    [
        .. game.WaitFor(bar).GetAllInChildren<CharacterStatusLevelImageUI>()
            .Where(step => step.SceneObject.Name == color)
            .Select(static step => Math.Round(step._maskRect.Width / step.DefaultWidth, 2)),
    ];
}
