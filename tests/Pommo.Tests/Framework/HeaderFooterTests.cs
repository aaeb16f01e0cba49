/*
 * Checks the header and footer bars against the saved state and the taps on their tabs. Each test
 * starts with the bars brought in over the title, changes the save or taps a tab, and lets frames
 * pass before it reads labels or gauge widths where the bars have to catch up. A change of scene
 * is judged by what the current scene's processor has been told to load next, so the target screen
 * need not open.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Playtest;
using Pommo.Transitions;
using Pommo.UI;

namespace Pommo.Tests.Framework;

/// <summary>The bars are called in over the title, so that these tests depend on no other screen.</summary>
public sealed class HeaderFooterTests
{
    private static UserDataController Player => Main.Instance.UserDataController;

    private static FooterUIController Footer => HeaderFooterUIManager.Instance.FooterUIController;

    [Fact]
    public void The_header_follows_the_saved_state_and_the_rank_button_tells_the_experience()
    {
        using var game = StartWithBars();
        var header = HeaderFooterUIManager.Instance.HeaderUIController;
        Assert.False(game.Shows("Countdown"));

        // With 100 points needed for the next rank, 25 fill a quarter of the gauge; 40 of 100
        // ticket pieces fill 0.4 of the other.
        Player.AddExperiencePoint(25);
        Player.SetItemStock(ItemStocks.ItemType.LocalCurrency, 1250, false);
        Player.SetItemStock(ItemStocks.ItemType.ChallengeTicketPieces, 40, false);
        // Spending a life is what brings up the countdown, which was absent above.
        Player.PayLife();
        game.Step(2);

        Assert.Equal(("1250", "40/100"), (game.TextOf("Coins"), game.TextOf("Header/Pieces")));
        Assert.Equal(0.25f, ShareOf(header.UserRankGaugeMask), 0.001f);
        Assert.Equal(0.4f, ShareOf(header.TicketGaugeRectTransfrom), 0.001f);
        Assert.Matches(@"^\d\d:\d\d$", game.TextOf("Countdown"));

        game.Tap("Header/Rank");
        Assert.Equal("Rank: 1\n EXP: 25/100", game.TextOf("RankPanel"));
        // Back must close the panel and stop there, without also opening the window that asks
        // about quitting.
        game.Back();
        Assert.False(game.Shows("RankPanel") || game.Shows("QuitWindow"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_the_top_rank_the_gauge_is_full_whatever_it_showed_before(bool stopsJustShort)
    {
        using var game = StartWithBars();
        var (top, mask) = (Player.GetMaxUserRank(), HeaderFooterUIManager.Instance.HeaderUIController.UserRankGaugeMask);
        if (stopsJustShort)
        {
            // Ten points past that figure leave the gauge almost empty but not at zero, so the
            // later step has to widen a gauge that has already been drawn.
            Player.AddExperiencePoint(ExperienceOf(top - 1) + 10);
            game.Step(2);
            Assert.InRange(ShareOf(mask), 0.001f, 0.1f);
        }

        // The points already held are taken off, so both cases end at the same total, 500 past the
        // top rank's figure. Without a next rank to measure against, the gauge must read as full.
        Player.AddExperiencePoint(ExperienceOf(top) + 500 - Player.RankExperiencePoint);
        game.Step(2);

        Assert.Equal(top, Player.GetUserRank());
        Assert.Equal(1, ShareOf(mask), 0.001f);
    }

    [Fact]
    public void The_prize_tab_opens_with_the_first_cleared_area_and_is_marked_until_it_is_visited()
    {
        using var game = StartWithBars();
        // Fetched before any tap, so that the same object can be asked before and after whether
        // its scene is ending.
        var processor = Main.Instance.CurrentScene!.Processor!;
        game.Tap("プライズ");
        // With no area cleared, the tab neither leaves the scene nor carries a badge.
        Assert.False(processor.IsEnding || game.Shows("プライズ/Badge"));

        ClearFirstArea();
        game.WaitFor("プライズ/Badge");
        game.Tap("プライズ");

        Assert.True(processor.IsEnding);
        Assert.Equal(SceneType.ChallengePrizeStageSelect, processor.NextLoadSceneType);
        Assert.Equal(TransitionType.InnerSimpleImage, processor.TransitionType);
        Assert.False(game.Shows("プライズ/Badge"));
    }

    [Fact]
    public void The_selected_tab_ignores_presses_until_the_selection_is_cleared()
    {
        using var game = StartWithBars();
        var processor = Main.Instance.CurrentScene!.Processor!;
        // StartWithBars has selected the map tab, so this press falls on the tab that is already
        // chosen.
        game.Tap("マップ");
        Assert.False(processor.IsEnding);

        Footer.ClearSelection();
        // The plate marks the selected tab and may take some frames to go, so the second tap waits
        // for it.
        game.WaitUntilGone("マップ/Plate");
        game.Tap("マップ");

        Assert.Equal((true, SceneType.AreaMap), (processor.IsEnding, processor.NextLoadSceneType));
    }

    [Fact]
    public void A_tab_with_an_unseen_cut_scene_plays_that_first()
    {
        using var game = StartWithBars();
        Footer.GetButtonInfo(SceneType.Shop)!.CutSceneID = "01001";

        game.Tap("ショップ");

        // The tab leads to the cut scene first, and the packet carries the scene to go on to, here
        // the shop. Without it the cut scene would not know where to return.
        var packet = Main.Instance.SceneLoader
            .GetParameterFromPrevScenePacketManager<AreaCutSceneDataPacket>(null, AreaCutSceneDataPacket.AREA_CUT_SCENE_DATA_PACKET);
        Assert.Equal(SceneType.AreaCutScene, Main.Instance.CurrentScene!.Processor!.NextLoadSceneType);
        Assert.Equal(("01001", SceneType.Shop), (packet?.DirectionIDs, packet?.ReturnSceneType));
    }

    [Fact(DisableParallelization = true)]
    public void Shown_bars_stay_still_when_shown_again_and_allocate_nothing()
    {
        using var game = StartWithBars();
        var place = game.CentreOf("Coins");
        ClearFirstArea();
        HeaderFooterUIManager.Instance.Show(HeaderFooterUIManager.UIType.Both);
        // These frames would show a bar that slides in anew away from its place, and they keep the
        // work of the repeated Show out of the measured frame.
        game.Step(3);
        Assert.Equal(place, game.CentreOf("Coins"));

        // The title's script allocates by itself.
        Main.Instance.CurrentScene!.Enabled = false;
        // The counter covers this thread alone, so it sees the frame's work only as far as the
        // step runs on the calling thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.World.Step(GameRun.FrameTime);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The order matters: the title must be up first, the tab is selected before the bars appear,
    /// and the half second lets them come to rest so that positions and taps hold.
    /// </summary>
    private static GameRun StartWithBars()
    {
        var game = new GameRun();
        game.WaitForTitle();
        Assert.False(game.Shows("Coins") || game.Shows("マップ"));

        Footer.SetSelectButton(SceneType.AreaMap);
        HeaderFooterUIManager.Instance.Show(HeaderFooterUIManager.UIType.Both);
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// A gauge is drawn by narrowing its mask inside its parent, so the ratio of the widths is the
    /// share shown: 25 wide in 100 gives 0.25.
    /// </summary>
    private static float ShareOf(UiRect mask) => mask.Width / ((UiRect)mask.Parent!).Width;

    private static int ExperienceOf(int rank) => Main.Instance.RankExperienceDataManager.GetParmFromInt(rank)!.ExperiencePoint;

    /// <summary>
    /// Writes straight to the save and tells no one, so the footer has to find the change by itself
    /// in a later frame.
    /// </summary>
    private static void ClearFirstArea() => Player.FindAreaData("0001", MissionDatas.TermType.Total)!.IsClear = true;
}
