/*
 * Registers a builder for each result scene under the name of its SceneType, and composes most of
 * them from the sections of ResultScreen. The catalog receives delegates, so registering builds no
 * screen yet.
 */
using static Pommo.AppDefine;

namespace Pommo.Scenes.Results;

/// <summary>The screens that follow a cleared stage. Each reads in the order in which it plays.</summary>
internal static class ResultScenes
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(nameof(SceneType.SinglePlayResult), static () => Ranked(MenuType.SinglePlayResult, "ステージクリア！", Tone.Primary));
        catalog.AddScene(nameof(SceneType.BossBattleResult), static () => Ranked(MenuType.BossBattleResult, "ボスにしょうり！", Tone.Danger));
        catalog.AddScene(nameof(SceneType.MultiPlayResult), Versus);
        catalog.AddScene(nameof(SceneType.SecretPlayResult), Secret);
        catalog.AddScene(nameof(SceneType.ChallengePrizeResult), PrizeResultScene.Build);
    }

    /// <summary>
    /// Build has to come last: it appends the buttons as the final element and picks up the rank-up
    /// window that RankGauge leaves behind.
    /// </summary>
    private static SceneObject Ranked(MenuType type, string title, Tone tone) => new ResultScreen(title, tone)
        .Cast().Record().NewCharacters().RankGauge().Build(type);

    private static SceneObject Versus() => new ResultScreen("しょうり！", Tone.Danger)
        .Cast().BothScores().Record().NewCharacters().RankGauge().Build(MenuType.MultiPlayResult);

    private static SceneObject Secret() => new ResultScreen("ひみつのステージ", Tone.Violet).Haul().Build(MenuType.SecretPlayResult);
}
