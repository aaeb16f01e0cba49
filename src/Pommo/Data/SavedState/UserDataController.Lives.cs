using static Pommo.GameData.TimeRecordData;

namespace Pommo.GameData;

// Lives, and the time records that they and the cool-downs are measured by.
internal sealed partial class UserDataController
{
    public bool HasLife => UserData.Life > 0 || UserData.HasFreeLife;

    public bool CanRecoverLife => UserData.Life < UserData.MAX_LIFE;

    /// <summary>Spends the free life, or else a life, and saves.</summary>
    public void PayLife()
    {
        if (!HasLife)
        {
            return;
        }

        if (UserData.HasFreeLife)
        {
            UserData.HasFreeLife = false;
        }
        else
        {
            if (!CanRecoverLife)
            {
                SetTimeRecord(TimeType.LastChangeLife, Root.TimeManager.CurrentTickTime);
            }

            UserData.Life--;
        }

        SaveUserData(false);
    }

    /// <summary>Adds lives up to the maximum and saves, unless they are full already.</summary>
    public void RecoverLife(int recoverLifeCount)
    {
        if (!CanRecoverLife)
        {
            return;
        }

        UserData.Life += Math.Min(recoverLifeCount, UserData.MAX_LIFE - UserData.Life);
        if (!CanRecoverLife)
        {
            SetTimeRecord(TimeType.LastChangeLife, 0);
        }

        SaveUserData(false);
    }

    public TimeRecordData? FindTimeRecordData(TimeType type)
    {
        foreach (var record in UserData.TimeRecordDatas)
        {
            if (record.Type == type)
            {
                return record;
            }
        }

        return null;
    }

    public long GetTickTime(TimeType type) => FindTimeRecordData(type)?.Ticks ?? 0;

    /// <summary>False when there is no record of that type.</summary>
    public bool SetTimeRecord(TimeType type, long ticks)
    {
        var record = FindTimeRecordData(type);
        record?.Ticks = ticks;
        return record is not null;
    }

    public bool AddTimeRecordData(TimeType type, long ticks) => SetTimeRecord(type, GetTickTime(type) + ticks);

    public void AddPlayTime(long tickTime) => AddTimeRecordData(TimeType.TotalPlay, tickTime);

    /// <summary>All time played, in ticks, up to this frame.</summary>
    public long GetPlayTime() => GetTickTime(TimeType.TotalPlay) + Root.TimeManager.GetElapsedTickTimeSinceFocus();
}
