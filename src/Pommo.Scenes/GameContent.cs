using Pommo.Scenes.Common;
using Pommo.Scenes.Opening;

namespace Pommo.Scenes;

/// <summary>Everything that a host needs to run the game: its scenes and templates, and how it starts.</summary>
internal static class GameContent
{
    public const string FirstScene = nameof(SceneType.Bootstrap);

    public static Catalog Catalog { get; } = BuildCatalog();

    /// <summary>Starts the game in a new world, at its beginning or in the named scene.</summary>
    public static void Begin(World world, string? scene = null)
    {
        if (scene is null)
        {
            world.Begin(FirstScene, Main.InitializeFromSystem);
            return;
        }

        // Only the first scene is made to be created before the game's root is.
        world.Begin(scene, beforeScene: () =>
        {
            Main.InitializeFromSystem();
            Debugging.DirectStart.Prepare(scene);
        });
    }

    /// <summary>A catalog of its own, for a host that adds to it.</summary>
    public static Catalog BuildCatalog()
    {
        var catalog = new Catalog();
        PersistentTemplates.Register(catalog);
        catalog.AddScene(nameof(SceneType.Bootstrap), BootstrapScene.Build);
        catalog.AddScene(nameof(SceneType.Splash), SplashScene.Build);
        catalog.AddScene(nameof(SceneType.Title), TitleScene.Build);
        catalog.AddScene(nameof(SceneType.Briefing), Characters.BriefingScene.Build);
        catalog.AddScene(Debugging.DebugBriefingScene.Name, Debugging.DebugBriefingScene.Build);
        catalog.AddScene(nameof(SceneType.GameMenu), Menus.GameMenuScene.Build);
        catalog.AddScene(nameof(SceneType.Shop), Menus.ShopScene.Build);
        catalog.AddScene(nameof(SceneType.SinglePlay), Play.SinglePlayScene.Build);
        catalog.AddScene(nameof(SceneType.MultiPlay), Play.MultiPlayScene.Build);
        catalog.AddScene(nameof(SceneType.BossBattle), Play.BossBattleScene.Build);
        catalog.AddScene(nameof(SceneType.ChallengePrize), Play.ChallengePrizeScene.Build);
        catalog.AddScene(nameof(SceneType.SecretPlay), Play.SecretPlayScene.Build);
        catalog.AddScene(Debugging.WidgetScene.Name, Debugging.WidgetScene.Build);
        Map.MapContent.Register(catalog);
        catalog.AddScene(Debugging.EndlessResultScene.Name, Debugging.EndlessResultScene.Build);
        catalog.AddScene(Debugging.GamesServiceScenes.SocialName, Debugging.GamesServiceScenes.BuildSocial);
        catalog.AddScene(Debugging.GamesServiceScenes.CloudName, Debugging.GamesServiceScenes.BuildCloud);
        catalog.AddScene(Debugging.DebugPlayScene.Name, Debugging.DebugPlayScene.Build);
        catalog.AddScene(Debugging.StageEditorScene.Name, Debugging.StageEditorScene.Build);
        catalog.AddScene(Debugging.SpareScene.Name, Debugging.SpareScene.Build);
        catalog.AddScene(Debugging.SparePlayScene.Name, Debugging.SparePlayScene.Build);
        Results.ResultScenes.Register(catalog);
        CameraShakeTemplates.Register(catalog);
        Play.EnemyTemplates.Register(catalog);
        ServiceTemplates.Register(catalog);
        Story.StoryContent.Register(catalog);
        Tutorials.TutorialContent.Register(catalog);
        return catalog;
    }
}
