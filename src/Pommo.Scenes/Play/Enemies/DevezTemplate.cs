/*
 * Puts the spray can together from a SmallEnemyRig, which supplies the body, face, shadow, voice
 * and shared damage and death clips, and from two extras of its own: an alert mark and a gas
 * burst. The clips of the first layer move these parts, and those of the second only swap the
 * skin. The rig has to exist before the graph, and the graph before the actor that carries its
 * animator.
 */
using Pommo.Actor.Enemies;
using static Pommo.MasterData.EnemyVoiceDataItems;
using static Pommo.Scenes.Play.EnemyParts;

namespace Pommo.Scenes.Play;

/// <summary>The Devez: a spray can. The second layer gives spikes to one that attacks and wings to one that runs.</summary>
internal static class DevezTemplate
{
    public static SceneObject Build()
    {
        var rig = new SmallEnemyRig("Devez", "Blank");
        var (body, face) = (rig.Body, rig.Face);
        var alert = Pictures.Of("Enemy/Mark/Alert").At(24, 36).Scaled(0.62f).Inactive();
        // Speeds run from 230 to 460 and sizes from 20.4 to 34, since Burst derives the lower ends
        // from these numbers.
        var spray = Burst("Particle/Dot", 20, 34, 460, Palette.Gas, Palette.Hole, Palette.Rival);

        // Attack and Leave stand in both layers under the same names. The upper clips drive the
        // body, face, shadow and spray while the lower ones touch only rig.Skin, so the two layers
        // do not compete for a part.
        var graph = new AnimationGraph()
            .State(EnemyState.Spawn, new Clip()
                .MoveY(body, (0, 70), (0.22f, 0, Ease.InQuad))
                .Fade(body, (0, 0), (0.1f, 1))
                .Squash(body, (0, -0.3f), (0.2f, -0.2f), (0.26f, 0.3f), (0.45f, 0, Ease.OutBack))
                .Sounding("Se/EnemySpawn", 0.2f))
            .State(EnemyState.Idel, rig.Breathing(1.6f).MoveX(face, Curve.Wave(3, 1.6f)))
            .State(EnemyState.Jump, new Clip()
                .MoveY(body, (0, 0), (0.25f, 60, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
                .Squash(body, (0, -0.25f), (0.3f, 0))
                .Saying(rig.Voice, VoiceType.Jump))
            .State(EnemyState.ReadyAttack, Clip.Loop().Swap(face, "Enemy/Face/Sly").Rotate(body, Curve.Wave(7, 0.5f)))
            .State(EnemyState.PreAttack, Clip.Loop()
                .Swap(face, "Enemy/Face/Roar")
                .Show(alert)
                .Scale(alert, Curve.Wave(0.15f, 0.4f, centre: 1))
                .MoveX(body, Curve.Wave(2.5f, 0.1f, cycles: 4))
                .Scale(body, Curve.Wave(0.05f, 0.4f, centre: 1.08f)))
            .State(EnemyState.Attack, new Clip(0.7f)
                .Swap(face, "Enemy/Face/Roar")
                .Show(spray)
                .Squash(body, (0, 0.4f), (0.15f, -0.3f), (0.5f, 0, Ease.OutBack))
                .Sounding("Se/EnemyAttack")
                .Saying(rig.Voice, VoiceType.Attack))
            .State(EnemyState.ReadyLeave, Clip.Loop()
                .MoveY(body, Curve.Wave(5, 0.8f, centre: 5))
                .Fade(body, (0, 1), (0.4f, 0.55f), (0.8f, 1)))
            .SpeedBy(DevezController.NOTIFY_SPEED)
            .State(EnemyState.Leave, new Clip()
                .MoveY(body, (0, 0), (0.45f, 150, Ease.InBack))
                .Fade(body, (0.25f, 1), (0.45f, 0))
                .Fade(rig.Shadow, (0, 1), (0.45f, 0))
                .Sounding("Se/EnemyMove"))
            .State(EnemyState.Damage, rig.Damage())
            .State(EnemyState.Death, rig.Death())
            .Layer()
            .State("Calm")
            .State(EnemyState.Attack, new Clip().Swap(rig.Skin, "Enemy/Body/AngryDevez"))
            .State(EnemyState.Leave, new Clip().Swap(rig.Skin, "Enemy/Body/FleetDevez"));

        // The spray and the alert must be passed here: the clips only refer to them, and Assemble
        // is what puts them into the enemy's object.
        return rig.Assemble("Devez", new EnemyActor { _animator = new Animator(graph) }, spray, alert);
    }
}
