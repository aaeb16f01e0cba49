/*
 * Builds a boss as one scene object with its pictures, particles, sounds, shadow and animation
 * graph. Build makes a template whose fields are the parts; Assemble then creates the actor, gives
 * it an animator from Graph and joins everything. The clips in Graph act on those same fields, and
 * their events reach the actor through the voice component. Each call of Build makes a new set of
 * parts, so bosses share no state.
 */
using Pommo.Actor.Enemies;
using Pommo.Cameras;
using Pommo.Effect.Enemy;
using Pommo.Sound;
using static Pommo.Effect.Enemy.ShadowEffect;
using static Pommo.MasterData.EnemyVoiceDataItems;
using static Pommo.Scenes.Play.EnemyParts;
using static Pommo.Sound.SoundManager;

namespace Pommo.Scenes.Play;

/// <summary>The one rig of all bosses, two tiles square. Its pictures come from the boss's row of the enemy table.</summary>
internal sealed class BossTemplate
{
    /// <summary>
    /// The height of the ground line. The body and the shadow both have their origin here, so a
    /// squash presses the boss against the ground and not towards its middle.
    /// </summary>
    private const float Feet = -66;
    private const float PictureScale = 0.7f;

    /// <summary>Any higher, and a jump from the top row would vanish behind the partner's slots.</summary>
    private const float JumpHeight = 110;

    /// <summary>
    /// The face and the fury take turns: Furious shows the second and hides the first, and the hit
    /// clip in Graph turns that round. A clip that shows one has to hide the other.
    /// </summary>
    private readonly SceneObject _face = Pose("Face");
    private readonly SceneObject _fury = Pose("Fury").Inactive();
    private readonly SceneObject _sign = Pictures.Of("Enemy/Mark/Alert").At(62, 92).Inactive();
    private readonly SceneObject _dust = Burst("Particle/Dot", 18, 40, 520, Color.White, Palette.Gas);
    private readonly SceneObject _sparks = Burst("Particle/Spark", 12, 52, 560, Palette.Gold, Color.White);
    private readonly SceneObject _stars = Burst("Particle/Star", 30, 56, 900, Scenery.Festive);
    /// <summary>
    /// Made along with the fields because Graph binds clip events to the methods of these three
    /// objects.
    /// </summary>
    private readonly EnemyVoiceAnimationEvent _voice = new();
    private readonly CameraShakePlayer _shake = new();
    private readonly ShadowEffect _shadow = Shadow();
    private readonly SceneObject _body;

    /// <summary>
    /// Set in the constructor, since a field's initializer can't refer to other instance fields.
    /// </summary>
    private BossTemplate() => _body = Group("Body", 0, Feet, _face, _fury);

    /// <summary>
    /// Null until Assemble has stored the actor, so it may be read in clip events but not while the
    /// graph is being built.
    /// </summary>
    private EnemyActor Actor => _voice._enemyActor!;

    public static SceneObject Build() => new BossTemplate().Assemble();

    /// <summary>
    /// The view starts without a picture. The actor is given the face's view, and Furious loads the
    /// fury's picture.
    /// </summary>
    private static SceneObject Pose(string name) => Group(name, 0, 74).Scaled(PictureScale).With(new SpriteView());

    private static ShadowEffect Shadow()
    {
        // ToSmall ends at 0.6, where ToBig begins, so the shadow doesn't jump between them. ToBig
        // takes 0.18 s, the same as the fall in EndJump, and is full again when the feet touch the
        // ground.
        var blot = Pictures.Of("Enemy/Mark/Shadow").Scaled(2.3f);
        var animator = new Animator(new AnimationGraph()
            .State(nameof(ShadowState.Idle))
            .State(nameof(ShadowState.ToSmall), new Clip().Scale(blot, (0, 1), (0.25f, 0.6f)))
            .State(nameof(ShadowState.ToBig), new Clip().Scale(blot, (0, 0.6f), (0.18f, 1)))
            .State(nameof(ShadowState.Hide), new Clip().Fade(blot, (0, 1), (0.5f, 0))));
        return Group("Shadow", 0, Feet, blot).With(animator).Attach(new ShadowEffect { _animator = animator });
    }

    /// <summary>Light that is drawn into the boss.</summary>
    private static SceneObject Gathering(float rate, float seconds, params Color[] colors) =>
        new SceneObject("Charge").Inactive().With(new ParticleEmitter
        {
            Sprite = Sprite.Load("Particle/Spark"),
            Loops = true,
            Rate = rate,
            Lifetime = seconds,
            Shape = EmitShape.Ring(150),
            Speed = -120 / seconds,
            Size = (22, 38),
            Colors = colors,
        });

