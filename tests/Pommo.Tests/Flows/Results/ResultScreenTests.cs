/*
 * Drives the result screens of single, prize and endless plays as a player would, by tapping
 * labels and reading what is shown. Most tests open a result through `PreparedResult` or `Single`,
 * whose callback edits the result packet and the saved data before the screen plays; the two
 * endless tests start a `GameRun` directly on that scene. The screens run in game time, so a test
 * waits for a part to appear before it taps or asserts. Helpers such as `Rewards` and
 * `ExperienceOf` read master data through `Main.Instance` and are therefore called inside those
 * callbacks, once a game exists. The first theory needs no game and asks `Applies` directly.
 */
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Playtest;
using Pommo.Scenes.Debugging;
using Pommo.UI;
using static Pommo.GameData.ScoreRankType;
using static Pommo.UI.ResultUIController;

namespace Pommo.Tests.Flows.Results;

public sealed class ResultScreenTests
{
    /// <summary>
    /// With borders at 100, 200 and 300, a first score of 250 passes two of them and earns the B
    /// medal with two new stars. A border counts as reached on the exact score, as 99 against 100
    /// and 299 against 300 show. A stage cleared before without a rank still wins its star but no
    /// medal, and a star already held moves from the first-clear to the already-clear kind.
    /// </summary>
    [Theory]
    [InlineData(NoRank, 0, 250, "MedalRankB FirstClearScoreRank1 FirstClearScoreRank2")]
    [InlineData(NoRank, 0, 100, "MedalRankC FirstClearScoreRank1")]
    [InlineData(NoRank, 1, 100, "FirstClearScoreRank1")]
    [InlineData(NoRank, 0, 99, "MedalFiald")]
    [InlineData(BRank, 1, 299, "AlreadyClearScoreRank1 AlreadyClearScoreRank2")]
    [InlineData(BRank, 1, 300, "MedalRankA FirstClearScoreRank3 AlreadyClearScoreRank1 AlreadyClearScoreRank2")]
    [InlineData(ARank, 1, 900, "AlreadyClearScoreRank1 AlreadyClearScoreRank2 AlreadyClearScoreRank3")]
    internal void Only_what_is_new_is_awarded(ScoreRankType held, int clears, long score, string expected)
    {
        var stage = new StageDataParam { RankCBorder = 100, RankBBorder = 200, RankABorder = 300 };
        var before = new GamePlayStageData { ScoreRank = held, ClearCount = clears };
        var result = new StageResultDataPacket { FinalPlayerScore = score, GamePlayStageData = before };
        // These types are taken out of the comparison, whatever `Applies` says of them. The rest
        // are joined in the order of the enum's values, so the expected strings have to list them
        // in that order too.
        UIType[] always = [UIType.Default, UIType.PlayerScore, UIType.Pommo, UIType.NewPommoGet, UIType.UserRank, UIType.UserRankUp];

        Assert.Equal(expected, string.Join(' ', Enum.GetValues<UIType>().Except(always).Where(type => Applies(type, result, stage))));
    }

    [Fact]
    public void The_score_counts_up_and_taps_hurry_the_sequence_to_the_same_end()
    {
        using var game = Single(static (result, _) =>
        {
            (result.FinalPlayerScore, result.FirstClearMission[1]) = (987654, true);
            // Mission 0 was complete before this play and mission 1 is new, while mission 2 is
            // neither. That gives a kept first star, a won second star and no third one in the
            // assertions at the end.
            result.GamePlayStageData!.IsCompleteMission[0] = true;
        });
        var counting = game.WaitFor("Counting").Require<ResultNumberUI>();
        // The number is caught soon after it leaves zero. A value above 100000 would mean that it
        // jumped towards 987654 instead of counting up.
        game.WaitUntil(() => counting.CurrentNum > 0);
        Assert.InRange(counting.CurrentNum, 1, 100000);

        game.Tap("Result/Skip");
        Assert.Equal(987654, game.WaitFor("Score/Points").Require<ResultNumberUI>().CurrentNum);
        var start = game.World.Frame;
        // Taps at a bare point of the screen have to hurry whatever still plays after the count.
        // The sequence is over when the skip area no longer takes taps and the next button is
        // shown, and the frame limit fails a sequence that the taps do not shorten.
        while (game.CanTap("Result/Skip") || !game.Shows("つぎへ"))
        {
            game.TapAt(new Vector2(300, 300));
            Assert.InRange(game.World.Frame - start, 0, 60);
        }

        Assert.True(game.Shows("Medal/Won/A") && game.Shows("Star1/Kept") && game.Shows("Star2/Won"));
        Assert.False(game.Shows("Star3/Won") || game.Shows("Star3/Kept"));
    }

