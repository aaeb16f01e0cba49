using Pommo.Engine.Animation;
using Pommo.Utilities;

namespace Pommo.Common.Shakes;

/// <summary>One shake: a noise within an envelope. It runs on the engine's clock, so the game's timers do not hold it.</summary>
internal sealed class ObjectShake : IShake
{
    /// <summary>The <see cref="Duration"/> of a shake that runs until it is finished.</summary>
    public const float ENDLESS = -1;

    private const float _kTransitionDuration = 1;
    private const float _kSeedRange = 1000;

    private Vector3 _seed;
    private float _startTime;
    private bool _loop;

    public enum ShakeType
    {
        Constant = 0,
        EaseIn = 1,
        EaseOut = 2,
        EaseInOut = 3,
    }

    public enum NoiseType
    {
        Perlin = 0,
        Sin = 1,
    }

    public ShakeType Shake { get; set; }

    public NoiseType Noise { get; set; }

    public Vector3 MoveExtents { get; set; }

    /// <summary>In degrees about each axis.</summary>
    public Vector3 RotateExtents { get; set; }

    public float Speed { get; set; }

    public float Duration { get; set; }

    public void Initialize()
    {
        var random = RandomProvider.Instance.GetThreadRandom();
        _startTime = Clock.Time;
        _seed = new Vector3(random.Range(0, _kSeedRange), random.Range(0, _kSeedRange), random.Range(0, _kSeedRange));
        _loop = Duration == ENDLESS;
        if (_loop)
        {
            Duration = 1;
        }
    }

    /// <summary>The envelope's progress: it rises quickly, and eases out at exactly 1.</summary>
    public float GetT() => Duration > 0 ? Ease.OutSine.Apply((Clock.Time - _startTime) / Duration) : 1;

    public bool IsDone() => !_loop && GetT() >= 1;

    /// <summary>Turns an endless or long shake into a fade-out of one second, or ends it at once. A short one runs out by itself.</summary>
    public void Finish(bool immediate)
    {
        if (_loop || Duration > _kTransitionDuration)
        {
            (_loop, Shake, Duration) = (false, ShakeType.EaseOut, _kTransitionDuration);
            _startTime = Clock.Time - (immediate ? _kTransitionDuration : 0);
        }
    }

    /// <summary>This frame's offset.</summary>
    public Matrix4x4 ComputeMatrix()
    {
        var phase = Speed * (new Vector3(Clock.Time) + _seed);
        var wave = new Vector3(ApplyNoise(phase.X), ApplyNoise(phase.Y), ApplyNoise(phase.Z));
        return Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(wave * AdjustExtents(RotateExtents)))
            * Matrix4x4.CreateTranslation(wave * AdjustExtents(MoveExtents));
    }

    private Vector3 AdjustExtents(Vector3 extents) => (Shake, GetT()) switch
    {
        (ShakeType.Constant, _) => extents,
        (ShakeType.EaseIn, var t) => Vectors.Slerp(Vector3.Zero, extents, t),
        (ShakeType.EaseInOut, < 0.5f and var t) => Vectors.Slerp(Vector3.Zero, extents, t),
        (_, var t) => Vectors.Slerp(extents, Vector3.Zero, t),
    };

    private float ApplyNoise(float phase) =>
        Noise == NoiseType.Sin ? MathF.Sin(phase) : 2 * Engine.Animation.Noise.Perlin(phase, phase) - 1;
}
