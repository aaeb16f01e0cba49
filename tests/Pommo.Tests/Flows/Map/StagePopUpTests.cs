/*
 * Tests the pop-up that opens from a stage icon, and what a play started there costs. The tests
 * begin on the map through Progress.OnMap, whose callback sets up the save, then open a stage and
 * read the pop-up's record, boosts and reasons or go on into the play. Many of them check twice,
 * on the screen and in the save through Saved. Lives, cool-downs and daily reports depend on the
 * time, so the clock is moved by KillAndRestart, Minimise or WallClock instead of waiting.
 */
using Pommo.Engine.Platform;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Processor;
using Pommo.Transitions;
using Pommo.UI;
using static Pommo.GameData.ItemStocks;

namespace Pommo.Tests.Flows.Map;

public sealed class StagePopUpTests
{
    private const string First = "0000010000";

    /// <summary>
    /// Looked up at each use rather than kept, so that a test which restarts the game reads the
    /// controller in use afterwards.
    /// </summary>
    private static UserDataController Saved => Main.Instance.UserDataController;

    [Fact]
    public void Shows_the_record_of_whichever_stage_is_opened()
    {
        using var game = Progress.OnMap(static _ => Progress.Clear(First, ScoreRankType.BRank, missions: 2));
        var stage = Main.Instance.StageDataManager.GetParam(First)!;

        game.OpenStage(First);
        Assert.Equal((stage.RankBBorder + 120, 2, "B"), Record());
        // The border is padded to nine digits in groups of three: 50000 would read 000,050,000.
        Assert.Equal($"{stage.RankABorder:000,000,000}", game.TextOf("BorderA"));
        game.Tap("StagePopUp/ランク");
        game.Run(0.5f);
        // A B rank counts as reaching C as well, but not A.
        Assert.Equal((false, true, true), (game.Shows("RankA/Reached"), game.Shows("RankB/Reached"), game.Shows("RankC/Reached")));
        game.Tap("とじる");
        game.Tap("StagePopUp/ミッション");
        game.Run(0.5f);
        Assert.Equal(2, game.FindAll("StageMissions/Success").Count());
        game.Tap("とじる");
        // Opens the description twice, as rows added again at the second opening would make six
        // instead of three.
        for (var opening = 0; opening < 2; opening++)
        {
            game.Tap("せつめい");
            Assert.Equal(3, game.FindAll("StageDescription/Item").Count());
            game.Tap("とじる");
        }

        game.Tap("StagePopUp/Close");
        game.OpenStage("0000010001");
        // A stage without a clear must show nothing of the stage opened before it.
        Assert.Equal((0, 0, "None"), Record());

        (int, int, string) Record()
        {
            game.Run(0.5f);
            return (
                game.Component<ImmediateNumberUI>().CurrentNum,
                game.FindAll("StagePopUp/Star").Count(),
                game.WaitFor("StagePopUp/Medal").Children.Single(medal => medal.IsActive).Name);
        }
    }

    /// <summary>
    /// The score is saved as a long but drawn no higher than 2147483647, the largest int, so
    /// long.MaxValue gives the same digits as that limit.
    /// </summary>
    [Theory]
    [InlineData(120, "120")]
    [InlineData(98_765_432, "98765432")]
    [InlineData(2_147_483_647, "2147483647")]
    [InlineData(long.MaxValue, "2147483647")]
    public void A_high_score_of_any_length_is_drawn_whole_beside_its_caption(long highScore, string drawn)
    {
        using var game = Progress.OnMap(_ => Saved.FindStageData(First, MissionDatas.TermType.Total)!.HighScore = highScore);

        game.OpenStage(First);
        game.Run(0.5f);

        var number = game.WaitFor("StagePopUp/HighScore").Require<ImmediateNumberUI>();
        var caption = game.VisibleLabels().Single(label => label.Text == "ハイスコア").UiRect.ScreenBounds;
        Assert.Equal(drawn, DigitPictures.Drawn(number));
        // The left edge of the digits must lie between the end of the caption and the right edge
        // of the pop-up, so a long number may not run into its caption.
        Assert.InRange(DigitPictures.Bounds(number).X, caption.Right, game.WaitFor("StagePopUp").UiRect.ScreenBounds.Right);
    }