    /// <summary>
    /// A looping cue also stops by itself; a single one has both flags off.
    /// </summary>
    private static SoundPlayer Cue(string path, bool loops = false) =>
        new() { _requestItem = SoundRequestItem.Se(path), _isLoop = loops, _isAutoStop = loops };

    private SceneObject Assemble()
    {
        // In the order start, loop, end, which the indexes below rely on. The stages get denser
        // and faster. As the speed is -120 / seconds, each particle travels 120 inwards whatever
        // its life: at 0.8 s the speed is -150, and from the ring of 150 it ends 30 from the
        // centre.
        SceneObject[] charge =
        [
            Gathering(10, 0.8f, Color.White),
            Gathering(22, 0.6f, Palette.Gold, Color.White),
            Gathering(60, 0.3f, Palette.Rival, Palette.Sun),
        ];
        SoundPlayer[] cues = [Cue("Se/ChargeLoop", loops: true), Cue("Se/ChargeEnd"), Cue("Se/ChargeCancel")];
        // Graph runs inside this initializer, before the actor is stored in the voice component.
        // That is why the clips look the actor up later, in their events.
        var actor = _voice._enemyActor = new EnemyActor
        {
            _animator = new Animator(Graph()),
            _faceSprite = _face.Require<SpriteView>(),
            _strongAttackChargeEffects = new()
            {
                StartEffectObject = charge[0],
                LoopEffectObject = charge[1],
                EndEffectObject = charge[2],
                LoopSEPlayer = cues[0],
                EndSEPlayer = cues[1],
                CancelSEPlayer = cues[2],
            },
        };
        // The actor only refers to its animator and cues, so they are attached here as components
        // as well.
        return new SceneObject("Boss", FieldTemplate.InPixels([_shadow.SceneObject, _dust, _body, .. charge, _sign, _sparks, _stars]))
            .With([actor._animator, actor, _voice, _shake, .. cues]);
    }

    /// <summary>
    /// The first layer moves the body; the second repeats Idel, Damage and Death for the face, so
    /// that a hit's colour and face run beside the body's motion. A jump is three states that meet
    /// at JumpHeight: BeginJump ends at 110, Jump sways around it, and EndJump starts from it.
    /// Dust, shake and sound of the landing all wait for 0.18 s, when the fall ends. Death shrinks
    /// the body to nothing by 1.2 s, while FirstDeath brings it back down to the ground.
    /// </summary>
    private AnimationGraph Graph() => new AnimationGraph()
        .State(EnemyState.Idel, Clip.Loop().Squash(_body, Curve.Wave(0.035f, 1.6f)))
        .State(EnemyState.Wait, Clip.Loop().Squash(_body, Curve.Wave(0.025f, 1.2f, cycles: 2)).Rotate(_body, Curve.Wave(3, 2.4f)))
        .State(EnemyState.ReadyMove, Clip.Loop().Squash(_body, Curve.Wave(0.06f, 0.45f, centre: 0.05f)))
        .State(EnemyState.Move, new Clip()
            .MoveY(_body, (0, 0), (0.22f, 34, Ease.OutQuad), (0.45f, 0, Ease.InQuad))
            .Squash(_body, (0, -0.14f), (0.4f, 0), (0.5f, 0.14f))
            .Sounding("Se/EnemyMove")
            .Saying(_voice, VoiceType.Move))
        .State(EnemyState.BeginJump, new Clip()
            .Squash(_body, (0, 0), (0.35f, 0.3f), (0.45f, -0.25f), (0.7f, 0))
            .MoveY(_body, (0.38f, 0), (0.7f, JumpHeight, Ease.OutQuad))
            .Event(0.4f, _shadow.SetState, ShadowState.ToSmall)
            .Sounding("Se/BossJump", 0.38f)
            .Saying(_voice, VoiceType.Jump))
        .State(EnemyState.Jump, Clip.Loop().MoveY(_body, Curve.Wave(10, 1, centre: JumpHeight)))
        .State(EnemyState.EndJump, new Clip()
            .MoveY(_body, (0, JumpHeight), (0.18f, 0, Ease.InQuad))
            .Squash(_body, (0, -0.2f), (0.17f, -0.2f), (0.24f, 0.35f), (0.65f, 0, Ease.OutBack))
            .Active(_dust, (0.18f, true))
            .Event(0, _shadow.SetState, ShadowState.ToBig)
            .Event(0.18f, _shake.PlayCameraShake)
            .Sounding("Se/BossLand", 0.18f)
            .Saying(_voice, VoiceType.Landing))
        .State(EnemyState.ReadyAttackFire, Charging("Fire"))
        .State(EnemyState.ReadyAttackColor, Charging("Color"))
        .State(EnemyState.ReadyAttackShine, Charging("Shine"))
        .State(EnemyState.ReadyAttackAngry, Charging("Angry"))
        .State(EnemyState.AttackFire, Striking("Se/BossFire", VoiceType.AttackFile))
        .State(EnemyState.AttackColor, Striking("Se/BossFill", VoiceType.AttackFill))
        .State(EnemyState.AttackShine, Striking("Se/BossShine", VoiceType.AttackShine))
        .State(EnemyState.AttackAngry, Striking("Se/BossAngry", VoiceType.AttackAngry))
        .State(EnemyState.Damage, new Clip().Squash(_body, (0, 0.25f), (0.15f, -0.12f), (0.4f, 0)).Rotate(_body, Curve.Wobble(12, 0.7f)))
        .State(EnemyState.FirstDeath, Collapsing()
            .MoveY(_body, (0, 0), (0.7f, 120, Ease.OutQuad), (1.6f, 0, Ease.OutBounce))
            .Event(1.3f, _voice.PlayEnemyVoice, VoiceType.Stun))
        .State(EnemyState.Death, Collapsing()
            .Active(_stars, (1.1f, true))
            .Scale(_body, (0.8f, 1), (1.05f, 1.25f), (1.2f, 0, Ease.InQuad))
            .Event(0.8f, _shadow.SetState, ShadowState.Hide))
        .Layer()
        .State(EnemyState.Idel, new Clip())
        .State(EnemyState.Damage, new Clip()
            .Show(_face)
            .Hide(_fury)
            .Show(_sparks)
            .Tint(_face, (0, Palette.Rival), (0.3f, Color.White))
            .Sounding("Se/HitStrong")
            .Event(0, ShowFace, EnemyActor.FaceType.Damage)
            .Event(0.7f, ShowFace, EnemyActor.FaceType.Idel))
        .Then(nameof(EnemyState.Idel))
        .State(EnemyState.Death, new Clip().Event(0, ShowFace, EnemyActor.FaceType.Death));

