namespace Pommo.Scenes;

/// <summary>Decoration that many screens share. None of it catches hits.</summary>
internal static class Scenery
{
    public static readonly Color[] Festive = [Palette.Gold, Palette.Own, Palette.Rival, Palette.Good, Color.White];

    /// <summary>A fine day over the meadow, with drifting clouds.</summary>
    public static SceneObject DaySky() => Ui.Image(
        "Sky/Day",
        Cloud(-270, 440, 1.1f, 0.5f),
        Cloud(250, 250, 0.8f, 0.4f),
        Cloud(-300, -120, 0.7f, 0.6f),
        Cloud(310, -300, 1.2f, 0.85f)).Named("Sky").Stretch().NoHits();

    public static SceneObject Cloud(float x, float y, float scale, float opacity = 1) =>
        Ui.Image("Sky/Cloud").At(x, y).Scaled(scale).Colored(Color.White.WithAlpha(opacity)).Swaying(34 * scale, 7 + 5 * scale).NoHits();

    /// <summary>Slowly turning beams, for behind a prize.</summary>
    public static SceneObject Rays(float size, Color? color = null) =>
        Ui.Icon("Particle/Rays", size).Colored(color ?? Palette.Gold).Spinning();

    /// <summary>Sparks that come and go in an area.</summary>
    public static SceneObject Twinkles(float width, float height, float rate = 4) => Ui.Box("Twinkles").With(new ParticleEmitter
    {
        Sprite = Sprite.Load("Particle/Spark"),
        Loops = true,
        Rate = rate,
        Shape = EmitShape.Box(width, height),
        Lifetime = (0.7f, 1.2f),
        Size = (20, 44),
        SizeOverLife = [(0, 0), (0.35f, 1), (1, 0)],
        Colors = [Palette.Gold, Color.White],
    });

    /// <summary>One burst of confetti, whenever it is activated or played.</summary>
    public static SceneObject Confetti(int count = 60) => Ui.Box("Confetti").With(new ParticleEmitter
    {
        Sprite = Sprite.Load("Particle/Confetti"),
        Duration = 0.1f,
        Burst = count,
        Spread = 150,
        Speed = (500, 1500),
        Drag = 3,
        Gravity = 420,
        Sway = 18,
        Lifetime = (1.3f, 2.1f),
        Size = (20, 32),
        StartRotation = (0, 360),
        Spin = (-420, 420),
        Colors = Festive,
    });
}
