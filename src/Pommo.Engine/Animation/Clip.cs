namespace Pommo.Engine.Animation;

/// <summary>
/// A motion of particular objects: <c>new Clip().Scale(body, (0, 0), (0.2f, 1, Ease.OutBack)).Event(0.1f, Chirp)</c>.
/// Keys are (seconds, value) or (seconds, value, ease), and a <see cref="Curve"/> or a constant can stand for them.
/// </summary>
/// <remarks>
/// A property's <i>rest value</i> is the one it had when a clip took hold of it. Moves, turns and scales are relative to it, and the
/// property returns to it as soon as no current state keys it. So build objects as they look at rest, and key only what differs.
/// A clip that has run out keeps its last pose without writing it again. Give each property one master: to move an object that code
/// or a layout also places, animate a child of it.
/// </remarks>
/// <param name="length">The least length in seconds. A later key or event makes the clip longer.</param>
public sealed partial class Clip(float length = 0)
{
    /// <summary>Short enough that any step finishes a clip with no length of its own.</summary>
    private const float MIN_LENGTH = 0.001f;

    private readonly List<ClipTrack> _tracks = [];

    public float Length { get; private set; } = MathF.Max(length, MIN_LENGTH);

    public bool Loops { get; private init; }

    internal List<ClipEvent> Events { get; } = [];

    internal bool HasTracks => _tracks.Count > 0;

    /// <summary>Starts a clip that repeats.</summary>
    public static Clip Loop(float length = 0) => new(length) { Loops = true };

    /// <summary>Keys any number, which returns to its rest value like a built-in property.</summary>
    public Clip Float(Property<float> property, params Curve curve) => Add(property, curve.Duration, (time, _) => curve.Evaluate(time));

    /// <summary>Keys a number that cannot be read back, and so keeps its last value when the clip is left.</summary>
    public Clip Float(Action<float> set, params Curve curve) => Float(new Property<float>(() => float.NaN, SkipUnknown(set)), curve);

    /// <summary>Calls back when the clip passes a time, on every lap.</summary>
    public Clip Event(float time, Action action) => AddEvent(time, _ => action());

    public Clip Event<T>(float time, Action<T> action, T argument) => AddEvent(time, _ => action(argument));

    /// <summary>Writes a boolean of the animator that plays the clip. The graph declares it, and it keeps its value afterwards.</summary>
    public Clip SetBool(float time, string name, bool value = true) => AddEvent(time, animator => animator?.SetBool(name, value));

    internal void Hold(PropertySet properties)
    {
        foreach (var track in _tracks)
        {
            track.Hold(properties);
        }
    }

    internal void Release()
    {
        foreach (var track in _tracks)
        {
            track.Release();
        }
    }

    /// <summary>Takes the pose of a moment, counted in seconds from the first lap's start.</summary>
    internal void Apply(double elapsed)
    {
        var time = (float)(Loops ? elapsed - Math.Floor(elapsed / Length) * Length : Math.Clamp(elapsed, 0, Length));
        foreach (var track in _tracks)
        {
            track.Apply(time);
        }
    }

    private static Action<float> SkipUnknown(Action<float> set) => value =>
    {
        if (!float.IsNaN(value))
        {
            set(value);
        }
    };

    private Clip Add<T>(Property<T> property, float lastKey, Func<float, T, T> valueAt)
    {
        _tracks.Add(new ClipTrack<T>(property, valueAt));
        Length = MathF.Max(Length, lastKey);
        return this;
    }

    private Clip AddSteps<T>(Property<T> property, ReadOnlySpan<Key<T>> steps)
    {
        var keys = Keys.Checked(steps);
        return Add(property, keys[^1].Time, (time, rest) => time < keys[0].Time ? rest : Keys.Locate(keys, time).From);
    }

    private Clip AddEvent(float time, Action<Animator?> raise)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, new ClipEvent(time, raise));
        Length = MathF.Max(Length, time);
        return this;
    }
}

internal readonly record struct ClipEvent(float Time, Action<Animator?> Raise);
