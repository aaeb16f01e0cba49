/*
 * Drives the game to each place that offers a video and checks what is left behind when that video
 * is not watched to its end. The table of offers says how to reach an offer, which button starts
 * it and how its success shows; the theories pick an entry by its key. Both tests open the offer
 * first, since that can change the save, then take a digest of the save and the count of shown
 * videos, and compare the two after the failure or the restart. The fault is set between opening
 * the offer and tapping its button.
 */
using Pommo.Engine.Platform;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest;
using Pommo.Scenes.Platform;
using static Pommo.GameData.TimeRecordData;

namespace Pommo.Tests.Flows;

/// <summary>Every offer of a video, when the video is not ready, fails, finds no network, or is skipped.</summary>
public sealed class VideoFaultTests
{
    /// <summary>
    /// These two are expected where an offer has no message of its own: the first after a skip, the
    /// second after a real fault.
    /// </summary>
    private const string Skipped = "スキップされました";
    private const string NotLoaded = "読み込めませんでした";

    /// <summary>Every offer under every fault, where a fault of "None" is a video that the player skips.</summary>
    public static TheoryData<string, string> Cases => new MatrixTheoryData<string, string>([.. Offers.Keys], Enum.GetNames<ForcedFault>());

    /// <summary>
    /// Looked up at each use, so that after a restart the checks read the controller that is
    /// current then.
    /// </summary>
    private static UserDataController Saved => Main.Instance.UserDataController;

    /// <summary>
    /// The keys double as the names of the test cases. The delegates run only inside a test, so
    /// building the table starts no game.
    /// </summary>
    private static Dictionary<string, Offer> Offers { get; } = new()
    {
        ["map"] = new(static () => Progress.OnMap(), "プレゼント", CardsOpened, null),
        ["result"] = new(() => Result(SceneType.SinglePlayResult, "0000010000"), "動画でボーナス", CardsOpened, null),
        ["prize result"] = new(() => Result(SceneType.ChallengePrizeResult, "0300010000"), "動画でボーナス", CardsOpened, null),
        ["boost"] = new(
            () =>
            {
                var game = Progress.OnMap();
                game.OpenStage("0000010000");
                return game;
            },
            "ブースト",
            CardsOpened,
            null),
        ["extra plays"] = new(
            () =>
            {
                // Two in stock, so that the one that the video grants makes the 3 which the
                // success check waits for.
                var game = Progress.OnMap(static saved => saved.AddCharacterStock("c0003", 2));
                game.OpenCharacters();
                game.Tap("List/c0003");
                game.Tap("Details/残機をふやす");
                return game;
            },
            "MorePlays/Video",
            static game => game.WaitUntil(() => game.TextOf("MorePlays/Now") == "3"),
            "さいごまで見ると、\n残機が1ふえる"),
        ["prize redraw"] = new(
            () =>
            {
                var game = Progress.OnMap(static _ => Progress.ClearAreas(2));
                game.Tap("プライズ");
                game.Tap("0300010000");
                return game;
            },
            "いれかえ",
            static game =>
            {
                // This runs after the video has been watched, so the draw remembered here is the
                // one in place at that moment, and the wait ends once the lookup gives something
                // unequal to it.
                var drawn = Saved.FindPrizeDatas("0300010000");
                game.WaitUntil(() => Saved.FindPrizeDatas("0300010000") != drawn);
            },
            "さいごまで見ると、\nごほうびをいれかえられる"),
    };

