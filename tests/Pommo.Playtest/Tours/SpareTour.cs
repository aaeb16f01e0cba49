/*
 * Turns the pages of two debugging scenes and pictures them, one scene on its own and one around a
 * running play. Both methods wrap Show in a local Page, which taps a page's buttons, shoots it and
 * turns to the next, so the calls must follow the order of the pages in the scene. Whatever taps
 * alone cannot do, such as waiting for an ad or playing on, happens between the calls, on the page
 * then open.
 */
using Pommo.Playtest.Playing;
using Pommo.Scenes.Debugging;

namespace Pommo.Playtest.Tours;

/// <summary>Every page of the components that no screen of the game uses, with their buttons pressed.</summary>
internal static class SpareTour
{
    public static void InMenu(Tour tour)
    {
        using var game = DebugTour.Open(SpareScene.Name);
        Page("buttons", "開閉", "けす", "おしてみて", "Heart");
        Page("displays", "Snap", "絵をめくる/Right", "あげる", "あげる", "つなぐ");
        // The ads page is already open. Its ad has to come and go before Page presses the other
        // buttons.
        game.Tap("Minus");
        game.Tap("かいふく");
        game.WaitFor("Ad");
        game.WaitUntilGone("Ad");
        Page("ads", "ならす", "はねる", "切ると消えるバナー/Switch");
        Page("effects", "絵でおおう/Switch", "ゆらす", "しょうぶ", "暗くする");
        // The index only numbers the pictures, so the first card gives spares-fit-1.
        foreach (var (index, card) in ((string[])["比を保っておおう", "引きのばしておおう", "基準の大きさにする"]).Index())
        {
            game.Tap($"{card}/ひろげる");
            tour.Shoot(game, $"spares-fit-{index + 1}");
            game.Tap("FullScreen");
        }

        game.Drag(new Vector2(300, 300), new Vector2(420, 380), seconds: 1);
        Page("screens");
        Page("helpers", "よぶ");
        game.Tap("対戦の盤/ならべる");
        // Shot without Page, which would turn away from the page before the endless field's button
        // on it is tapped.
        tour.Shoot(game, "spares-match-field", 1.5f);
        Page("endless-field", "エンドレスの盤/ならべる");
        game.Tap("プレイの部品へ");
        game.WaitForScene(SparePlayScene.Name);
        tour.Shoot(new StagePlay(game).Game, "spares-to-play");

        void Page(string name, params string[] taps) => Show(tour, game, name, taps);
    }

    public static void InPlay(Tour tour)
    {
        using var game = DebugTour.Open(SparePlayScene.Name);
        var (stage, player) = (new StagePlay(game), new GoodPlayer());
        var status = stage.Play.Player.Status;
        // The bot plays until there is a score, and further down until a chain has tiles, so that
        // those pages are not pictured empty.
        stage.PlayUntil(player, () => status.Score > 0);
        Page("scores");
        Page("records");
        Page("halons");
        stage.PlayUntil(player, () => UI.ChainNumberUI.CountTiles(PlayerType.I) > 0);
        Page("combos");
        Page("gauges");
        Page("listeners", "すすむ", "すすむ", "すすむ", "ほめて");
        Page("shutters", "開閉", "組む");
        Page("guards");
        game.TapAt(game.CentreOf("タップでポーズ"));
        game.Tap("つづける");
        Page("targets");
        Page("effects", "暗くする");
        tour.Shoot(game, "spares-play-others");
        game.Tap("ひらく");
        tour.Shoot(game, "spares-play-shop");

        void Page(string name, params string[] taps) => Show(tour, game, $"play-{name}", taps);
    }

    /// <summary>
    /// Taps go in the given order, and a repeated name is pressed again. InPlay's "scores" arrives
    /// as "play-scores" and is saved as spares-play-scores.png. The pager comes last, so the next
    /// page is open on return.
    /// </summary>
    private static void Show(Tour tour, GameRun game, string name, string[] taps)
    {
        Array.ForEach(taps, tap => game.Tap(tap));
        tour.Shoot(game, $"spares-{name}", 1.1f);
        game.Tap("Pager/Right");
    }
}
