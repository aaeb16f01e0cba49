using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest;
using Pommo.Playtest.Playing;

namespace Pommo.Tests.Flows;

/// <summary>The back key on a screen whose window is up but cannot be closed yet, which holds the key as it holds touches.</summary>
public sealed class BackKeyTests
{
    private const string Question = "ToTitleWindow";

    public static TheoryData<string> Busy => [.. Windows.Keys];

    public static TheoryData<string> Menus => [.. Tabs.Keys];

    /// <summary>Each answer, with the back key in the frame of its tap and in the frame after.</summary>
    public static TheoryData<string, int> Answers => new MatrixTheoryData<string, int>([.. Answered.Keys], [0, 1]);

    /// <summary>
    /// Windows whose answer is taken up by whoever waits for them, a frame or two after the tap closed them: how to open each, the
    /// answer's button, and what the answer leads to.
    /// </summary>
    private static Dictionary<string, (Func<GameRun> Open, string Answer, Action<GameRun> Outcome)> Answered { get; } = new()
    {
        ["giving the play up"] = (
            static () =>
            {
                var game = GameRun.FromTitle();
                var play = StagePlay.Enter(game, MainRoad.FirstStage);
                game.WaitUntil(() => play.Data.GameTimer.IsPlay);
                game.Tap("Pause");
                game.Tap("リタイア");
                return game;
            },
            "RetireWindow/あきらめる",
            static game =>
            {
                game.WaitForScene(nameof(SceneType.AreaMap));
                var record = Main.Instance.UserDataController.FindStageData(MainRoad.FirstStage, MissionDatas.TermType.Total)!;
                Assert.Equal((1, 1), (record.PlayCount, record.RetireCount));
            }
        ),
        ["going back to the title"] = (
            static () =>
            {
                var game = Progress.OnMap();
                game.Back();
                return game;
            },
            $"{Question}/はい",
            static game => game.WaitForTitle()),
    };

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

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_back_key_with_the_tap_that_answers_a_window_or_just_after_it_leaves_the_answer_standing(string window, int frames)
    {
        var (open, answer, outcome) = Answered[window];
        using var game = open();
        game.Run(0.5f);
        game.Press(game.CentreOf(answer));

        game.World.InputQueue.Release(game.CentreOf(answer));
        game.Step(frames);
        game.Back();

        outcome(game);
    }
}