    /// <summary>
    /// A video that is not watched to its end says so in the offer's own words, grants and takes nothing, owes nothing, starts no
    /// cool-down, and counts as watched only if it was shown. Until a video that is not ready is given up, the screen takes no touch.
    /// Once the fault is gone, the same offer works.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_video_that_is_not_watched_gives_its_message_and_nothing_else(string offerName, string faultName)
    {
        var fault = Enum.Parse<ForcedFault>(faultName);
        var offer = Offers[offerName];
        using var game = offer.Open();
        var network = (SimulatedNetwork)Host.Current.Service<IReachability>();
        network.Fault = fault;
        // Taken with the offer already open, so that whatever opening it saved is not mistaken for
        // an effect of the video.
        var before = State();
        var watched = Watched();

        game.Tap(offer.Button);
        // A skipped video has to be ended by hand and one that is not ready has to be given up
        // with Back. The other faults bring up their message with no further input.
        if (fault == ForcedFault.None)
        {
            game.Tap("Ad/スキップ");
        }
        else if (fault == ForcedFault.AdNotReady)
        {
            game.Run(1);
            Assert.False(game.CanTap(offer.Button) || game.CanTap("メニュー"));
            Assert.True(game.ShowsText("よみこみ中"));
            game.Back();
        }

        // The offer's own words win whatever the fault. "extra plays" shows its own text even
        // after a skip, while "map" shows the skip text under None and the loading text under
        // AdNotReady.
        var message = offer.Message ?? (fault == ForcedFault.None ? Skipped : NotLoaded);
        game.WaitUntil(() => game.ShowsText(message), what: message);
        Assert.False(game.ShowsText("よみこみ中") || game.Shows("AdCards"));
        Assert.Single(game.VisibleLabels(), label => label.Text.Contains(message, StringComparison.Ordinal));
        // The general message and the offer's own message come in different windows, each with its
        // own button to close it.
        game.Tap(offer.Message is null ? "AdMessage/とじる" : "VideoFailed/OK");

        Assert.Equal(before, State());
        // Only a video that came on the screen counts, which is so for a skip and for AdFailed.
        // From 4, those lead to 5, and the other faults leave 4.
        Assert.Equal(watched + (fault is ForcedFault.None or ForcedFault.AdFailed ? 1 : 0), Watched());

        // The same screen is used again without being reopened, which shows that the failure left
        // no cool-down and no blocked button. The full view adds one more to the count: from 4 to
        // 6 after a skip, to 5 after AdNotReady.
        network.Fault = ForcedFault.None;
        game.WatchVideo(offer.Button);
        offer.Succeeded(game);
        Assert.Equal(watched + (fault is ForcedFault.None or ForcedFault.AdFailed ? 2 : 1), Watched());
    }

    /// <summary>A quit while a video is being fetched or shown leaves nothing granted, owed, counted or cooled down.</summary>
    [Theory]
    [InlineData("map", ForcedFault.AdNotReady)]
    [InlineData("map", ForcedFault.None)]
    [InlineData("result", ForcedFault.None)]
    [InlineData("prize result", ForcedFault.None)]
    [InlineData("boost", ForcedFault.None)]
    [InlineData("extra plays", ForcedFault.None)]
    internal void A_quit_before_the_video_ends_leaves_the_save_as_it_was(string offerName, ForcedFault fault)
    {
        var offer = Offers[offerName];
        using var game = offer.Open();
        ((SimulatedNetwork)Host.Current.Service<IReachability>()).Fault = fault;
        var (before, watched) = (State(), Watched());

        game.Tap(offer.Button);
        game.Run(1);
        // Makes sure that the quit falls in the intended phase: on the running video, or on the
        // wait for one that is not ready.
        Assert.True(game.Shows(fault == ForcedFault.None ? "Ad" : "VideoWait"));
        game.KillAndRestart();
        game.WaitForTitle();

        Assert.Equal((before, watched), (State(), Watched()));
    }

    private static GameRun Result(SceneType scene, string stageID)
    {
        var game = PreparedResult.Open(scene, stageID, static (_, _) => { });
        game.WatchResult();
        return game;
    }

    /// <summary>
    /// The failure check asks that these same cards are absent, so they tell a granted reward from
    /// a refused one.
    /// </summary>
    private static void CardsOpened(GameRun game) => game.WaitFor("AdCards");

    private static long Watched() => Saved.GetGamePlayData(MissionDatas.TermType.Total).ShowADSCount;

    /// <summary>
    /// One string of all that a video could grant, owe or cool down, so that an equality check
    /// covers it and a failure prints both sides. A new kind of reward must be added here, or the
    /// tests will not notice it being granted wrongly.
    /// </summary>
    private static string State() => string.Join(
        ",",
        [
            Saved.UserData.OwedAdsRewardID,
            Saved.GetTickTime(TimeType.AreaMapItemADS),
            Saved.GetTickTime(TimeType.IncreaseCharacterADS),
            .. Saved.GetItemStocks().Items.Select(static stock => $"{stock.Type}:{stock.Amount}"),
            .. Saved.UserData.CharacterStock.Characters.Select(static held => $"{held.ID}:{held.Amount}"),
            .. Saved.FindPrizeDatas("0300010000").SelectMany(static prize => prize.RewardItems.Select(static reward => reward.ID)),
        ]);

    /// <summary>
    /// A null Message means that the general texts and their window are expected.
    /// </summary>
    private sealed record Offer(Func<GameRun> Open, string Button, Action<GameRun> Succeeded, string? Message);
}