    /// <summary>
    /// The last case is larger than an `int` can hold and is drawn as 2147483647, the largest
    /// `int`, rather than wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(25_000, "25000")]
    [InlineData(9_999_999, "9999999")]
    [InlineData(123_456_789, "123456789")]
    [InlineData(12_345_678_901, "2147483647")]
    public void A_score_of_any_length_is_drawn_whole_and_clear_of_the_button_beside_it(long score, string drawn)
    {
        using var game = Single((result, _) => (result.FinalPlayerScore, result.PlayerHighScore) = (score, score));
        game.WaitFor("Counting");
        game.Tap("Result/Skip");
        game.WaitFor("HighScore/Points");
        game.Run(1);

        // The digits are read back from their pictures, not from `CurrentNum`, so a digit that is
        // missing on screen fails the test although the number behind it is right.
        var points = game.WaitFor("Score/Points").Require<ResultNumberUI>();
        var best = game.WaitFor("HighScore/Points").Require<ResultNumberUI>();
        Assert.Equal((drawn, drawn), (DigitPictures.Drawn(points), DigitPictures.Drawn(best)));
        var (board, button) = (game.WaitFor("Board").UiRect.ScreenBounds, game.WaitFor("ScoreDetail").UiRect.ScreenBounds);
        // Both ends of the score must lie between the board's left edge and the button's left
        // edge, which rules out an overlap however many digits there are.
        Assert.InRange(DigitPictures.Bounds(points).X, board.X, button.X);
        Assert.InRange(DigitPictures.Bounds(points).Right, board.X, button.X);
        Assert.True(board.Contains(DigitPictures.Bounds(best)));
    }

    [Fact]
    public void Each_new_playable_character_holds_the_result_once()
    {
        // The character c0002 comes twice, once in the ID list and once as a reward of its own,
        // yet has to be presented a single time. Five entries in all lead to just two windows.
        using var game = Single(static (result, _) =>
            result.RewardList = [new() { Params = new() { CharacterIDs = "c0001,c0002,a0001" } }, .. Rewards("c0002_3", "c0007_3")]);

        foreach (var name in (string[])["サクラモ", "ツキヨモ"])
        {
            game.WaitFor($"NewCharacter/{name}");
            // Ten seconds without a tap show that the window does not pass by itself, and that the
            // next button stays hidden behind it.
            game.Run(10);
            Assert.False(game.Shows("つぎへ"));
            game.Tap("NewCharacter/Next");
            game.WaitUntilGone($"NewCharacter/{name}");
        }

        game.Tap("つぎへ");
    }

    [Fact]
    public void The_gauge_waits_at_every_rank_and_the_breakdown_keeps_the_rank_that_was_played_with()
    {
        // The final experience lies halfway between the thresholds of ranks 3 and 4. The gauge
        // therefore crosses ranks 2 and 3, stopping at both, and ends half full.
        using var game = Single(static (result, _) =>
        {
            (result.PlayerScore, result.TimeBonus, result.PerfectCleanBonus) = (700, 200, 100);
            result.FinalExperience = (ExperienceOf(3) + ExperienceOf(4)) / 2;
        });
        foreach (var rank in (string[])["2", "3"])
        {
            game.WaitFor("RankUp");
            game.Run(5);
            Assert.Equal(rank, game.TextOf("RankUp/Rank"));
            game.Tap("やったね！");
        }

        game.Run(2);
        Assert.False(game.Shows("RankUp"));
        var mask = game.WaitFor("UserRank/Mask");
        // The fill is the width of the mask against that of the bar inside it. Whole-number
        // division in the halfway point can shift it slightly, hence the tolerance.
        Assert.Equal(0.5f, mask.UiRect.Width / mask.Children[0].UiRect.Width, 0.01f);

        // The window is opened twice, so rows left over from the first showing would appear as
        // extra lines in the second. The rank row stays at x0.00 although rank 3 has been reached
        // by now.
        for (var showing = 0; showing < 2; showing++)
        {
            game.Tap("ScoreDetail");
            Assert.Equal(
                ["スコア + 700", "タイムボーナス + 200", "全消しボーナス + 100", "小計 1000", "ランク x0.00 + 0", "ポンモ x0.00 + 0"],
                Breakdown(game));
            game.Tap("ScoreDetailWindow/とじる");
        }
    }

