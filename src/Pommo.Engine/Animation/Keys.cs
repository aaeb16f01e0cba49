namespace Pommo.Engine.Animation;

/// <summary>What all keyed values share, whatever their type.</summary>
internal static class Keys
{
    public static Key<T>[] Checked<T>(ReadOnlySpan<Key<T>> keys)
    {
        if (keys.IsEmpty)
        {
            throw new ArgumentException("At least one key is needed.", nameof(keys));
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time < keys[i - 1].Time)
            {
                throw new ArgumentException($"Keys must be in order of time: {keys[i].Time} follows {keys[i - 1].Time}.", nameof(keys));
            }
        }

        return keys.ToArray();
    }

    public static Color ColorAt(Key<Color>[] keys, float time)
    {
        var (from, to, blend) = Locate(keys, time);
        return Color.Lerp(from, to, blend);
    }

    /// <summary>The two values that a time lies between, and how far it has come. Outside the keys both are the nearest key's.</summary>
    public static (T From, T To, float Blend) Locate<T>(Key<T>[] keys, float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            var nearest = keys[next == 0 ? 0 : ^1].Value;
            return (nearest, nearest, 0);
        }

        ref readonly var from = ref keys[next - 1];
        ref readonly var to = ref keys[next];
        return (from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
