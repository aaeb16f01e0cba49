/*
 * Runs the game from its start and checks the splash, the title, the save, quitting and the
 * changes between scenes. Many tests begin with AtTitle, ask the loader for a change and step
 * frames while it is busy, checking what may be seen or done in each. LoadScene returns whether
 * the request was taken. Several changes lead from the title to the title, so the scene's name
 * cannot tell old from new there, and a test that needs to know keeps hold of the old object.
 */
using System.Runtime.CompilerServices;
using Pommo.Engine.Audio;
using Pommo.Engine.Rendering;
using Pommo.Flow;
using Pommo.Menu.Title;
using Pommo.Playtest;
using Pommo.Sound;
using Pommo.Transitions;

namespace Pommo.Tests.Flows;

public sealed class BootTests
{
    /// <summary>
    /// Looked up through Main at each use, so that it belongs to the game now running.
    /// </summary>
    private static SceneLoader Loader => Main.Instance.SceneLoader;

    [Fact]
    public void The_game_goes_by_itself_through_the_splash_to_a_moving_title_with_music()
    {
        using var game = new GameRun();

        game.WaitForScene("Splash");
        // The splash must outlast these two seconds, which is what gives the time limit in the
        // skipping test its meaning.
        game.Run(2);
        Assert.Equal("Splash", game.SceneName);
        game.WaitForTitle();

        Assert.Equal("Ver. 1.00.01", game.TextOf("Version"));
        Assert.Same(SoundClip.Load("Bgm/Title"), SoundManager.Instance.CurrentBGM);
        Assert.False(game.Shows("Leaderboard") || game.Shows("CloudSave") || game.Shows("Review") || game.Shows("Notice"));
        Assert.False(game.CanTap("マップ"));

        var islands = game.WaitFor("Islands");
        // The last child is taken as the newest island, as it should still be there after the
        // second in which its drift to the left is measured.
        var (newest, count) = (islands.Children[^1], islands.Children.Length);
        var before = newest.Transform.Position;
        game.Run(1);
        Assert.True(newest.Transform.Position.X < before.X);
        // Long enough for islands to come and go: the number may waver by one, but must neither
        // grow nor run out.
        game.Run(70);
        Assert.InRange(islands.Children.Length, count - 1, count + 1);
    }

    [Fact]
    public void A_tap_skips_the_splash()
    {
        using var game = new GameRun();
        game.WaitForScene("Splash");
        game.Step(5);

        game.TapAt(new Vector2(300, 300));

        // The limit is shorter than the two seconds that an untouched splash is known to stay, so
        // only the tap can have ended it.
        game.WaitForScene("Title", seconds: 1.5f);
    }

    [Fact]
    public void A_first_start_leaves_a_save_and_closing_adds_the_time_played()
    {
        using var game = new GameRun();
        Assert.True(File.Exists(Path.Combine(game.DataFolder, Main.UserDataFileName)));
        game.Run(30);

        game.Restart(away: TimeSpan.FromHours(1));
        game.Step(3);

        // The 30 seconds of play count and the hour away does not; the second on either side
        // allows for the frames spent starting and closing.
        Assert.InRange(TimeSpan.FromTicks(Main.Instance.UserDataController.GetPlayTime()).TotalSeconds, 29, 31);
    }

    [Fact]
    public void Clicks_and_the_back_key_do_nothing_while_a_transition_covers_or_uncovers()
    {
        using var game = AtTitle();
        // Measured while the title is at rest, because the loop taps by position and does not look
        // the button up again.
        var button = game.CentreOf("アカウント");

        // Each input is given only while the change runs: one given after its end would rightly be taken.
        Assert.True(Loader.LoadScene(SceneType.Title, TransitionType.SimpleImage, Main.Instance.CurrentScene));
        while (Loader.IsBusy)
        {
            game.TapAt(button);
            // Asked again because the tap itself takes frames, in which the change may have ended.
            if (Loader.IsBusy)
            {
                game.Back();
            }

            Assert.False(game.Shows("Terms") || game.Shows("QuitWindow"));
        }

        game.Tap("アカウント");
        game.WaitFor("Terms");
    }

    [Fact]
    public void A_covered_change_draws_the_new_scene_only_once_it_has_started_and_before_the_cover_lifts()
    {
        using var game = AtTitle();
        var (hidden, shownUnderCover) = (new List<Picture>(), new List<Picture>());

        Assert.True(Loader.LoadScene(SceneType.Title, TransitionType.SimpleImage, Main.Instance.CurrentScene));
        while (Loader.IsBusy)
        {
            game.Step();
            if (game.World.Scenes.IsHidden)
            {
                Assert.True(TransitionManager.Instance.IsCovering);
                // An eighth of the size keeps the many pictures cheap to take and to compare by
                // pixel.
                hidden.Add(Screenshot.Take(game.World, scale: 0.125f));
            }
            else if (TransitionManager.Instance.IsCovering && hidden.Count > 0)
            {
                // Once the scene is drawn again under the cover, loading must have got as far as
                // initializing, and the current scene must be set.
                Assert.True(Loader.LoadState is SceneLoader.LoadStateType.Initialize or SceneLoader.LoadStateType.Finish);
                Assert.NotNull(Main.Instance.CurrentScene);
                shownUnderCover.Add(Screenshot.Take(game.World, scale: 0.125f));
            }
        }

        // Building, the root's start, the others' start and the collection: the player sees the same cover throughout.
        Assert.InRange(hidden.Count, 4, 8);
        Assert.NotEmpty(shownUnderCover);
        Assert.All([.. hidden, .. shownUnderCover], shot => Assert.Equal(Pixels(hidden[0]), Pixels(shot)));

        // With nothing to cover it, the new scene shows as it is built, as before.
        Assert.True(Loader.LoadScene(SceneType.Title, TransitionType.None, Main.Instance.CurrentScene));
        while (Loader.IsBusy)
        {
            game.Step();
            Assert.False(game.World.Scenes.IsHidden);
        }

        // Reads row by row: in a picture 4 wide, i = 6 gives x = 2 and y = 1. Comparing arrays
        // compares each pixel's colour.
        static Color[] Pixels(Picture shot) =>
            [.. Enumerable.Range(0, shot.Width * shot.Height).Select(i => shot.GetPixel(i % shot.Width, i / shot.Width))];
    }

