/*
 * Builds the objects that warn a player and wires them to the components that drive them. Holes
 * and Attacks hand their managers a method that makes one effect, Alert or AttackWarning, while
 * Vignettes builds its glows at once. The animation graphs take most of their state names from
 * constants of the driving components, so a graph and its component must keep the same names. An
 * alert holds one omen for a new hole and one for a growing hole, and sizes itself whenever it is
 * enabled.
 */
using Pommo.Actor.Enemies;
using Pommo.Effect.Blick;
using Pommo.Effect.Enemy;
using Pommo.Effect.Gimmick;
using Pommo.Event.Game;
using Pommo.Scenes.Common;
using static Pommo.AppDefine;

namespace Pommo.Scenes.Play;

/// <summary>What warns the player: of holes that come and grow, of attacks, and of a loss that is near.</summary>
internal static class Alerts
{
    private const int LongestSide = 10;

    public static SceneObject Holes()
    {
        var alerts = new SceneObject("Alerts");
        // Lists each width and height from 1 to 10, width first: i = 0 gives 1 by 1, i = 9 gives
        // 10 by 1, i = 10 gives 1 by 2 and i = 99 gives 10 by 10. Spawning and growing share this
        // one list, so a change to it reaches both.
        List<GimmickEffectInfo> sizes =
            [.. Enumerable.Range(0, LongestSide * LongestSide)
                .Select(i => new GimmickEffectInfo(1 + i % LongestSide, 1 + i / LongestSide))];
        return alerts.With(new GimmickEffectManager
        {
            _spawnAlertInfoList = sizes,
            _growAlertInfoLest = sizes,
            _sourceEffect = new(Alert),
            _ownerObject = alerts,
        }).Listed();
    }

    public static SceneObject Attacks()
    {
        // The stepped manager and the one that the listener notifies must be the same instance, or
        // the warnings would be started on one and advanced on another.
        var manager = new EnemyAttackNotifyEffectManager { _effectObject = new(AttackWarning) };
        return new SceneObject("Attacks").Stepping(manager).With(
            new EnemyAttackNotifyEventListener { _enemyAttackNotifyEffectManager = manager, _notifyEnemyState = EnemyState.PreAttack },
            new DamageCameraShakeEventListener { _userType = PlayerType.I });
    }

    /// <summary>The screen's edges glow red in the last seconds. In a solo stage they also tell how near its two lines are.</summary>
    public static SceneObject Vignettes(GameType type)
    {
        // Each vignette has its own glow and animator, so the time warning and the hole warning
        // can blink independently. Only the second has a sound.
        var edges = Ui.Cover("Vignettes", Vignette(null, out var time).With(new TimeRangeBlick { _blickAnimator = time }));
        return type == GameType.Single
            ? edges.Add(Vignette("Se/Danger", out var holes).With(new OzonRangeBlick { _blickAnimator = holes, _failedPercent = 0.09f }))
            : edges;
    }

    private static SceneObject Vignette(string? alarm, out Animator animator)
    {
        var glow = Ui.Image("Effect/Vignette").Stretch().Inactive();
        var failing = Blink(Palette.Alarm, 0.8f, 1);
        var graph = new AnimationGraph()
            .State(RangeBlick.IDLE_STATE)
            .State(RangeBlick.FAILED_STATE, alarm is null ? failing : failing.Sounding(alarm))
            .State(RangeBlick.CLEAR_STATE, Blink(Palette.Gold, 0.95f, 2));
        return Ui.Cover("Vignette", glow).With(animator = new Animator(graph));

        // Opacity peaks after a third of the period and is back at zero by its end, so the loop
        // restarts without a jump: the alarm reaches 0.8 at a third of a second and fades out by
        // one second.
        Clip Blink(Color color, float strength, float period) =>
            Clip.Loop().Show(glow).Tint(glow, (0, color)).Fade(glow, (0, 0), (period / 3, strength), (period, 0));
    }

    private static SceneObject Alert()
    {
        var (spawn, grow) = (Omen(isGrowth: false), Omen(isGrowth: true));
        var effect = new GimmickEffect
        {
            _readySpawnHoleAnimation = spawn.Require<Animator>(),
            _readyGrowHoleAnimation = grow.Require<Animator>(),
        };
        return new SceneObject("Alert", spawn, grow).With(effect, new Footprint(effect)).Inactive();
    }

    /// <summary>Rings that close in on a coming hole, or spread from one that will grow.</summary>
    private static SceneObject Omen(bool isGrowth)
    {
        const float beat = 0.6f;
        var ring = Pictures.Of("Particle/Ring", FieldTemplate.TileSize * 1.2f, Color.Hex(0xFF8A5C), PlayOrder.Alerts);
        var sign = Pictures.Of("Tile/Omen", isGrowth ? 40 : 56, order: PlayOrder.Alerts + 1);
        sign.Transform.LocalPosition = isGrowth ? new Vector3(20, 21, 0) : Vector3.Zero;
        // All three motions last one beat, which keeps them in step as they loop. The ring is
        // fully faded at 0.6 seconds, which hides its jump back to the starting scale.
        var ready = Clip.Loop()
            .Scale(ring, Curve.Eased(isGrowth ? 0.5f : 1, isGrowth ? 1 : 0.4f, beat, Ease.OutQuad))
            .Fade(ring, (0, 0), (0.15f, 1), (beat, 0))
            .Scale(sign, Curve.Wave(0.1f, beat, centre: 1));
        // The sound sits in the ready state, which plays once and passes on to the looping one.
        // Put in the loop, it would sound again on every beat.
        var graph = new AnimationGraph()
            .State(GimmickEffect.NONE_STATE)
            .State(GimmickEffect.READY_STATE, new Clip().Sounding("Se/Warning").Hide(ring).Scale(sign, (0, 0), (0.2f, 1, Ease.OutBack)))
            .Then("Waiting")
            .State("Waiting", ready)
            .State(GimmickEffect.FINISH_STATE, new Clip().Hide(ring).Scale(sign, (0, 1), (0.15f, 0)));
        return new SceneObject(isGrowth ? "Grow" : "Spawn", ring, sign).With(new Animator(graph)).Inactive();
    }

    /// <summary>A ring that starts just outside the enemy, which raises its own mark.</summary>
    private static SceneObject AttackWarning()
    {
        var swell = new SceneObject("Swell", Ring(150, Palette.Alarm), Ring(136, Color.White));
        return new SceneObject("AttackWarning", FieldTemplate.InPixels(swell))
            .With(new EnemyAttackNotifyEffect { _animationTargetTransfrom = swell, _startScale = new Vector3(0.62f) });

        static SceneObject Ring(float size, Color color) => Pictures.Of("Particle/Ring", size, color).Pulsing(0.04f, 0.3f);
    }

    /// <summary>Grows an alert to the tiles that it warns of.</summary>
    private sealed class Footprint(GimmickEffect alert) : Component
    {
        /// <summary>
        /// Takes the shorter side, so a warning of 4 by 2 tiles is scaled by 2. The effect's size
        /// must be set before the object is enabled, since a later change is not followed until the
        /// next enabling.
        /// </summary>
        protected override void OnEnable() => SceneObject.Scaled(Math.Min(alert.Size.X, alert.Size.Y));
    }
}
