/*
 * Pictures the splash and then the title's windows for the account, the take-over and quitting. A
 * single game runs through it all, so each tap needs the window that the step before left open.
 */
namespace Pommo.Playtest.Tours;

internal static class TitleTour
{
    public static void Walk(Tour tour)
    {
        using var game = new GameRun();
        game.WaitForScene(nameof(SceneType.Splash));
        tour.Shoot(game, "splash-tiles", settleSeconds: 0.45f);
        // Settle times add up: this picture comes about 1.55 seconds after the splash began.
        tour.Shoot(game, "splash", settleSeconds: 1.1f);

        game.WaitForTitle();
        tour.Shoot(game, "title");

        game.Tap("アカウント");
        tour.Shoot(game, "title-terms");
        game.Tap("規約を読む");
        tour.Shoot(game, "title-terms-text");
        game.Tap("もどる");
        game.Tap("同意する");
        tour.Shoot(game, "title-new-account");
        game.Tap("Nickname");
        game.Type("ぽんもの大好きなそら");
        game.Tap("けってい");
        tour.Shoot(game, "title-new-account-failed");
        game.Tap("やめる");

        game.Tap("引き継ぎ");
        // The longest that the fields take.
        game.Tap("UserID");
        game.Type("1234567890");
        game.Tap("Password");
        game.Type("himitsu-no-aikotoba-wa-pommo-daisuki");
        tour.Shoot(game, "title-take-over");
        game.Back();

        // The Back above leaves the take-over window; this one, on the bare title, asks about
        // quitting.
        game.Back();
        tour.Shoot(game, "title-quit");
    }
}