    [Fact]
    public void A_score_boost_is_announced_and_goes_into_the_subtotal_that_the_other_bonuses_are_taken_from()
    {
        // The points are 600 + 200 = 800, and the boost of 1.25 adds 200 to make the subtotal
        // 1000. The rank bonus is taken from that 1000, not from the 800. The announcement names
        // just the part above one, 0.25, and the first three rows, score and two bonuses, are
        // skipped in the comparison.
        using var game = Single(static (result, _) =>
        {
            (result.PlayerScore, result.TimeBonus) = (600, 200);
            result.ItemStocks!.SetStock(ItemStocks.ItemType.ScoreUp, 1);
            ItemLook.FindItem(ItemTypeConverter.Instance.ToItemID(ItemStocks.ItemType.ScoreUp)).Value = 1.25f;
            Main.Instance.RankExperienceDataManager.GetParmFromInt(1)!.ScoreBonus = 1.05f;
        });

        game.WaitFor("＋ ブーストアイテム x 0.25");
        game.WatchResult();
        game.Tap("ScoreDetail");

        // In single precision 1.05 - 1 lies just below 0.05, and the play cuts its bonus the same way.
        Assert.Equal(["アイテム効果 x1.25 + 200", "小計 1000", "ランク x0.05 + 49"], Breakdown(game).Skip(3).Take(3));
    }

    [Fact]
    public void At_the_last_rank_the_gauge_is_full_and_no_window_opens()
    {
        using var game = Single(static (result, saved) =>
        {
            // The saved data must reach the highest rank first, because the next line copies its
            // rank and experience into the result as the starting point.
            saved.AddExperiencePoint(ExperienceOf(saved.GetMaxUserRank()));
            (result.OriginalUserRank, result.OriginalUserRankExperience) = (saved.GetUserRank(), saved.RankExperiencePoint);
            result.FinalExperience = 500;
        });
        game.WaitFor("つぎへ");

        var mask = game.WaitFor("UserRank/Mask");
        Assert.Equal(mask.Children[0].UiRect.Width, mask.UiRect.Width, 0.01f);
        Assert.False(game.Shows("RankUp"));
    }

    [Fact]
    public void Prizes_come_one_by_one_with_a_new_character_presented_once_and_the_buttons_wait_for_the_last()
    {
        // Eight prizes are dealt, with the new character second and again third. The deal halts at
        // two cards until its window is tapped away, and the repeat must not open another window,
        // or the next button would not become tappable.
        using var game = PreparedResult.Open(SceneType.ChallengePrizeResult, "0300010000", static (result, _) =>
        {
            (result.FinalDevezKillCount, result.GamePlayStageData!.HighDevezKillCount) = (45, 60);
            var rewards = Rewards("coin_100", "c0002_3", "c0002_5", "mini_1", "mini_2", "mini_3", "coin_200", "coin_300");
            result.PrizeRewardInfoList = [.. rewards.Select(reward => new StageResultDataPacket.PrizeRewardInfo(reward, 0))];
        });
        game.WaitFor("NewCharacter/サクラモ");
        game.Run(3);
        Assert.Equal(("45", "60", 2), (game.TextOf("Kills"), game.TextOf("Best"), Cards()));

        game.Tap("NewCharacter/Next");
        game.WaitUntil(() => game.CanTap("つぎへ"));
        Assert.Equal(8, Cards());
        Assert.True(game.Shows("x 300"));
        game.Tap("つぎへ");
        game.WaitForScene(nameof(SceneType.ChallengePrizeStageSelect));

        // Counts the cards afresh at the moment of the call, so it can be used both during the
        // halt and after the deal.
        int Cards() => game.World.Scenes.FindAll<ChallengePrizeItemUI>().Count;
    }

