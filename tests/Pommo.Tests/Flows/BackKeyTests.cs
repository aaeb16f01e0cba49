using Pommo.GameData;
using Pommo.Playtest;

namespace Pommo.Tests.Flows;

/// <summary>The back key on a screen whose window is up but cannot be closed yet, which holds the key as it holds touches.</summary>
public sealed class BackKeyTests
{
    private const string Question = "ToTitleWindow";

    public static TheoryData<string> Busy => [.. Windows.Keys];

    public static TheoryData<string> Menus => [.. Tabs.Keys];

    /// <summary>The tabs of the footer, each a scene with its own question, reached from the map.</summary>
    private static Dictionary<string, Action<GameRun>> Tabs { get; } = new()
    {
        ["map"] = static _ => { },
        ["characters"] = static game => game.OpenCharacters(),
        ["prizes"] = static game => game.Tap("プライズ"),
        ["shop"] = static game =>
        {
            game.OpenShop();
            game.Tap("Products/Close");
        },
        ["game menu"] = static game => game.OpenGameMenu(),
    };

    /// <summary>How to open each window, what it is called, and how to close it once it can be.</summary>
    private static Dictionary<string, (Func<GameRun> Open, string Window, Action<GameRun> Close)> Windows { get; } = new()
    {
        ["a level gained, while it is celebrated"] = (
            static () =>
            {
                var game = Progress.OnMap(static saved =>
                {
                    saved.AddCharacterStock("c0003", 2);
                    saved.SetItemStock(ItemStocks.ItemType.LocalCurrency, 5000, isNew: false);
                });
                game.OpenCharacters();
                game.Tap("List/c0003");
                game.Tap("Details/つよくする");
                game.Tap("Plus");
                game.Tap("けってい");
                return game;
            },
            "Strengthen",
            static game => game.WaitUntilGone("Strengthen")),
        ["a video's cards, before one is taken"] = (
            static () =>
            {
                var game = Progress.OnMap();
                game.WatchVideo("プレゼント");
                game.WaitFor("AdCards");
                return game;
            },
            "AdCards",
            static game =>
            {
                game.Tap("Card2");
                game.Tap("AdCards/OK");
            }
        ),
    };

    [Theory]
    [MemberData(nameof(Busy))]
    public void A_window_that_cannot_be_closed_yet_keeps_the_scenes_question_away_until_it_is_closed(string busy)
    {
        var (open, window, close) = Windows[busy];
        using var game = open();

        for (var press = 0; press < 5; press++)
        {
            game.Back();
            Assert.True(game.Shows(window));
            Assert.False(game.Shows(Question));
        }

        close(game);
        game.Run(0.5f);
        game.Back();
        game.WaitFor(Question);
    }

    [Theory]
    [MemberData(nameof(Menus))]
    public void With_no_window_open_each_menu_asks_before_it_returns_to_the_title(string tab)
    {
        using var game = Progress.OnMap();
        Tabs[tab](game);
        game.Run(0.5f);

        game.Back();
        game.WaitFor(Question);
        game.Run(0.5f);
        game.Back();
        game.WaitUntilGone(Question);
        game.Run(0.5f);
        game.Back();
        game.Tap($"{Question}/はい");
        game.WaitForTitle();
    }
}
