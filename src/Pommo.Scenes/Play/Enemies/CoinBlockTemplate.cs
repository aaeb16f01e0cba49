/*
 * Builds a crate whose picture and coin burst both depend on its width in tiles, and ties its
 * states to clips in one animation graph. The coins are made inactive, so they fly only once the
 * Death clip shows them.
 */
using Pommo.Actor.Enemies;
using static Pommo.Scenes.Play.EnemyParts;

namespace Pommo.Scenes.Play;

/// <summary>A crate of coins, a number of tiles wide and high.</summary>
internal static class CoinBlockTemplate
{
    public static SceneObject Build(int tiles)
    {
        var crate = Pictures.Of($"Enemy/CoinBlock/{tiles}");
        // Three tiles give 15 coins and a top speed of 300 + 420 = 720; Burst takes half of that,
        // 360, as the lowest speed.
        var coins = Burst("Item/LocalCurrency", 5 * tiles, 52, 300 + (140 * tiles), Color.White);
        var graph = new AnimationGraph()
            .State(EnemyState.Spawn, new Clip().Scale(crate, (0, 0), (0.3f, 1, Ease.OutBack)).Sounding("Se/Bounce"))
            .State(EnemyState.Idel, Clip.Loop().Scale(crate, Curve.Wave(0.015f, 1.8f, centre: 0.985f)))
            .State(EnemyState.Damage, new Clip().Rotate(crate, Curve.Wobble(8, 0.2f, cycles: 2)).Sounding("Se/BlockBreak"))
            .State(EnemyState.Death, new Clip(0.5f)
                .Show(coins)
                .Scale(crate, (0, 1), (0.15f, 1.25f))
                .Fade(crate, (0, 1), (0.15f, 0))
                .Sounding("Se/Coin"));

        var animator = new Animator(graph);
        return new SceneObject("CoinBlock", FieldTemplate.InPixels(crate, coins)).With(animator, new EnemyActor { _animator = animator });
    }
}
