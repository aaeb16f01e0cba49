using Pommo.Ads;
using Pommo.UI;
using Pommo.Utilities;

namespace Pommo.Inputs;

/// <summary>Turns the back key into a click on the topmost back button that can be pressed, or else the scene's own back action.</summary>
internal sealed class BackButtonManager : SingletonComponent<BackButtonManager>
{
    /// <summary>The enabled back buttons, in the order of their enabling.</summary>
    public List<BackButtonController> ActiveBackButtonControllers { get; } = [];

    public SceneBackButtonController? ActiveSceneBackButtonController { get; private set; }

    public static void AddActiveBackButtonController(BackButtonController backButtonController) =>
        Instance?.ActiveBackButtonControllers.Add(backButtonController);

    public static void RemoveActiveBackButtonController(BackButtonController backButtonController) =>
        Instance?.ActiveBackButtonControllers.Remove(backButtonController);

    public static void SetActiveSceneBackButtonController(SceneBackButtonController? sceneBackButtonController) =>
        Instance?.ActiveSceneBackButtonController = sceneBackButtonController;

    public static void SetEnable(bool isEnable) => Instance?.Enabled = isEnable;

    public static List<T> FindEligibleControllers<T>(IEnumerable<T?>? controllers) where T : Component, IBackButton =>
        [.. (controllers ?? []).OfType<T>().Where(controller => controller.IsAlive() && controller.CanClick())];

    protected override void OnCreate()
    {
        if (RegisterPersistent())
        {
            // The first scene is enabled before any manager exists to register with.
            var scenes = World.Current.Scenes;
            ActiveBackButtonControllers.AddRange(scenes.FindAll<BackButtonController>().Where(controller => controller.Enabled));
            ActiveSceneBackButtonController = scenes.FindAll<SceneBackButtonController>().FindLast(controller => controller.Enabled);
        }
    }

    // Late in the frame, after the routines. A key never shares a frame with a tap, so a window that a tap closed has by now been
    // answered by whoever waited for it, and the key does not act on the window beneath in the answer's place.
    protected override void OnLateUpdate()
    {
        if (!Input.WasPressed(Key.Back) || !IsSceneListening())
        {
            return;
        }

        if (FindEligibleControllers(ActiveBackButtonControllers).Min() is { } topmost)
        {
            topmost.Click();
        }
        else if (ActiveSceneBackButtonController.OrNull() is { } fallback && fallback.CanClick())
        {
            fallback.Click();
        }
    }

    // A scene that is left without its processor ending, as the title is, stays enabled while the transition covers it.
    private static bool IsSceneListening() =>
        Main.Instance is { CurrentScene: { Enabled: true, Processor: not { IsTutorialRunning: true } }, SceneLoader.IsBusy: false }
        && ADSManager.Instance is not ({ IsShowing: true } or { IsWaiting: true });
}
