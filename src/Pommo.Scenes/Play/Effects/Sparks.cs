namespace Pommo.Scenes.Play;

/// <summary>The particles and lights that a play's effects are made of.</summary>
internal static class Sparks
{
    /// <summary>Sparks that stay behind a moving object.</summary>
    public static SceneObject Trail(Color color, float size, float rate, float speed, int order = 0) =>
        new SceneObject("Trail").With(new ParticleEmitter
        {
            Sprite = Sprite.Load("Particle/Spark"),
            Colors = [color, Color.White],
            SortingOrder = order,
            Loops = true,
            LeavesTrail = true,
            Rate = rate,
            Lifetime = (0.25f, 0.5f),
            Speed = (0, speed),
            Size = (size / 2, size),
            SizeOverLife = [(0.3f, 1), (1, 0)],
        });

    /// <summary>Particles that fly apart once, from a ring, and are gone in <see cref="FieldEffects.Lifetime"/>.</summary>
    public static SceneObject Burst(string sprite, int count, float size, float radius, float speed, params Color[] colors) =>
        new SceneObject("Burst").With(new ParticleEmitter
        {
            Sprite = Sprite.Load($"Particle/{sprite}"),
            Colors = colors,
            Duration = 0.05f,
            Burst = count,
            Shape = EmitShape.Ring(radius),
            Lifetime = (FieldEffects.Lifetime / 2, FieldEffects.Lifetime),
            Speed = (speed / 3, speed),
            Drag = 4,
            Gravity = speed / 2,
            Size = (size / 2, size),
            SizeOverLife = [(0.4f, 1), (1, 0.2f)],
            Spin = (-200, 200),
        });

    /// <summary>Has a light spread from a share of its size, and fade.</summary>
    public static Clip Spreading(this Clip clip, SceneObject light, float from = 0.3f, float seconds = 0.4f) =>
        clip.Scale(light, Curve.Eased(from, 1, seconds, Ease.OutCubic)).Fade(light, (0, 1), (seconds, 0, Ease.InQuad));
}
