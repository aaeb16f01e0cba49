/*
 * Wires the result screen's buttons to their windows and sets the marks that don't wait for the
 * sequence. OnStart stores the packet that the handlers read, prepares the rank gauge and calls
 * UIActivate. Closing takes two steps: the close button opens the reward list, and that list's own
 * close button sends the command that ResultProcessorBase answers by leaving.
 */
using Pommo.Ads;
using Pommo.Debugging;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Menu;
using Pommo.Packet;
using Pommo.Processor;
using Pommo.UI.StageSelect;
using static Pommo.MasterData.StageDatas;

namespace Pommo.UI;

/// <summary>The buttons and windows of a result screen, and the marks that it shows from the start.</summary>
internal sealed class ResultUIManager : Component
{
    internal Button? _closeButton;
    internal Button? _missionButton;
    internal Button? _scoreDitialButton;
    internal Button? _stageRankDetailButton;
    internal Button? _adsButton;

    /// <summary>Shown for every border that this play or an earlier one has reached.</summary>
    internal List<RankBorderActivateData> _rankBorderActivateList = [];

    /// <summary>Of these, the medal that was held before the play is shown.</summary>
    internal List<RankBorderActivateData> _medalActivateList = [];

    internal StageMissionUI? _stageMissionUI;
    internal ScoreDitialUI? _scoreDItialUI;
    internal StageClearRankUI? _stageClearRankUI;
    internal required RewardListUI _rewardListUI;
    internal Label? _useBoostItemText;
    internal AdsUI? _adsPopWindow;
    internal ResultUIUserRankUpUIController? _userRankController;

    public StageResultDataPacket StageResultDataPacket { get; private set; } = null!;

    protected override void OnStart()
    {
        StageResultDataPacket = CurrentResult.Packet;
        _closeButton?.Clicked += OnClose;
        _missionButton?.Clicked += ShowMissionUI;
        _scoreDitialButton?.Clicked += ShowScoreDitialUI;
        _stageRankDetailButton?.Clicked += ShowStageClearRankDetailUI;
        _adsButton?.Clicked += ShowVideoAds;
        _rewardListUI.CloseButton?.Clicked += static () => Main.Instance.CurrentMenuScene?.OnUIEvent(ResultProcessorBase.CLOSE_COMMAND);
        // Has to run before the gauge's first update, as it reads the starting rank and experience
        // and measures the full mask width.
        _userRankController?.Initialize();
        UIActivate();
    }

    private void UIActivate()
    {
        var result = StageResultDataPacket;
        if (result.IsUseBoostItem(ItemStocks.ItemType.ScoreUp))
        {
            // Shows only the extra share: a factor of 1.2 would read 0.2, with G7 cutting off
            // floating-point remainders.
            _useBoostItemText?.Text = FormattableString.Invariant($"＋ ブーストアイテム x {ScoreDitialUI.ScoreUpFactor - 1:G7}");
        }

        // Without master data or a saved record for the stage, neither border nor medal marks are
        // shown.
        if (CurrentResult.Stage is not { } stage
            || Main.Instance.UserDataController.FindStageData(result.StageID, MissionDatas.TermType.Total) is not { } saved)
        {
            return;
        }

        // Taking the higher score makes it irrelevant whether the saved record already includes
        // this play.
        var best = ResultUIController.ScoreToRankType(Math.Max(result.FinalPlayerScore, saved.HighScore), stage);
        // Lower values are better ranks, so a best of RankB lights the marks of B and C. The upper
        // limit keeps out marks beyond RankC.
        foreach (var mark in _rankBorderActivateList.Where(mark => best <= mark.RankType && mark.RankType <= RankType.RankC))
        {
            mark.ActivateObject.SetActive(true);
        }

        // Uses the rank from before the play; a medal won just now is left to the sequence.
        if (result.GamePlayStageData is { ScoreRank: not ScoreRankType.NoRank and var held })
        {
            _medalActivateList.Find(medal => ResultUIController.ToScoreRank(medal.RankType) == held)?.ActivateObject.SetActive(true);
        }
    }

    private void OnClose()
    {
        // Keeps a video from being started while the reward list is open.
        _adsButton?.Interactable = false;
        _rewardListUI.Show(StageResultDataPacket.TypeRewardDictionary);
    }

    private void ShowMissionUI() => _stageMissionUI?.Show(StageResultDataPacket.StageID);

    private void ShowScoreDitialUI() => _scoreDItialUI?.Show(StageResultDataPacket);

    private void ShowStageClearRankDetailUI() =>
        _stageClearRankUI?.Show(Main.Instance.StageDataManager.GetItem(StageResultDataPacket.StageID));

    private void ShowVideoAds() => ADSManager.Instance.ShowVideoAds(outcome =>
    {
        // The outcome arrives through a callback, by which time the window may be gone along with
        // its scene.
        if (!_adsPopWindow.IsAlive())
        {
            return;
        }

        Logger.Write("ResultUIManager::ShowVideoAds::{0}", outcome);
        if (_adsPopWindow.ShowOutcome(outcome, AdsRewardDatas.Category.Result, "game_result"))
        {
            // The ads button is switched off when the window closes, and only if ShowOutcome
            // returned true; otherwise it stays usable.
            _adsPopWindow.OnClosedEvent += DisableADSButton;
        }
    });

    private void DisableADSButton(RewardParam? reward) => _adsButton?.Interactable = false;

    internal sealed record RankBorderActivateData(RankType RankType, SceneObject ActivateObject);
}
