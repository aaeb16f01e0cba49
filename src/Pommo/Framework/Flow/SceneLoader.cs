using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Pommo.Common;
using Pommo.Engine.Audio;
using Pommo.Inputs;
using Pommo.MasterData;
using Pommo.Packet;
using Pommo.Transitions;

namespace Pommo.Flow;

/// <summary>Runs every change of scene, one at a time, and holds the packets that the leaving scene hands to the arriving one.</summary>
internal sealed class SceneLoader : ITransitionMainProcess, ITransitionListener
{
    public const string MAIN_SCENE_TYPE = "MainScene";
    public const string PREV_SCENE = "PrevScene";

    private readonly LoadSceneDataManager _loadSceneDataManager = new();
    private ScenePacketManager? _scenePacketManager;
    private bool _useTransition;

    public SceneLoader() => TransitionManager.Instance.AddListener(this);

    public enum LoadStateType
    {
        /// <summary>A request was accepted.</summary>
        Start,
        Load,

        /// <summary>Waiting for the new scene to report itself initialised.</summary>
        Initialize,

        /// <summary>Idle.</summary>
        Finish,
    }

    public LoadStateType LoadState { get; private set; } = LoadStateType.Finish;

    public bool IsRunningTransition => TransitionManager.Instance is { IsRunning: true };

    /// <summary>A change is under way, with or without a transition.</summary>
    public bool IsBusy => LoadState != LoadStateType.Finish || IsRunningTransition;

    /// <exception cref="ArgumentException">No scene type has exactly that name.</exception>
    public static SceneType ConvertSceneStringToSceneType(string name) =>
        TryConvertSceneStringToSceneType(name, out var scene) ? scene : throw new ArgumentException($"'{name}' names no scene.");

    // Parsing alone would also take numbers and lists.
    public static bool TryConvertSceneStringToSceneType(string name, out SceneType scene) =>
        Enum.TryParse(name, out scene) && Enum.GetName(scene) == name;

    /// <summary>Requests a change. A request made during another change is dropped, and one for an unknown scene is refused.</summary>
    /// <param name="prevScene">The scene whose exit step is to run; without it the old scene is simply unloaded.</param>
    /// <returns>Whether the change has begun.</returns>
    public bool LoadScene(SceneType scene, TransitionType transitionType, BaseScene? prevScene)
    {
        if (IsBusy)
        {
            return false;
        }

        if (!TryGetSceneNames(scene, out _))
        {
            Diagnostics.Report($"The scene table has no row for '{scene}' whose scenes all exist");
            return false;
        }

        LoadState = LoadStateType.Start;
        var request = new ExtraData();
        request.SetExtraData(MAIN_SCENE_TYPE, scene);
        request.SetExtraData(PREV_SCENE, prevScene);

        _useTransition = transitionType != TransitionType.None;
        if (_useTransition)
        {
            TransitionManager.Instance.SetTransitionType(transitionType);
            TransitionManager.Instance.StartTransition(this, request);
        }
        else
        {
            TheadDispacther.Instance.RegisterCoroutione(Run(request));
        }

        return true;
    }

    public void SetPrevScenePacketManager(ScenePacketManager packetManager) => _scenePacketManager = packetManager;

    public ScenePacketManager? GetPrevScenePacketManager() => _scenePacketManager;

    [return: NotNullIfNotNull(nameof(defaultVal))]
    public T? GetParameterFromPrevScenePacketManager<T>(T? defaultVal, string id) where T : class, IScenePacket =>
        _scenePacketManager is { } packets && packets.GetParameter<T>(out var packet, id) ? packet : defaultVal;

    public IEnumerator Run(ExtraData extraData)
    {
        LoadState = LoadStateType.Load;
        if (!_useTransition)
        {
            StartTransition();
        }

        // Under a cover, building, starting and collecting each get a frame to themselves, and the new scene is first drawn after them.
        World.Current.Scenes.IsHidden = TransitionManager.Instance is { IsCovering: true };
        if (extraData.GetExtraData<BaseScene>(PREV_SCENE) is not null)
        {
            yield return ExitPrevScene(extraData);
        }

        _scenePacketManager ??= new ScenePacketManager(SceneType.Bootstrap);
        Main.Instance.ClearLocalInstances();
        yield return LoadScenes(extraData.GetExtraData<SceneType>(MAIN_SCENE_TYPE));
        yield return null;

        // Under the cover, reading the scene's sounds and a collection go unnoticed; in the play that follows they would not.
        Mixer.Current.ReadSceneSounds();
        Resources.ReleaseUnused();
        Host.Current.CollectGarbage?.Invoke();
        yield return null;

        World.Current.Scenes.IsHidden = false;
        LoadState = LoadStateType.Initialize;
        yield return Wait.Until(static () => Main.Instance.CurrentScene is { IsFinishInitialize: true });

        LoadState = LoadStateType.Finish;
        if (!_useTransition)
        {
            FinishTransition();
        }
    }

    public void StartTransition()
    {
        InputManager.Instance.EnableInput = false;
        InputManager.Instance.ClearInputInfo();
    }

    public void StartMainProcess()
    {
    }

    // A change that failed half way must not leave its scene undrawn.
    public void FinishMainProcess() => World.Current.Scenes.IsHidden = false;

    public void FinishTransition() => InputManager.Instance.EnableInput = true;

    /// <summary>
    /// The old scene's exit step, for which the request lets go of the scene. Held by the request, which the transition keeps until
    /// the change ends, or by a local of <see cref="Run"/>, the scene would outlive the collection there and stay in the heap through
    /// the whole of the next scene.
    /// </summary>
    private static IEnumerator ExitPrevScene(ExtraData extraData)
    {
        var prevScene = extraData.GetExtraData<BaseScene>(PREV_SCENE)!;
        extraData.DeleteExtraData(PREV_SCENE);
        return prevScene.Exit();
    }

    private IEnumerator LoadScenes(SceneType scene)
    {
        TryGetSceneNames(scene, out var names);
        for (var i = 0; i < names.Length; i++)
        {
            var load = World.Current.Scenes.Load(names[i], additive: i > 0);
            yield return Wait.Until(() => load.IsDone);
        }
    }

    /// <summary>The main scene of a type, then its sub-scenes.</summary>
    private bool TryGetSceneNames(SceneType scene, out string[] names)
    {
        names = _loadSceneDataManager.GetParam(scene.ToString()) is { } row ? [row.MainSceneName, .. row.SubSceneNames] : [];
        return names.Length > 0 && names.All(name => TryConvertSceneStringToSceneType(name, out _) && World.Current.Scenes.Exists(name));
    }
}
