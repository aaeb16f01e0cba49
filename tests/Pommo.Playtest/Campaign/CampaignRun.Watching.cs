/*
 * Brings the game to rest between the player's own moves. Settle lets it run in short steps and,
 * once no loading, video or disabled map is in the way, has Attend deal with one tutorial, story
 * or result, until nothing is left. WatchBossEnding stands apart: TryClear calls it before the
 * stage is saved.
 */
using Pommo.Ads;
using Pommo.Playtest.Playing;
using Pommo.Processor;
using Pommo.Sequence;

namespace Pommo.Playtest.Campaign;

// What the game shows between two plays: stories, results, videos and tutorials.
internal sealed partial class CampaignRun
{
    private const float Glance = 0.5f;
    private const float PictureInterval = 4;
    private const float LongestInterlude = 300;

    /// <summary>
    /// False where there is no map at all, so other scenes don't hold Settle up.
    /// </summary>
    private static bool IsMapBusy => AreaMapProcessor.Current is { OwnerScene.Enabled: false };

    /// <summary>Sits through whatever comes, until the map or the prize list waits for the player.</summary>
    private void Settle()
    {
        var giveUp = game.World.Time + LongestInterlude;
        do
        {
            game.Run(Glance);
            if (game.World.Time > giveUp)
            {
                throw game.Failure("The game does not come to rest");
            }
        }
        while (Main.Instance.SceneLoader.IsBusy || ADSManager.Instance.IsShowing || IsMapBusy || Attend());
    }

    /// <summary>False when nothing asks for attention.</summary>
    private bool Attend()
    {
        // Comes before the scene checks, so a tutorial running on a result scene is played first.
        if (TutorialMoves.Running is not null)
        {
            game.PlayTutorial();
        }
        else if (game.SceneName == nameof(SceneType.AreaCutScene))
        {
            WatchStory();
        }
        else if (game.SceneName.EndsWith("Result", StringComparison.Ordinal))
        {
            TakeResult();
        }
        else
        {
            return false;
        }

        return true;
    }

    private void WatchStory()
    {
        var story = game.Component<CutSceneManager>();
        // Each wait that times out gives one picture: a story of 10 seconds is pictured at about 4
        // and 8.
        while (!game.TryWait(() => !story.IsAlive() || story.IsFinish, PictureInterval))
        {
            Shoot("story");
        }
    }

    private void WatchBossEnding(StagePlay stage)
    {
        // The outcome is ignored: the picture is taken at the ending's end or after the interval,
        // whichever comes first.
        game.TryWait(() => stage.Play.IsGameEndingEnd, PictureInterval);
        Shoot($"boss-{stage.Data.StageID}");
    }

    private void TakeResult()
    {
        var scene = game.SceneName;
        game.WatchResult();
        Shoot(scene);
        game.Tap("Result/つぎへ");
        if (scene != nameof(SceneType.ChallengePrizeResult))
        {
            game.WaitUntilGone("RewardList/Skip");
            game.WaitUntil(() => game.CanTap("RewardList/OK"));
            Shoot("rewards");
            game.Tap("RewardList/OK");
        }

        // Without this wait, Settle could find the same result again and have it taken twice.
        game.WaitUntil(() => game.SceneName != scene, what: "the result to be left");
    }
}
