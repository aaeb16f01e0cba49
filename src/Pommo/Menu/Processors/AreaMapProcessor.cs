using System.Collections;
using Pommo.Common.Objects;
using Pommo.Event;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.Inputs;
using Pommo.MasterData;
using Pommo.Menu;
using Pommo.Packet;
using Pommo.Transitions;
using Pommo.UI;
using Pommo.UI.AreaMap;
using static Pommo.MasterData.MissionDatas;

namespace Pommo.Processor;

/// <summary>Runs the area map: loads the area, shows what the last play earned, offers the tutorials, and leads into a stage.</summary>
internal partial class AreaMapProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : MenuProcessorBase(NO_SCRIPT, scene, data, containers)
{
    public const string PLAY_GAME = "PlayGame";
    public const string LOAD_SECRET_AREA = "LoadSecretArea";
    public const string JUMP_EARTH_AREA_MAP = "JumpEarthAreaMap";
    public const string LOAD_GAME_MENU = "LoadGameMenu";

    private const string StageSelectTutorialID = "000001";
    private const string StageSelectTutorialDependencyStageID = "0000010000";
    private const string CloudToGroundTutorialID = "000003";
    private const string ChallengePrizeTutorialID = "005001";

    private RayCastBlocker? _raycastBlocker;

    /// <summary>The processor of the current scene, if that is a map.</summary>
    public static AreaMapProcessor? Current => Main.Instance.CurrentMenuScene?.Processor as AreaMapProcessor;

    public override SceneType SceneType => SceneType.AreaMap;

    /// <summary>The area that is shown; empty on a map that has none.</summary>
    public string AreaID { get; set; } = "";

    public AreaMapUIManager AreaMapUIManager { get; } = containers.FindSceneObject<AreaMapUIManager>()
        ?? throw new InvalidOperationException($"The scene lists no {nameof(AreaMapUIManager)}.");

    public AreaMapDataPacket Packet => ((AreaMapMenuData)ProcessData!).Packet;

    private static UserDataController Player => Main.Instance.UserDataController;

    public override void EnableInput(bool isEnable)
    {
        base.EnableInput(isEnable);
        _raycastBlocker?.SceneObject.SetActive(!isEnable);
        AreaMapUIManager.SwipeController.Enable = isEnable;
    }

    public void CameraShake(ShakeType shakeType) => ExecGameEvent(EventType.CameraShake, AreaMapCameraShakeEventParam.Create(shakeType));

    public override IEnumerator ProcessAwake()
    {
        _raycastBlocker = SceneObjectContainerManager.FindSceneObject<RayCastBlocker>();
        ShowHeaderAndFooter();
        EnableInput(false);

        // Goals can be met away from a play, by the levels bought for a character or the characters and coins of a reward.
        // The mission badge counts only marked successes.
        Player.MissionCompliteCheck(MissionDataManager.MissionModeType.GamePlay);
        yield return base.ProcessAwake();

        RegisterUIEvent(PLAY_GAME, OnPlayGame);
        RegisterUIEvent(LOAD_SECRET_AREA, static _ => JumpTo(SceneType.SecretPlayAreaMap));
        RegisterUIEvent(JUMP_EARTH_AREA_MAP, static _ => JumpTo(SceneType.EarthMap));
        RegisterUIEvent(LOAD_GAME_MENU, static _ => JumpTo(SceneType.GameMenu));
        InputManager.Instance.AutoUpdate = true;
        AreaMapUIManager.Initialize(this);
        yield return LoadAreaMap();

        AreaMapUIManager.StartRoutine(PreLoadAreaMap());
        EnableInput(true);
    }

    public override IEnumerator ProcessStart()
    {
        EnableInput(false);
        yield return base.ProcessStart();
        if (Packet.LastPlayGamePlayStageData is { } beforePlay)
        {
            yield return ClearStageDirection(beforePlay);
        }

        if (Player.UserData.IsEndingMessageDue)
        {
            ShowEndingMessage();
        }

        yield return UnLockStageDirection();

        // The packet stays installed, and another arrival must not replay the directions.
        Packet.LastPlayGamePlayStageData = null;
        EnableInput(true);
        yield return TutorialAwake();
        ProcessTutorialRun();
    }

    protected virtual IEnumerator LoadAreaMap()
    {
        AreaID = Packet.AreaID;
        var field = Packet.LastPlayGamePlayStageData is not { StageID: { Length: > 0 } stageID }
            ? Packet.FieldType
            : StageDatas.GetGameType(stageID) switch
            {
                StageDatas.GameType.Solo => GamePlayField.Cloud,
                StageDatas.GameType.Multi => GamePlayField.Ground,
                _ => Packet.FieldType,
            };
        return AreaMapUIManager.LoadAreaMap(AreaID, field, defaultActivate: true);
    }

    protected virtual IEnumerator PreLoadAreaMap() => AreaMapUIManager.PreloadAreaMap(AreaID, nextNum: 1, prevNum: -1);

    private static void JumpTo(SceneType next)
    {
        if (Main.Instance.SceneLoader.LoadScene(next, TransitionType.SimpleImage, null))
        {
            // A selected tab ignores presses, and the map's tab is the way back.
            HeaderFooterUIManager.Instance.FooterUIController.ClearSelection();
        }
    }

    private IEnumerator TutorialAwake()
    {
        yield return SimpleTutorialAwake(StageSelectTutorialID, StageSelectTutorialDependencyStageID);
        if (AreaMapUIManager.CanTransition(GamePlayField.Ground, checkAnimationState: true)
            && !Player.GetFlag(UserFlagType.FirstTransitionField))
        {
            yield return SimpleTutorialAwake(CloudToGroundTutorialID);
        }

        if (Player.GetAreaClearCount() > 0 && !Player.GetFlag(UserFlagType.FirstAreaClear))
        {
            yield return SimpleTutorialAwake(ChallengePrizeTutorialID);
        }
    }

    /// <param name="clearCheckStageID">Until this stage is cleared, the tutorial repeats even when it is complete.</param>
    private IEnumerator SimpleTutorialAwake(string tutorialID, string? clearCheckStageID = null)
    {
        var isForced = clearCheckStageID is not null && !Player.IsClearStage(clearCheckStageID, TermType.Total);
        yield return TryCreateActiveTutorial(tutorialID, isForced);
        yield return null;
    }
}
