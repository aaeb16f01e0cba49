/*
 * Registers the developer scenes in the catalog, pairing each scene's name with its build method.
 */
namespace Pommo.Scenes.Debugging;

/// <summary>The scenes that only a developer reaches, by name from the command line.</summary>
internal static class DebugScenes
{
    /// <summary>
    /// The build methods are passed uncalled. Names come from the scene classes' own constants, so
    /// a renamed scene stays registered under its current name; GamesServiceScenes supplies two
    /// scenes, each with its own pair.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddScene(DebugPlayScene.Name, DebugPlayScene.Build);
        catalog.AddScene(DebugBriefingScene.Name, DebugBriefingScene.Build);
        catalog.AddScene(StageEditorScene.Name, StageEditorScene.Build);
        catalog.AddScene(EndlessResultScene.Name, EndlessResultScene.Build);
        catalog.AddScene(GamesServiceScenes.SocialName, GamesServiceScenes.BuildSocial);
        catalog.AddScene(GamesServiceScenes.CloudName, GamesServiceScenes.BuildCloud);
        catalog.AddScene(WidgetScene.Name, WidgetScene.Build);
        catalog.AddScene(SpareScene.Name, SpareScene.Build);
        catalog.AddScene(SparePlayScene.Name, SparePlayScene.Build);
    }
}
