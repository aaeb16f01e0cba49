/*
 * Starts straight in the widget scene and works its controls by typing, tapping and scrolling,
 * with pictures before and after.
 */
using Pommo.Scenes.Debugging;

namespace Pommo.Playtest.Tours;

internal static class WidgetTour
{
    public static void Walk(Tour tour)
    {
        using var game = new GameRun(new() { Scene = WidgetScene.Name });
        game.WaitForScene(WidgetScene.Name);
        tour.Shoot(game, "debug-widgets", settleSeconds: 1);

        game.Tap("Nickname");
        game.Type("ぽんも");
        game.Tap("Plus");
        // The wheel has to bring the awaited area into view, which shows that the list scrolls.
        game.Wheel("Areas", -5);
        game.WaitFor("オーロラ氷原");
        game.Tap("おいわい");
        tour.Shoot(game, "debug-widgets-used");

        game.Tap("あいさつ");
        tour.Shoot(game, "debug-widgets-window");
        game.Tap("とじる");
        game.WaitUntilGone("Greeting");
    }
}
