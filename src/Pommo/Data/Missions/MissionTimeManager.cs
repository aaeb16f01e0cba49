using Pommo.MasterData;
using Pommo.Utilities;
using static Pommo.GameData.TimeRecordData;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.Mission;

/// <summary>Starts a new daily, weekly or monthly term when the clock passes the reset time that the save holds for it.</summary>
internal sealed class MissionTimeManager : SingletonComponent<MissionTimeManager>
{
    private const int DAYS_PER_WEEK = 7;

    private static GameSettingData Settings => Main.Instance.GameSettingData;

    /// <summary>The reset hour of tomorrow.</summary>
    public static long GetNextDailyTickTime(long currentTickTime) => AtResetHour(currentTickTime).AddDays(1).Ticks;

    /// <summary>The reset day of next week, weeks starting on Sunday.</summary>
    public static long GetNextWeeklyTickTime(long currentTickTime)
    {
        var today = AtResetHour(currentTickTime);
        return today.AddDays(Settings.WeeklyResetDay - (int)today.DayOfWeek + DAYS_PER_WEEK).Ticks;
    }

    /// <summary>The reset day of next month, running on into the month after when that one is too short.</summary>
    public static long GetNextMonthlyTickTime(long currentTickTime)
    {
        var today = AtResetHour(currentTickTime);
        return today.AddDays(1 - today.Day).AddMonths(1).AddDays(Settings.MonthlyResetDay - 1).Ticks;
    }

    protected override void OnCreate() => RegisterPersistent();

    protected override void OnUpdate()
    {
        var time = Main.Instance.TimeManager;
        if (!time.IsInitialized)
        {
            return;
        }

        CheckAndUpdateMissionTime(time.CurrentTickTime, TimeType.DailyMissionReset, TermType.Daily, GetNextDailyTickTime);
        CheckAndUpdateMissionTime(time.CurrentTickTime, TimeType.WeeklyMissionReset, TermType.Weekly, GetNextWeeklyTickTime);
        CheckAndUpdateMissionTime(time.CurrentTickTime, TimeType.MonthlyMissionReset, TermType.Monthly, GetNextMonthlyTickTime);
    }

    // Nothing is saved: a reset that is lost with the process simply happens again at the next start.
    private static void CheckAndUpdateMissionTime(long currentTickTime, TimeType timeType, TermType termType, Func<long, long> getNext)
    {
        var player = Main.Instance.UserDataController;
        if (player.GetTickTime(timeType) >= currentTickTime)
        {
            return;
        }

        player.SetTimeRecord(timeType, getNext(currentTickTime));
        player.StartNewTerm(termType);
    }

    private static DateTime AtResetHour(long ticks) => new DateTime(ticks).Date.AddHours(Settings.DailyResetTime);
}
