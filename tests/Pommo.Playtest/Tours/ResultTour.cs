/*
 * Brings up the result screens of the game's modes and pictures them. Single and Play earn a
 * result by playing a stage, whereas Modes also uses a match won on points and a boss result
 * filled in by hand, and Endless starts straight in a debugging scene. WatchResult stands before
 * the pictures of a finished result, and the counting and the windows on the way are caught by
 * waits and settle times instead.
 */
using Pommo.GameData;
using Pommo.Playtest.Playing;
using Pommo.Scenes.Debugging;

namespace Pommo.Playtest.Tours;

internal static class ResultTour
{
    /// <summary>The second stage, whose first clear brings a character, played just short of a new rank.</summary>
    public static void Single(Tour tour)
    {
        using var game = GameRun.FromTitle();
        // The 70 points go into the save before the play. What the play earns on top has to reach
        // the next rank, or the wait for RankUp below finds nothing.
        StagePlay.Enter(game, "0000010001", static saved => saved.AddExperiencePoint(70)).PlayToResult();
        tour.Shoot(game, "result-counting", settleSeconds: 1.2f);
        game.WaitFor("Medal/Won");
        tour.Shoot(game, "result-medal");
        game.WaitFor("NewCharacter/Card");
        // The default half second catches the card as a shadow; the next picture comes a full
        // second later, about 1.5 seconds after the card was found.
        tour.Shoot(game, "result-new-character-shadow");
        tour.Shoot(game, "result-new-character", settleSeconds: 1);
        game.Tap("NewCharacter/Next");
        game.WaitFor("RankUp");
        tour.Shoot(game, "result-rank-up", settleSeconds: 0.8f);
        game.WatchResult();
        tour.Shoot(game, "result");
        // The pair ("ScoreDetail", "score") taps ScoreDetail and saves result-score.png. Back
        // returns to the result, where the next button is.
        foreach (var (button, name) in new[] { ("ScoreDetail", "score"), ("RankDetail", "ranks"), ("MissionDetail", "missions") })
        {
            game.Tap(button);
            tour.Shoot(game, $"result-{name}");
            game.Back();
        }

        game.Tap("動画でボーナス");
        game.Tap("Ad/スキップ");
        tour.Shoot(game, "video-skipped");
        game.Back();
        // The same button is used twice: skipping the video gives only a notice, and the cards are
        // pictured after it has been watched.
        game.WatchVideo("動画でボーナス");
        tour.Shoot(game, "video-cards");
        game.Tap("Card2");
        tour.Shoot(game, "video-card-taken", settleSeconds: 1.2f);
        game.Back();
        game.Tap("つぎへ");
        tour.Shoot(game, "result-rewards", settleSeconds: 2);
    }

    public static void Modes(Tour tour)
    {
        using (var match = new Match())
        {
            match.WinOnPoints(own: 12480, rival: 9310);
            match.Game.WaitForScene(nameof(SceneType.MultiPlayResult), seconds: 30);
            match.Game.WatchResult();
            tour.Shoot(match.Game, "result-versus");
        }

        // Nothing is played here: the callback sets a score of 640 under a high score of 8200, a B
        // rank, the first mission done and one ScoreUp in stock. PreparedResult.Open must have
        // supplied the stage data and item stocks by then, as the callback writes into them.
        using (var game = PreparedResult.Open(SceneType.BossBattleResult, "0200010000", static (result, _) =>
        {
            (result.FinalPlayerScore, result.PlayerHighScore, result.FinalExperience) = (640, 8200, 80);
            (result.GamePlayStageData!.ScoreRank, result.GamePlayStageData.IsCompleteMission[0]) = (ScoreRankType.BRank, true);
            result.ItemStocks!.SetStock(ItemStocks.ItemType.ScoreUp, 1);
        }))
        {
            game.WatchResult();
            tour.Shoot(game, "result-boss");
        }

        using (var game = Play("0300010000", SceneType.ChallengePrizeResult))
        {
            game.WatchResult();
            tour.Shoot(game, "result-prize");
        }

        using (var game = Play("0400011000", SceneType.SecretPlayResult))
        {
            game.WatchResult();
            tour.Shoot(game, "result-secret");
            game.Tap("つぎへ");
            tour.Shoot(game, "result-secret-rewards");
        }
    }

    public static void Endless(Tour tour)
    {
        using var game = new GameRun(new() { Scene = EndlessResultScene.Name });
        game.WaitFor("Meter");
        tour.Shoot(game, "endless-result", settleSeconds: 1);
        game.WaitFor("草原の空をとりもどそう");
        tour.Shoot(game, "endless-mission");
        game.WaitUntilGone("MissionSuccess");
        tour.Shoot(game, "endless-capture");
        game.Tap("シェア");
        tour.Shoot(game, "endless-share");
    }

    /// <summary>
    /// Gives back a game that is still running on the given result scene; the caller owns it and
    /// disposes it.
    /// </summary>
    private static GameRun Play(string stageID, SceneType result)
    {
        var game = GameRun.FromTitle();
        StagePlay.Enter(game, stageID).PlayToResult(result);
        return game;
    }
}
