/*
 * Shows a stage's record, rank borders, missions and equipped character, and starts the play. Show
 * fills the window for the ID that it keeps in CurrentStageID, which the button handlers read
 * later. OnPlayGame is the one way into a play, both from the play button and after a watched
 * video: it checks, locks the buttons, stores the chosen boosts, reports, and hands over to the
 * map's processor. That processor has to be given through Initialize beforehand.
 */
using System.Globalization;
using Pommo.Analytics;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Processor;
using Pommo.Sound;
using Pommo.UI.Characters;
using static Pommo.MasterData.MissionDatas;
using static Pommo.MasterData.StageDatas;
using static Pommo.UI.StageSelect.StageNotPlayablePop;

namespace Pommo.UI.StageSelect;

/// <summary>The window of a stage on the map: its record, the boosts to take along, and the button that starts it.</summary>
internal sealed partial class StageSelectPopUpUIManager : Component
{
    /// <summary>
    /// The least time between two reports of the item counts, used by SendAnalytics.
    /// </summary>
    private const double ITEM_REPORT_HOURS = 23;

    internal required Label _stageCaptionText;
    internal required ImmediateNumberUI _hightScoreUI;
    internal required RankTextInfo[] _rankBorderTexts;
    internal required MedalInfo[] _medalInfos;
    internal required SceneObject[] _missionCompleteIcons;
    internal required Image _equipmentCharacterImage;
    internal required Label _characterAmount;
    internal required BoostItemInfo[] _boostItemInfoArray;
    internal required ToolTip _toolTip;
    internal required Button _playButton;
    internal required Button _missionButton;
    internal required StageMissionUI _missionUI;
    internal required Button _clearRankButton;
    internal required StageClearRankUI _clearRankUI;
    internal required Button _stageDescriptionButton;
    internal required StageDescriptionUI _descriptionUI;
    internal required Button _changeCharacterButton;
    internal required CharacterSelectUI _characterSelectUI;
    internal required StageNotPlayablePop _stageNotPlayablePop;
    internal required SoundManager.SoundRequestItem _playableSE;
    internal required SoundManager.SoundRequestItem _unplayableSE;

    /// <summary>
    /// Null until Initialize; OnPlayGame sends its start event through it.
    /// </summary>
    private AreaMapProcessor? _areaMapProcessor;

    public string CurrentStageID { get; private set; } = "";

    public Button PlayButton => _playButton;

    private static UserDataController Player => Main.Instance.UserDataController;

    /// <summary>
    /// Looked up at each read, so it follows a change of the equipped character without a refresh.
    /// </summary>
    private static CharacterDataParam CharacterRow => ItemLook.FindCharacter(Player.EquipCharacterID);

    /// <summary>
    /// A player without data for the equipped character counts as having 0 of it.
    /// </summary>
    private static int CharacterAmount => Player.GetEquipCharacterData()?.Amount ?? 0;

    /// <summary>
    /// A character for free use needs no stock. OnPlayGame uses this to name the reason for a
    /// refusal, and ShowVideoAds to refuse before a video is shown.
    /// </summary>
    private static bool HasCharacterStock => CharacterRow.IsFreeUse || CharacterAmount > 0;

    public void Initialize(AreaMapProcessor processor) => _areaMapProcessor = processor;

    public void Show(string stageID)
    {
        CurrentStageID = stageID;
        SceneObject.SetActive(true);
        var stage = Main.Instance.StageDataManager.GetParam(stageID);
        var record = Player.FindStageData(stageID, TermType.Total);
        _stageCaptionText.Text = stage?.CaptionText ?? "";
        // A score too large for an int is held at 2,147,483,647 instead of wrapping around to a
        // wrong number.
        _hightScoreUI.SetNum(int.CreateSaturating(record?.HighScore ?? 0));
        foreach (var (rank, text) in _rankBorderTexts)
        {
            // Pads to nine digits with separators: 1500 becomes 000,001,500. The -1 of a missing
            // border shows as -000,000,001.
            text.Text = string.Format(CultureInfo.InvariantCulture, "{0:#,000000000}", BorderOf(stage, rank));
        }

        ShowMedal(record?.ScoreRank);
        ShowCharacter();
        foreach (var (i, star) in _missionCompleteIcons.Index())
        {
            // The icon's position is the mission's index. Without a stage, every star is off.
            star.SetActive(stage is not null && Player.IsClearMission(GetMissionIDFromIndex(stage, i)));
        }

        Array.ForEach(_boostItemInfoArray, static boost => boost.ShowTickets());
    }

    protected override void OnStart()
    {
        _playButton.Clicked += OnPlayGame;
        _adsButton.Clicked += ShowVideoAds;
        _changeCharacterButton.Clicked += ShowCharacterSelectUI;
        _stageDescriptionButton.Clicked += ShowDescriptionUI;
        _missionButton.Clicked += ShowMissionUI;
        // The ID is read at the click, not when the handler is added, so it's that of the stage
        // shown last.
        _clearRankButton.Clicked += () => _clearRankUI.Show(Main.Instance.StageDataManager.GetItem(CurrentStageID));
        BoostItemInfo.InitializeBoostItemButtonUIs(_boostItemInfoArray, _toolTip);
    }

