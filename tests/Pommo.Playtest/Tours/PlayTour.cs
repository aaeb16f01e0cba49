/*
 * Pictures the windows and endings that come up around a stage in play. Each method starts its own
 * game from the title, enters a stage through StagePlay, and then moves by taps and waits, so a
 * step relies on the screen that the one before it left open. Windows goes down into the pause
 * window's children and back out, while Endings carries one stage through time-up, continue and
 * clear.
 */
using Pommo.Playtest.Playing;

namespace Pommo.Playtest.Tours;

internal static class PlayTour
{
    /// <summary>The pause window and all that opens from it.</summary>
    public static void Windows(Tour tour)
    {
        using var game = GameRun.FromTitle();
        StagePlay.Enter(game, "0000010004");
        tour.Shoot(game, "play");

        game.Tap("Pause");
        tour.Shoot(game, "play-pause");
        game.Tap("オプション");
        game.Tap("PieceOffset");
        game.Tap("ぷにぷに表示/Switch");
        tour.Shoot(game, "play-options");
        game.Back();

        game.Tap("あそびかた");
        // Six passes shoot pages 1 to 6 and tap Right after each; page 7 is shot after the loop,
        // with no further tap to the right.
        for (var page = 1; page < 7; page++)
        {
            tour.Shoot(game, $"play-how-to-{page}");
            game.Tap("Right");
        }

        tour.Shoot(game, "play-how-to-7");
        game.Back();
        game.Tap("リタイア");
        tour.Shoot(game, "play-retire");
        game.Back();
        game.Tap("ステージじょうほう");
        tour.Shoot(game, "play-information");
        game.Tap("Right");
        tour.Shoot(game, "play-information-2");
        game.Tap("とじる");
        game.Run(0.2f);

        game.Minimise(TimeSpan.FromSeconds(5));
        tour.Shoot(game, "play-count-down", settleSeconds: 0.9f);
    }

    /// <summary>A stage that runs out of time, is continued, and is then cleared.</summary>
    public static void Endings(Tour tour)
    {
        const string stage = "0000010002";
        using var game = GameRun.FromTitle();
        // The callback cuts this stage's PlayTime to 4, so that the endings come soon. It must
        // name the stage that is entered, hence the shared constant.
        var play = StagePlay.Enter(game, stage, _ => Main.Instance.StageDataManager.GetParam(stage)!.PlayTime = 4);
        tour.Shoot(game, "play-last-seconds", settleSeconds: 1.1f);
        game.WaitFor("TimeUp");
        tour.Shoot(game, "play-time-up", settleSeconds: 0.8f);
        game.WaitFor("GameOver");
        tour.Shoot(game, "play-game-over", settleSeconds: 0.8f);
        game.WaitFor("Continue/あきらめる");
        tour.Shoot(game, "play-continue");

        game.Tap("動画を見てつづける");
        game.WaitFor("Progress/Start", seconds: 60);
        tour.Shoot(game, "play-ready");
        tour.Shoot(game, "play-start", settleSeconds: 0.9f);
        game.WaitFor("ContinueEffect");
        tour.Shoot(game, "play-continuing");

        game.WaitUntil(() => !play.Play.IsFinish, seconds: 15);
        // Time is added only once IsFinish has dropped after the continue. With PlayTime cut to 4,
        // the 120 more give GoodPlayer room to reach the clear.
        play.Data.GameTimer.AddLimitTime(120);
        play.PlayOut(new GoodPlayer());
        game.WaitFor("Progress/Clear");
        tour.Shoot(game, "play-clear", settleSeconds: 0.8f);
    }
}
