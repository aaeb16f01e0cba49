/*
 * Registers builders in the catalog under the names by which scenes and templates are asked for.
 * Scenes are named by their SceneType member, and templates by area ID and purpose. Only the
 * builders are stored here, so each later use can make its own objects.
 */
using Pommo.Sound;

namespace Pommo.Scenes.Map;

/// <summary>The scenes from which a stage is chosen, and the templates that the area and banner tables name.</summary>
internal static class MapContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(nameof(SceneType.AreaMap), AreaMapScene.Build);
        catalog.AddScene(nameof(SceneType.SecretPlayAreaMap), SideMapScenes.Secret);
        catalog.AddScene(nameof(SceneType.RankingAreaMap), SideMapScenes.Ranking);
        catalog.AddScene(nameof(SceneType.EarthMap), SideMapScenes.Earth);
        catalog.AddScene(nameof(SceneType.ChallengePrizeStageSelect), PrizeListScene.Build);
        // An area added to the plan gets all its templates here. Each lambda keeps the area of its
        // own round, as the loop variable is new each time.
        foreach (var area in AreaPlan.All)
        {
            // Both states come from the same builder, so they differ only by the flag.
            catalog.AddTemplate($"Map/{area.ID}/Before", () => AreaTemplate.Build(area, isCleared: false));
            catalog.AddTemplate($"Map/{area.ID}/After", () => AreaTemplate.Build(area, isCleared: true));
            catalog.AddTemplate($"Map/{area.ID}/BossAlert", () => BossAlertTemplate.Build(area));
            catalog.AddTemplate($"Map/{area.ID}/BossVoice", () => BossVoice(area));
            catalog.AddTemplate($"Map/{area.ID}/PrizeBanner", () => PrizeListScene.Banner(area));
        }
    }

    /// <summary>
    /// An object without a picture that only carries the request for the boss's voice.
    /// </summary>
    private static SceneObject BossVoice(AreaPlan area) => new SceneObject("Voice")
        .With(new SoundRequestArgument { _request = SoundManager.SoundRequestItem.Voice($"Voice/Boss{area.Number}/Appear") });
}