    [Fact]
    public void A_play_costs_a_life_which_the_header_counts_back()
    {
        using var game = Progress.OnMap();

        game.StartStage(First);
        game.WaitForScene(nameof(SceneType.SinglePlay));
        // Comes back 20 seconds before the life is due. Reaching the map takes some of that, which
        // is why the countdown is expected to start with 00:1, that is 10 to 19 seconds, and why
        // 20 more seconds are enough to bring the life back.
        game.KillAndRestart(TimeSpan.FromSeconds(Main.Instance.GameSettingData.RecoveryLifeTime - 20));
        game.Tap("スタート");
        game.WaitForMap();

        Assert.Equal(4, Hearts());
        Assert.StartsWith("00:1", game.TextOf("Countdown"), StringComparison.Ordinal);
        game.Run(20);
        Assert.Equal((5, false), (Hearts(), game.Shows("Countdown")));

        int Hearts() => game.WaitFor("Lives").GetAllInChildren<Image>().Count(heart => heart.Sprite?.Name == "Heart");
    }

    [Fact]
    public void Lives_come_back_for_the_time_that_the_machine_slept_in_a_play()
    {
        using var game = Progress.OnMap();
        game.StartStage(First);
        game.WaitForScene(nameof(SceneType.SinglePlay));
        game.Run(1);
        Assert.Equal(4, Saved.UserData.Life);

        // Moves the clock in one jump in the middle of a play, with no restart and no return to
        // the map, so the running game has to notice the lost time by itself.
        game.WallClock.Now += TimeSpan.FromSeconds(Main.Instance.GameSettingData.RecoveryLifeTime);
        game.Run(1);
        Assert.Equal(UserData.MAX_LIFE, Saved.UserData.Life);
    }

    /// <summary>
    /// The time set back is added to what was left of the wait. One hour back gives 1:04 and some
    /// seconds, 25 hours stay in hours, and 2000 hours are 83 days and 8 hours, of which the text
    /// starts with the days.
    /// </summary>
    [Theory]
    [InlineData(-1, "1:04:")]
    [InlineData(-25, "25:04:")]
    [InlineData(-2000, "83日")]
    public void A_clock_set_back_by_hours_shows_them_or_days_in_the_time_to_the_next_life(int hours, string shown)
    {
        using var game = Progress.OnMap();

        game.StartStage(First);
        game.WaitForScene(nameof(SceneType.SinglePlay));
        game.KillAndRestart(TimeSpan.FromHours(hours));
        game.Tap("スタート");
        game.WaitForMap();

        // A clock set back must neither give a life nor take one.
        Assert.Equal(4, Saved.UserData.Life);
        Assert.StartsWith(shown, game.TextOf("Countdown"), StringComparison.Ordinal);
    }

    /// <summary>
    /// The patterns tell the reasons apart. With no lives the heart sentence comes first and more
    /// text follows on the next line; with only the friend at fault no heart is mentioned; with
    /// both, the friend comes first and a blank line divides them. The (?s) lets the dot cross line
    /// breaks.
    /// </summary>
    [Theory]
    [InlineData(0, "c0001", "^ハート[^。]*。\n[^\n]")]
    [InlineData(5, "c0002", "^このなかま[^ハ]*$")]
    [InlineData(0, "c0002", "(?s)^このなかま.*\n\nハート")]
    public void Says_why_a_stage_cannot_be_played(int lives, string character, string reasons)
    {
        using var game = Progress.OnMap(saved => saved.EquipCharacterID = character);
        game.OpenStage(First);
        // Lives are set once the pop-up is open, so the check has to happen when the play button
        // is pressed.
        Saved.UserData.Life = lives;

        game.Tap("あそぶ");

        Assert.Matches(reasons, game.TextOf("Reasons"));
        game.Run(1);
        // After a second the game is still on the map and the lives are unchanged, so the refusal
        // costs nothing.
        Assert.Equal((nameof(SceneType.AreaMap), lives), (game.SceneName, Saved.UserData.Life));
    }

    [Fact]
    public void A_boost_that_was_left_on_shows_on_when_the_map_is_entered_again()
    {
        using var game = Progress.OnMap(static saved =>
        {
            Progress.ClearAreas(1);
            saved.SetItemStock(ItemType.ScoreUpTicket, 3, isNew: false);
        });
        game.OpenStage(First);
        // Only score tickets were granted, so the other boost has nothing to spend and cannot be
        // switched on.
        Assert.False(game.CanTap("ExperienceUp"));
        game.Tap("ScoreUp");
        game.Back();

        game.OpenStage("0000020000");

        // Switching on takes a ticket at once, from 3 to 2, and the choice carries over to another
        // stage. Switching off returns it, back to 3, and leaves no boost in stock.
        Assert.Equal((true, "2"), (game.WaitFor("ScoreUp").Require<Toggle>().IsOn, game.TextOf("ScoreUp/Tickets")));
        game.Tap("ScoreUp");
        Assert.Equal((0, "3"), (Saved.GetItemStock(ItemType.ScoreUp), game.TextOf("ScoreUp/Tickets")));
    }

