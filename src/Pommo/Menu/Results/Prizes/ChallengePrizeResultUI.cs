/*
 * StartAnimation fills the labels from the current result, gives the card controller its prizes
 * and the characters that are new, and starts the dealing. OnStart disables both buttons, and
 * ShowItemsGet enables them when the last card is done. From there one button leads back to the
 * stage selection, and the other plays a video whose outcome goes to a pop-up window.
 */
using System.Collections;
using Pommo.Ads;
using Pommo.Common;
using Pommo.Debugging;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Menu;
using Pommo.Transitions;
using static Pommo.Packet.StageResultDataPacket;

namespace Pommo.UI;

/// <summary>The result of a prize stage: the count of Devez, the best count and the prizes. Its buttons wait for the last prize.</summary>
internal sealed class ChallengePrizeResultUI : Component
{
    internal required Button _nextButton;
    internal required Button _adsButton;
    internal required Label _titleText;
    internal required Label _scoreText;
    internal required Label _heightScoreText;
    internal required ChallengePrizeItemUIController _challengePrizeItemUIController;
    internal AdsUI? _adsPopWindow;

    public void StartAnimation()
    {
        var result = CurrentResult.Packet;
        // After a new record the final count is itself the best. Otherwise the stage's stored best
        // is shown, or 0 if the packet carries no stage data.
        var best = result.UpdateHiDevezKillCount ? result.FinalDevezKillCount : result.GamePlayStageData?.HighDevezKillCount ?? 0;
        _titleText.Text = CurrentResult.Stage?.CaptionText ?? "";
        _scoreText.Text = $"{result.FinalDevezKillCount}";
        _heightScoreText.Text = $"{best}";
        _challengePrizeItemUIController.RewardList = result.PrizeRewardInfoList;
        _challengePrizeItemUIController.CharacterNewGetList = GetNewCharacterList(result.PrizeRewardInfoList, result.CharacterStocks);
        TheadDispacther.Instance.RegisterCoroutione(ShowItemsGet());
    }

    protected override void OnStart()
    {
        _nextButton.Clicked += NextScene;
        _adsButton.Clicked += ShowVideoAds;
        _nextButton.Interactable = _adsButton.Interactable = false;
    }

    /// <summary>
    /// Takes the first ID of each prize that names characters and keeps those missing from the
    /// given stocks, each once, so a character won twice is listed once. Without stocks they all
    /// count as new.
    /// </summary>
    private static List<string> GetNewCharacterList(List<PrizeRewardInfo> prizes, CharacterStocks? before) =>
    [
        .. prizes.Select(prize => prize.RewardItem.Params.CharacterIDs)
            .Where(ids => ids.Length > 0)
            .Select(ids => RewardDatas.GetIDs(ids)[0])
            .Where(id => before?.HaveCharacter(id) != true)
            .Distinct(),
    ];

    private static void NextScene() =>
        Main.Instance.SceneLoader.LoadScene(SceneType.ChallengePrizeStageSelect, TransitionType.SimpleImage, Main.Instance.CurrentScene);

    private IEnumerator ShowItemsGet()
    {
        yield return _challengePrizeItemUIController.ShowItemGetUI();
        _nextButton.Interactable = _adsButton.Interactable = true;
    }

    private void ShowVideoAds() => ADSManager.Instance.ShowVideoAds(outcome =>
    {
        // The outcome comes in a callback, by which time the window may be gone; it may also never
        // have been set.
        if (!_adsPopWindow.IsAlive())
        {
            return;
        }

        Logger.Write("ChallengePrizeResultUI::ShowVideoAds::{0}", outcome);
        // The button goes off when ShowOutcome returns true; after any other outcome the player
        // can ask for a video again.
        if (_adsPopWindow.ShowOutcome(outcome, AdsRewardDatas.Category.DevezResult, "devez_result"))
        {
            _adsButton.Interactable = false;
        }
    });
}
