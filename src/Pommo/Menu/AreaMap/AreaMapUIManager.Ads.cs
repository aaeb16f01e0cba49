using Pommo.Ads;
using Pommo.Debugging;
using Pommo.Engine.UI;
using Pommo.MasterData;

namespace Pommo.UI.AreaMap;

// The offer of a video for reward cards, which cools down after each use.
internal sealed partial class AreaMapUIManager
{
    internal Button? _adsButton;
    internal AdsUI? _adsPopWindow;
    internal AdsTimeUI? _adsTimeUI;

    protected override void OnUpdate() => _adsButton?.Interactable = _adsTimeUI?.CanShowADS() ?? true;

    private void OnClickAdsButton() => ADSManager.Instance.ShowVideoAds(result =>
    {
        if (_adsPopWindow.IsAlive())
        {
            Logger.Write("AreaMapUI::Advertisement::{0}", result);
            _adsPopWindow.ShowOutcome(result, AdsRewardDatas.Category.AreaMap, "area_map");
        }
    });
}
