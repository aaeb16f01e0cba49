namespace Pommo.Engine.Platform;

/// <summary>How a video ended. Only a finished one earns its reward.</summary>
public enum AdShowResult
{
    Failed = 0,
    Skipped = 1,
    Finished = 2,
}

/// <summary>Rewarded videos and banners.</summary>
public interface IAdsService
{
    void Initialize(string gameId, bool isTestMode);

    void AddListener(IAdsListener listener);

    bool IsReady(string placement);

    /// <summary>Each call ends in exactly one <see cref="IAdsListener.OnAdsDidFinish"/>, on the main thread and in a later frame.</summary>
    void Show(string placement);

    void ShowBanner(string placement);

    void HideBanner(bool destroy);
}
