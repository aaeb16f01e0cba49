using Pommo.Ads;
using Pommo.Debugging;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;

namespace Pommo.UI.StageSelect;

// A video buys a boost and a free play, which starts as soon as the reward cards are closed.
internal sealed partial class StageSelectPopUpUIManager
{
    internal required Button _adsButton;
    internal required AdsUI _adsUI;

    private void ShowVideoAds()
    {
        if (!HasCharacterStock)
        {
            _stageNotPlayablePop.Show(StageNotPlayablePop.EReason.NoMorePommo);
            return;
        }

        ADSManager.Instance.ShowVideoAds(result =>
        {
            Logger.Write("StageSelectPopUpUIManager::ShowVideoAds::{0}", result);
            if (_adsUI.IsAlive() && _adsUI.ShowOutcome(result, AdsRewardDatas.Category.Boost, "game_boost"))
            {
                _adsUI.OnClosedEvent = OnVideoAdsWatched;
            }
        });
    }

    /// <remarks>The cards have granted the free play and the boosts with their tickets, and saved them.</remarks>
    private void OnVideoAdsWatched(RewardParam? reward)
    {
        var granted = Array.ConvertAll(RewardDatas.GetIDs(reward?.ItemIDs), ItemTypeConverter.Instance.ToItemType);
        foreach (var boost in _boostItemInfoArray.Where(boost => granted.Contains(boost.ItemType)))
        {
            boost.ShowAsGift();
        }

        OnPlayGame();
    }
}
