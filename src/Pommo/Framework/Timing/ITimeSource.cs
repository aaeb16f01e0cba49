using System.Collections;

namespace Pommo.Timing;

/// <summary>Somewhere to read the date and time from.</summary>
internal interface ITimeSource
{
    /// <summary>The last reading, in ticks of local time.</summary>
    long NowTime { get; }

    bool IsSccessUpdate { get; }

    /// <summary>A routine that takes a reading, or null when it has been taken already.</summary>
    IEnumerator? UpdateTime();
}
