using Pommo.Engine.Platform;

namespace Pommo.Scenes.Platform;

/// <summary>What takes the place of a phone's services, in the window and without one.</summary>
internal static class StandIns
{
    /// <summary>A host with a real clipboard and browser provides those afterwards.</summary>
    public static Host ProvideTo(Host host) => host
        .Provide<IReachability>(new SimulatedNetwork(host.Settings))
        .Provide<IAnalyticsService>(new LocalAnalytics(host))
        .Provide<ICredentialStore>(new LocalCredentialStore(host))
        .Provide<IClipboard>(new MemoryClipboard())
        .Provide<ILinkOpener>(new LinkOpener(static _ => true));
}
