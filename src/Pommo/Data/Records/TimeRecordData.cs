namespace Pommo.GameData;

/// <summary>A stored instant of local time, or a duration, in ticks of 100 nanoseconds.</summary>
internal sealed class TimeRecordData
{
    public TimeType Type = TimeType.None;
    public long Ticks;

    public enum TimeType
    {
        None = -1,

        /// <summary>The start of the running interval of life recovery.</summary>
        LastChangeLife = 0,
        AreaMapItemADS = 1,
        IncreaseCharacterADS = 2,

        /// <summary>The only duration: all time played.</summary>
        TotalPlay = 3,
        LocalSave = 4,
        CloudSave = 5,
        LastSentTrackItem = 6,

        /// <summary>When the next reset falls due, as with the two that follow.</summary>
        DailyMissionReset = 7,
        WeeklyMissionReset = 8,
        MonthlyMissionReset = 9,
        kMax = 10,
    }

    /// <summary>The records of a new save: one of every type, <see cref="TimeType.kMax"/> included.</summary>
    public static IEnumerable<TimeRecordData> CreateAll() =>
        Enumerable.Range(0, (int)TimeType.kMax + 1).Select(type => new TimeRecordData { Type = (TimeType)type });
}
