/*
 * Holds the parts of a one-tile enemy and makes clips bound to them. A template creates the rig,
 * builds its graph from these parts and clips, and calls Assemble last with the actor that owns
 * the animator.
 */
using Pommo.Actor.Enemies;
using Pommo.Sound;
using static Pommo.MasterData.EnemyVoiceDataItems;
using static Pommo.Scenes.Play.EnemyParts;

namespace Pommo.Scenes.Play;

/// <summary>An enemy of one tile: a body on its shadow, with a face that changes, and the clips that such enemies share.</summary>
internal sealed class SmallEnemyRig
{
    private readonly SceneObject _sparks = Burst("Particle/Spark", 7, 30, 330, Palette.Gold, Color.White);
    private readonly SceneObject _puff = Burst("Particle/Dot", 14, 30, 300, Color.White, Palette.Own, Palette.Gold);

    public SmallEnemyRig(string body, string face)
    {
        Skin = Pictures.Of($"Enemy/Body/{body}");
        Face = Pictures.Of($"Enemy/Face/{face}").At(0, 32);
        Body = Group("Body", 0, Ground, Skin, Face);
    }

    public SceneObject Skin { get; }

    public SceneObject Face { get; }

    public SceneObject Body { get; }

    /// <summary>
    /// It lies beside the body, not under it, so it stays on the ground while the body jumps.
    /// </summary>
    public SceneObject Shadow { get; } = Pictures.Of("Enemy/Mark/Shadow").At(0, Ground);

    /// <summary>
    /// Made with the rig because clips bind to its method before there is an actor; Assemble
    /// supplies the actor.
    /// </summary>
    public EnemyVoiceAnimationEvent Voice { get; } = new();

    public Clip Breathing(float period) => Clip.Loop().Squash(Body, Curve.Wave(0.05f, period));

    public Clip Damage() => new Clip()
        .Swap(Face, "Enemy/Face/Hurt")
        .Show(_sparks)
        .Squash(Body, (0, 0.3f), (0.12f, -0.15f), (0.3f, 0))
        .Rotate(Body, Curve.Wobble(18, 0.4f))
        .Sounding("Se/Hit")
        .Saying(Voice, VoiceType.Damage);

    /// <summary>
    /// The body has shrunk to nothing at 0.3 s, but the clip lasts 0.65 s: the puff starts at 0.2 s
    /// and its particles live up to 0.45 s.
    /// </summary>
    public Clip Death() => new Clip(0.65f)
        .Swap(Face, "Enemy/Face/Dizzy")
        .Active(_puff, (0.2f, true))
        .MoveY(Body, (0, 0), (0.2f, 18), (0.3f, 30))
        .Scale(Body, (0, 1), (0.16f, 1.3f), (0.3f, 0, Ease.InQuad))
        .Fade(Shadow, (0, 1), (0.3f, 0))
        .Sounding("Se/EnemyDefeat", 0.15f)
        .Saying(Voice, VoiceType.Destory);

    /// <summary>
    /// The sparks and the puff join here, as the shared clips need them in the scene.
    /// </summary>
    public SceneObject Assemble(string name, EnemyActor actor, params ReadOnlySpan<SceneObject> extras)
    {
        Voice._enemyActor = actor;
        return new SceneObject(name, FieldTemplate.InPixels([Shadow, Body, .. extras, _sparks, _puff])).With(actor._animator, actor, Voice);
    }
}
