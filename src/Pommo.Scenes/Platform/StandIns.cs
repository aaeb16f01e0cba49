using Pommo.Engine.Platform;

namespace Pommo.Scenes.Platform;

/// <summary>What takes the place of a phone's services, in the window and without one.</summary>
internal static class StandIns
{
    /// <summary>A host with a real clipboard and browser provides those afterwards.</summary>
    public static Host ProvideTo(Host host)
    {
        var network = new SimulatedNetwork(host.Settings);
        return host
            .Provide<IReachability>(network)
            .Provide<IAdsService>(new StandInAds(network))
            .Provide<IGamesService>(new LocalGamesService(network))
            .Provide<IShareSheet>(new ShareDialog())
            .Provide<IWebViewService>(new TextWebViews())
            .Provide<IMoviePlayer>(new SequenceMoviePlayer())
            .Provide<IAnalyticsService>(new LocalAnalytics(host))
            .Provide<ICredentialStore>(new LocalCredentialStore(host))
            .Provide<IClipboard>(new MemoryClipboard())
            .Provide<ILinkOpener>(new LinkOpener(static _ => true));
    }
}
