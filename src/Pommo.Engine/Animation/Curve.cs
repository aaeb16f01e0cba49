using System.Runtime.CompilerServices;

namespace Pommo.Engine.Animation;

/// <summary>
/// A number over time, written as its keys: <c>[(0, 0), (0.2f, 1, Ease.OutBack)]</c>. A key that names no ease is reached smoothly.
/// Outside its keys a curve keeps the nearest key's value. Curves never change, so they can be shared.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Of))]
public sealed class Curve
{
    private readonly Key<float>[] _keys;

    private Curve(Key<float>[] keys) => _keys = keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => _keys[^1].Time;

    public static implicit operator Curve(float constant) => Of((0, constant));

    public static Curve Of(params ReadOnlySpan<Key<float>> keys) => new(Keys.Checked(keys));

    public static Curve Linear(float from, float to, float duration = 1) => Eased(from, to, duration, Ease.Linear);

    /// <summary>From one value to another with flat ends.</summary>
    public static Curve Smooth(float from, float to, float duration = 1) => Eased(from, to, duration, Ease.Smooth);

    public static Curve Eased(float from, float to, float duration, Ease ease) => Of((0, from), (duration, to, ease));

    /// <summary>A sine wave about a centre, rising first. It loops without a seam.</summary>
    public static Curve Wave(float amplitude, float period, float centre = 0, int cycles = 1) =>
        Swings(cycles, period, centre, _ => amplitude);

    /// <summary>A swing about a centre that dies away.</summary>
    public static Curve Wobble(float amplitude, float duration, float centre = 0, int cycles = 3) =>
        Swings(cycles, duration / cycles, centre, progress => amplitude * (1 - progress));

    public float Evaluate(float time)
    {
        var (from, to, blend) = Keys.Locate(_keys, time);
        return from + (to - from) * blend;
    }

    /// <summary>The same curve, starting later.</summary>
    public Curve Delayed(float seconds) => new([.. _keys.Select(key => key with { Time = key.Time + seconds })]);

    public IEnumerator<Key<float>> GetEnumerator() => _keys.AsEnumerable().GetEnumerator();

    private static Curve Swings(int cycles, float period, float centre, Func<float, float> amplitudeAt)
    {
        var peaks = cycles * 2;
        var keys = new Key<float>[peaks + 2];
        keys[0] = (0, centre);
        for (var i = 0; i < peaks; i++)
        {
            var reach = amplitudeAt((float)i / peaks) * (i % 2 == 0 ? 1 : -1);
            keys[i + 1] = ((i + 0.5f) * period / 2, centre + reach, i == 0 ? Ease.OutSine : Ease.InOutSine);
        }

        keys[^1] = (cycles * period, centre, Ease.InSine);
        return new Curve(keys);
    }
}
