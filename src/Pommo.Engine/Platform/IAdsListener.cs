namespace Pommo.Engine.Platform;

/// <summary>Hears the notices of the <see cref="IAdsService"/>.</summary>
public interface IAdsListener
{
    void OnAdsReady(string placement);

    void OnAdsDidError(string message);

    void OnAdsDidStart(string placement);

    void OnAdsDidFinish(string placement, AdShowResult result);
}
