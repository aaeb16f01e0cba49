namespace Pommo.Utilities;

/// <summary>A source of random numbers. One source must never be used by two threads at once.</summary>
internal interface IRandom
{
    ulong Seed { get; set; }

    /// <summary>Any integer below <see cref="int.MaxValue"/>.</summary>
    int IntValue { get; }

    /// <summary>An unsigned value of 32 random bits.</summary>
    ulong UlongValue { get; }

    /// <summary>Any finite float.</summary>
    float FloatValue { get; }

    /// <summary>An integer from 0 up to, but not including, <paramref name="max"/>.</summary>
    int Range(int max);

    /// <summary>A float from 0 to <paramref name="max"/>, both included.</summary>
    float Range(float max);

    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    int Range(int min, int max);

    /// <summary>A float from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    float Range(float min, float max);
}
