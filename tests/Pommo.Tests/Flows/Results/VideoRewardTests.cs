/*
 * Checks that a rewarded video pays out once, on the map and on the result screens, even when it
 * is skipped, fails or is followed by a quit. The tests share one method: `Holdings` takes a
 * snapshot of item and character amounts before and after, and the difference shows what was
 * gained. `Saved` looks up the user data through `Main.Instance` at each use, so it also serves
 * after `KillAndRestart`. The map's offer has a cool-down of its own, which a video watched on a
 * result must not start.
 */
using Pommo.Engine.Platform;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest;
using Pommo.Scenes.Platform;
using Pommo.UI;

namespace Pommo.Tests.Flows.Results;

public sealed class VideoRewardTests
{
    private const string MapOffer = "プレゼント";
    private const string ResultOffer = "動画でボーナス";

    private static UserDataController Saved => Main.Instance.UserDataController;

    [Fact]
    public void A_finished_video_gives_one_card_which_is_saved_at_once_and_starts_the_cool_down()
    {
        using var game = Progress.OnMap();
        var before = Holdings();
        game.WatchVideo(MapOffer);
        game.WaitFor("AdCards");
        // Until a card is chosen there is no way to confirm, and nothing has been added yet.
        Assert.False(game.Shows("AdCards/OK"));
        Assert.Equal(before, Holdings());

        game.Tap("Card3");
        Assert.False(game.CanTap("Card1"));
        // The snapshot is taken before OK is tapped, so the reward has to be granted by the
        // turning of the card and not by the closing of the window.
        var after = Holdings();
        // The snapshots are subtracted place by place and exactly one place may differ. For
        // example, [5, 0, 2] before and [5, 0, 3] after give [0, 0, 1], a gain of 1.
        var gain = Assert.Single(after.Zip(before, static (now, then) => now - then), static change => change != 0);
        game.Tap("AdCards/OK");
        game.Step();
        // OK has closed the window by now, so inactive objects are searched as well.
        var window = game.World.Scenes.Root.GetInChildren<AdsUI>(includeInactive: true)!;
        Assert.All(window._rewards, card => Assert.Equal($"x{gain}", card._amount.Text));
        Assert.False(game.CanTap(MapOffer));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", game.TextOf("CoolDown"));

        var interval = TimeSpan.FromSeconds(Main.Instance.GameSettingData.ItemAdsIntervalTime);
        // The time away stops 20 seconds short of the cool-down. The offer is thus still locked
        // after the restart, and the 20 seconds run below open it.
        game.KillAndRestart(away: interval - TimeSpan.FromSeconds(20));
        game.Tap("スタート");
        game.WaitForMap();
        Assert.Equal(after, Holdings());
        Assert.False(game.CanTap(MapOffer));

        game.Run(20);
        game.WatchVideo(MapOffer);
        game.Run(0.5f);
        Assert.True(game.CanTap("Card3") && game.ShowsText("えらんでね"));
        // A second set of cards must start face down, with no front or OK button left over from
        // the first.
        Assert.False(game.Shows("Cards/Front") || game.Shows("AdCards/OK"));
    }

    [Theory]
    [InlineData(ForcedFault.None, "スキップされました")]
    [InlineData(ForcedFault.AdFailed, "読み込めませんでした")]
    internal void A_skipped_or_failed_video_gives_only_its_message(ForcedFault fault, string message)
    {
        using var game = Progress.OnMap();
        ((SimulatedNetwork)Host.Current.Service<IReachability>()).Fault = fault;
        var before = Holdings();
        game.Tap(MapOffer);
        // Without a fault the video plays and the player skips it. With a failed one there is
        // nothing to skip, and the message comes by itself.
        if (fault == ForcedFault.None)
        {
            game.Tap("Ad/スキップ");
        }

        game.WaitUntil(() => game.ShowsText(message));
        Assert.False(game.Shows("AdCards"));
        game.Tap("AdMessage/とじる");
        Assert.Equal(before, Holdings());
        // The offer can be tapped again at once, so neither case has started the cool-down.
        Assert.True(game.CanTap(MapOffer) && game.CanTap("ショップ"));
    }

