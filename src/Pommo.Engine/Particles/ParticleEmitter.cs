using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;

namespace Pommo.Engine.Particles;

/// <summary>What becomes of the living particles when an emitter is stopped.</summary>
public enum ParticleStop
{
    LetFinish,
    Clear,
}

/// <summary>
/// Sends out sprites in bursts and at a rate. Playing, pausing and stopping take in the emitters on the objects below, so the top one
/// stands for a whole effect. Its chance comes from its own count of particles, never from the game's random sources.
/// </summary>
/// <remarks>A frame only notes births and deaths: where a particle is follows from its age, and is worked out when it is drawn.</remarks>
public sealed partial class ParticleEmitter : Drawable
{
    private const int MAX_PARTICLES = 500;

    /// <summary>How far apart the particles' seeds of two emitters made one after the other start.</summary>
    private const uint SEEDS_PER_EMITTER = 7919;

    private readonly List<Particle> _particles = [];
    private double _now;
    private double _runStart;
    private int _burstsDone;
    private int _streamed;
    private uint _born;
    private bool _isEmitting;
    private bool _isStopNoticeDue;

    /// <summary>Raised when this emitter and those below it have played out, or have been cleared.</summary>
    public event Action? Stopped;

    /// <summary>The seconds for which it emits, or the length of one lap if it loops. Its last particles live on past this.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    public float Delay { get; init; }

    /// <summary>The particles that leave together at the start of each lap.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public Between Lifetime { get; init; } = 1;

    public bool PlaysOnEnable { get; init; } = true;

    public bool IsPaused
    {
        get;
        private set
        {
            field = value;
            StepWhileDue();
        }
    }

    /// <summary>True from <see cref="Play"/> until no particle here or below lives or is still to come; false while paused.</summary>
    public bool IsPlaying => !IsPaused && AnyBusy(SceneObject);

    public int ParticleCount => _particles.Count;

    private bool IsBusy => _isEmitting || _particles.Count > 0;

    /// <summary>Goes on after a pause. Otherwise it starts anew, over the particles that still live; a running loop just runs on.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            Resume();
        }
        else
        {
            ForAll(SceneObject, static emitter => emitter.Begin());
        }
    }

    public void Pause() => ForAll(SceneObject, static emitter => emitter.IsPaused = AnyBusy(emitter.SceneObject));

    /// <summary>Ends a pause, and starts nothing that was not playing.</summary>
    public void Resume() => ForAll(SceneObject, static emitter => emitter.IsPaused = false);

    public void Stop(ParticleStop behaviour = ParticleStop.LetFinish) =>
        ForAll(SceneObject, behaviour == ParticleStop.Clear ? static emitter => emitter.Clear() : static emitter => emitter.EndEmission());

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        // Disabling the component alone hides and holds the particles.
        if (!SceneObject.IsActiveInTree)
        {
            Clear();
            _isStopNoticeDue = false;
        }
    }

    protected override void OnAnimate()
    {
        // With nothing due, it has nothing to do in any frame until it plays or resumes, which brings it back.
        if (IsPaused || !_isStopNoticeDue)
        {
            StepOutOf(FramePhase.Animate);
            return;
        }

        _now += Clock.DeltaTime;
        var living = 0;
        for (var i = 0; i < _particles.Count; i++)
        {
            if (_now - _particles[i].Birth < _particles[i].Lifetime)
            {
                _particles[living++] = _particles[i];
            }
        }

        _particles.RemoveRange(living, _particles.Count - living);
        if (_isEmitting && _now >= _runStart)
        {
            EmitDue();
        }

        if (!AnyBusy(SceneObject))
        {
            _isStopNoticeDue = false;
            Diagnostics.Guard(Stopped);
        }
    }

    private static void ForAll(SceneObject node, Action<ParticleEmitter> action)
    {
        foreach (var component in node.Components)
        {
            if (component is ParticleEmitter emitter)
            {
                action(emitter);
            }
        }

        foreach (var child in node.Children)
        {
            ForAll(child, action);
        }
    }

    private static bool AnyBusy(SceneObject node) =>
        node.Components.Any(static component => component is ParticleEmitter { IsBusy: true })
        || node.Children.Any(static child => AnyBusy(child));

    private void Begin()
    {
        IsPaused = false;
        if (SceneObject.IsActiveInTree && !(Loops && _isEmitting))
        {
            (_runStart, _burstsDone, _streamed) = (_now + Delay, 0, 0);
            _isEmitting = _isStopNoticeDue = true;
            _particles.EnsureCapacity(ExpectedPeak());
            StepWhileDue();
        }
    }

    /// <summary>Has the emitter step again, in its place, while a stop notice is due and it is not paused.</summary>
    private void StepWhileDue()
    {
        if (!IsPaused && _isStopNoticeDue)
        {
            StepBackInto(FramePhase.Animate);
        }
    }

    /// <summary>About how many particles live at once, so that the list grows once rather than step by step as a burst leaves.</summary>
    private int ExpectedPeak()
    {
        var laps = Loops && Duration > 0 ? MathF.Ceiling(Lifetime.Max / Duration) + 1 : 1;
        var streaming = Loops ? Lifetime.Max : MathF.Min(Lifetime.Max, Duration);
        var peak = (Burst * laps) + MathF.Ceiling(Rate * streaming);
        return peak > 0 ? (int)MathF.Min(peak, MAX_PARTICLES) : 0;
    }

    private void Clear()
    {
        _particles.Clear();
        EndEmission();
    }

    private void EndEmission() => _isEmitting = IsPaused = false;

    private void EmitDue()
    {
        var elapsed = Loops ? _now - _runStart : Math.Min(_now - _runStart, Duration);
        for (var laps = Loops && Duration > 0 ? (int)(elapsed / Duration) + 1 : 1; _burstsDone < laps; _burstsDone++)
        {
            for (var i = 0; i < Burst; i++)
            {
                Emit(_runStart + _burstsDone * (double)Duration, slot: i, slots: Burst);
            }
        }

        for (; _streamed < elapsed * Rate; _streamed++)
        {
            Emit(_runStart + _streamed / (double)Rate, slot: 0, slots: 1);
        }

        _isEmitting = Loops || elapsed < Duration;
    }

    /// <summary>A burst shares the spread out among its particles, one slot each, so that it never clumps on one side.</summary>
    private void Emit(double birth, int slot, int slots)
    {
        if (_particles.Count >= MAX_PARTICLES)
        {
            return;
        }

        var seed = ((uint)Serial * SEEDS_PER_EMITTER + _born++) * (uint)Trait.Count;
        var heading = Direction + Spread * ((slot + Chance(seed, Trait.Heading)) / slots - 0.5f);
        _particles.Add(new Particle(birth, Lifetime.At(Chance(seed, Trait.Lifetime)), seed, heading, Transform.Position));
    }

    private static float Chance(uint seed, Trait trait) => Noise.Scatter(seed + (uint)trait);

    private enum Trait
    {
        Heading,
        Lifetime,
        PlaceU,
        PlaceV,
        Speed,
        Size,
        Rotation,
        Spin,
        Color,
        Sway,
        Count,
    }

    private readonly record struct Particle(double Birth, float Lifetime, uint Seed, float Heading, Vector3 Origin);
}
