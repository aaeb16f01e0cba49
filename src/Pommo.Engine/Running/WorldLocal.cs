using System.Runtime.CompilerServices;

namespace Pommo.Engine;

/// <summary>A static variable with one value for each <see cref="World"/>. Keep it in a <c>static readonly</c> field.</summary>
/// <param name="create">Gives a world's first value, on first use; without it that is the type's default.</param>
public sealed class WorldLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = WorldLocalSlots.Next();

    public T Value
    {
        get => BoxIn(World.Current).Value!;
        set => BoxIn(World.Current).Value = value;
    }

    private StrongBox<T> BoxIn(World world) => (StrongBox<T>)(world.GetLocal(_slot) ?? world.AddLocal(_slot, NewBox));

    private StrongBox<T> NewBox() => create is null ? new() : new(create());
}

internal static class WorldLocalSlots
{
    private static int _count;

    public static int Next() => Interlocked.Increment(ref _count);
}