    [Theory]
    [InlineData(SceneType.SinglePlayResult, "0000010000")]
    [InlineData(SceneType.ChallengePrizeResult, "0300010000")]
    internal void A_result_offers_one_video_and_leaves_the_maps_offer_alone(SceneType scene, string stageID)
    {
        using var game = PreparedResult.Open(scene, stageID, static (_, _) => { });
        game.WatchResult();
        var before = Holdings();
        game.WatchVideo(ResultOffer);
        game.Tap("Card1");
        game.Tap("AdCards/OK");

        Assert.NotEqual(before, Holdings());
        Assert.False(game.CanTap(ResultOffer));
        // The map offer's time record is still zero, so no cool-down has begun there, although the
        // offer on the result is used up.
        Assert.Equal(0, Saved.GetTickTime(TimeRecordData.TimeType.AreaMapItemADS));
    }

    /// <summary>
    /// The game is quit on the cards of a video watched to its end, before one is taken or as it turns. The next start holds the
    /// reward once, has counted the video, and the map's offer cools down.
    /// </summary>
    [Theory]
    [InlineData(SceneType.AreaMap, false)]
    [InlineData(SceneType.AreaMap, true)]
    [InlineData(SceneType.SinglePlayResult, false)]
    [InlineData(SceneType.SinglePlayResult, true)]
    [InlineData(SceneType.ChallengePrizeResult, false)]
    [InlineData(SceneType.ChallengePrizeResult, true)]
    internal void A_watched_videos_reward_outlives_a_quit_on_its_cards(SceneType offeredOn, bool taken)
    {
        // On the map no stage is opened and this value goes unused.
        var stageID = offeredOn == SceneType.SinglePlayResult ? "0000010000" : "0300010000";
        using var game = offeredOn == SceneType.AreaMap
            ? Progress.OnMap()
            : PreparedResult.Open(offeredOn, stageID, static (_, _) => Progress.SeeStories());
        if (offeredOn != SceneType.AreaMap)
        {
            game.WatchResult();
        }

        var (before, watched) = (Holdings(), Watched());
        game.WatchVideo(offeredOn == SceneType.AreaMap ? MapOffer : ResultOffer);
        game.WaitFor("AdCards");
        // The amount is read off the first card before any is taken, which works because the cards
        // carry the same amount whichever is chosen.
        var shown = game.World.Scenes.Root.GetInChildren<AdsUI>(includeInactive: true)!._rewards[0]._amount.Text;
        if (taken)
        {
            game.Tap("Card2");
        }

        // Both restarts are measured against the snapshot from before the video. A reward granted
        // again on the second start would show as a doubled gain, and a video counted again would
        // break `watched + 1`.
        for (var start = 0; start < 2; start++)
        {
            game.KillAndRestart();
            game.StartFromTitle();
            var gain = Assert.Single(Holdings().Zip(before, static (now, then) => now - then), static change => change != 0);
            Assert.Equal((shown, watched + 1), ($"x{gain}", Watched()));
            // Only a video offered on the map locks the map's offer; one from a result leaves it
            // open.
            Assert.Equal(offeredOn != SceneType.AreaMap, game.CanTap(MapOffer));
        }
    }

    private static long Watched() => Saved.GetGamePlayData(MissionDatas.TermType.Total).ShowADSCount;

    /// <summary>
    /// Items come first and characters after them, because a card can hold either. Comparing two
    /// snapshots place by place relies on both lists keeping their length and order.
    /// </summary>
    private static long[] Holdings() =>
    [
        .. Saved.GetItemStocks().Items.Select(stock => stock.Amount),
        .. Saved.UserData.CharacterStock.Characters.Select(held => held.Amount),
    ];
}
