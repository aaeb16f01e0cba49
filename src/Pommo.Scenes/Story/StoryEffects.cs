/*
 * Builds the story's particle bursts. The public methods choose sprite, count, size range and
 * colours, and Burst adds the motion they share, so a change there alters them all.
 */
namespace Pommo.Scenes.Story;

/// <summary>Bursts of particles for the story, each played when it is activated.</summary>
internal static class StoryEffects
{
    public static SceneObject Sparks() => Burst("Particle/Spark", 22, (30, 70), Palette.Gold, Color.White, Palette.Own);

    public static SceneObject Hearts() => Burst("Particle/Heart", 12, (36, 64), Palette.Rival, Color.Hex(0xFFB3D3));

    public static SceneObject Smog() => Burst("Area/Smog", 10, (90, 170), Color.White);

    public static SceneObject Spray(Color color) => Burst("Particle/Dot", 40, (18, 52), color);

    /// <summary>
    /// Over its life a particle grows from 0.3 of its size to full at one fifth, then shrinks to
    /// 0.6: one of size 50 goes 15, 50, 30.
    /// </summary>
    private static SceneObject Burst(string sprite, int count, Between size, params Color[] colors) =>
        Ui.Box("Burst").With(new ParticleEmitter
        {
            Sprite = Sprite.Load(sprite),
            Duration = 0.1f,
            Burst = count,
            Speed = (450, 1100),
            Drag = 3,
            Lifetime = (0.9f, 1.5f),
            Size = size,
            SizeOverLife = [(0, 0.3f), (0.2f, 1), (1, 0.6f)],
            Colors = colors,
        });
}
