namespace Pommo.Ads;

/// <summary>Shows a banner from when it is ready for as long as its object lives.</summary>
internal sealed class PlatformBannerADS : Component
{
    internal string _placementID = BannerAds.USUAL_PLACEMENT;
    internal float _initRetryTime = BannerAds.USUAL_RETRY_TIME;

    protected override void OnStart() => StartRoutine(BannerAds.ShowWhenReady(_placementID, _placementID, _initRetryTime));

    protected override void OnDestroy() => ADSManager.Service.HideBanner(destroy: true);
}
