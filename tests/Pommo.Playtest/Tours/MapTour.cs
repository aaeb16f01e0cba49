/*
 * Walks the maps at chosen points of progress and pictures their windows, layers and passing
 * animations. Progress changes the save of the running game, often in the middle of a tour, and
 * ReturnFromClear then brings the map back as if a stage had just been won. Changes to the save
 * therefore come before the return that should show them.
 */
using Pommo.GameData;
using Pommo.Scenes.Map;
using static Pommo.GameData.ItemStocks;

namespace Pommo.Playtest.Tours;

internal static class MapTour
{
    /// <summary>The first area under way, and every window of its map.</summary>
    public static void Walk(Tour tour)
    {
        using var game = Progress.OnMap(static saved =>
        {
            Progress.Clear("0000010000", ScoreRankType.ARank, missions: 3);
            saved.FindStageData("0000010001", MasterData.MissionDatas.TermType.Total)!.ShowUnLockDirection = true;
            saved.SetItemStock(ItemType.ScoreUpTicket, 3, isNew: false);
            saved.PayLife();
        });
        Progress.ReturnFromClear("0000010001", ScoreRankType.BRank, missions: 2);
        // Waits only for the loader, not for the map to be ready, because the stamping plays in
        // between. WaitForMap comes after the picture.
        game.WaitUntil(() => !Main.Instance.SceneLoader.IsBusy);
        tour.Shoot(game, "map-stamping", settleSeconds: 0.65f);
        game.WaitForMap();
        tour.Shoot(game, "map");

        game.OpenStage("0000010001");
        game.Tap("ScoreUp");
        tour.Shoot(game, "map-stage");
        // Press holds the button down, as the tooltip is to be seen under the finger; Release ends
        // it after the picture.
        game.Press(game.CentreOf("ExperienceUp"));
        tour.Shoot(game, "map-stage-tooltip", settleSeconds: 0.6f);
        game.Release();
        foreach (var (button, name) in ((string, string)[])[("ミッション", "missions"), ("ランク", "ranks"), ("せつめい", "description")])
        {
            game.Tap($"StagePopUp/{button}");
            tour.Shoot(game, $"map-stage-{name}");
            game.Back();
        }

        // Emptied only now, with the stage window already open, so that あそぶ is refused for want of
        // a life.
        Main.Instance.UserDataController.UserData.Life = 0;
        game.Tap("あそぶ");
        tour.Shoot(game, "map-stage-no-life");
        game.Back();
        // The first Back closes the refusal and this one the stage window, which uncovers the News
        // button.
        game.Back();
        game.Tap("News");
        tour.Shoot(game, "map-news");
        game.Back();
        game.Tap("プレゼント");
        game.Tap("Card1");
        game.Tap("OK");
        tour.Shoot(game, "map-cool-down");

        // Puts the save right before the boss; the return from a clear on the next line then sets
        // off the alert.
        Progress.ReachBoss("0001");
        Progress.ReturnFromClear("0000010004");
        game.WaitFor("BossAlert");
        tour.Shoot(game, "map-boss-alert", settleSeconds: 2);
        game.WaitForMap();
        tour.Shoot(game, "map-boss");
        game.Tap("そら");
        // Catches the lift on its way after a third of a second; the next shot, with the default
        // settling, shows where it arrives.
        tour.Shoot(game, "map-elevator", settleSeconds: 0.33f);
        tour.Shoot(game, "map-secret-stage");
        game.Tap("0400011000");
        game.Tap("StagePopUp/ランク");
        tour.Shoot(game, "map-secret-stage-ranks");
        game.Back();
        game.Tap("StagePopUp/せつめい");
        tour.Shoot(game, "map-secret-stage-description");
    }

    /// <summary>Both layers of every area, before its clear and after.</summary>
    public static void WalkAreas(Tour tour)
    {
        using var game = Progress.OnMap(static _ => Progress.ClearAreas(1));
        // One area is cleared from the start, so only the later ones have a "before" to show.
        foreach (var area in AreaPlan.All.Skip(1))
        {
            // Clears everything up to the area before this one: for area 3 that is two areas. An
            // ID of 0003 then makes the stage 0000030000, the area's first.
            Progress.ClearAreas(area.Number - 1);
            Progress.ReturnFromClear($"00{area.ID}0000");
            ShootLayers(area, "before");
        }

        Progress.ClearAreas(AreaPlan.All.Count);
        foreach (var area in AreaPlan.All)
        {
            game.GoToArea(area.ID);
            ShootLayers(area, "after");
        }

        game.Tap("AreaList/Areas");
        tour.Shoot(game, "map-area-list");

        void ShootLayers(AreaPlan area, string state)
        {
            // Ends on the ground layer, so the map is left there when the next area's turn comes.
            foreach (var layer in (GamePlayField[])[GamePlayField.Cloud, GamePlayField.Ground])
            {
                game.GoToLayer(layer);
                tour.Shoot(game, $"map-{area.ID}-{state}-{layer}".ToLowerInvariant());
            }
        }
    }

    public static void WalkPrizes(Tour tour)
    {
        using var game = Progress.OnMap(static saved =>
        {
            Progress.ClearAreas(4);
            // Without a ticket, あそぶ at the end of the tour is refused, which is the last picture.
            saved.SetItemStock(ItemType.ChallengeTicket, 0, isNew: false);
        });
        game.Tap("プライズ");
        game.WaitForScene(nameof(SceneType.ChallengePrizeStageSelect));
        tour.Shoot(game, "prize-list");
        game.Tap("0300040000");
        tour.Shoot(game, "prize-detail");
        game.Tap("NextLap");
        tour.Shoot(game, "prize-detail-second-lap");
        game.Tap("あそぶ");
        tour.Shoot(game, "prize-no-ticket");
    }

    public static void WalkSideMaps(Tour tour)
    {
        foreach (var scene in (SceneType[])[SceneType.SecretPlayAreaMap, SceneType.RankingAreaMap, SceneType.EarthMap])
        {
            // Declared inside the loop, so each run is disposed before the next scene's begins.
            using var game = new GameRun(new() { Scene = scene.ToString() });
            game.WaitForScene(scene.ToString());
            tour.Shoot(game, $"side-{scene}".ToLowerInvariant());
        }
    }
}
