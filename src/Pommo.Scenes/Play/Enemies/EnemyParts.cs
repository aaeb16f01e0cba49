using Pommo.Actor.Enemies;
using Pommo.Field;
using Pommo.Sound;
using Pommo.Utilities;
using static Pommo.MasterData.EnemyVoiceDataItems;

namespace Pommo.Scenes.Play;

/// <summary>What the enemies' templates are put together from.</summary>
internal static class EnemyParts
{
    /// <summary>From the middle of a tile down to where a small enemy stands.</summary>
    public const float Ground = -29;

    /// <summary>Enemies and tiles are scaled to the size of a tile; within this object a unit is a pixel again.</summary>
    public static SceneObject InPixels(params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject("Art", parts).Scaled(1 / GameFieldSizeManager.Instance.TileSize.X);

    public static SceneObject Picture(string path, float x = 0, float y = 0) =>
        Group(path[(path.LastIndexOf('/') + 1)..], x, y).With(new SpriteView { Sprite = Sprite.Load(path) });

    public static SceneObject Group(string name, float x, float y, params ReadOnlySpan<SceneObject> parts)
    {
        var group = new SceneObject(name, parts);
        group.Transform.LocalPosition = new Vector3(x, y, 0);
        return group;
    }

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

    public static Clip Sounding(this Clip clip, string path, float time = 0) => clip.Event(time, Sounds.Play, path);

    public static Clip Saying(this Clip clip, EnemyVoiceAnimationEvent voice, VoiceType line) => clip.Event(0, voice.PlayEnemyVoice, line);

    /// <summary>Wraps an effect in an object that destroys itself once the clip has played.</summary>
    public static SceneObject PlayingOnce(this SceneObject effect, Clip clip)
    {
        var animator = new Animator(new AnimationGraph().State("Play", clip));
        return new SceneObject(effect.Name, effect.With(animator))
            .With(new AutoDestory { _animator = animator, _stateName = "Play", _layer = 0 });
    }
}
