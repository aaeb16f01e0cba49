/*
 * Plays the tutorials and checks what each one allows, blocks, gives and saves. Tests mostly open
 * a lesson with Lessons.Open, let PlayTutorial or PlayTutorialUntil follow its instructions, and
 * in between make moves that the lesson should refuse or accept. TutorialMoves.Running is null
 * once no tutorial is active, which serves as the sign of completion. Saved data is read before
 * and after restarts to see what lasts. PlayTutorialUntil stops partway, so a test must finish the
 * lesson itself where it needs the ordinary game back.
 */
using Pommo.Actor;
using Pommo.Actor.Items;
using Pommo.Blocks;
using Pommo.Common;
using Pommo.Duel;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Processor.GameProcessor;
using Pommo.Scenes.Tutorials;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Tests.Flows.Tutorials;

/// <summary>What each tutorial asks for and gives.</summary>
public sealed class LessonTests
{
    public static TheoryData<string> All => WedgeTests.All;

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the data of the game then running.
    /// </summary>
    private static UserDataController Saved => Main.Instance.UserDataController;

    [Theory]
    [InlineData(Lessons.FirstPieces, 1.4f)]
    [InlineData(Lessons.FirstPieces, 3)]
    [InlineData(Lessons.Special, 3)]
    public void The_hand_allows_for_a_piece_that_hangs_above_the_pointer(string id, float height)
    {
        // The offset is set as part of opening the lesson, so the moves have to allow for it from
        // the first piece.
        using var game = Lessons.Open(id, () => Main.Instance.GameOptionData.TetriminoControlData.Offset = height);

        game.PlayTutorial();

        Assert.Null(TutorialMoves.Running);
    }

    [Theory]
    [MemberData(nameof(All))]
    public void A_completed_tutorial_does_not_come_back(string id)
    {
        using var game = Lessons.Open(id);
        Assert.Equal(id, TutorialMoves.Running?.TutorialID);
        game.PlayTutorial();
        // This lesson leads into a stage and returns until that stage is cleared, so playing the
        // tutorial alone would not complete it.
        if (id == Lessons.FirstStage)
        {
            new StagePlay(game).PlayToResult();
        }

        game.KillAndRestart();
        game.GoTo(id);

        Assert.Null(TutorialMoves.Running);
    }

    [Fact]
    public void The_way_to_the_first_stage_is_the_only_way_and_is_free_until_it_is_cleared()
    {
        using var game = Lessons.Open(Lessons.FirstStage);
        var lives = Saved.UserData.Life;
        // The first visit leaves the stage uncleared, so the second must meet the same tutorial
        // and again cost no life.
        for (var visit = 0; visit < 2; visit++)
        {
            // Run during the tutorial: among all buttons in the loaded scenes, exactly one may be
            // open to a tap. CanTap is given the path without its leading slash.
            game.PlayTutorial(() => Assert.Single(
                game.World.Scenes.FindAll<Button>(), button => game.CanTap(button.SceneObject.Path.TrimStart('/'))));
            game.WaitForScene(nameof(SceneType.SinglePlay));
            Assert.Equal((lives, false), (Saved.UserData.Life, Saved.UserData.HasFreeLife));
            game.Restart();
            game.GoTo(Lessons.FirstStage);
        }
    }

