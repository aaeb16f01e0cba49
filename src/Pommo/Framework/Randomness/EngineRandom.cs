namespace Pommo.Utilities;

/// <summary>A view of the one generator that all of its kind share within a running game. Seeding any of them restarts it.</summary>
internal sealed class EngineRandom : RandomBase
{
    private static readonly WorldLocal<IRandom> Shared = new(() => new MersenneTwisterRandom());

    public EngineRandom() : this(DEFAULT_SEED)
    {
    }

    public EngineRandom(ulong seed) => Seed = seed;

    public override ulong Seed
    {
        get;
        set => Shared.Value.Seed = field = value;
    }

    protected override uint NextOutput() => (uint)Shared.Value.UlongValue;
}