    [Theory]
    [InlineData(0, "おつかれさま！")]
    [InlineData(1, "プライズゲット！")]
    public void The_prize_result_greets_a_win_only_when_a_prize_was_won(int prizes, string heading)
    {
        // The kill count is the same in both cases, so the heading can depend on nothing but
        // whether the prize list is empty.
        using var game = PreparedResult.Open(SceneType.ChallengePrizeResult, "0300010000", (result, _) =>
        {
            result.FinalDevezKillCount = 4;
            var won = Rewards("coin_100").Take(prizes);
            result.PrizeRewardInfoList = [.. won.Select(static reward => new StageResultDataPacket.PrizeRewardInfo(reward, 0))];
        });
        game.WaitUntil(() => game.CanTap("つぎへ"));

        var ribbon = Assert.Single(game.FindAll("Heading/Ribbon"));
        // The ribbon holds a label for each letter, so the heading is put together from its
        // children in their order.
        Assert.Equal(heading, string.Concat(ribbon.Children.Select(static letter => letter.Get<Label>()!.Text)));
    }

    [Fact]
    public void The_endless_result_is_captured_shows_its_missions_and_only_then_closes()
    {
        using var game = new GameRun(new() { Scene = EndlessResultScene.Name });
        game.WaitFor("ステージを3つクリアしよう");
        // The picture must already be on disk when the first mission appears, so the capture comes
        // before the mission banners.
        Assert.True(File.Exists(Path.Combine(game.DataFolder, EndlessPlayResultManager.CAPTURE_IAMGE_NAME)));
        Assert.Equal("00:12:34", game.TextOf("Time"));

        // Between two banners nothing covers the button.
        game.Tap("Second/とじる");
        game.WaitFor("草原の空をとりもどそう");
        game.WaitUntilGone("MissionSuccess");
        game.Run(1);
        // The close button was tapped while a mission was still to come. The scene has to stay
        // until that one has been shown, and the same button leaves it at the end.
        Assert.Equal(EndlessResultScene.Name, game.SceneName);

        game.Tap("シェア");
        game.WaitUntil(() => game.ShowsText("スコアを投稿したよ！\nver."));
        game.Tap("Share/とじる");

        game.Tap("Second/とじる");
        game.WaitForScene(nameof(SceneType.RankingAreaMap));
    }

    [Fact]
    public void A_capture_that_cannot_be_written_is_reported_and_the_endless_result_goes_on_to_its_end()
    {
        // A directory with the picture's name is made before the game starts. A file cannot be
        // written over it, so the capture fails in a repeatable way.
        using var game = new GameRun(new()
        {
            Scene = EndlessResultScene.Name,
            Prepare = static host => Directory.CreateDirectory(Path.Combine(host.DataFolder, EndlessPlayResultManager.CAPTURE_IAMGE_NAME)),
        });

        var missions = "ステージを3つクリアしよう";
        Assert.Contains(EndlessPlayResultManager.CAPTURE_IAMGE_NAME, game.ExpectReport(() => game.WaitFor(missions)));
        game.WaitFor(missions);
        game.Tap("Second/とじる");
        game.WaitFor("草原の空をとりもどそう");
        game.WaitUntilGone("MissionSuccess");

        // Nothing on the share window claims that a picture was kept.
        game.Tap("シェア");
        game.WaitUntil(() => game.ShowsText("スコアを投稿したよ！\nver."));
        // This is checked after the share message has appeared; earlier, the missing text would
        // prove nothing.
        Assert.False(game.ShowsText("画像はここに保存したよ"));
        game.Tap("Share/とじる");

        game.Tap("Second/とじる");
        game.WaitForScene(nameof(SceneType.RankingAreaMap));
    }

    /// <summary>
    /// Gives a line per row of the open score window, left label and right label with a space
    /// between.
    /// </summary>
    private static IEnumerable<string> Breakdown(GameRun game) =>
        game.World.Scenes.FindAll<ScoreDitialItemUI>().Select(static row => $"{row._leftLabel!.Text} {row._rightLabel!.Text}");

    private static int ExperienceOf(int rank) => Main.Instance.RankExperienceDataManager.GetParmFromInt(rank)!.ExperiencePoint;

    /// <summary>
    /// The `!` does not check anything at run time: an ID that `GetItem` does not find would put a
    /// null into the array.
    /// </summary>
    private static RewardItem[] Rewards(params string[] ids) => Array.ConvertAll(ids, id => Main.Instance.RewardDataManager.GetItem(id)!);

    private static GameRun Single(Action<StageResultDataPacket, UserDataController> prepare) =>
        PreparedResult.Open(SceneType.SinglePlayResult, MainRoad.FirstStage, prepare);
}
