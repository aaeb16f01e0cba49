/*
 * Stages a boss's first defeat as one timed clip over a full canvas. Build makes two sprite views
 * in the same place, fouled and clean, and a single animation state moves, shakes and scales them,
 * swapping one for the other under a white flash. No sprite is set here: both views go to the
 * controller, together with the animator. The canvas starts inactive.
 */
using Pommo.Scenes.Common;
using Pommo.UI;

namespace Pommo.Scenes.Play;

/// <summary>A boss that is beaten for the first time rises from the field, sheds its soot in a flash, and is clean.</summary>
internal static class KnockoutShow
{
    /// <summary>
    /// The swap happens at this second, and most later keys are counted from it. The shake of the
    /// fouled boss is not: its 0.7 delay plus 12 cycles of 0.1 ends at 1.9, so retime it too if
    /// this changes.
    /// </summary>
    private const float Flash = 1.9f;
    /// <summary>
    /// Must stay beyond Flash + 2.2, here 4.1, so that the boss's last height key comes after the
    /// others.
    /// </summary>
    private const float Length = 5.2f;

    /// <summary>Where a knocked-out boss comes to rest: two tiles below the field's centre.</summary>
    private const float RestingY = -120;

    public static SceneObject Build()
    {
        var fouled = new SceneObject("Fouled").With(new SpriteView(), out var fouledView);
        var clean = new SceneObject("Clean").With(new SpriteView(), out var cleanView).Inactive();
        var soot = new SceneObject("Soot").Inactive().With(new ParticleEmitter
        {
            Sprite = Sprite.Load("Particle/Dot"),
            Loops = true,
            Rate = 45,
            Lifetime = (0.5f, 0.8f),
            Shape = EmitShape.Disc(90),
            Speed = (120, 260),
            Size = (16, 40),
            Colors = [Palette.Gas, Palette.Hole, Palette.Block],
        });
        var boss = Ui.Box("Boss", soot, fouled, clean).At(0, 90).Scaled(1.7f);
        var dim = Ui.Fill("Dim", Palette.Dim);
        var light = Ui.Box("Light", Scenery.Rays(1100), Scenery.Twinkles(600, 600, 14), Scenery.Confetti()).At(0, 90).Inactive();
        var caption = Ui.Box(
            "Caption",
            Theme.Headline("ボスをたおした！", 80, Palette.Gold),
            Theme.Outlined("よごれが とれて ピカピカに なった！", 34).At(0, -92)).At(0, -240).Inactive();
        var white = Ui.Fill("Flash", Color.White.WithAlpha(0));

        // Heights are offsets from the boss's place at 90, so RestingY - 90 = -210 starts it at
        // -120, where the field left it. White is full exactly at Flash, which hides the swap.
        var show = new Clip(Length)
            .Fade(dim, (0, 0), (0.5f, 0.8f))
            .MoveY(boss, (0, RestingY - 90), (0.9f, 0), (Flash + 0.6f, 0), (Flash + 1.4f, 18), (Flash + 2.2f, -6), (Length, 14))
            .Scale(boss, (0, 0.42f), (0.9f, 0.9f), (Flash, 0.75f), (Flash + 0.5f, 1, Ease.OutBack))
            .MoveX(fouled, Curve.Wave(6, 0.1f, cycles: 12).Delayed(0.7f))
            .Show(soot, 0.6f, Flash)
            .Show(fouled, 0, Flash)
            .Fade(white, (Flash - 0.3f, 0), (Flash, 1), (Flash + 0.45f, 0))
            .Active(clean, (Flash, true))
            .Active(light, (Flash, true))
            .Active(caption, (Flash + 0.4f, true))
            .Scale(caption, (Flash + 0.4f, 0.5f), (Flash + 0.7f, 1, Ease.OutBack))
            .Sounding("Se/Rumble", 0.5f)
            .Sounding("Se/Sparkle", Flash)
            .Event(Flash + 0.2f, Sounds.Jingle, "Jingle/AreaClear");
        var animator = new Animator(new AnimationGraph().State(BossBattleFirstDestoryUIController.DEATH_ANIMATION_STATE, show));

        return Ui.Canvas("Knockout", PlayScene.BannerOrder, dim, light, boss, caption, white).NoHits()
            .With(animator, new BossBattleFirstDestoryUIController
            {
                _abNormalSpriteRenderer = fouledView,
                _normalImageSpriteRenderer = cleanView,
                _animator = animator,
            })
            .Inactive()
            .Listed();
    }
}
