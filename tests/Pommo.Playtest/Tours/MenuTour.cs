/*
 * Leafs through the menu, shop and missions, one run for each, and pictures every page it opens.
 * The save is prepared before the map appears, so that badges, records and stories are there to be
 * seen. From then on Back and the close buttons lead from one page to the next, and a missing one
 * would leave the following tap without its target.
 */
using Pommo.MasterData;

namespace Pommo.Playtest.Tours;

/// <summary>The game menu, the shop and the mission list, as a player who has cleared the first area sees them.</summary>
internal static class MenuTour
{
    public static void WalkGameMenu(Tour tour)
    {
        using var game = Progress.OnMap(static saved =>
        {
            Progress.ClearAreas(1);
            // Sets every story's flag, whichever way it stood: an ID before "03001" counts as
            // seen, that one and later ones do not. The comparison goes character by character, so
            // it follows the numbers only while IDs have equal length.
            Array.ForEach(saved.UserData.DirectionShowDatas, static story => story.IsShow = string.CompareOrdinal(story.ID, "03001") < 0);
        });
        game.OpenGameMenu();
        tour.Shoot(game, "menu-top");

        game.Tap("きろく");
        foreach (var (tab, name) in new[] { ("プレイヤー", "player"), ("プレイ", "play"), ("エリア", "area"), ("コレクション", "collection") })
        {
            game.Tap($"Record/{tab}");
            tour.Shoot(game, $"menu-record-{name}");
        }

        game.Back();
        game.Tap("もちもの");
        tour.Shoot(game, "menu-items");
        game.Tap("Items/Stock");
        tour.Shoot(game, "menu-item");
        game.Back();

        // The Back above closes the single item; this one leaves the item page for the top menu.
        game.Back();
        game.Tap("Top/ずかん");
        tour.Shoot(game, "menu-characters");
        game.Tap("Characters/c0001");
        tour.Shoot(game, "menu-character");
        game.Tap("Profile/とじる");

        foreach (var (page, name) in new[] { ("おもいで", "gallery"), ("ライセンス", "licences"), ("オプション", "options") })
        {
            // Goes back first, so each turn leaves the page opened before it. On the first turn
            // that is the character book.
            game.Back();
            game.Tap($"Top/{page}");
            tour.Shoot(game, $"menu-{name}");
        }
    }

    public static void WalkShop(Tour tour)
    {
        using var game = Progress.OnMap();
        game.OpenShop();
        tour.Shoot(game, "shop");
        game.Tap("0002/Buy");
        tour.Shoot(game, "shop-buy");
        game.Tap("かう");
        // Shot after only 0.3 seconds, to catch the shop just after the purchase.
        tour.Shoot(game, "shop-bought", 0.3f);
        game.Back();
        game.Tap("0003/Buy");
        tour.Shoot(game, "shop-too-dear");
        game.Back();
        game.Tap("Products/Close");
        tour.Shoot(game, "shop-shelves");
        game.Tap("コイン");
        tour.Shoot(game, "shop-coins");
    }

    public static void WalkMissions(Tour tour)
    {
        using var game = Progress.OnMap(static saved =>
        {
            Progress.ClearAreas(1);
            // Runs after the area is cleared, since the check can count only progress that is
            // already in the save.
            saved.MissionCompliteCheck(MissionDataManager.MissionModeType.GamePlay);
        });
        tour.Shoot(game, "missions-badge");
        game.Tap("ミッション");
        tour.Shoot(game, "missions");
        game.Tap("090003/Bonus");
        tour.Shoot(game, "missions-bonus");
        game.Back();
        game.Tap("090004/Detail");
        tour.Shoot(game, "missions-detail");
        game.Back();
        game.Tap("まとめてうけとる");
        tour.Shoot(game, "missions-rewards", 3);
        // The rewards must be closed before the list behind them can be scrolled to the missions
        // that follow on.
        game.Tap("RewardList/OK");
        game.Wheel("Missions/Open", -100);
        tour.Shoot(game, "missions-chained", 1);
        game.Tap("うけとりずみ");
        tour.Shoot(game, "missions-received");
    }
}