    [Fact]
    public void The_first_piece_drops_only_on_its_tile_and_the_second_only_when_turned_while_the_clock_stands()
    {
        using var game = Lessons.Open(Lessons.FirstPieces);
        var stage = new StagePlay(game);
        var (holder, timer) = ((TetriminoHolderController)stage.Holder(HolderID.TetriminoHolder1), stage.Data.GameTimer);
        game.WaitFor("Book");
        // Three seconds with the book open count towards the check further down that the clock
        // stood still.
        game.Run(3);
        game.PlayTutorialUntil(() => !game.Shows("Book"));

        stage.Tap(holder);
        // The tap must not turn the first piece, which is to be put as it is.
        Assert.Equal(PieceData.DirectionType.Up, holder.Tetrimino!.PieceData.CurrentDirection);
        // Drop gives the running total of pieces put, so a refused drop repeats the number before
        // it. The wrong slot and the wrong tile leave 0, and the right tile makes 1.
        Assert.Equal(0, Drop(stage.Holder(HolderID.TetriminoHolder2), new(2, 3)));
        Assert.Equal(0, Drop(holder, new(3, 3)));
        Assert.Equal(1, Drop(holder, new(2, 3)));
        // The second piece is on its right tile but not yet turned, so the total stays at 1.
        Assert.Equal(1, Drop(holder, new(3, 3)));
        // Three taps bring the piece to the direction asked for. After that (4, 3) is still
        // refused and (3, 3) accepted.
        for (var i = 0; i < 3; i++)
        {
            stage.Tap(holder);
        }

        Assert.Equal(1, Drop(holder, new(4, 3)));
        Assert.Equal(2, Drop(holder, new(3, 3)));
        Assert.True(stage.Play.Player.Status.IsInCombo);
        // The six drops alone ran the game for 15 seconds, of which the play's clock may have
        // counted at most 0.6.
        Assert.InRange(timer.NowTime, 0, 0.6f);

        game.PlayTutorial();
        game.Run(8);
        Assert.False(stage.Play.IsFinish);
        // With the lesson over, the clock runs again and the eight seconds count.
        Assert.True(timer.NowTime > 8);

        int Drop(HolderController from, Point2D tile)
        {
            stage.Drag(from, tile);
            game.Release();
            // Leaves time for the piece to land or go back before the total is read.
            game.Run(2.5f);
            return stage.Play.Player.Status.PutCount;
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_charge_is_a_gift_and_the_special_piece_drops_only_on_its_tile(int tickets)
    {
        const ItemStocks.ItemType ticket = ItemStocks.ItemType.SpAttackLevelUpTicket;
        using var game = GameRun.FromTitle();
        var stage = StagePlay.Enter(game, "0000010002", saved =>
        {
            // Marking the tutorial as not done makes it run in this stage. The ticket count is
            // fixed at 0 or 2, so the gift must come without a ticket and must use none up.
            saved.FindTutorial(Lessons.Special)!.IsComplete = false;
            saved.SetItemStock(ticket, tickets, isNew: false);
        });
        var status = stage.Play.Player.Status;
        game.PlayTutorialUntil(() => status.SpAttackExp >= 1);

        stage.Drag(stage.Holder(HolderID.SpTetriminoHolder), new(4, 6));
        game.Release();
        game.Run(2);
        // A refused special piece must leave the gauge full, or the lesson could not be finished.
        Assert.Equal((0, 1f), (status.PutCount, status.SpAttackExp));

        game.PlayTutorial();
        game.Run(3);
        Assert.Equal((1, false), (status.PutCount, stage.Play.IsFinish));
        // Giving up ends the play and has it saved, so the ticket count below is the one after a
        // whole play.
        game.Tap("Pause");
        game.Tap("PauseWindow/リタイア");
        game.Tap("RetireWindow/あきらめる");
        stage.WaitUntilSaved();
        Assert.Equal(tickets, Saved.GetItemStock(ticket));
    }

    /// <summary>
    /// The play is cut off once the gift has been given, before it is used or after: it neither costs a ticket nor gives one, and the
    /// tutorial comes back with its gift.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interrupted_play_charges_no_ticket_for_the_gift_nor_keeps_it(bool used)
    {
        const ItemStocks.ItemType ticket = ItemStocks.ItemType.SpAttackLevelUpTicket;
        const ItemStocks.ItemType gift = ItemStocks.ItemType.SpAttackLevelUp;
        using var game = Lessons.Open(Lessons.Special);
        var (status, tickets, lent) = (new StagePlay(game).Play.Player.Status, Saved.GetItemStock(ticket), Saved.GetItemStock(gift));
        // Stops at one of two moments: when the gift has just reached the stock, or when it has
        // been spent and the gauge is full.
        game.PlayTutorialUntil(() => used ? status.SpAttackExp >= 1 : Saved.GetItemStock(gift) > lent);

        game.KillAndRestart();
        game.WaitForTitle();
        // With no tickets at the start, a wrongly charged one might not show.
        Assert.NotEqual(0, tickets);
        Assert.Equal((tickets, 0), (Saved.GetItemStock(ticket), Saved.GetItemStock(gift)));

        game.GoTo(Lessons.Special);
        // The gift arrives a second time, so the interrupted lesson was not taken as done.
        game.PlayTutorialUntil(() => Saved.GetItemStock(gift) > lent);
    }

    [Fact]
    public void A_book_can_be_closed_only_once_its_last_page_was_seen()
    {
        using var game = Lessons.Open(Lessons.Characters);
        game.WaitUntil(() => game.CanTap("Pager/Right"));
        Assert.False(game.CanTap("Pager/Left"));
        // On each page before the last, closing is not offered and the footer cannot be used to
        // leave.
        while (game.CanTap("Pager/Right"))
        {
            Assert.False(game.Shows("Foot/とじる"));
            Assert.False(game.CanTap("Footer/マップ"));
            game.Tap("Pager/Right");
        }

        // Going back a page before closing shows that having seen the last page is enough; it need
        // not be the open one.
        game.Tap("Pager/Left");
        game.Tap("Foot/とじる");
        game.WaitUntil(() => game.CanTap("Footer/マップ"));
        Assert.True(Saved.IsCompleteTutorial(Lessons.Characters));
    }

    [Fact]
    public void The_duel_waits_for_a_slow_player_who_wins_it_and_then_the_match_is_an_ordinary_one()
    {
        using var game = Lessons.Open(Lessons.Duel);
        var stage = new StagePlay(game);
        var match = (MultiPlayProcessor)stage.Play;

        // Adds 15 idle seconds to the player's moves while the duel is on, long enough for a rival
        // that does not wait to put a piece.
        game.PlayTutorial(() => game.Run(match.DuelController!.IsStart ? 15 : 0));

        var duel = match.DuelController!;
        Assert.Equal((1, 1, 0), (duel.GetPlayerWinCount(PlayerType.I), match.Player.Status.PutCount, match.Enemy.Status.PutCount));
        // The lesson's win must not leave a winner fixed for later duels.
        Assert.Equal(DuelController.OverrideWinnerType.None, duel.OverideWinner);
        // The rival put nothing during the lesson, so a first piece shows that it plays again.
        game.WaitUntil(() => match.Enemy.Status.PutCount > 0);
        stage.PlayUntil(new GoodPlayer(), () => match.Player.Status.PutCount > 1);
        Assert.False(match.IsFinish);
    }

    /// <summary>The versus item's slot is one of the player's slots, which the duel lesson switches off while the rival charges.</summary>
    [Fact]
    public void The_versus_item_waits_while_the_rival_is_about_to_challenge_and_can_be_used_after_the_lesson()
    {
        using var game = Lessons.Open(Lessons.Duel);
        var stage = new StagePlay(game);
        var (match, own) = ((MultiPlayProcessor)stage.Play, stage.Play.Player.Status);
        game.PlayTutorialUntil(() => game.Shows("Guide/Intro"));
        game.Tap($"Guide/{Guide.NextButton}");

        // The lesson lets the rival go with its gauge full; it is held back while the reel, which runs only on the play's clock, spins.
        game.WaitUntil(() => own.SpAttackExp > 1);
        var rival = (AIPlayerController)match.Enemy.OwnerController;
        rival.StopControll = true;
        // The item is in its slot by now, so the tap below fails because of the lesson and not for
        // lack of an item.
        var slot = stage.SpinFor(PlayerType.I, ItemType.ScoreUp);
        var score = own.Score;
        stage.Tap(slot);
        Assert.Equal((MultiPlayProcessor.GameMode.Normal, 0, score), (match.CurrentGameMode, own.UseSituationItemCount, own.Score));

        // The rival has to move again, as the lesson waits for its challenge.
        rival.StopControll = false;
        game.PlayTutorial();
        // The same slot with the same item now works, which shows that the first tap did not use
        // it up.
        stage.Tap(slot);
        Assert.Equal(1, own.UseSituationItemCount);
        Assert.True(own.Score > score);
    }

    [Fact]
    public void Only_an_upright_swipe_goes_to_the_ground_and_swipes_work_afterwards()
    {
        using var game = Lessons.Open(Lessons.Swipe);
        var map = game.WaitForMap();
        // The condition holds at its first check, so the lesson is left open with its request for
        // a swipe unanswered.
        game.PlayTutorialUntil(static () => true);

        game.Swipe(400, 0);
        Assert.Equal(GamePlayField.Cloud, map.Field);
        game.Swipe(0, -300);
        Assert.Equal(GamePlayField.Ground, map.Field);

        game.PlayTutorial();
        // The same upright swipe leads back to the clouds, so it switches between the two fields
        // once the lesson is over.
        game.Swipe(0, -300);
        Assert.Equal(GamePlayField.Cloud, map.Field);
    }
}
