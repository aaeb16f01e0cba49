/*
 * Plays one simulated video and one banner, and tells the registered listeners how each video
 * went, with the network's forced fault deciding whether one can run. Nothing is ready until
 * Initialize has been called. Show either reports a failure or holds the service busy until the
 * picture hands back its result.
 */
using Pommo.Engine.Platform;

namespace Pommo.Scenes.Platform;

/// <summary>An ads service whose one video and one banner are those of <see cref="AdPicture"/>.</summary>
internal sealed class StandInAds(SimulatedNetwork network) : IAdsService
{
    private readonly List<IAdsListener> _listeners = [];
    private SceneObject? _banner;
    private bool _isInitialized;
    private bool _isShowing;

    public void Initialize(string gameId, bool isTestMode) => _isInitialized = true;

    public void AddListener(IAdsListener listener)
    {
        // Listeners have no call to leave by, so destroyed ones are cleared out whenever another
        // is added.
        _listeners.RemoveAll(static old => old is IDestroyable { IsDestroyed: true });
        _listeners.Add(listener);
    }

    public bool IsReady(string placement) =>
        _isInitialized && !_isShowing && network.Fault is not (ForcedFault.AdNotReady or ForcedFault.Offline);

    public void Show(string placement)
    {
        if (!IsReady(placement) || network.Fault == ForcedFault.AdFailed)
        {
            // The failure goes through the world's Post, the same route by which a played video
            // reports its result.
            World.Current.Post(() =>
            {
                Tell(listener => listener.OnAdsDidError($"No video for '{placement}'."));
                Tell(listener => listener.OnAdsDidFinish(placement, AdShowResult.Failed));
            });
            return;
        }

        _isShowing = true;
        Tell(listener => listener.OnAdsDidStart(placement));
        AdPicture.Show(result => World.Current.Post(() =>
        {
            // Cleared before anyone is told, so that a listener asking for the next video from its
            // finish notice finds the service free.
            _isShowing = false;
            Tell(listener => listener.OnAdsDidFinish(placement, result));
            Tell(listener => listener.OnAdsReady(placement));
        }));
    }

    public void ShowBanner(string placement) => _banner ??= AdPicture.Banner().Spawn(World.Current.Scenes.PersistentRoot);

    public void HideBanner(bool destroy)
    {
        _banner?.Destroy();
        _banner = null;
    }

    private void Tell(Action<IAdsListener> notice)
    {
        // Goes over a copy, since a listener may add another while it is being told, and changing
        // the list would break the loop.
        foreach (var listener in _listeners.ToArray())
        {
            Diagnostics.Guard(notice, listener);
        }
    }
}
