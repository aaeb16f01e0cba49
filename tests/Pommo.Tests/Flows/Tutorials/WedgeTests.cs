/*
 * Plays each tutorial through with interference and checks that it still ends with the controls
 * working. Lessons opens a tutorial by id, TutorialMoves.Running is the one in progress, and the
 * game driver's PlayTutorial methods make its moves while calling back into the test. The first
 * theory meddles from that callback, and the second stops there to restart the game. The other
 * tests cover the duel's prize, two tutorials due together, a guide whose stage is missing and a
 * scene that is left midway. Progress is read from the saved user data, so it can be checked after
 * a restart.
 */
using Pommo.GameData;
using Pommo.Inputs;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Processor.GameProcessor;
using Pommo.UI;
using static Pommo.Blocks.HolderControllerBase;

namespace Pommo.Tests.Flows.Tutorials;

/// <summary>Whatever a player does in a tutorial, there is a way on.</summary>
public sealed class WedgeTests
{
    public static TheoryData<string> All => [.. Lessons.InMenus, .. Lessons.InPlays];

    [Theory]
    [MemberData(nameof(All))]
    public void Stray_touches_the_back_key_pausing_and_minimising_at_every_step_leave_a_way_on(string id)
    {
        using var game = Lessons.Open(id);
        // The seed is fixed, so each run repeats the same touches and a failure can be reproduced.
        var (tutorial, random) = (TutorialMoves.Running!, new Random(1));
        // Null for a tutorial that does not run inside a play, which decides the closing checks
        // below.
        var play = tutorial.ProcessBase as GameProcessorBase;
        var meddlings = 0;

        game.PlayTutorial(() =>
        {
            // A step that stray touches can undo, like the turn of a piece, gets a fair try in the end.
            if (++meddlings > 14)
            {
                return;
            }

            game.Back();
            game.Minimise(TimeSpan.FromMinutes(1));
            game.TapAt(new Vector2(60, Screen.DESIGN_HEIGHT - 60));
            // Checked only while the tutorial runs, because once it is over the back key and the
            // return to the game may open these windows.
            Assert.False(tutorial.IsRun && (game.Shows("PauseWindow") || game.Shows("ToTitleWindow")));
            // Up to eight taps, with a drag after those at i = 0, 2, 4 and 6. IsRun is asked again
            // before each touch, because a touch may complete the tutorial and the next would then
            // land on the game itself.
            for (var i = 0; i < 8 && tutorial.IsRun; i++)
            {
                game.TapAt(Anywhere());
                if (tutorial.IsRun && i % 2 == 0)
                {
                    game.Drag(Anywhere(), Anywhere(), 0.1f);
                }
            }

            if (tutorial.IsRun)
            {
                // The finger is still down as the game is minimised and lifts only after the
                // return, so the tutorial has to bear a touch that spans the absence.
                game.Press(Anywhere());
                game.Minimise(TimeSpan.FromMinutes(1));
                game.Release();
            }
        });

        Assert.True(Main.Instance.UserDataController.IsCompleteTutorial(id) && BackButtonManager.Instance.Enabled);
        if (play is not null)
        {
            // The play's clock must have stood nearly still through the whole lesson, and pausing
            // must work again straight after it.
            Assert.InRange(play.BaseGameData.GameTimer.NowTime, 0, 3);
            game.Tap("Pause");
            game.WaitFor("PauseWindow");
        }
        else if (id == Lessons.FirstStage)
        {
            game.WaitForScene(nameof(SceneType.SinglePlay));
        }
        else
        {
            // On the map the way on is the footer, so its area map button must accept a tap once
            // loading is over.
            game.WaitUntil(() => game.TakesInput && !Main.Instance.SceneLoader.IsBusy);
            Assert.True(HeaderFooterUIManager.Instance.FooterUIController.GetButtonInfo(SceneType.AreaMap)!.Button.Interactable);
        }

        // Next leaves out its upper bound, so a point lies between 0 and one less than the width
        // or height.
        Vector2 Anywhere() => new(random.Next(Screen.DESIGN_WIDTH), random.Next(Screen.DESIGN_HEIGHT));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void After_a_restart_at_any_step_it_can_be_finished(string id)
    {
        using var game = Lessons.Open(id);
        // Each round goes one move further than the last before it restarts. A tutorial still
        // unfinished after 39 rounds falls through to the final assertion and fails there.
        for (var moves = 1; moves < 40; moves++)
        {
            // A copy, because the condition counts it down. With moves = 2 it sees 2, then 1, then
            // 0, and so stops the play at its third call.
            var left = moves;
            game.PlayTutorialUntil(() => left-- == 0);
            // The tutorial ended before the count ran out, so there is no later step left to
            // restart from.
            if (TutorialMoves.Running?.TutorialID != id)
            {
                break;
            }

            // Long enough for the life that the stage has cost.
            game.Restart(TimeSpan.FromHours(1));
            game.GoTo(id);
            if (id == Lessons.Swipe && TutorialMoves.Running is null)
            {
                // It had reached the ground, and is offered again when the map next opens on the clouds.
                game.GoToLayer(GamePlayField.Cloud);
                game.Restart();
                game.GoTo(id);
            }

            Assert.Equal(id, TutorialMoves.Running?.TutorialID);
        }

        Assert.True(Main.Instance.UserDataController.IsCompleteTutorial(id));
    }

    /// <summary>The duel's prize is handed over with no finger on it, and cannot be sent back: only its ring moves it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_duels_prize_is_put_as_the_hand_shows_after_a_finger_rests_elsewhere_or_lets_go_of_the_ring_off_the_field(bool letsGo)
    {
        using var game = Lessons.Open(Lessons.Duel);
        var stage = new StagePlay(game);
        // Both places are looked up before the prize appears. The first holder serves as a spot
        // outside the field.
        var (ring, offField) = (game.Component<TouchGamePadUI>(), StagePlay.PointOf(stage.Holder(HolderID.TetriminoHolder1)));
        game.PlayTutorialUntil(() => game.Shows("Guide/Prize"));

        if (letsGo)
        {
            game.WaitUntil(() => ring.IsVisible);
            game.Drag(StagePlay.PointOf(ring), offField);
            // Letting go off the field must leave the prize in hand, or it could no longer be put.
            Assert.NotNull(stage.Held);
        }
        else
        {
            // Resting on the rival's score as the lesson lets the clock go on, which is when the ring first shows.
            game.Press(game.CentreOf("ScoreOther"));
            game.WaitUntil(() => ring.IsVisible);
            game.Release();
            // The ring has to appear at the special holder, not under the finger that was resting
            // elsewhere.
            Assert.Equal(StagePlay.PointOf(stage.Holder(HolderID.SpTetriminoHolder)), StagePlay.PointOf(ring));
        }

        game.PlayTutorial();
        Assert.Equal(1, stage.Play.Player.Status.PutCount);
    }

    [Fact]
    public void Of_two_that_are_due_at_once_the_last_runs_and_the_other_leaves_no_mask()
    {
        using var game = Progress.OnMap(static saved =>
        {
            // The flags and both tutorials are reset in the saved data before the map opens, which
            // makes the two due at the same moment.
            Progress.ClearAreas(1);
            saved.SetFlag(UserFlagType.FirstTransitionField, false);
            saved.SetFlag(UserFlagType.FirstAreaClear, false);
            saved.FindTutorial(Lessons.Swipe)!.IsComplete = saved.FindTutorial(Lessons.PrizeTab)!.IsComplete = false;
            (saved.LastPlayAreaID, saved.LastPlayAreaField) = ("0001", GamePlayField.Cloud);
        });

        game.PlayTutorial();

        game.WaitForScene(nameof(SceneType.ChallengePrizeStageSelect));
        // The one that gave way stays incomplete, so it is not lost by having been due.
        Assert.False(Main.Instance.UserDataController.IsCompleteTutorial(Lessons.Swipe));
    }

    [Fact]
    public void The_guide_to_the_first_stage_gives_up_where_that_stage_is_not_on_the_map()
    {
        using var game = Progress.OnMap(static saved =>
        {
            Progress.ClearAreas(2);
            // An entry with nothing but its id stands for a guide that was begun. The last played
            // area then opens the map away from the first stage.
            saved.UserData.TutorialPlayData = [.. saved.UserData.TutorialPlayData, new() { TutorialID = Lessons.FirstStage }];
            saved.LastPlayAreaID = "0002";
        });

        // This call is the check itself: a guide still holding the controls would keep the stage
        // from being started.
        game.StartStage("0000020000");
    }

    [Fact]
    public void A_tutorial_whose_scene_is_left_ends_with_it_and_gives_the_controls_back()
    {
        using var game = Lessons.Open(Lessons.FirstStage);
        // The condition holds at its first call, so the tutorial is running with its moves still
        // to come.
        game.PlayTutorialUntil(static () => true);
        // Kept from before the scene is left, so that the same script can be examined afterwards.
        var script = TutorialMoves.Running!.Script!;

        SceneBackButtonController.HandleReturnToTitle();
        game.WaitForTitle();

        Assert.True(script.IsDone && BackButtonManager.Instance.Enabled);
        Assert.False(Main.Instance.UserDataController.IsCompleteTutorial(Lessons.FirstStage));
    }
}
