namespace Pommo.Playtest;

/// <summary>Finds the way to the screens behind the footer's tabs, and within their lists, by touches.</summary>
internal static class MenuMoves
{
    private const int MostNotches = 80;

    public static void OpenCharacters(this GameRun game) => OpenTab(game, "ポンモ", SceneType.Briefing);

    public static void OpenGameMenu(this GameRun game) => OpenTab(game, "メニュー", SceneType.GameMenu);

    public static void OpenShop(this GameRun game) => OpenTab(game, "ショップ", SceneType.Shop);

    /// <summary>Scrolls a list down until something in it can be tapped, and taps that.</summary>
    public static void TapInList(this GameRun game, string list, string query)
    {
        game.ScrollTo(list, query);
        game.Tap($"{list}/{query}");
    }

    /// <summary>Scrolls a list down until something in it can be tapped, or to its end.</summary>
    public static void ScrollTo(this GameRun game, string list, string query)
    {
        game.WaitFor(list);
        game.Run(0.3f);
        for (var i = 0; i < MostNotches && !game.CanTap($"{list}/{query}"); i++)
        {
            game.Wheel(list, -1);
            game.Run(0.3f);
        }
    }

    private static void OpenTab(GameRun game, string tab, SceneType scene)
    {
        game.Tap($"Footer/{tab}");
        game.WaitForScene(scene.ToString());
    }
}
