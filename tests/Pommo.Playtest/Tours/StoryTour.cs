/*
 * Shows the story's cut scenes, either by the way from the title or by jumping to them. Walk
 * starts the game, lets the prologue lead to the first cut scene, and then opens one that can be
 * skipped. WalkCampaign puts the replayable cut scenes into a single packet and follows them to
 * the ending. Open makes the jump for both, and WaitForStory tells WalkCampaign when the next
 * scene has begun.
 */
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Sequence;

namespace Pommo.Playtest.Tours;

internal static class StoryTour
{
    public static void Walk(Tour tour)
    {
        using var game = GameRun.FromTitle();
        game.WaitForTitle();
        game.Tap("スタート");
        game.WaitFor("Movie/Caption");
        tour.Shoot(game, "story-prologue", settleSeconds: 9.5f);
        game.WaitForScene(nameof(SceneType.AreaCutScene), seconds: 40);
        tour.Shoot(game, "story-opening", settleSeconds: 1);

        Open(game, new() { DirectionIDs = "01001", EnableSkip = true });
        // The tap waits until the scene is talking and the manager allows skipping, as it is meant
        // to bring up the skip window.
        game.WaitUntil(() => game.ShowsText("モクモクン") && game.Component<CutSceneManager>().EnableSkip);
        game.TapAt(Screen.Bounds.Center);
        game.WaitFor("SkipWindow");
        tour.Shoot(game, "story-skip");
    }

    /// <summary>Every cut scene, without playing the campaign that leads to it.</summary>
    public static void WalkCampaign(Tour tour)
    {
        using var game = GameRun.FromTitle();
        game.WaitForTitle();
        var directions = Main.Instance.DirectionDataManager.Datas.Items
            .Where(row => row.Params.GetDirectionType() == DirectionDatas.DirectionType.CutScene && row.Params.CanReplay != 0).ToList();
        // The IDs travel as one comma-separated list, in the order that the loop below expects the
        // scenes; Ending is where the last one leads.
        Open(game, new() { DirectionIDs = string.Join(',', directions.Select(row => row.ID)), ReturnSceneType = SceneType.Ending });

        foreach (var path in directions.SelectMany(row => DirectionDatas.GetDataPathList(row.Params)))
        {
            var manager = WaitForStory(game);
            // The picture is taken at 60% of the sequence, so 6 seconds into one of 10. Slashes in
            // the path become hyphens to keep the picture in the tour's own folder.
            tour.Shoot(game, path.Replace('/', '-').ToLowerInvariant(), settleSeconds: manager.SequencePlayer!.Duration * 0.6f);
            // Each half second without an end checks the text again, so captions that the picture
            // missed are read too.
            while (!game.TryWait(() => manager.IsFinish, seconds: 0.5f))
            {
                Tour.CheckText(game, path);
            }
        }

        game.WaitForScene(nameof(SceneType.Ending));
        tour.Shoot(game, "story-the-end");
    }

    /// <summary>Goes to the cut-scene screen with a packet, as the screens that lead there do.</summary>
    public static void Open(GameRun game, AreaCutSceneDataPacket packet)
    {
        // Holds the jump back until no other change of scene is under way.
        game.WaitUntil(() => !Main.Instance.SceneLoader.IsBusy);
        Progress.Jump(SceneType.Title, SceneType.AreaCutScene, AreaCutSceneDataPacket.AREA_CUT_SCENE_DATA_PACKET, packet);
    }

    public static CutSceneManager WaitForStory(GameRun game)
    {
        // The pattern also fails while there is no manager yet, so this one wait covers loading
        // and preparing.
        game.WaitUntil(() => game.World.Scenes.Find<CutSceneManager>() is { State: CutSceneManager.PlayState.Play });
        return game.Component<CutSceneManager>();
    }
}
