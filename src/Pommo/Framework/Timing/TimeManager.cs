using System.Collections;
using Pommo.Common;

namespace Pommo.Timing;

/// <summary>
/// The game's calendar clock, in ticks of local time. It reads the device clock at the start and whenever the game regains the focus,
/// and advances by the frame times in between.
/// </summary>
internal sealed class TimeManager
{
    public const int NTP_PORT = 123;

    private readonly TimeGetter _timeGetter = new();

    public TimeManager()
    {
        _timeGetter.AddTimeSource(new LocalTimeSource());
        World.Current.FocusChanged += OnFocusChanged;
    }

    /// <summary>The last reading of the device clock.</summary>
    public long LastUpdateTickTime { get; private set; }

    /// <summary>Seconds since that reading.</summary>
    public double ElapsedTime { get; private set; }

    public bool IsNowUpdating { get; private set; }

    /// <summary>Until this is true <see cref="CurrentTickTime"/> is 0, so whatever needs the real date waits for it.</summary>
    public bool IsInitialized => _timeGetter.IsInitialized;

    public long CurrentTickTime => LastUpdateTickTime + GetElapsedTickTimeSinceFocus();

    public static long ConvertSecondToTickTime(double seconds) => (long)(seconds * TimeSpan.TicksPerSecond);

    public long GetElapsedTickTimeSinceFocus() => ConvertSecondToTickTime(ElapsedTime);

    public void Update()
    {
        if (!IsNowUpdating)
        {
            ElapsedTime += Clock.DeltaTime;
        }
    }

    /// <summary>The routine that reads the device clock anew.</summary>
    public IEnumerator UpdateCurrentTime()
    {
        IsNowUpdating = true;
        yield return _timeGetter.UpdateTime();

        LastUpdateTickTime = _timeGetter.NowTime;
        ElapsedTime = 0;
        IsNowUpdating = false;
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            TheadDispacther.Instance?.RegisterCoroutione(UpdateCurrentTime());
        }
        else if (Main.Instance?.UserDataController is { } player)
        {
            // While a reading is under way, the elapsed time is still the stretch that the previous loss of focus booked.
            player.AddPlayTime(IsNowUpdating ? 0 : GetElapsedTickTimeSinceFocus());
            player.SaveUserData(false);
        }
    }
}
