/*
 * Registers the builders of what a boss's attack shows on a tile. Shot makes the falling attacks,
 * Cover the pulsing ones, and Fire the flame that goes with the scorched square. All three end in
 * OnTile, which groups the parts and gives them a sorting order. Shots are drawn at the order for
 * effects and the rest at the order for alerts.
 */
using Pommo.Gimmick;
using static Pommo.Scenes.Play.EnemyParts;

namespace Pommo.Scenes.Play;

/// <summary>What the bosses' four strong attacks show on a tile.</summary>
internal static class BossAttackTemplates
{
    /// <summary>
    /// Part of the keys in the catalog, so it has to match the paths by which the templates are
    /// asked for.
    /// </summary>
    private const string Folder = "Effect/BossEffect/Prefab/";
    private const int UnderEnemies = PlayOrder.Alerts;
    private const int OverEnemies = PlayOrder.Effects;
    /// <summary>
    /// The moment of impact. The tail, the fall, the target, the splash and the sound are all timed
    /// from it.
    /// </summary>
    private const float FallTime = 0.9f;

    /// <summary>
    /// Passes builders and not finished objects. The last two keys are the gimmick's own constants,
    /// so they follow any change there.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Folder + "BossMeteor", () => Shot("Meteor", Palette.Sun));
        catalog.AddTemplate(Folder + "BossFill", () => Shot("Drop", Palette.Rival));
        catalog.AddTemplate(Folder + "BossShine", () => Cover("Glare"));
        catalog.AddTemplate(Folder + "BossRage", () => Cover("Rage"));
        catalog.AddTemplate(RadiationEnemyTileGimmick.SQUARE_EFFECT_PATH, () => Cover("Scorch"));
        catalog.AddTemplate(RadiationEnemyTileGimmick.FIRE_EFFECT_PATH, Fire);
    }

    /// <summary>Something that falls on a marked tile. The attack lands when the first emitter, its tail, has played out.</summary>
    private static SceneObject Shot(string sprite, Color color)
    {
        // The tail emits for 0.9 - 0.12 = 0.78 s, and its last particles live 0.12 s more, so it
        // has played out just at FallTime.
        const float tailLife = 0.12f;
        var tail = new SceneObject("Tail").With(new ParticleEmitter
        {
            LeavesTrail = true,
            Duration = FallTime - tailLife,
            Rate = 50,
            Lifetime = tailLife,
            Size = (30, 50),
            Colors = [color],
        });
        // The tail must remain the first emitter, so it comes before the picture here, and the
        // shot before the splash below.
        var shot = new SceneObject("Shot", tail, Pictures.Of($"Enemy/Attack/{sprite}"));
        var target = Pictures.Of("Enemy/Attack/Target");
        var splash = Burst("Particle/Dot", 10, 24, 340, color, Color.White);
        // The clip goes on for 0.5 s after the impact, which leaves time for the splash.
        var effect = OnTile(sprite, OverEnemies, target, shot, splash).PlayingOnce(new Clip(FallTime + 0.5f)
            .MoveY(shot, (0, 520), (FallTime, 0, Ease.InCubic))
            .Fade(shot, (0, 0), (0.25f, 1), (FallTime, 1), (FallTime + 0.05f, 0))
            .Scale(target, (0, 1.7f), (0.25f, 1, Ease.OutBack))
            .Rotate(target, Curve.Linear(0, 90, FallTime))
            .Show(target, 0, FallTime)
            .Active(splash, (FallTime, true))
            .Sounding("Se/Drop", FallTime));

        // Tiles go on moving in a pause, but a shot must not land in one.
        return effect.With(PlayScene.Freezers(effect.Children));
    }

    /// <summary>
    /// The pulse goes from 1 to 0.7 and back to 1 in 0.8 s, so the loop closes without a jump.
    /// </summary>
    private static SceneObject Cover(string sprite)
    {
        var cover = Pictures.Of($"Enemy/Attack/{sprite}");
        return OnTile(sprite, UnderEnemies, cover).With(new Animator(new AnimationGraph()
            .State("Appear", Motion.PopIn(cover)).Then("Stay")
            .State("Stay", Clip.Loop().Fade(cover, (0, 1), (0.4f, 0.7f), (0.8f, 1)))));
    }

    /// <summary>
    /// One order above Cover, so the flame shows over the scorched square on the same tile. Two
    /// squash cycles of 0.3 s match one swing of 0.6 s, so both close with the loop. The negative
    /// gravity makes the embers rise.
    /// </summary>
    private static SceneObject Fire()
    {
        var flame = Pictures.Of("Enemy/Attack/Flame").At(0, 4).Scaled(0.85f);
        var embers = new SceneObject("Embers").With(new ParticleEmitter
        {
            Loops = true,
            Duration = 0.2f,
            Rate = 8,
            Lifetime = 0.6f,
            Shape = EmitShape.Box(44, 20),
            Gravity = -240,
            Size = (10, 18),
            Colors = [Palette.Gold, Palette.Sun],
        });
        return OnTile("Fire", UnderEnemies + 1, flame, embers).With(new Animator(new AnimationGraph()
            .State("Appear", Motion.PopIn(flame)).Then("Burn")
            .State("Burn", Clip.Loop().Squash(flame, Curve.Wave(0.08f, 0.3f, cycles: 2)).Rotate(flame, Curve.Wave(5, 0.6f)))));
    }

    /// <summary>
    /// The order is set on the group, so a whole effect moves above or below the enemies together.
    /// </summary>
    private static SceneObject OnTile(string name, int order, params ReadOnlySpan<SceneObject> parts) =>
        FieldTemplate.InPixels(parts).Named(name).With(new DrawGroup { SortingOrder = order });
}
