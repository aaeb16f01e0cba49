using System.Collections;
using Pommo.Actor;
using Pommo.Actor.BigObjects;
using Pommo.Actor.Enemies;
using Pommo.Common.Objects;
using Pommo.Effect;
using Pommo.Effect.GameProgressEffect;
using Pommo.Effect.Gimmick;
using Pommo.Event;
using Pommo.Field;
using Pommo.Flow;
using Pommo.GameData;
using Pommo.GameUIEvents;
using Pommo.Gimmick;
using Pommo.MasterData;
using Pommo.Score;
using Pommo.Transitions;
using Pommo.UI;

namespace Pommo.Processor.GameProcessor;

/// <summary>
/// The running play. It has the frame, the tasks that a frame is made of, the close and the saving; a mode says who plays, when the
/// play ends and what is shown then. This file holds what it owns and what it finds in the scene.
/// </summary>
internal abstract partial class GameProcessorBase : ProcessorBase, IFieldPlay
{
    private GameProgressEffectManager? _gameProgressEffect;

    protected GameProcessorBase(
        GamePlayScene scene, StageDatas.GameType gameType, BaseGameData data, SceneObjectContainerManager containers)
        : base(scene, data, containers)
    {
        OwnerGamePlayScene = scene;
        GameType = gameType;
        BaseGameData = data;
        data.FieldDataController.Play = this;

        var (width, height) = data.GetStageSize();
        WorkBuffer = new int[width * height];
        _totaDamageWorkBuffer = new int[WorkBuffer.Length];
        _totaComboTileWorkBuffer = new int[WorkBuffer.Length];
        _comboPacketTileWorkBuffer = new int[WorkBuffer.Length];
    }

    public GamePlayScene OwnerGamePlayScene { get; }

    public BaseGameData BaseGameData { get; }

    public StageDatas.GameType GameType { get; }

    public ScoreCalculator ScoreCalculator { get; } = new(Main.Instance.GameSettingData.Score);

    public EnemyManager EnemyManager { get; } = new();

    public EnemyFactory? EnemyFactory { get; private set; }

    public GimmickManager GimmickManager { get; } = new();

    public BigObjectManager? BigObjectManager { get; private set; }

    public IReadOnlyList<BigObject> BigObjectList => BigObjectManager?.ObjectList ?? (IReadOnlyList<BigObject>)[];

    public GimmickEffectManager? GimmickEffectManager { get; private set; }

    public TileEffectManager? TileEffectManager { get; private set; }

    public GameTimerUI? GameTimerUI { get; private set; }

    public FadeManager? FadeManager { get; private set; }

    public override bool HasTutorial => !string.IsNullOrEmpty(BaseGameData.StageDataParam.TutorialID);

    protected GameFieldDataController Field => BaseGameData.FieldDataController;

    /// <summary>Scratch marks for searches of the field, one a tile.</summary>
    protected int[] WorkBuffer { get; }

    /// <summary>The human player's actor, which every mode has.</summary>
    public ActorPlayer Player => ActorOf(PlayerType.I);

    private static UserDataController Saved => Main.Instance.UserDataController;

    /// <summary>The boosts that the play took along.</summary>
    private Dictionary<ItemStocks.ItemType, ItemParam> BoostItemDictionary { get; } = [];

    /// <summary>The touch target that pauses a scene without a pause button.</summary>
    private PauseEvent? PauseEventUI => Find<PauseEvent>();

    public override void Initialize()
    {
        FindSceneObjects();
        InitializeBoostItem();
        CreateActors();
        if (UserInGameData.IsKeptFor(GameType))
        {
            Saved.CreateUserInGameData(BaseGameData.StageID, GameType);
        }
        else
        {
            // So that no record left from an earlier play is written to by this one.
            Saved.DeleteUserInGameData();
        }
    }

    public override IEnumerator ProcessExit()
    {
        yield return null;
        SceneObjectContainerManager.EnableSceneObjects(false);
        yield return null;
    }

    public ActorPlayer? GetUser(PlayerType type) => OwnerGamePlayScene.GetUser(type);

    /// <summary>Switches the pause control. False if that changed nothing, so that a caller can undo only its own change.</summary>
    public bool EnablePauseUIControl(bool enable)
    {
        var button = Find<PauseUI>()?.PauseButton;
        var target = button is null ? PauseEventUI : null;
        var wasEnabled = button?.Interactable ?? target?.IsEnable ?? enable;
        button?.Interactable = enable;
        target?.IsEnable = enable;
        return wasEnabled != enable;
    }

    /// <summary>
    /// Takes away a pause, or the count-down after a return to the game, that began just as the play was taken over, by its end or by a
    /// show of its own. Whatever took over then stops the clock for itself.
    /// </summary>
    protected void EndPause()
    {
        OwnerGamePlayScene.CancelResume();
        Find<PauseUI>()?.Dismiss();
    }

    public bool HasBoostItem(ItemStocks.ItemType type) => BoostItemDictionary.ContainsKey(type);

    /// <summary>Null for a boost that the play did not take along.</summary>
    public ItemParam? GetBoostItemParam(ItemStocks.ItemType type) => BoostItemDictionary.GetValueOrDefault(type);

    /// <summary>What a boost multiplies by; 1 without it.</summary>
    public float GetBoostFactor(ItemStocks.ItemType type) => GetBoostItemParam(type)?.Value ?? 1;

    void IFieldPlay.ExecGameEvent(PlayerType userType, EventType type, IEventParam param) => ExecGameEvent(type, param, userType);

    protected ActorPlayer ActorOf(PlayerType type) => GetUser(type) ?? throw new InvalidOperationException($"The play has no side {type}.");

    /// <summary>One of the objects that the scene lists; null if it has none.</summary>
    protected T? Find<T>() where T : class => SceneObjectContainerManager.FindSceneObject<T>();

    private void FindSceneObjects()
    {
        _gameProgressEffect = Find<GameProgressEffectManager>();
        TileEffectManager = Find<TileEffectManager>();
        EnemyFactory = Find<EnemyFactory>();
        GameTimerUI = Find<GameTimerUI>();
        GameTimerUI?.TargetTimer = BaseGameData.GameTimer;
        FadeManager = Find<FadeManager>();
        BigObjectManager = Find<BigObjectManager>();
        GimmickEffectManager = Find<GimmickEffectManager>();
        GimmickEffectManager?.Initialize(Field);
    }

    /// <summary>
    /// A boost that was left on for a stage of another kind waits for one of its own kind. Its play alone would settle its ticket.
    /// </summary>
    private void InitializeBoostItem()
    {
        foreach (var type in PlayItems.GetCanTakeBoostItems(GameType))
        {
            if (Saved.GetItemStock(type) != 0
                && Main.Instance.ItemDataManager.GetParam(ItemTypeConverter.Instance.ToItemID(type)) is { } item)
            {
                BoostItemDictionary[type] = item;
            }
        }
    }
}
