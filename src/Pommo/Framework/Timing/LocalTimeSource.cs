/*
 * Reads the host's clock on the spot, so both properties are set by the time UpdateTime returns
 * null, with nothing left to wait for.
 */
using System.Collections;
using Pommo.Debugging;

namespace Pommo.Timing;

/// <summary>The device's own clock.</summary>
internal sealed class LocalTimeSource : ITimeSource
{
    public long NowTime { get; private set; }

    public bool IsSccessUpdate { get; private set; }

    public IEnumerator? UpdateTime()
    {
        Logger.Write("UrlTimeSource::UpdateTime  LocalTimeSource Success!");
        NowTime = Host.Current.Now.Ticks;
        IsSccessUpdate = true;
        return null;
    }
}
