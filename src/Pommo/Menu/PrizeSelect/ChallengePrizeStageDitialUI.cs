/*
 * Shows one prize stage and starts its play. The list sets the stage ID and activates the window,
 * and each activation fills it afresh from the player's record, beginning at the first lap. The
 * lap buttons only redraw the prize list, a finished video makes the prize data anew, and the
 * start button hands the stage to the processor once the play is allowed. The processor must be
 * given before the window first starts.
 */
using Pommo.Ads;
using Pommo.Analytics;
using Pommo.Debugging;
using Pommo.Engine.Platform;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Processor;
using Pommo.Sound;
using Pommo.UI.StageSelect;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.UI.PrizeSelect;

/// <summary>The window of a prize stage: the record, the prizes lap by lap, the boosts, and the button that spends a ticket.</summary>
internal sealed class ChallengePrizeStageDitialUI : Component
{
    private const int LAP_COUNT = 3;

    internal required Button _gameStartButton;
    internal required Button _closeButton;
    internal required Button _previousLapButton;
    internal required Button _nextLapButton;
    internal required Button _adsButton;
    internal required Label _stageTitleText;
    internal required Label _highKillCountText;
    internal required BoostItemInfo[] _boostItemInfoArray;
    internal required ChallengePrizePrizeListUI _challengePrizePrizeListUI;
    internal required StageNotPlayablePop _stageNotPlayablePop;
    internal required YesNoPopUpUI _adsErrorPop;
    internal required ToolTip _toolTip;
    internal required SoundManager.SoundRequestItem _playableSE;
    internal required SoundManager.SoundRequestItem _unplayableSE;

    private ChallengePrizeStageSelectProcessor? _processor;
    private RayCastBlocker? _rayCastBlocker;
    private int _currentLapIndex;

    /// <summary>Set it before <see cref="Show"/>.</summary>
    public string CurrentStageID { get; set; } = "";

    private static UserDataController Player => Main.Instance.UserDataController;

    public void Initialize(ChallengePrizeStageSelectProcessor processor) => _processor = processor;

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnStart()
    {
        _gameStartButton.Clicked += TryPlayGame;
        _closeButton.Clicked += Hide;
        _adsButton.Clicked += ShowVideoAds;
        _previousLapButton.Clicked += () => ShowNextLapRewards(-1);
        _nextLapButton.Clicked += () => ShowNextLapRewards(1);
        BoostItemInfo.InitializeBoostItemButtonUIs(_boostItemInfoArray, _toolTip);
        // Looked up once, through the processor; if none was given by now, a game starts without
        // the blocker.
        _rayCastBlocker = _processor?.SceneObjectContainerManager.FindSceneObject<RayCastBlocker>();
    }

    protected override void OnEnable()
    {
        // A stage without a total record cannot be shown, so the window closes itself before
        // anything is filled in.
        if (Player.FindStageData(CurrentStageID, TermType.Total) is not { } record)
        {
            Hide();
            return;
        }

        // Only missing or invalid prizes are made here, so valid ones survive closing and
        // reopening. It has to happen before the list is drawn, which reads them.
        if (Player.IsInvalidPrizeData(CurrentStageID))
        {
            Player.CreatePrizeData(CurrentStageID);
        }

        InitializePrizeList(0);
        _highKillCountText.SetText($"{record.HighDevezKillCount}");
        _stageTitleText.Text = Main.Instance.StageDataManager.GetParam(CurrentStageID)?.CaptionText ?? "";
        Array.ForEach(_boostItemInfoArray, static boost => boost.ShowTickets());
    }

    protected override void OnDisable() => _toolTip.OrNull()?.Hide(shouldFadeOut: false);

    /// <summary>
    /// Adding the count keeps the remainder from going negative: from lap 0, a step of -1 gives (0
    /// - 1 + 3) % 3 = 2.
    /// </summary>
    private void ShowNextLapRewards(int offset) => InitializePrizeList((_currentLapIndex + offset + LAP_COUNT) % LAP_COUNT);

    private void InitializePrizeList(int lap)
    {
        _currentLapIndex = lap;
        _challengePrizePrizeListUI.CreatePrizeList(CurrentStageID, lap);
        UpdateLapButtonVisibility();
    }

    /// <summary>
    /// Each end hides the button that would lead past it, so the player sees no wrap-around from
    /// the last lap to the first.
    /// </summary>
    private void UpdateLapButtonVisibility()
    {
        _previousLapButton.SceneObject.SetActive(_currentLapIndex > 0);
        _nextLapButton.SceneObject.SetActive(_currentLapIndex < LAP_COUNT - 1);
    }

    private void TryPlayGame()
    {
        // A refusal returns before anything is locked, leaving the window usable.
        if (!AreaMapProcessor.CanOnPlayGame(CurrentStageID))
        {
            _stageNotPlayablePop.Show(StageNotPlayablePop.EReason.NoMoreOzoneTicket);
            SoundManager.Instance.PlaySE(_unplayableSE);
            return;
        }

        // Header, footer and screen are blocked before the event goes out, so that no further
        // press comes between it and the change of scene.
        HeaderFooterUIManager.Instance.InteractableButton(HeaderFooterUIManager.UIType.Both, false);
        _rayCastBlocker?.SceneObject.SetActive(true);
        SoundManager.Instance.PlaySE(_playableSE);
        _processor?.OnUIEvent(AreaMapProcessor.PLAY_GAME, CurrentStageID);
    }

    private void ShowVideoAds() => ADSManager.Instance.ShowVideoAds(result =>
    {
        Logger.Write("ChallengePrizeStageDitialUI::ShowVideoAds::{0}", result);
        // Any result but a finished video leaves the prizes untouched.
        if (result != AdShowResult.Finished)
        {
            _adsErrorPop.Show();
            return;
        }

        Player.CreatePrizeData(CurrentStageID);
        // Redraws the lap that is open, since its pictures still show the replaced prizes.
        InitializePrizeList(_currentLapIndex);
        AttributionManager.Instance.TrackAdViewEvent("devez_boost");
    });
}
