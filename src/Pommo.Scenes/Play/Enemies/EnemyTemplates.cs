using Pommo.Actor.Enemies;
using Pommo.Scenes.Common;

namespace Pommo.Scenes.Play;

/// <summary>The enemies by the paths that the enemy table names, and their place in a play scene.</summary>
internal static class EnemyTemplates
{
    private const string Folder = "Sprite/Charactor/";
    private const int LargestCoinBlock = 3;

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(HalonController.TEMPLATE_PATH, HalonTemplate.Build);
        catalog.AddTemplate(Folder + "Devez/Devez", DevezTemplate.Build);
        catalog.AddTemplate(Folder + "Boss/Boss", BossTemplate.Build);
        foreach (var tiles in Enumerable.Range(1, LargestCoinBlock))
        {
            catalog.AddTemplate($"{Folder}CoinBlock/CoinBlock{tiles}", () => CoinBlockTemplate.Build(tiles));
        }

        BossAttackTemplates.Register(catalog);
    }

    /// <summary>The object under which the enemies appear. It belongs among what a pause freezes.</summary>
    public static SceneObject Factory() => new SceneObject("Enemies").As(out var parent)
        .With(new DrawGroup { SortingOrder = PlayOrder.Enemies }, new EnemyFactory { _enemyPlayField = parent })
        .Listed();
}
