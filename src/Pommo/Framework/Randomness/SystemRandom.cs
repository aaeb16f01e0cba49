namespace Pommo.Utilities;

/// <summary>The standard library's generator. Writing the seed only stores it.</summary>
internal sealed class SystemRandom(ulong seed) : RandomBase
{
    private readonly Random _random = new((int)seed);

    public SystemRandom() : this(DEFAULT_SEED)
    {
    }

    public override ulong Seed { get; set; } = seed;

    protected override uint NextOutput() => (uint)_random.NextInt64(uint.MaxValue + 1L);

    protected override double NextUpToOne() => NextBelowOne();
}
