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

        // What outlives every scene, and what many scenes spawn.
        PersistentTemplates.Register(catalog);
        ServiceTemplates.Register(catalog);
        CameraShakeTemplates.Register(catalog);

        // The screens, in the order in which a player first meets them.
        catalog.AddScene(nameof(SceneType.Bootstrap), BootstrapScene.Build);
        catalog.AddScene(nameof(SceneType.Splash), SplashScene.Build);
        catalog.AddScene(nameof(SceneType.Title), TitleScene.Build);
        Story.StoryContent.Register(catalog);
        Map.MapContent.Register(catalog);
        Tutorials.TutorialContent.Register(catalog);
        catalog.AddScene(nameof(SceneType.Briefing), Characters.BriefingScene.Build);
        catalog.AddScene(nameof(SceneType.SinglePlay), Play.SinglePlayScene.Build);
        catalog.AddScene(nameof(SceneType.SecretPlay), Play.SecretPlayScene.Build);
        catalog.AddScene(nameof(SceneType.ChallengePrize), Play.ChallengePrizeScene.Build);
        catalog.AddScene(nameof(SceneType.MultiPlay), Play.MultiPlayScene.Build);
        catalog.AddScene(nameof(SceneType.BossBattle), Play.BossBattleScene.Build);
        Play.EnemyTemplates.Register(catalog);
        Results.ResultScenes.Register(catalog);
        catalog.AddScene(nameof(SceneType.GameMenu), Menus.GameMenuScene.Build);
        catalog.AddScene(nameof(SceneType.Shop), Menus.ShopScene.Build);

        Debugging.DebugScenes.Register(catalog);
        return catalog;
    }
}
