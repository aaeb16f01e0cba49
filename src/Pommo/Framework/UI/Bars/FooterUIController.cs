/*
 * Runs the footer's tabs: it marks the selected one, keeps the prize tab's lock and the badges up
 * to date, and changes the scene on a press. OnStart ties each tab's button to Open and gives the
 * briefing and prize tabs an UpdateAction, which OnUpdate runs every frame. Open goes through
 * SetSelectButton, which refuses locked or selected tabs, then notes what the player has now seen,
 * sets the next scene on the current processor and ends that processor. Each tab's Lock and the
 * shared CurrrentSceneType decide what a press may do.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Transitions;

namespace Pommo.UI;

/// <summary>The tabs that lead from one menu screen to another, with their badges and the lock on the prize tab.</summary>
internal sealed class FooterUIController : BarUIController
{
    public const string LOCK_STATE_NAME = "Lock";
    public const string IDLE_STATE_NAME = "Idle";
    public const string SPAWN_SELECT_STATE_NAME = "SpawnSelect";

    internal required ButtonInfo[] _buttonInfos;

    /// <summary>The prize stage of each area, from the first; kept because the badge asks for them every frame.</summary>
    private readonly List<string> _prizeStageIDs = [];

    /// <summary>The selected tab's scene; <see cref="SceneType.Max"/> while there is none.</summary>
    public SceneType CurrrentSceneType { get; private set; } = SceneType.Max;

    private static UserDataController Player => Main.Instance.UserDataController;

    public ButtonInfo? GetButtonInfo(SceneType sceneType) => Array.Find(_buttonInfos, tab => tab.SceneType == sceneType);

    /// <summary>Marks a tab as the present one, without changing the scene. False if it is missing, locked or selected already.</summary>
    public bool SetSelectButton(SceneType sceneType)
    {
        if (GetButtonInfo(sceneType) is not { Lock: false } chosen || sceneType == CurrrentSceneType)
        {
            return false;
        }

        // Comes before the assignment below, because it sets CurrrentSceneType back to Max. It
        // also puts the tab selected so far back into its idle pose, so that two tabs are not
        // shown as selected.
        ClearSelection();
        CurrrentSceneType = sceneType;
        chosen.Animator.Play(SPAWN_SELECT_STATE_NAME);
        return true;
    }

    /// <summary>For leaving a tab's screen by another way. A selected tab ignores presses, so it could not lead back.</summary>
    public void ClearSelection()
    {
        CurrrentSceneType = SceneType.Max;
        foreach (var tab in _buttonInfos)
        {
            // The lock keeps its value; the call is made for the animation, which takes a selected
            // tab back to idle or lock.
            SetLock(tab, tab.Lock);
        }
    }

    public override void InteractableButton(bool isInteractable)
    {
        foreach (var tab in _buttonInfos)
        {
            tab.Button.Interactable = isInteractable;
        }
    }

    protected override void OnStart()
    {
        foreach (var tab in _buttonInfos)
        {
            tab.Button.Clicked += () => Open(tab);
            // Tabs of other scenes get null here, and OnUpdate passes over them.
            tab.UpdateAction = tab.SceneType switch
            {
                SceneType.Briefing => () => tab.Badge?.SetActive(Player.HasNotShownCharacterStatusCount(onlyEquippableCharacter: true) > 0),
                SceneType.ChallengePrizeStageSelect => () => CheckChallengePrize(tab),
                _ => null,
            };

            // SetSelectButton may have been called before this start. Playing the idle state on
            // that tab would wipe out its selected pose.
            if (tab.SceneType != CurrrentSceneType)
            {
                SetLock(tab, tab.SceneType == SceneType.ChallengePrizeStageSelect && !Player.HasClearArea);
            }
        }
    }

    protected override void OnUpdate()
    {
        foreach (var tab in _buttonInfos)
        {
            tab.UpdateAction?.Invoke();
        }
    }

    private static void SetLock(ButtonInfo tab, bool isLocked)
    {
        tab.Lock = isLocked;
        tab.Animator.Play(isLocked ? LOCK_STATE_NAME : IDLE_STATE_NAME);
    }

    /// <summary>
    /// Stores the counts as they are when a tab is opened. HasNewPrizeStage compares the area count
    /// with the stored one, so the prize badge goes out here and stays out until that count
    /// changes.
    /// </summary>
    private static void AcknowledgeBadge(SceneType sceneType)
    {
        var seen = Player.FooterNotificationBadgeInfo;
        if (sceneType == SceneType.Briefing)
        {
            seen.LastOpenBriefingCheckCharacterNumber = Player.HasCharacterTypeCount(onlyEquippableCharacter: true);
        }
        else if (sceneType == SceneType.ChallengePrizeStageSelect)
        {
            seen.LastOpenChallengePrizeClearAreaNumber = Player.GetClearAreaCount(isIncludingSecret: false);
        }
    }

    private void Open(ButtonInfo tab)
    {
        // The processor is tested first, so that a press with no scene to leave does not mark the
        // tab as selected, after which it would ignore further presses.
        if (Main.Instance.CurrentScene?.Processor is not { } processor || !SetSelectButton(tab.SceneType))
        {
            return;
        }

        AcknowledgeBadge(tab.SceneType);
        var packets = new ScenePacketManager(processor.SceneType);
        // The cut scene is taken only if the player has a record of it that says it was not shown.
        // With no record, or an empty ID, the tab's scene opens directly. The packet carries the
        // tab's scene type along with the cut scene's ID.
        if (tab.CutSceneID.Length > 0 && Player.FindDirectionShowData(tab.CutSceneID) is { IsShow: false })
        {
            packets.SetParameter(
                AreaCutSceneDataPacket.AREA_CUT_SCENE_DATA_PACKET,
                AreaCutSceneDataPacket.CreateDataPacket(tab.CutSceneID, tab.SceneType, GameMenuSceneType.Top));
            (processor.NextLoadSceneType, processor.TransitionType) = (SceneType.AreaCutScene, TransitionType.SimpleImage);
        }
        else
        {
            (processor.NextLoadSceneType, processor.TransitionType) = (tab.SceneType, TransitionType.InnerSimpleImage);
        }

        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
        processor.SetForceTermination();
    }

    private void CheckChallengePrize(ButtonInfo tab)
    {
        if (tab.Lock)
        {
            tab.Badge?.SetActive(false);
        }

        // Equal values mean that the lock is out of date: locked although an area is cleared, or
        // open although none is. The lock is flipped in this frame, and the badge is set in the
        // next one, when the two differ. For example, Lock true with HasClearArea true unlocks now
        // and may light the badge a frame later.
        if (tab.Lock == Player.HasClearArea)
        {
            SetLock(tab, !tab.Lock);
        }
        else if (!tab.Lock)
        {
            tab.Badge?.SetActive(HasNewPrizeStage());
        }
    }

    /// <summary>
    /// True if the number of cleared areas has changed since the tab was last opened and one of
    /// their prize stages has never been played. With 3 areas cleared and 2 stored, it looks at the
    /// stages of areas 1 to 3 and stops at the first with a PlayCount of 0. A stage without data
    /// does not count as new.
    /// </summary>
    private bool HasNewPrizeStage()
    {
        var clearedAreas = Player.GetClearAreaCount(isIncludingSecret: false);
        if (clearedAreas == Player.FooterNotificationBadgeInfo.LastOpenChallengePrizeClearAreaNumber)
        {
            return false;
        }

        for (var area = 0; area < clearedAreas; area++)
        {
            // The list grows by one ID at a time and in order, so index 0 holds area 1 and area is
            // never beyond Count. Each ID is built once.
            if (area == _prizeStageIDs.Count)
            {
                _prizeStageIDs.Add(StageDatas.CreateStageID(StageDatas.CreateAreaID(area + 1), 0, StageDatas.GameType.ChallengePrize));
            }

            if (Player.FindStageData(_prizeStageIDs[area], MissionDatas.TermType.Total) is { PlayCount: 0 })
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>One tab.</summary>
    internal sealed class ButtonInfo
    {
        public SceneType SceneType = SceneType.AreaMap;
        public required Button Button;
        public required Animator Animator;

        /// <summary>A direction that is played once, before the tab's scene is first opened.</summary>
        public string CutSceneID = "";
        public bool HasNotification;
        public SceneObject? NotificationObject;
        public Action? UpdateAction;
        public bool Lock;

        /// <summary>
        /// Null for a tab without notifications even if an object is set, so callers go through a
        /// null check.
        /// </summary>
        public SceneObject? Badge => HasNotification ? NotificationObject : null;
    }
}
