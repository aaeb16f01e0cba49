/*
 * Connects the area map's controls to the processor, the popups and the map loader. Initialize has
 * to run before the rest is used, since it sets the loader and the processor that the other
 * members read, and subscribes the buttons and swipes. A tap on a stage's icon arrives in
 * OnClickStageSelectButton, which either starts a story or opens the stage's popup. Other buttons
 * send an event to the processor or open a window here. The processor holds the current area's ID,
 * while the layer is kept in Field.
 */
using Pommo.Ads;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Processor;
using Pommo.Sound;
using Pommo.Transitions;
using Pommo.UI.StageSelect;

namespace Pommo.UI.AreaMap;

/// <summary>The area map's screen. This file holds its controls, of which a map may lack any, and the taps on stages.</summary>
internal sealed partial class AreaMapUIManager : Component
{
    internal required SceneObject _uiParent;
    internal required AreaMapSwipeController _areaMapSwipeController;
    internal StageSelectPopUpUIManager? _stageSelectPopUpUIManager;
    internal Button? _earthAreaJumpButton;
    internal Button? _earthAreaJumpButtonFromNotify;
    internal Button? _gameMenuButton;
    internal Button? _newsButton;
    internal SceneObject? _newsUIPopWindow;
    internal Button? _achivementButton;
    internal SceneObject? _achivementPopWindow;
    internal AreaJumpUI? _areaJumpUI;
    internal SceneObject? _areaJumpArrowUI;
    internal Button? _areaJumpPrev;
    internal Button? _areaJumpNext;
    internal SoundManager.SoundRequestItem? _areaJumpSE;
    internal Button? _fieldJumpToGround;
    internal Button? _fieldJumpToCloud;

    /// <summary>The stages whose first tap plays a story, with its direction.</summary>
    private static readonly Dictionary<string, string> s_tapDirections = new() { ["0000030001"] = "05003", ["0000040000"] = "04003" };

    private AreaMapUILoader _loader = null!;

    public enum AreaMapUIButtonType
    {
        GamePlayButton,
    }

    public AreaMapProcessor AreaMapProcessor { get; private set; } = null!;

    /// <summary>The layer that is in front.</summary>
    public GamePlayField Field { get; private set; }

    /// <summary>The tutorials' own gate on swipes, apart from the controller's switch.</summary>
    public bool CanSwipeControl { get; set; } = true;

    public SceneObject UIParent => _uiParent;

    public AreaMapSwipeController SwipeController => _areaMapSwipeController;

    private static UserDataController Player => Main.Instance.UserDataController;

    /// <summary>
    /// Read from the processor at each use, so a move to another area counts at once.
    /// </summary>
    private string AreaID => AreaMapProcessor.AreaID;

    /// <summary>
    /// Call this once for each screen. A second call would subscribe the handlers again, and would
    /// replace the loader along with its record of the loaded maps.
    /// </summary>
    public void Initialize(AreaMapProcessor processor)
    {
        _loader = new AreaMapUILoader(this, _uiParent);
        // Has to be set before InitializeFieldArrows, which reads the area's ID through it.
        AreaMapProcessor = processor;
        _earthAreaJumpButton?.Clicked += OnClickEarthAreaJump;
        _earthAreaJumpButtonFromNotify?.Clicked += OnClickEarthAreaJump;
        _gameMenuButton?.Clicked += OnClickGameMenuBtton;
        _newsButton?.Clicked += OnClickNewsButton;
        _achivementButton?.Clicked += OnClickAchivementButton;
        _adsButton?.Clicked += OnClickAdsButton;
        if (Player.CanShowVideoAds())
        {
            ADSManager.Instance.ShowVideoAds(null);
        }

        _stageSelectPopUpUIManager?.Initialize(processor);
        InitializeAreaArrows();
        InitializeFieldArrows();
        _areaMapSwipeController.OnSwipeEvent += OnSwipeEvent;
    }

    /// <summary>Lets a tutorial follow a button of the screen. False when the screen lacks it.</summary>
    public bool SetButtonEvent(AreaMapUIButtonType type, Action action) =>
        Follow(type == AreaMapUIButtonType.GamePlayButton ? _stageSelectPopUpUIManager?.PlayButton : null, action);

    /// <summary>Lets a tutorial follow a stage's icon. False when that is not loaded.</summary>
    public bool SetStageIconButtonEvent(string stageID, Action action) => stageID != ""
        && Follow(GetAreaMapUI(StageDatas.GetAreaID(stageID))?.AreaMapStageIconManager.GetAreaMapStageIcon(stageID)?.Button, action);

    public void OnClickStageSelectButton(string stageID)
    {
        // A story takes the popup's place, because it makes the processor leave this scene.
        if (!TryPlayDirection(stageID))
        {
            _stageSelectPopUpUIManager?.Show(stageID);
        }
    }

    public void OnClickSecretAreaJump() => AreaMapProcessor.OnUIEvent(AreaMapProcessor.LOAD_SECRET_AREA, "");

    private static bool Follow(Button? button, Action action)
    {
        // Each call adds one more handler beside the button's own, and nothing here removes it.
        // With no button, nothing is subscribed.
        button?.Clicked += action;
        return button is not null;
    }

    private bool TryPlayDirection(string stageID)
    {
        // A tap on "0000030001" looks up direction "05003". The popup opens instead if the stage
        // has no entry, if the player has no record of the direction, or if the record says that
        // it was shown; only a record with IsShow false goes on.
        if (!s_tapDirections.TryGetValue(stageID, out var directionID)
            || Player.FindDirectionShowData(directionID) is not { IsShow: false })
        {
            return false;
        }

        // The packet carries the direction together with the present area and layer. It is handed
        // over, and the next scene and transition are chosen, before the processor is told to end,
        // so that all of it is in place by then.
        var packets = new ScenePacketManager(SceneType.AreaMap);
        packets.SetParameter(
            AreaCutSceneDataPacket.AREA_CUT_SCENE_DATA_PACKET,
            AreaCutSceneDataPacket.CreateDataPacket(directionID, SceneType.AreaMap, AreaID, Field));
        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
        AreaMapProcessor.NextLoadSceneType = SceneType.AreaCutScene;
        AreaMapProcessor.TransitionType = TransitionType.SimpleImage;
        AreaMapProcessor.SetForceTermination();
        return true;
    }

    private void OnClickEarthAreaJump() => AreaMapProcessor.OnUIEvent(AreaMapProcessor.JUMP_EARTH_AREA_MAP, "");

    private void OnClickGameMenuBtton() => AreaMapProcessor.OnUIEvent(AreaMapProcessor.LOAD_GAME_MENU, "");

    /// <summary>
    /// The window opens over the map without involving the processor; where the screen has none,
    /// the click does nothing.
    /// </summary>
    private void OnClickNewsButton() => _newsUIPopWindow?.SetActive(true);

    private void OnClickAchivementButton() => _achivementPopWindow?.SetActive(true);
}
