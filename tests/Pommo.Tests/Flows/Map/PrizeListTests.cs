/*
 * Tests the prize stage list and the detail page of one stage: paging through its laps, drawing
 * its prizes again after a video, and playing it for a ticket. OpenDetail prepares the common
 * start, with two areas cleared, no tickets and the detail page open. The prizes are read both
 * from the screen and from UserDataController.FindPrizeDatas, so the tests compare what is shown
 * with what is saved.
 */
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.UI;
using Pommo.UI.PrizeSelect;
using static Pommo.GameData.ItemStocks;

namespace Pommo.Tests.Flows.Map;

public sealed class PrizeListTests
{
    private const string Stage = "0300010000";

    [Fact]
    public void Lists_the_cleared_areas_and_pages_through_three_laps()
    {
        using var game = OpenDetail();
        var lap = Main.Instance.UserDataController.FindPrizeDatas(Stage);

        // The order matters: the stage of the area cleared last stands first.
        Assert.Equal(["0300020000", Stage], game.World.Scenes.FindAll<ChallengePrizeStageListItem>().Select(item => item.SceneObject.Name));
        Assert.False(game.Shows("PreviousLap"));
        game.Tap("NextLap");
        game.Tap("NextLap");
        Assert.False(game.Shows("NextLap"));
        // The third lap continues the count of the first two. Its first prize is number 11, so a
        // lap holds five (2 × 5 + 1), and its score is two full laps plus the first border: with
        // borders from 20 to 100 that would be x220.
        Assert.Equal(("11", $"x{2 * lap[^1].Boarder + lap[0].Boarder}"), (game.TextOf("Prizes/Number"), game.TextOf("Prizes/Count")));
    }

    [Fact]
    public void Only_a_watched_video_draws_the_prizes_again()
    {
        using var game = OpenDetail();
        var drawn = Main.Instance.UserDataController.FindPrizeDatas(Stage);

        game.Tap("いれかえ");
        game.Tap("スキップ");
        game.Tap("VideoFailed/OK");
        // Compares references, since a new draw could by chance hold equal prizes; the skipped
        // video must leave the very same list in place.
        Assert.Same(drawn, Main.Instance.UserDataController.FindPrizeDatas(Stage));

        game.Tap("いれかえ");
        // Without a skip the video runs to its end, and a different list object marks the new
        // draw.
        game.WaitUntil(() => Main.Instance.UserDataController.FindPrizeDatas(Stage) != drawn);
        var redrawn = Prizes();
        game.KillAndRestart();
        // Compares reward IDs in order, because the lists read before and after a restart need not
        // be the same objects.
        Assert.Equal(redrawn, Prizes());

        static string[] Prizes() =>
        [
            .. Main.Instance.UserDataController.FindPrizeDatas(Stage)
                .SelectMany(static prize => prize.RewardItems.Select(static reward => reward.ID)),
        ];
    }

    [Fact]
    public void Starts_for_a_ticket_and_no_life_and_comes_back_through_its_prize_cards()
    {
        using var game = OpenDetail();
        var saved = Main.Instance.UserDataController;

        // With no ticket the button only names the reason; the one ticket granted next is what
        // lets the same tap start the play.
        game.Tap("あそぶ");
        Assert.Contains("チケット", game.TextOf("Reasons"), StringComparison.Ordinal);
        game.Back();
        saved.SetItemStock(ItemType.ChallengeTicket, 1, isNew: false);
        game.Tap("あそぶ");

        game.WaitForScene(nameof(SceneType.ChallengePrize));
        // The ticket is spent and the life count stays at five.
        Assert.Equal((0, 5), (saved.GetItemStock(ItemType.ChallengeTicket), saved.UserData.Life));

        new StagePlay(game).PlayToResult(SceneType.ChallengePrizeResult);
        game.WatchResult();
        Assert.NotEmpty(game.World.Scenes.FindAll<ChallengePrizeItemUI>());
        game.Tap("つぎへ");
        game.WaitForScene(nameof(SceneType.ChallengePrizeStageSelect));

        // The start switched the footer off.
        game.Tap("マップ");
        game.WaitForMap();
    }

    /// <summary>
    /// Hands the running game to the caller, who has to dispose of it. The ticket stock is set to
    /// zero so that no test depends on what a new save holds.
    /// </summary>
    private static GameRun OpenDetail()
    {
        var game = Progress.OnMap(static saved =>
        {
            Progress.ClearAreas(2);
            saved.SetItemStock(ItemType.ChallengeTicket, 0, isNew: false);
        });
        game.Tap("プライズ");
        game.Tap(Stage);
        return game;
    }
}
