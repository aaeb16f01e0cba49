/*
 * Tests what the game reports to the games service and how its social windows show the answers.
 * The tests of real play start from the title, install a manager through SignIn and read the
 * reported values back from GamesStore. The window and lookup tests open the social debug scene
 * instead, which has a manager of its own. Requests that reach the service are answered later, so
 * the game has to run on before their results are checked.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Playtest.Tours;
using Pommo.Scenes.Debugging;
using Pommo.Scenes.Platform;
using Pommo.Social;

namespace Pommo.Tests.Services;

public sealed class SocialTests
{
    [Fact]
    public void The_shipped_game_signs_in_to_nothing()
    {
        using var game = GameRun.FromTitle();
        game.WaitFor("スタート");
        game.Run(1);

        Assert.False(game.Shows("Leaderboard") || game.Shows("CloudSave"));
        // The game installs no manager by itself, which is why the tests of real play call SignIn.
        Assert.Null(SocialManager.Instance);
        Assert.Null(CloudSaves.CloudSaveManager.Instance);
    }

    [Fact]
    public void With_a_manager_a_play_reports_its_area_score_and_a_new_rank_its_progress()
    {
        using var game = GameRun.FromTitle();
        SignIn();
        // The huge experience makes sure that the play brings a new rank, and with it a progress
        // report.
        var stage = StagePlay.Enter(game, "0000010000", saved => saved.UserData.RankExperiencePoint = 100_000_000);
        stage.PlayOut(new GoodPlayer());
        stage.WaitUntilSaved();
        game.Run(1);

        // The expected score is the best one in the player's save, so the test does not depend on
        // how well the simulated player does.
        var best = Main.Instance.UserDataController.FindStageData("0000010000", MasterData.MissionDatas.TermType.Total)!.HighScore;
        Assert.Equal(best, GamesStore.Read<Dictionary<string, long>>("scores")!["score_area_1"]);
        Assert.Equal(100, Reported("rank_10"));
    }

    [Fact]
    public void Beating_a_boss_reports_its_area_as_cleared()
    {
        using var game = GameRun.FromTitle();
        SignIn();
        var stage = StagePlay.Enter(game, "0200010000", static _ => Progress.ReachBoss("0001"));
        stage.PlayOut(new GoodPlayer());
        stage.WaitUntilSaved();
        game.Run(1);

        // Area 2 must be in the store with a 0, because looking up a missing key would throw.
        Assert.Equal((100, 0), (Reported("clear_area_1"), Reported("clear_area_2")));
    }

    [Fact]
    public void A_new_character_and_a_bought_level_report_their_progress()
    {
        using var game = Progress.OnMap(static saved =>
        {
            // Signs in during the setup, so that the manager exists before the purchase is made.
            SignIn();
            saved.AddCharacterStock("c0003", 2);
            saved.SetItemStock(ItemStocks.ItemType.LocalCurrency, 1000, isNew: false);
        });
        game.OpenCharacters();
        game.Tap("Details/つよくする");
        game.Tap("Plus");
        game.Tap("けってい");
        game.Run(1);

        // Progress is a whole percentage: 2 of 8 characters give 25 and 3 of 30 levels give 10.
        Assert.Equal((2 * 100 / 8, 3 * 100 / 30), (Reported("characters_8"), Reported("levels_30")));
    }

    [Fact]
    public void Profiles_friends_and_achievements_are_looked_up_and_what_has_no_ID_is_answered_at_once()
    {
        using var game = DebugTour.Open(GamesServiceScenes.SocialName);
        var (social, answers) = (SocialManager.Instance, new List<object?>());

        social.GetLeaderboard(new(), answers.Add);
        social.GetAchievement(new(), answers.Add);
        // A bool must be boxed to enter a list of objects, which a lambda does and a bare
        // answers.Add cannot.
        social.ReportScoreHelper(1, "", isSent => answers.Add(isSent));
        social.ReportProgressHelper("", 1, isSent => answers.Add(isSent));
        social.ReportAreaScore(1, "9999", isSent => answers.Add(isSent));
        // Checked without running the game, so these answers must have come within the calls
        // themselves.
        Assert.Equal([null, null, false, false], answers);

        answers.Clear();
        social.GetUserProfile("Meramo", profile => answers.Add(profile?.UserName));
        social.GetUserProfile("nobody", answers.Add);
        social.GetUserFriends(friends => answers.Add(friends?.Count));
        social.GetAchievement(new() { PlayServiceID = "rank_10" }, found => answers.Add(found?.Title));
        game.Run(1);
        Assert.Equal(["メラモ", null, 7, "空のベテラン"], answers);
    }

    /// <summary>
    /// Rank 7 shows as 7/10, and the hidden achievement is left out of the 7 rows. Rank 12 is
    /// capped at 10/10, and with five areas cleared the hidden one appears as the eighth row.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "7/10", false)]
    [InlineData(5, 12, "10/10", true)]
    public void Achievements_show_capped_progress_and_a_hidden_one_only_once_it_is_won(int areas, int rank, string points, bool showsLast)
    {
        using var game = DebugTour.Open(GamesServiceScenes.SocialName);
        Progress.ClearAreas(areas);
        Main.Instance.UserDataController.UserData.Rank = rank;

        game.Tap("きろくを見る");
        game.WaitFor(points);

        Assert.Equal(showsLast, game.World.Scenes.FindAll<Label>().Any(label => label.Text == "エリア5をクリアした！"));
        Assert.Equal(showsLast ? 8 : 7, game.World.Scenes.FindAll<SocialAchievementContentItemUI>().Count);
    }

    [Fact]
    public void A_reported_score_takes_its_place_and_a_shorter_leaderboard_hides_the_surplus_rows()
    {
        using var game = DebugTour.Open(GamesServiceScenes.SocialName);
        Progress.ClearAreas(1);
        game.Tap("スコアを送る");
        game.Tap("きろくを見る");
        game.Tap("Social/ランキング");
        game.WaitFor("あなた");
        var own = Rows().Single(row => row._nameText.Text == "あなた");
        Assert.Equal(("3.", "120,000"), (own._rankText.Text, own._scoreText.Text));
        Assert.Equal(2, game.FindAll("Area").Count());

        game.Tap("しおさい海岸");
        // The player's row is on the first board but not on the second, so its disappearance shows
        // that the new board has been filled in before the rows are counted.
        game.WaitUntilGone("あなた");
        Assert.Equal(6, Rows().Count());

        // Searches the scenes anew at each call, so the second count sees the rows of the second
        // board.
        IEnumerable<SocialLeaderboardContentItemUI> Rows() => game.World.Scenes.FindAll<SocialLeaderboardContentItemUI>();
    }

    [Fact]
    public void Giving_up_on_the_loading_closes_the_window()
    {
        using var game = DebugTour.Open(GamesServiceScenes.SocialName);
        game.Tap("きろくを見る");
        game.Tap("キャンセル");
        // The short limit leaves the window little time to close for any reason but the tap.
        game.WaitUntilGone("Social", seconds: 0.1f);
    }

    [Fact]
    public void Scores_whose_profiles_do_not_load_are_still_listed()
    {
        using var game = DebugTour.Open(GamesServiceScenes.SocialName);
        Progress.ClearAreas(1);
        game.Tap("きろくを見る");
        game.Tap("Social/ランキング");
        game.WaitFor("メラモ");

        // Signing out after the first board has loaded makes the next profile lookups fail, while
        // the scores still arrive.
        LocalGamesService.Current.IsSignedIn = false;
        game.Tap("しおさい海岸");

        // Waits for both signs, since the old names may still be on screen just after the tap.
        game.WaitUntil(() => game.VisibleTexts().Contains("？？？") && !game.Shows("メラモ"));
    }

    private static void SignIn()
    {
        SocialManager.SetInstance(new SocialManager());
        LocalGamesService.Current.IsSignedIn = true;
    }

    /// <summary>
    /// Throws if the achievement was not reported, so a missing report cannot pass for a 0.
    /// </summary>
    private static long Reported(string achievement) => GamesStore.Read<Dictionary<string, long>>("achievements")![achievement];
}
