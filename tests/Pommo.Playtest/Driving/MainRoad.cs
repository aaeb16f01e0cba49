using Pommo.Playtest.Playing;
using Pommo.UI;

namespace Pommo.Playtest;

/// <summary>The steps that every player takes, by touches. Whatever a new player meets on the way belongs here, and nowhere else.</summary>
internal static class MainRoad
{
    public const string FirstStage = "0000010000";

    private const float StoryTime = 70;

    /// <summary>Waits until the tables and the saved state can be read, which is before the first screen takes touches.</summary>
    public static void WaitUntilLoaded(this GameRun game) =>
        game.WaitUntil(() => Main.Instance.CurrentScene is { Enabled: true }, what: "the first screen");

    public static void WaitForTitle(this GameRun game) => game.WaitForScene(nameof(SceneType.Title));

    /// <summary>From the title to the map, for a player who has seen the prologue.</summary>
    public static void StartFromTitle(this GameRun game)
    {
        game.WaitForTitle();
        game.Tap("スタート");
        game.WaitForMap();
    }

    /// <summary>From a start with no save: the title, the prologue and the first opening, up to the map.</summary>
    public static void ReachFirstMap(this GameRun game)
    {
        game.WaitForTitle();
        game.Tap("スタート");
        game.WaitFor("Movie/Caption");
        game.Run(1);
        game.TapAt(new Vector2(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT) / 2);
        game.WaitForScene(nameof(SceneType.AreaCutScene));
        game.WaitForScene(nameof(SceneType.AreaMap), StoryTime);
        game.WaitForMap();
    }

    /// <summary>From a start with no save, through the first two tutorials, until the first stage can be played freely.</summary>
    public static StagePlay ReachFirstStage(this GameRun game)
    {
        game.ReachFirstMap();
        game.PlayTutorial();
        var stage = new StagePlay(game);
        game.PlayTutorial();
        return stage;
    }

    /// <summary>Plays a stage well, and sits through what follows until its result screen has come.</summary>
    public static void PlayToResult(this StagePlay stage, SceneType result = SceneType.SinglePlayResult)
    {
        stage.PlayOut(new GoodPlayer());
        stage.Game.WaitForScene(result.ToString(), StoryTime);
    }

    /// <summary>Watches a result to its end, greeting new characters and ranks.</summary>
    public static void WatchResult(this GameRun game) => game.WaitUntil(
        () =>
        {
            foreach (var answer in (string[])["NewCharacter/Next", "RankUp/やったね！"])
            {
                if (game.CanTap(answer))
                {
                    game.Tap(answer);
                }
            }

            return game.CanTap("Result/つぎへ") && game.World.Scenes.Find<ResultUIUserRankUpUIController>() is null;
        },
        what: "the result to end");

    /// <summary>Watches a stage's result, takes its rewards, and leaves.</summary>
    public static void LeaveResult(this GameRun game)
    {
        game.WatchResult();
        game.Tap("Result/つぎへ");
        game.WaitUntilGone("RewardList/Skip");
        game.Tap("RewardList/OK");
    }

    /// <summary>Presses a video button, and lets the video run to its end.</summary>
    public static void WatchVideo(this GameRun game, string button)
    {
        game.Tap(button);
        game.WaitFor("Ad");
        game.WaitUntilGone("Ad");
    }
}
