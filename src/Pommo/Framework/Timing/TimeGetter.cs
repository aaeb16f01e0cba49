/*
 * Tries the sources in the order they were added and stops at the first that reports success,
 * copying its reading. UpdateTime is a routine that yields each source's own routine; whoever runs
 * it must finish that one before resuming, because the source's result is read straight
 * afterwards.
 */
using System.Collections;
using Pommo.Debugging;

namespace Pommo.Timing;

/// <summary>Reads the time from the first of its sources that answers.</summary>
internal sealed class TimeGetter
{
    private readonly List<ITimeSource> _timeSources = [];

    /// <summary>The last successful reading in ticks; 0 before the first.</summary>
    public long NowTime { get; private set; }

    public bool IsInitialized { get; private set; }

    public DateTime LasUpdateCheckDateTime { get; private set; } = Host.Current.Now;

    public bool IsUpdadingNowTime { get; private set; }

    public void AddTimeSource(ITimeSource source) => _timeSources.Add(source);

    public IEnumerator UpdateTime()
    {
        Logger.Write("TimeGetter::UpdateTime -start-");
        IsUpdadingNowTime = true;
        foreach (var source in _timeSources)
        {
            yield return source.UpdateTime();
            if (source.IsSccessUpdate)
            {
                NowTime = source.NowTime;
                IsInitialized = true;
                Finish($"success! time is {new DateTime(NowTime):hh:mm:ss}");
                yield break;
            }
        }

        // When no source succeeds, NowTime and IsInitialized keep what an earlier round left,
        // while Finish still records the time of the check.
        Finish("failed...");
    }

    private void Finish(string outcome)
    {
        Logger.Write("TimeGetter::UpdateTime -finish-  {0}", outcome);
        LasUpdateCheckDateTime = Host.Current.Now;
        IsUpdadingNowTime = false;
    }
}
