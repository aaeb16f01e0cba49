using System.Runtime.CompilerServices;

namespace Pommo.Utilities;

/// <summary>Hands out one shared generator and one for every thread that asks, all of one kind and started from one seed.</summary>
internal sealed class RandomLocalProvider
{
    private readonly ConditionalWeakTable<Thread, ThreadSlot> _threadSlots = [];
    private ulong _seed = 1;
    private Type? _type;
    private IRandom? _random;

    /// <summary>A provider that has no generators until <see cref="CreateLocalRandom"/> chooses their kind.</summary>
    public RandomLocalProvider()
    {
    }

    public RandomLocalProvider(Type type, ulong seed) => CreateLocalRandom(type, seed);

    private Type Kind => _type ?? throw new InvalidOperationException("The random provider has no kind of generator yet.");

    /// <summary>Starts every generator afresh as a <paramref name="type"/>: an <see cref="IRandom"/> that is built from a seed.</summary>
    public void CreateLocalRandom(Type type, ulong seed)
    {
        _type = type;
        _seed = seed;
        _random = CreateGenerator();
        _threadSlots.Clear();
    }

    public IRandom GetRandom() => _random ??= CreateGenerator();

    /// <summary>The calling thread's own generator. A thread that was renamed since it first asked restarts the provider.</summary>
    public IRandom GetThreadRandom()
    {
        var thread = Thread.CurrentThread;
        if (_threadSlots.TryGetValue(thread, out var slot))
        {
            if (slot.ThreadName == thread.Name)
            {
                return slot.Random;
            }

            CreateLocalRandom(Kind, _seed);
        }

        slot = new ThreadSlot(thread.Name, CreateGenerator());
        _threadSlots.AddOrUpdate(thread, slot);
        return slot.Random;
    }

    private IRandom CreateGenerator() => (IRandom)Activator.CreateInstance(Kind, _seed)!;

    private sealed record ThreadSlot(string? ThreadName, IRandom Random);
}