    [Fact]
    public void The_back_key_closes_the_top_window_and_then_asks_to_quit()
    {
        using var game = AtTitle();
        game.Tap("アカウント");
        game.Tap("規約を読む");

        PressBack();
        Assert.True(game.Shows("Terms") && !game.Shows("TermsText"));
        PressBack();
        Assert.False(game.Shows("Terms") || game.Shows("QuitWindow"));
        PressBack();
        Assert.True(game.Shows("QuitWindow"));
        // The key answers the question with no: the window goes and nothing is quit. Only the next
        // round, which taps はい, requests the end.
        PressBack();
        Assert.False(game.Shows("QuitWindow") || game.World.IsQuitRequested);
        PressBack();
        game.Tap("QuitWindow/はい");
        Assert.True(game.World.IsQuitRequested);

        void PressBack()
        {
            // The wait gives the window that the last input opened or closed time to settle before
            // the key comes.
            game.Run(0.3f);
            game.Back();
        }
    }

    [Fact]
    public void The_back_key_asks_nothing_once_the_start_button_has_been_pressed()
    {
        using var game = AtTitle();
        game.Tap("スタート");

        // No frames are run between the tap and the key, so this catches the moment just after the
        // start was chosen.
        game.Back();

        Assert.False(game.Shows("QuitWindow"));
    }

    [Fact]
    public void A_script_command_changes_the_scene_and_a_bad_one_does_not()
    {
        using var game = AtTitle();
        var title = game.Component<MenuScene>();

        // The bad name must come out as a diagnostic; ExpectReport takes it, and the second of
        // play that follows shows that no change was begun.
        Assert.Contains("name of a scene", game.ExpectReport(() => title.RunCommand("LoadScene,s@Nowhere")));
        game.Run(1);
        Assert.Equal("Title", game.SceneName);

        title.RunCommand("LoadScene,s@Splash");
        game.WaitForScene("Splash");
    }

    [Theory]
    [InlineData(TransitionType.None)]
    [InlineData(TransitionType.AlphaFade)]
    [InlineData(TransitionType.Tips)]
    internal void Requests_are_dropped_until_a_change_is_wholly_over(TransitionType transition)
    {
        using var game = AtTitle();
        // Kept to prove that the title was really replaced, as its name is the same before and
        // after.
        var first = game.Component<TitleManager>();

        Loader.LoadScene(SceneType.Title, transition, Main.Instance.CurrentScene);
        while (Loader.IsBusy)
        {
            Assert.False(game.TakesInput);
            // A refused request must not be queued either: after the loop the scene is still the
            // title, and only a new request leads to the splash.
            Assert.False(Loader.LoadScene(SceneType.Splash, TransitionType.AlphaFade, null));
            game.Step();
        }

        Assert.True(first.IsDestroyed);
        Assert.Equal("Title", game.SceneName);
        Loader.LoadScene(SceneType.Splash, transition, null);
        game.WaitForScene("Splash");
    }

    [Fact]
    public void A_scene_without_a_row_is_refused_and_the_game_goes_on()
    {
        using var game = AtTitle();

        Assert.Contains("Max", game.ExpectReport(() => Loader.LoadScene(SceneType.Max, TransitionType.SimpleImage, null)));

        // A refusal must leave the loader free, or the title would go on ignoring input and the
        // tap below would fail.
        Assert.False(Loader.IsBusy);
        game.Tap("アカウント");
    }

    /// <param name="pointsAtIt">The pointer rests on one of the old scene's buttons, so that the last cast for hits found it there.</param>
    [Theory]
    [InlineData(TransitionType.SimpleImage, false)]
    [InlineData(TransitionType.None, false)]
    [InlineData(TransitionType.SimpleImage, true)]
    internal void The_old_scene_is_let_go_before_the_collection_between_scenes(TransitionType transition, bool pointsAtIt)
    {
        using var game = AtTitle();
        if (pointsAtIt)
        {
            game.MoveTo(game.CentreOf("アカウント"));
        }

        var old = LeaveTheScene(transition);
        bool? wasOldAlive = null;
        // Takes the place of the host's collection step, so the old scene is examined at the very
        // point where the game collects, not after the change is over.
        game.World.Host.CollectGarbage = () =>
        {
            GC.Collect();
            wasOldAlive = old.IsAlive;
        };

        game.WaitUntil(() => !Loader.IsBusy);

        // The value stays null if the collection never ran, and the assertion fails on null as
        // well as on true.
        Assert.False(wasOldAlive);
    }

    /// <summary>Apart, so that nothing on the test's own stack holds the old scene.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LeaveTheScene(TransitionType transition)
    {
        var scene = Main.Instance.CurrentScene;
        Assert.True(Loader.LoadScene(SceneType.Title, transition, scene));
        return new WeakReference(scene);
    }

    private static GameRun AtTitle()
    {
        var game = GameRun.FromTitle();
        game.Step();
        game.WaitForTitle();
        return game;
    }
}
