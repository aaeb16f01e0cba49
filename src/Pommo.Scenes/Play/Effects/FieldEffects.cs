/*
 * Builds the scene objects that answer a put or an erase on the field, and the short effects that
 * they show. PlayEffects.Build adds ShockWaves once and Puts once for each side; both hand
 * factories to their components, so ShockWave, Splash and Blast run when a factory is called.
 * Lifetime ties the timing together: Sparks.Burst takes the longest life of its particles from it,
 * and Splash and Blast the length of their clips.
 */
using Pommo.Effect;
using Pommo.Event.Game;
using Pommo.Scenes.Common;
using static Pommo.Blocks.PieceData;
using static Pommo.Blocks.TetriminoBase;

namespace Pommo.Scenes.Play;

/// <summary>What puts and erases do on the field.</summary>
internal static class FieldEffects
{
    /// <summary>The seconds that a burst lasts.</summary>
    public const float Lifetime = 0.65f;

    public static SceneObject ShockWaves() =>
        new SceneObject("ShockWaves").With(new TileEffectManager { _shockWaveEffect = new(ShockWave) }).Listed();

    public static SceneObject Puts(PlayerType side)
    {
        // The object is made before its listener, because the listener keeps it as the parent of
        // the effects.
        var (puts, color) = (new SceneObject($"Puts{side}"), PlayEffects.ColorOf(side));
        // The scale grows with the enum's offset from Square1x1: offset 0 gives (0 + 2) / 4 = 0.5,
        // and offset 4 gives 1.5. An item's splash is Palette.Good for either side, while the
        // others take the side's colour.
        return puts.With(
            new PuttetriminoEffectEventListener
            {
                _userType = side,
                _effectParent = puts,
                _putTetriminoEffectTemplate = new(() => Splash(color)),
                _putItemETetriminoffectTemplate = new(() => Splash(Palette.Good)),
                _putPommoEffectTemplate = new(() => Blast(color)),
                _putSpecialPommoEffectTemplate = new(() => Blast(color)),
                _putTetriminoScale = PlayEffects.Squares
                    .ToDictionary(type => type, type => new Vector3((type - TetriminoType.Square1x1 + 2) / 4f)),
            },
            new PutTetriminoCameraShakeEventListener
            {
                _userType = side,
                _table = new()
                {
                    [AttackLevelType.Strong] = "Put",
                    [AttackLevelType.Special] = "Put",
                    [AttackLevelType.Knockout] = "BossDrop",
                },
            });
    }

    /// <summary>The lights that an erase sends to a special slot.</summary>
    public static OzonToPommoGaugeEffectEventListener Charge(PlayerType side, SceneObject slot, Action arrive) => new()
    {
        _userType = side,
        _effectParent = slot,
        _effect = new(() => Sparks.Trail(PlayEffects.ColorOf(side), size: 34, rate: 40, speed: 40, PlayOrder.HeldPiece - 1)),
        _speed = 1300,
        _radius = 30,
        _dyingTime = 0.15f,
        _onMoveEndedEvent = arrive,
    };

    /// <summary>The confetti of one erased tile, which plays when it is switched on.</summary>
    public static SceneObject Shards() => Sparks.Burst("Star", 5, 32, 14, 460, Color.White, Palette.Gold, Palette.Gold)
        .Set<ParticleEmitter>(static emitter => emitter.SortingOrder = PlayOrder.Effects)
        .With(new DisableObjectFromParticleCallBack())
        .Inactive();

    /// <summary>Unturned, it runs upwards over its tile.</summary>
    private static SceneObject ShockWave()
    {
        // The graph's state and the name that TileEffect plays have to match, so both use this
        // constant.
        const string state = "Run";
        var wave = Pictures.Of("Effect/Wave", FieldTemplate.TileSize, order: PlayOrder.Erase);
        var clip = new Clip().MoveY(wave, Curve.Eased(-36, 22, 0.4f, Ease.OutCubic)).Fade(wave, (0.15f, 1), (0.4f, 0));
        return new SceneObject("ShockWave", FieldTemplate.InPixels(wave))
            .With(new Animator(new AnimationGraph().State(state, clip)), out var animator)
            .With(new TileEffect { _animator = animator, _playStateName = state });
    }

    private static SceneObject Splash(Color color)
    {
        // The ring has faded after 0.28 s, but the clip runs for Lifetime, since the burst's
        // particles can live that long. A shorter clip would cut them off.
        var ring = Pictures.Of("Particle/Ring", 230);
        return Effect(
            "Splash", new Clip(Lifetime).Spreading(ring, seconds: 0.28f), ring, Sparks.Burst("Dot", 10, 18, 56, 420, color, Color.White));
    }

    private static SceneObject Blast(Color color)
    {
        // The rays start at half their size and fade by 0.55 s, later than the ring at 0.4 s.
        // Their turn is spread over the whole clip, so they are still turning when they vanish.
        var (rays, ring) = (Pictures.Of("Particle/Rays", 760, Palette.Gold), Pictures.Of("Particle/Ring", 620));
        var clip = new Clip(Lifetime).Spreading(ring).Spreading(rays, 0.5f, 0.55f).Rotate(rays, Curve.Linear(0, 40, Lifetime));
        return Effect("Blast", clip, rays, ring, Sparks.Burst("Star", 18, 52, 90, 1000, color, Palette.Gold, Color.White));
    }

    /// <summary>
    /// The draw group gives the parts one sorting order, above what has a lower one on the field.
    /// </summary>
    private static SceneObject Effect(string name, Clip clip, params ReadOnlySpan<SceneObject> parts) =>
        new SceneObject(name, parts).With(new DrawGroup { SortingOrder = PlayOrder.Effects }).PlayingOnce(clip);
}
