/*
 * Acts as the scene's own back button, registered with BackButtonManager while it is enabled.
 * CanClick tells whether the back key may act now, and Click starts a routine that shows the
 * yes/no window, waits until it is closed and then acts on its result. _handlingType chooses
 * between the title and quitting.
 */
using System.Collections;
using Pommo.Inputs;
using Pommo.Transitions;

namespace Pommo.UI;

/// <summary>What the back key does when no window takes it: it asks, then returns to the title or quits.</summary>
internal sealed class SceneBackButtonController : Component, IBackButton
{
    internal HandlingType _handlingType = HandlingType.None;
    internal required YesNoPopUpUI _yesNoPopUpUI;
    internal SceneObject[] _requiredActiveObjects = [];
    internal SceneObject[] _requiredInactiveObjects = [];

    public enum HandlingType
    {
        None = -1,
        ReturnToTitle,
        ExitGame,
    }

    public static void HandleReturnToTitle() =>
        Main.Instance.SceneLoader.LoadScene(SceneType.Title, TransitionType.SimpleImage, Main.Instance.CurrentScene);

    public static void HandleExitGame() => World.Current.RequestQuit();

    /// <summary>
    /// Refuses while the question is already open, so that it is not asked twice. A missing scene
    /// or processor does not count as a running tutorial, and an empty object list passes its test.
    /// </summary>
    public bool CanClick() =>
        !_yesNoPopUpUI.IsShow
        && Main.Instance.CurrentScene?.Processor is not { IsTutorialRunning: true }
        && Array.TrueForAll(_requiredActiveObjects, static required => required.IsActiveInTree)
        && Array.TrueForAll(_requiredInactiveObjects, static required => !required.IsActiveInTree);

    public void Click() => StartRoutine(Ask());

    protected override void OnEnable() => BackButtonManager.SetActiveSceneBackButtonController(this);

    protected override void OnDisable() => BackButtonManager.SetActiveSceneBackButtonController(null);

    private IEnumerator Ask()
    {
        _yesNoPopUpUI.Show();
        yield return Wait.While(() => _yesNoPopUpUI.IsShow);
        // Any other pair does nothing: an answer other than Yes, or a handling type of None, only
        // closes the window.
        switch (_yesNoPopUpUI.Result, _handlingType)
        {
            case (YesNoPopUpUI.ResultType.Yes, HandlingType.ReturnToTitle):
                HandleReturnToTitle();
                break;
            case (YesNoPopUpUI.ResultType.Yes, HandlingType.ExitGame):
                HandleExitGame();
                break;
        }
    }
}
