namespace Pommo.Utilities;

/// <summary>Weighted draws.</summary>
internal static class DrawingLot
{
    /// <summary>
    /// An index drawn in proportion to its weight, or -1 when no weight is positive or the draw hits the very top of its range.
    /// A negative weight is never chosen, but it shrinks the range.
    /// </summary>
    public static int WeightArray(IReadOnlyList<float> list, IRandom irandom)
    {
        var sum = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            sum += list[i];
        }

        var draw = irandom.Range(0f, sum);
        var total = 0f;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] <= 0)
            {
                continue;
            }

            total += list[i];
            if (draw < total)
            {
                return i;
            }
        }

        return -1;
    }
}
