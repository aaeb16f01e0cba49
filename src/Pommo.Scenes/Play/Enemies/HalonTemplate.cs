/*
 * Puts the ghost together from a SmallEnemyRig and its own marks: snore, stars, alert and fumes,
 * all of them inactive until a clip shows them. The graph's clips hold on to these objects, so
 * they are made first, then the graph, then the actor with its animator. The row of hearts comes
 * after that because it reads the actor's hit points, and Assemble finally joins everything into
 * one object.
 */
using Pommo.Actor.Enemies;
using static Pommo.MasterData.EnemyVoiceDataItems;
using static Pommo.Scenes.Play.EnemyParts;

namespace Pommo.Scenes.Play;

/// <summary>The Halon: a horned ghost that waddles over the field, with a heart over its head for each hit that it can take.</summary>
internal static class HalonTemplate
{
    /// <summary>
    /// The jump climbs to 70 at 0.3 s, sinks slowly to 56 by 1.1 s and lands at 1.7 s. The shadow's
    /// scale in the Jump state uses the same times, so change both together.
    /// </summary>
    private const float JumpHeight = 70;

    public static SceneObject Build()
    {
        var rig = new SmallEnemyRig("Halon", "Sly");
        var (body, face) = (rig.Body, rig.Face);
        var snore = Pictures.Of("Enemy/Mark/Snore").At(26, 24).Scaled(0.36f).Inactive();
        // Circling reaches the stars as Children[0] and Children[1], so this group needs two of
        // them. Only the group is inactive; showing it shows both.
        var stars = Group("Stars", 0, 30, Star(), Star()).Inactive();
        var alert = Pictures.Of("Enemy/Mark/Alert").At(28, 38).Scaled(0.55f).Inactive();
        var fumes = Burst("Particle/Dot", 12, 26, 260, Palette.Gas, Palette.Hole);

        var graph = new AnimationGraph()
            .State(EnemyState.Wait, rig.Breathing(1.2f))
            .State(EnemyState.Idel, rig.Breathing(2).MoveX(face, Curve.Wave(5, 2)))
            .State(EnemyState.Move, Clip.Loop().Rotate(body, Curve.Wave(8, 0.7f)).MoveY(body, Curve.Wave(2.5f, 0.35f, 2.5f, cycles: 2)))
            .State(EnemyState.Jump, new Clip()
                .MoveY(body, (0, 0), (0.3f, JumpHeight, Ease.OutQuad), (1.1f, JumpHeight * 0.8f), (1.7f, 0, Ease.InQuad))
                .Squash(body, (0, -0.25f), (0.3f, 0))
                .Scale(rig.Shadow, (0, 1), (0.3f, 0.6f), (1.1f, 0.6f), (1.7f, 1))
                .Saying(rig.Voice, VoiceType.Jump))
            .State(EnemyState.Attack, new Clip(0.9f)
                .Swap(face, "Enemy/Face/Roar")
                .Show(alert)
                .Show(fumes)
                .MoveY(body, (0, 0), (0.15f, 26, Ease.OutQuad), (0.28f, 0, Ease.InQuad))
                .Squash(body, (0, -0.2f), (0.26f, -0.1f), (0.32f, 0.3f), (0.6f, 0, Ease.OutBack))
                .Sounding("Se/EnemyAttack")
                .Saying(rig.Voice, VoiceType.Attack))
            .State(EnemyState.Sleep, Clip.Loop()
                .Swap(face, "Enemy/Face/Asleep")
                .Squash(body, Curve.Wave(0.05f, 2, centre: 0.1f))
                .Show(snore)
                .MoveY(snore, Curve.Linear(0, 20, 2))
                .Fade(snore, (0, 0), (0.3f, 1), (1.5f, 1), (2, 0)))
            .State(EnemyState.WakeUp, new Clip(0.7f).Swap(face, "Enemy/Face/Blank").Show(alert).Squash(body, Curve.Wobble(-0.25f, 0.6f)))
            .State(EnemyState.Stun, Circling(stars).Swap(face, "Enemy/Face/Dizzy").Rotate(body, Curve.Wave(10, 1)))
            .State(EnemyState.Damage, rig.Damage())
            .State(EnemyState.Death, rig.Death());

        // The trail is handed over as a method wrapped in a Template, not as a finished object, so
        // building this enemy does not build a trail.
        var actor = new EnemyActor
        {
            _animator = new Animator(graph),
            _moveCurve = Curve.Smooth(0, 1),
            _jumpCurve = Curve.Smooth(0, 1),
            _moveEfect = new Template(Trail),
        };
        // The hearts hang under the body and not the root, so they follow it when it jumps, tilts
        // or squashes.
        body.Add(Group("Lives", 0, 72).With(new HitPointMarks(actor)));
        return rig.Assemble("Halon", actor, fumes, snore, stars, alert);
    }

    private static SceneObject Star() => Pictures.Of("Particle/Star", color: Palette.Gold).Scaled(0.3f);

    /// <summary>
    /// The two stars keep to opposite sides: their waves have opposite signs, and at 0.5 s one is
    /// at height -6 while the other is at 6. Heights return to their first values at 1 s, so the
    /// loop closes without a jump.
    /// </summary>
    private static Clip Circling(SceneObject stars) => Clip.Loop()
        .Show(stars)
        .MoveX(stars.Children[0], Curve.Wave(26, 1))
        .MoveX(stars.Children[1], Curve.Wave(-26, 1))
        .MoveY(stars.Children[0], (0, 6), (0.5f, -6), (1, 6))
        .MoveY(stars.Children[1], (0, -6), (0.5f, 6), (1, -6));

    /// <summary>
    /// It needs its own InPixels because it is built as a separate object, outside the enemy's
    /// scaled art.
    /// </summary>
    private static SceneObject Trail() => FieldTemplate.InPixels(Group("Wisps", 0, Ground).With(new ParticleEmitter
    {
        Sprite = Sprite.Load("Particle/Dot"),
        LeavesTrail = true,
        Duration = 1.2f,
        Rate = 7,
        Lifetime = 0.7f,
        Shape = EmitShape.Box(40, 6),
        Size = (8, 14),
        Gravity = -30,
        Colors = [Palette.Gas.WithAlpha(0.7f)],
    }));
}
