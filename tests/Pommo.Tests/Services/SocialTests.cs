using Pommo.Engine.UI;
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
        using var game = new GameRun(new() { Scene = nameof(SceneType.Title) });
        game.WaitFor("スタート");
        game.Run(1);

        Assert.False(game.Shows("Leaderboard") || game.Shows("CloudSave"));
        Assert.Null(SocialManager.Instance);
        Assert.Null(CloudSaves.CloudSaveManager.Instance);
    }

    [Fact]
    public void With_a_manager_a_play_reports_its_area_score_and_a_new_rank_its_progress()
    {
        using var game = new GameRun(new() { Scene = nameof(SceneType.Title) });
        SocialManager.SetInstance(new SocialManager());
        LocalGamesService.Current.IsSignedIn = true;
        var stage = StagePlay.Enter(game, "0000010000", saved => saved.UserData.RankExperiencePoint = 100_000_000);
        stage.PlayOut(new GoodPlayer());
        stage.WaitUntilSaved();
        game.Run(1);

        var best = Main.Instance.UserDataController.FindStageData("0000010000", MasterData.MissionDatas.TermType.Total)!.HighScore;
        Assert.Equal(best, GamesStore.Read<Dictionary<string, long>>("scores")!["score_area_1"]);
        Assert.Equal(100, GamesStore.Read<Dictionary<string, long>>("achievements")!["rank_10"]);
    }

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
        game.WaitUntilGone("あなた");
        Assert.Equal(6, Rows().Count());

        IEnumerable<SocialLeaderboardContentItemUI> Rows() => game.World.Scenes.FindAll<SocialLeaderboardContentItemUI>();
    }

    [Fact]
    public void Giving_up_on_the_loading_closes_the_window()
    {
        using var game = DebugTour.Open(GamesServiceScenes.SocialName);
        game.Tap("きろくを見る");
        game.Tap("キャンセル");
        game.WaitUntilGone("Social", seconds: 0.1f);
    }
}
