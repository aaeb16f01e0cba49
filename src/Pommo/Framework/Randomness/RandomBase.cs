/*
 * Scales the words of NextOutput through two fractions: NextBelowOne, which stops short of 1,
 * serves the integers, and NextUpToOne, which a subclass may override, serves the floats.
 */
namespace Pommo.Utilities;

/// <summary>Turns a generator's 32-bit outputs into ranges. Every value costs exactly one output.</summary>
internal abstract class RandomBase : IRandom
{
    protected const ulong DEFAULT_SEED = 123456789;

    private const double OUTPUT_COUNT = 4294967296.0;

    public abstract ulong Seed { get; set; }

    public int IntValue => (int)(int.MinValue + (long)(NextBelowOne() * uint.MaxValue));

    public ulong UlongValue => NextOutput();

    public float FloatValue => (float)((NextUpToOne() * 2 - 1) * float.MaxValue);

    public int Range(int max) => Range(0, max);

    public float Range(float max) => Range(0f, max);

    /// <summary>
    /// Equal bounds draw nothing, so the sequence does not advance. Otherwise the cast drops the
    /// fraction: from 2 to 5, an output of 2147483648 gives 0.5, then 1.5, and so 3.
    /// </summary>
    public int Range(int min, int max) => min == max ? max : min + (int)((max - min) * NextBelowOne());

    public float Range(float min, float max) => (max - min) * (float)NextUpToOne() + min;

    protected abstract uint NextOutput();

    protected virtual double NextUpToOne() => NextOutput() * (1.0 / uint.MaxValue);

    protected double NextBelowOne() => NextOutput() / OUTPUT_COUNT;
}
