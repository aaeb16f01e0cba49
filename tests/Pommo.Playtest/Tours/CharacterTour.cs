/*
 * Drives the character screens by taps and hands the tour a named picture of each state. The
 * methods share nothing: each starts its own run and disposes it at the end. Within a method the
 * order matters, since a tap needs the window that the step before it left open.
 */
using Pommo.GameData;
using Pommo.Scenes.Debugging;

namespace Pommo.Playtest.Tours;

internal static class CharacterTour
{
    public static void Walk(Tour tour)
    {
        using var game = Progress.OnMap(static saved =>
        {
            saved.BefriendEveryone();
            saved.UserData.Rank = 5;
            saved.AddLocalCurrency(500);
            saved.AddItemStock(ItemStocks.ItemType.RareCharacterTicket, 4, isNew: true);
        });
        game.OpenStage("0000010000");
        game.Tap("こうたい");
        game.Tap("Partners/c0003");
        tour.Shoot(game, "characters-partner");
        game.Back();
        game.Tap("StagePopUp/Close");

        game.OpenCharacters();
        tour.Shoot(game, "characters");
        game.Tap("Details/Help");
        tour.Shoot(game, "characters-legend");
        game.Back();
        game.Tap("List/Sort");
        tour.Shoot(game, "characters-sort");
        game.Tap("SortWindow/レアリティ");
        game.Tap("List/c0008");
        tour.Shoot(game, "characters-rare");

        game.Tap("Details/つよくする");
        // Three steps up make the "too dear" picture; one Minus then leaves two, and that is what
        // けってい confirms.
        game.Tap("Plus");
        game.Tap("Plus");
        game.Tap("Plus");
        tour.Shoot(game, "characters-too-dear");
        game.Tap("Minus");
        game.Tap("けってい");
        tour.Shoot(game, "characters-level-up");

        game.Tap("Details/残機をふやす");
        game.Tap("Plus");
        tour.Shoot(game, "characters-plays");
        // Tapped by hand so that the video can be skipped. The skip ends in the VideoFailed
        // window, which must be closed before WatchVideo can use the same button.
        game.Tap("MorePlays/Video");
        game.Tap("スキップ");
        tour.Shoot(game, "characters-video-skipped");
        game.Tap("VideoFailed/OK");
        game.WatchVideo("MorePlays/Video");
        tour.Shoot(game, "characters-cool-down");
    }

    public static void WalkAlbum(Tour tour)
    {
        // Adds c0005 but not c0008, so the album has one profile to open and one stranger.
        using var game = Progress.OnMap(static saved => saved.AddCharacterStock("c0005", 1));
        game.OpenGameMenu();
        game.Tap("Top/ずかん");
        game.SortCharacters("レアリティ");
        tour.Shoot(game, "album");
        game.Tap("List/c0005");
        tour.Shoot(game, "album-profile");
        game.Back();
        game.Tap("List/c0008");
        tour.Shoot(game, "album-stranger");
    }

    public static void WalkDebugPanel(Tour tour)
    {
        using var game = new GameRun(new() { Scene = DebugBriefingScene.Name });
        game.SkipTutorials();
        game.WaitForScene(DebugBriefingScene.Name);
        tour.Shoot(game, "characters-debug", settleSeconds: 1.5f);
    }
}