    /// <summary>
    /// Both waves fill the loop of 60 s exactly: 0.5 * 120 and 0.12 * 500 are both 60. A new length
    /// or period needs new cycle counts, or the loop would jump where it starts again.
    /// </summary>
    private Clip Charging(string sign) => Furious(Clip.Loop(60))
        .Swap(_sign, $"Enemy/Mark/{sign}")
        .Show(_sign)
        .Scale(_sign, Curve.Wave(0.12f, 0.5f, centre: 1, cycles: 120))
        .MoveX(_body, Curve.Wave(2.5f, 0.12f, cycles: 500))
        .Saying(_voice, VoiceType.Charge);

    /// <summary>
    /// The dust and the shake come at 0.45 s, when the body is at the far end of its stretch. The
    /// sound starts slightly earlier, at 0.4 s.
    /// </summary>
    private Clip Striking(string sound, VoiceType line) => Furious(new Clip())
        .Squash(_body, (0, 0), (0.3f, 0.28f), (0.45f, -0.25f), (0.9f, 0, Ease.OutBack))
        .Active(_dust, (0.45f, true))
        .Event(0.45f, _shake.PlayCameraShake)
        .Sounding(sound, 0.4f)
        .Saying(_voice, line);

    /// <summary>
    /// The picture's path comes from the actor's data, so it is loaded when the clip starts.
    /// Loading it here directly would fail, as the actor is not yet stored.
    /// </summary>
    private Clip Furious(Clip clip) => clip.Show(_fury).Hide(_face)
        .Event(0, () => _fury.Require<SpriteView>().Sprite = Sprite.Load($"{Actor.EnemyDataParam.OverrideImagePath}/Angry"));

    /// <summary>
    /// The common start of both defeats. It returns an unfinished clip of 1.6 s, to which
    /// FirstDeath and Death add their own motion.
    /// </summary>
    private Clip Collapsing() => new Clip(1.6f)
        .Show(_dust)
        .Rotate(_body, Curve.Wobble(14, 1.2f, cycles: 6))
        .Event(0, _shake.PlayCameraShake)
        .Sounding("Se/BossDefeat");

    // A hit's clip can still be running when the next hit knocks the boss out.
    private void ShowFace(EnemyActor.FaceType face) => Actor.ChangeFace(Actor.IsDeath ? EnemyActor.FaceType.Death : face);
}
