namespace Pommo.Timing;

/// <summary>Conversions of dates.</summary>
internal static class TimeUtility
{
    private static readonly TimeSpan JapanOffset = TimeSpan.FromHours(9);

    /// <summary>Seconds since 1970 of a date and time that is taken to be Japanese.</summary>
    public static long ToUnixTime(DateTime dateTime) => new DateTimeOffset(dateTime.Ticks, JapanOffset).ToUnixTimeSeconds();
}
