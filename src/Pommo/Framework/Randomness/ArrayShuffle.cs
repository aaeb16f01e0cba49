namespace Pommo.Utilities;

/// <summary>The Fisher-Yates shuffle, from the back: one draw fewer than there are elements.</summary>
internal static class ArrayShuffle
{
    public static void Shuffle<T>(T[] list, IRandom irandom)
    {
        for (var last = list.Length - 1; last > 0; last--)
        {
            var chosen = irandom.Range(0, last + 1);
            (list[chosen], list[last]) = (list[last], list[chosen]);
        }
    }

    /// <summary>A shuffled copy; <paramref name="list"/> keeps its order.</summary>
    public static T[] CreateShuffle<T>(T[] list, IRandom irandom)
    {
        T[] copy = [.. list];
        Shuffle(copy, irandom);
        return copy;
    }
}
