using Pommo.Engine.Platform;

namespace Pommo.Scenes.Platform;

/// <summary>An ads service whose one video is <see cref="AdPicture"/>, and whose banners show nothing.</summary>
internal sealed class StandInAds(SimulatedNetwork network) : IAdsService
{
    private readonly List<IAdsListener> _listeners = [];
    private bool _isInitialized;
    private bool _isShowing;

    public void Initialize(string gameId, bool isTestMode) => _isInitialized = true;

    public void AddListener(IAdsListener listener)
    {
        _listeners.RemoveAll(static old => old is IDestroyable { IsDestroyed: true });
        _listeners.Add(listener);
    }

    public bool IsReady(string placement) =>
        _isInitialized && !_isShowing && network.Fault is not (ForcedFault.AdNotReady or ForcedFault.Offline);

    public void Show(string placement)
    {
        if (!IsReady(placement) || network.Fault == ForcedFault.AdFailed)
        {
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
            _isShowing = false;
            Tell(listener => listener.OnAdsDidFinish(placement, result));
            Tell(listener => listener.OnAdsReady(placement));
        }));
    }

    public void ShowBanner(string placement)
    {
    }

    public void HideBanner(bool destroy)
    {
    }

    private void Tell(Action<IAdsListener> notice)
    {
        foreach (var listener in _listeners.ToArray())
        {
            Diagnostics.Guard(notice, listener);
        }
    }
}
