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

    protected override void OnCreate() => RegisterPersistent();

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Back) || ADSManager.Instance is { IsShowing: true } || Main.Instance.CurrentScene is not { Enabled: true })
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
}
