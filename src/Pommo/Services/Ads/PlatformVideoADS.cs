using System.Collections;
using Pommo.Debugging;
using Pommo.Engine.Platform;
using Pommo.MasterData;

namespace Pommo.Ads;

/// <summary>Waits for a rewarded video to be ready, shows it, and counts it in the saved state however it ends.</summary>
internal class PlatformVideoADS : Component, IAdsListener
{
    internal string _placementId = "video";
    internal float _initRetryTime = 0.25f;
    internal float _maximumWaitTime = 3;

    /// <summary>Shown while a request waits for its video, and takes every touch, so that nothing opens under the answer.</summary>
    internal SceneObject? _waitingCover;

    private readonly List<Action<AdShowResult>?> listeners = [];
    private Routine? showAdsRoutine;

    public bool IsShowingAds { get; private set; }

    public bool IsWaiting { get; private set; }

    /// <summary>A request that is still waiting for its video is dropped, and its callback never called.</summary>
    public void ShowAd(Action<AdShowResult>? callback)
    {
        showAdsRoutine?.Stop();
        showAdsRoutine = StartRoutine(ShowAdWhenReady(callback));
    }

    public void OnAdsReady(string placement) => Logger.Write("OnAdsReady {0}", placement);

    public void OnAdsDidError(string message) => Logger.Write("OnAdsDidError {0}", message);

    public void OnAdsDidStart(string placement) => Logger.Write("OnAdsDidStart {0}", placement);

    public void OnAdsDidFinish(string placement, AdShowResult result)
    {
        // The service keeps its listeners for good, also those of scenes long gone, and tells each of them of every video's end.
        // Only the wrapper that showed the video counts it, or a screen with a wrapper of its own would count each video twice.
        if (IsDestroyed || !IsShowingAds)
        {
            return;
        }

        Logger.Write("OnAdsDidFinish {0} {1}", placement, result);

        // A callback may ask for the next video, and must then hear of that one's end, not of this one's again.
        var waiting = listeners.ToArray();
        listeners.Clear();
        foreach (var callback in waiting)
        {
            Diagnostics.Guard(callback, result);
        }

        IsShowingAds = listeners.Count > 0;
        var player = Main.Instance.UserDataController;
        player.VideoAdsShown();
        player.MissionCompliteCheck(MissionDataManager.MissionModeType.GamePlay);

        // A video counts towards missions however it ended, also when nothing that the callbacks do saves, as in a play.
        player.SaveUserData(saveToCloud: false);
    }

    protected override void OnStart() => ADSManager.Service.AddListener(this);

    private IEnumerator ShowAdWhenReady(Action<AdShowResult>? callback)
    {
        if (!Host.Current.Service<IReachability>().IsInternetReachable)
        {
            callback?.Invoke(AdShowResult.Failed);
            yield break;
        }

        var waited = 0f;
        do
        {
            if (ADSManager.Service.IsReady(_placementId))
            {
                SetWaiting(false);
                IsShowingAds = true;
                listeners.Add(callback);
                ADSManager.Service.Show(_placementId);
                yield break;
            }

            SetWaiting(true);
            yield return Wait.Seconds(_initRetryTime);
            waited += _initRetryTime;
        }
        while (waited < _maximumWaitTime);

        SetWaiting(false);
        callback?.Invoke(AdShowResult.Failed);
    }

    private void SetWaiting(bool isWaiting)
    {
        IsWaiting = isWaiting;
        _waitingCover?.SetActive(isWaiting);
    }
}