    [Fact]
    public void A_watched_video_starts_a_free_play_with_a_boost_and_a_skipped_one_nothing()
    {
        using var game = Progress.OnMap();
        game.OpenStage(First);
        Saved.UserData.Life = 0;

        game.Tap("ブースト");
        game.Tap("スキップ");
        game.Tap("とじる");
        Assert.False(Saved.HasLife);

        game.Tap("ブースト");
        game.Tap("Card2");
        game.Tap("AdCards/OK");
        game.WaitForScene(nameof(SceneType.SinglePlay));
        // Which boost the card gives is left open; exactly one of them must be in stock, once.
        Assert.Single(PlayItems.GetCanTakeBoostItems(MasterData.StageDatas.GameType.Solo), boost => Saved.GetItemStock(boost) == 1);
    }

    /// <summary>
    /// The cards of a video for a boost are closed, which starts the play, or the game is quit on them: before one is taken, or as
    /// it turns. The next stage to be opened then starts with the boost switched on. Either way the play costs no life, and its boost
    /// none of the player's tickets.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boost_from_a_video_and_its_free_play_spend_none_of_the_players_tickets_or_lives(bool? quitWhenTaken)
    {
        const long Tickets = 3;
        const string Stage = "0000020000";
        var boosts = PlayItems.GetCanTakeBoostItems(MasterData.StageDatas.GameType.Solo);
        using var game = Progress.OnMap(saved =>
        {
            Progress.ClearAreas(1);
            // Gives tickets for each boost, because the card may yield any of these and the test
            // must notice a ticket spent on whichever it is.
            Array.ForEach(boosts, boost => saved.SetItemStock(Ticket(boost), Tickets, isNew: false));
        });
        game.OpenStage(Stage);
        var lives = Saved.UserData.Life;

        game.Tap("ブースト");
        game.WaitFor("AdCards");
        // Null and true both take a card; false quits while the cards are still untouched.
        if (quitWhenTaken != false)
        {
            game.Tap("Card2");
        }

        // Null closes the cards, which starts the play. The other two cases kill the game right
        // here, so the gift has to survive through the save and show as one boost switched on.
        if (quitWhenTaken is null)
        {
            game.Tap("AdCards/OK");
        }
        else
        {
            game.KillAndRestart();
            game.StartFromTitle();
            game.OpenStage(Stage);
            Assert.Single(boosts, boost => game.WaitFor($"{boost}").Require<Toggle>().IsOn);
            game.Tap("あそぶ");
        }

        var stage = new StagePlay(game);
        var given = Assert.Single(boosts, boost => Saved.GetItemStock(boost) == 1);
        // Checked once the play has begun, when an ordinary start would already have taken a life.
        Assert.Equal(lives, Saved.UserData.Life);
        game.Tap("Pause");
        game.Tap("PauseWindow/リタイア");
        game.Tap("RetireWindow/あきらめる");
        // The play has to be saved before the stocks are compared, as giving up is what ends it
        // here.
        stage.WaitUntilSaved();
        game.WaitForMap();

        // The given boost is used up with the play, while the tickets of all boosts are still at
        // three.
        Assert.All(boosts, boost => Assert.Equal((0L, Tickets), (Saved.GetItemStock(boost), Saved.GetItemStock(Ticket(boost)))));
        game.OpenStage(Stage);
        Assert.Equal($"{Tickets}", game.TextOf($"{given}/Tickets"));

        static ItemType Ticket(ItemType boost) => ItemTypeConverter.Instance.ToBuyTicket(boost);
    }

    [Fact]
    public void The_maps_video_cools_down_after_its_cards()
    {
        using var game = Progress.OnMap();

        game.Tap("プレゼント");
        game.Tap("Card1");
        game.Tap("AdCards/OK");

        Assert.False(game.CanTap("プレゼント"));
        // Spends the whole interval minimised, so the cool-down must count time away; one second
        // is then enough for the button to return.
        game.Minimise(TimeSpan.FromSeconds(Main.Instance.GameSettingData.ItemAdsIntervalTime));
        game.WaitUntil(() => game.CanTap("プレゼント"), seconds: 1);
    }