    /// <summary>
    /// Hidden at once, without a fade, since the tooltip is a separate object that could otherwise
    /// stay up after this window.
    /// </summary>
    protected override void OnDisable() => _toolTip.OrNull()?.Hide(shouldFadeOut: false);

    /// <summary>
    /// Gives -1 when there is no stage or the rank is none of A, B and C.
    /// </summary>
    private static int BorderOf(StageDataParam? stage, RankType rank) => rank switch
    {
        RankType.RankA => stage?.RankABorder,
        RankType.RankB => stage?.RankBBorder,
        RankType.RankC => stage?.RankCBorder,
        _ => null,
    } ?? -1;

    /// <summary>
    /// Reports the character at every start of a play, but the item counts only when more than 23
    /// hours have passed since the last such report. After 22 hours nothing is sent and the stored
    /// time stays; after 24 the time is renewed and the counts go out.
    /// </summary>
    private static void SendAnalytics(string characterId)
    {
        AttributionManager.Instance.TrackCharacterUsed(characterId);
        var now = Main.Instance.TimeManager.CurrentTickTime;
        if (TimeSpan.FromTicks(now - Player.GetTickTime(TimeRecordData.TimeType.LastSentTrackItem)).TotalHours > ITEM_REPORT_HOURS)
        {
            Player.SetTimeRecord(TimeRecordData.TimeType.LastSentTrackItem, now);
            AttributionManager.Instance.TrackItemHaveCount();
        }
    }

    /// <summary>
    /// Turns on the medals of the reached rank and turns off the rest. A stage without a record, or
    /// with a score below the ranks, maps to None.
    /// </summary>
    private void ShowMedal(ScoreRankType? scoreRank)
    {
        var reached = scoreRank switch
        {
            ScoreRankType.ARank => RankType.RankA,
            ScoreRankType.BRank => RankType.RankB,
            ScoreRankType.CRank => RankType.RankC,
            _ => RankType.None,
        };
        foreach (var (rank, medal) in _medalInfos)
        {
            medal.SetActive(rank == reached);
        }
    }

    private void ShowCharacter()
    {
        _equipmentCharacterImage.Sprite = ItemLook.Of(CharacterRow).Sprite;
        _characterAmount.Text = CharacterRow.IsFreeUse ? "∞" : CharacterAmount.ToString(CultureInfo.InvariantCulture);
    }

    private void OnPlayGame()
    {
        // The check comes before any change, so a refused play stores no boost and sends no
        // report.
        if (!AreaMapProcessor.CanOnPlayGame(CurrentStageID))
        {
            // Both reasons are tested, so the window can name the two together. The pop-up leaves
            // out a None that has no text of its own.
            _stageNotPlayablePop.Show(
                HasCharacterStock ? EReason.None : EReason.NoMorePommo,
                Player.HasLife ? EReason.None : EReason.NoMoreLife);
            SoundManager.Instance.Play(_unplayableSE);
            return;
        }

        // Locked as soon as the play is certain, so that a second press can't run the steps below
        // again.
        _playButton.Interactable = _adsButton.Interactable = false;
        HeaderFooterUIManager.Instance.InteractableButton(HeaderFooterUIManager.UIType.Both, false);
        // Only boosts that are switched on are written to the player's stock, and this happens
        // before the processor takes over.
        foreach (var boost in _boostItemInfoArray.Where(boost => boost.ToggleButton.IsOn))
        {
            Player.SetItemStock(boost.ItemType, 1, isNew: false);
        }

        SendAnalytics(Player.EquipCharacterID);
        SoundManager.Instance.Play(_playableSE);
        // Comes last, as the stock and the reports have to be done before the play begins.
        _areaMapProcessor?.OnUIEvent(AreaMapProcessor.PLAY_GAME, CurrentStageID);
    }

    /// <summary>
    /// ShowCharacter is handed along so that the picture and the amount can follow a change of
    /// character.
    /// </summary>
    private void ShowCharacterSelectUI() =>
        StartRoutine(Utility.ShowModalWindow(_characterSelectUI.SceneObject, _characterSelectUI.Show, ShowCharacter));

    private void ShowMissionUI() => _missionUI.Show(CurrentStageID);

    private void ShowDescriptionUI()
    {
        // The description reads its ID when it is enabled, so the ID goes in before Show.
        _descriptionUI.StageID = CurrentStageID;
        _descriptionUI.Show();
    }

    internal sealed record MedalInfo(RankType RankType, SceneObject Medal);

    internal sealed record RankTextInfo(RankType RankType, Label BorderScoreText);
}
