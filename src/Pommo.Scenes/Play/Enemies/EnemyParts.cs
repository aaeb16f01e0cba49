using Pommo.Actor.Enemies;
using Pommo.Sound;
using static Pommo.MasterData.EnemyVoiceDataItems;

namespace Pommo.Scenes.Play;

/// <summary>What the enemies' templates are put together from.</summary>
internal static class EnemyParts
{
    /// <summary>From the middle of a tile down to where a small enemy stands.</summary>
    public const float Ground = -29;

    public static SceneObject Group(string name, float x, float y, params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject(name, parts).At(x, y);

    /// <summary>Particles that fly apart once, whenever a clip shows the object.</summary>
    public static SceneObject Burst(string sprite, int count, float size, float speed, params Color[] colors) =>
        new SceneObject("Burst").Inactive().With(new ParticleEmitter
        {
            Sprite = Sprite.Load(sprite),
            Burst = count,
            Duration = 0.05f,
            Lifetime = (0.3f, 0.45f),
            Speed = (speed * 0.5f, speed),
            Drag = 4,
            Size = (size * 0.6f, size),
            Spin = (-240, 240),
            Colors = colors,
        });

    public static AnimationGraph State(this AnimationGraph graph, EnemyState state, Clip clip) => graph.State(state.ToString(), clip);

    public static Clip Saying(this Clip clip, EnemyVoiceAnimationEvent voice, VoiceType line) => clip.Event(0, voice.PlayEnemyVoice, line);
}
