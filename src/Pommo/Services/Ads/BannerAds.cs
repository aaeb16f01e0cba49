/*
 * Polls the ads service until a placement is ready, then shows a banner. PlatformBannerADS uses
 * the same routine with its own placement and retry time.
 */
using System.Collections;

namespace Pommo.Ads;

/// <summary>Shows a banner once the usual banner placement is ready, and leaves it up.</summary>
internal sealed class BannerAds : Component
{
    public const string USUAL_PLACEMENT = "banner";
    public const float USUAL_RETRY_TIME = 0.5f;

    internal string bannerPlacement = USUAL_PLACEMENT;

    public static IEnumerator ShowWhenReady(string awaitedPlacement, string shownPlacement, float retryTime)
    {
        var retry = Wait.Seconds(retryTime);
        // Tested before the first wait, so a ready placement shows without delay. The number of
        // tries has no limit.
        while (!ADSManager.Service.IsReady(awaitedPlacement))
        {
            yield return retry;
        }

        ADSManager.Service.ShowBanner(shownPlacement);
    }

    protected override void OnStart() => StartRoutine(ShowWhenReady(USUAL_PLACEMENT, bannerPlacement, USUAL_RETRY_TIME));
}
