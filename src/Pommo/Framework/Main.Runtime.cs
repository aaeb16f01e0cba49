/*
 * Adds what a game with graphics needs on top of the data half. InitializeRuntime runs once
 * InitializeData has returned, because it uses the time manager, the mission table and the
 * player's controller made there. It creates the render textures and the managers for ads,
 * language and permanent objects, hooks up the clock, checks the missions and finally makes the
 * scene loader. Afterwards CurrentScene tracks the running scene, and ClearLocalInstances empties
 * it between scenes.
 */
using Pommo.Ads;
using Pommo.Common;
using Pommo.Engine.Rendering;
using Pommo.Flow;
using Pommo.Localize;
using static Pommo.AppDefine;

namespace Pommo;

// The half of the root object that runs the screens.
internal sealed partial class Main
{
    private const int _innerResolutionWidth = 756;
    private const int _innerResolutionHeight = 1344;
    private const int DEPTH_BITS = 24;

    public RenderTexturePool RenderTexturePool { get; } = new();

    /// <summary>The player wants metaballs, and the host can draw them in time.</summary>
    public bool DrawsMetaballs => GameOptionData.GraphicsData.EnableMetaball && Host.Current.AffordsShaders;

    public LocalizeManager LocalizeManager { get; private set; } = null!;

    public PermanentObjectManager PermanentObjectManager { get; private set; } = null!;

    public SceneLoader SceneLoader { get; private set; } = null!;

    /// <summary>Null between the old scene's exit and the start of the new scene's root.</summary>
    public BaseScene? CurrentScene { get; set; }

    /// <summary>
    /// Null both when there is no scene and when the current one is of another kind.
    /// </summary>
    public GamePlayScene? CurrentGamePlayScene => CurrentScene as GamePlayScene;

    public MenuScene? CurrentMenuScene => CurrentScene as MenuScene;

    /// <summary>Forgets the scene that is being left, and its cameras.</summary>
    public void ClearLocalInstances()
    {
        CurrentScene = null;
        CameraManager.ClearCaemraItem();
    }

    private void InitializeRuntime()
    {
        CreateRenderTexture(_innerResolutionWidth, _innerResolutionHeight);
        ADSManager.SetInstance(new ADSManager());
        LocalizeManager = new LocalizeManager(LocalizeType.JAPAN);
        PermanentObjectManager = new PermanentObjectManager();

        TheadDispacther.Instance.RegisterCoroutione(TimeManager.UpdateCurrentTime());
        UpdateConductor.Instance.AddUpateAction(0, TimeManager.Update);
        // Needs the controller and MissionDataManager from InitializeData, which throws here if
        // either is missing.
        CheckMissions();
        FixFrameChecker.Instance?.SetFixFrame(-1);
        // SceneLoader stays null up to this line, so nothing called earlier in start-up may use
        // it.
        SceneLoader = new SceneLoader();
    }

    private void CreateRenderTexture(int width, int height)
    {
        Create(RenderTextureType.MainColor, RenderTargetFormat.Color);
        Create(RenderTextureType.MainDepth, RenderTargetFormat.Depth);
        Create(RenderTextureType.WorkDepth0, RenderTargetFormat.Depth);
        // A divisor of 4 turns 756 by 1344 into 189 by 336, with no remainder lost to integer
        // division.
        Create(RenderTextureType.WorkDepth1, RenderTargetFormat.Depth, divisor: 4);
        Create(RenderTextureType.MetaballColor, RenderTargetFormat.Color, divisor: 4);
        Create(RenderTextureType.MetaballSeed, RenderTargetFormat.Color, divisor: 4);
        Create(RenderTextureType.WorkColor0, RenderTargetFormat.Color);
        Create(RenderTextureType.WorkColor1, RenderTargetFormat.Color);

        // The pool entry is named after the enum member, so renaming a member renames its texture.
        // Colour targets get no depth bits.
        void Create(RenderTextureType type, RenderTargetFormat format, int divisor = 1) => RenderTexturePool.Create2D(
            type.ToString(), width / divisor, height / divisor, format == RenderTargetFormat.Depth ? DEPTH_BITS : 0, format);
    }
}