    [Fact]
    public void The_secret_stage_promises_no_rewards_not_even_those_of_the_stage_before()
    {
        using var game = Progress.OnMap(static _ => Progress.ClearAreas(1));
        // The secret stage stands between two openings of a stage with rewards: the second pass
        // shows that old rewards are cleared away, the third that they come back.
        foreach (var (stage, hasRewards) in ((string, bool)[])[(First, true), ("0400011000", false), (First, true)])
        {
            game.OpenStage(stage);
            foreach (var window in (string[])["ランク", "ミッション", "せつめい"])
            {
                game.Tap($"StagePopUp/{window}");
                game.Run(0.5f);
                Assert.Equal(hasRewards, !game.Shows("Nothing"));
                game.Tap("とじる");
            }

            game.Tap("StagePopUp/Close");
        }
    }

    [Fact]
    public void A_long_press_on_a_boost_explains_it_until_the_release()
    {
        using var game = Progress.OnMap();
        game.OpenStage(First);
        game.Run(0.5f);

        game.Press(game.CentreOf("LocalCurrencyUp"));
        game.Run(0.3f);
        // After 0.3 seconds the press is still too short. The text is then asked for without
        // another Run, so TextOf waits for the tooltip to appear.
        Assert.False(game.Shows("ToolTip"));
        Assert.Equal(ItemLook.FindItem("2000001").DetailsLabel, game.TextOf("ToolTip"));

        game.Release();
        game.WaitUntilGone("ToolTip", seconds: 2);
    }

    /// <summary>
    /// Of nine items held, a limit of 3 lets three into the play, while -1 means no limit and takes
    /// all nine. The number of cleared areas decides the transition: none gives SimpleImage, one
    /// gives MemorySimpleIamge.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3, TransitionType.SimpleImage)]
    [InlineData(1, -1, 9, TransitionType.MemorySimpleIamge)]
    internal void A_play_takes_its_items_within_the_limit_and_one_of_a_friend_who_is_not_free(
        int areas, int limit, int taken, TransitionType transition)
    {
        using var game = Progress.OnMap(saved =>
        {
            var ticket = ItemTypeConverter.Instance.ToBuyTicket(ItemType.SpAttack1x1);
            Main.Instance.GameSettingData.InGameItemLimits = [new() { ID = ItemTypeConverter.Instance.ToItemID(ticket), Count = limit }];
            saved.SetItemStock(ticket, 9, isNew: false);
            saved.AddCharacterStock("c0002", 2);
            saved.EquipCharacterID = "c0002";
            Progress.ClearAreas(areas);
        });
        // Fetched before the start, because its TransitionType is read after the map has been
        // left.
        var map = AreaMapProcessor.Current!;

        game.StartStage(First);

        var packet = Main.Instance.SceneLoader.GetParameterFromPrevScenePacketManager<StageDataPacket>(
            null, StageDataPacket.STAGE_DATA_PACKET);
        Assert.Equal(("c0002", transition), (packet?.CharactorID, map.TransitionType));
        // The stock of the in-play item shows how many were taken, and the friend's amount drops
        // from two to one.
        Assert.Equal((taken, 1), (Saved.GetItemStock(ItemType.SpAttack1x1), Saved.GetEquipCharacterData()!.Amount));
    }

    [Fact]
    public void The_items_held_are_reported_at_the_first_play_and_then_once_a_day()
    {
        using var game = Progress.OnMap();
        // Each pair holds the hours that pass after the play and the reports expected in total by
        // then. The second play comes 22 hours after the first and adds none; the third comes 24
        // hours after it and brings the count to two. The final zero only restarts the game.
        foreach (var (hoursLater, reports) in ((int, int)[])[(22, 1), (2, 1), (0, 2)])
        {
            game.StartStage(First);
            var events = File.ReadAllLines(Path.Combine(game.DataFolder, LocalAnalytics.FILE_NAME));
            Assert.Equal(reports, events.Count(static line => line.Contains("af_item_have_2000001", StringComparison.Ordinal)));

            game.KillAndRestart(TimeSpan.FromHours(hoursLater));
            game.Tap("スタート");
        }
    }
}
