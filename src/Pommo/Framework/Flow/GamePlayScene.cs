/*
 * Builds a play and then runs it frame by frame. BaseScene calls CreateProcessor once at start,
 * and _Update on each frame while the scene is enabled. The timers, the players and the count-down
 * after a return from the background live in the other parts of this class and share its state.
 */
using Pommo.Cameras;
using Pommo.Effect;
using Pommo.GameData;
using Pommo.GameUIEvents;
using Pommo.Inputs;
using Pommo.Processor;
using Pommo.Processor.GameProcessor;
using Pommo.UI;

namespace Pommo.Flow;

/// <summary>The root of a play: it builds the play's data, steps its timers and its processor, and knows its players.</summary>
internal sealed partial class GamePlayScene : BaseScene
{
    internal required GameDataManager _gameDataManager;
    internal AppDefine.GameType _gameType = AppDefine.GameType.Single;
    internal SceneType _resultSceneType;

    public GameProcessorBase? GameProcessor => Processor as GameProcessorBase;

    public GameDataManager GameDataManager => _gameDataManager;

    public AppDefine.GameType GameType => _gameType;

    /// <summary>Where the play leads unless its processor decides otherwise.</summary>
    public SceneType ResultSceneType => _resultSceneType;

    public GameUIEventExecutor GameUIEventExecutor { get; } = new();

    public MainImageDisplayCanvas? MainImageDisplayCanvas { get; private set; }

    public CameraShakeManager? CameraShakeManager { get; private set; }

    protected override ProcessorBase? CreateProcessor()
    {
        InputManager.Instance.AutoUpdate = false;
        HeaderFooterUIManager.Instance.Hide(HeaderFooterUIManager.UIType.Both);

        _gameDataManager.SceneObject.SetActive(true);
        var gameData = _gameDataManager.CreateGameData(_gameType);

        Main.Instance.CameraManager.InializeSceneCameras();
        // These are looked up before the factory runs, because it receives this scene and can read
        // them from it.
        ResumeEffectController = SceneObjectContainerManager.FindSceneObject<ResumeAnimatorEffectController>();
        MainImageDisplayCanvas = SceneObjectContainerManager.FindSceneObject<MainImageDisplayCanvas>();
        CameraShakeManager = SceneObjectContainerManager.FindSceneObject<CameraShakeManager>();

        var processor = GameProcessorFactory.CreateGameProcessor(this, _gameType, gameData, SceneObjectContainerManager);
        // Replaces any destination set during construction; the processor can still change it
        // until BaseScene reads it after the close.
        processor?.NextLoadSceneType = _resultSceneType;
        return processor;
    }

    protected override void _Update()
    {
        if (GameProcessor is not { } processor)
        {
            return;
        }

        // The processor feeds the input with the play's time for as long as the play runs.
        InputManager.Instance.AutoUpdate = false;
        // The timers step first, so the processor works with this frame's time.
        UpdateGameTiemrs();
        processor.PreProcessUpdate();
        processor.ProcessUpdate();
        if (processor.IsEnding)
        {
            // BaseScene now disables itself for the close and _Update pauses, so the input has to
            // step itself. Should the close clear IsEnding, the next _Update takes the input back.
            InputManager.Instance.AutoUpdate = true;
        }
    }
}
