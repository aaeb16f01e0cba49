/*
 * Hides the header and footer, enables the scene's objects, looks up the splash animation and
 * turns on input updates. After that, ProcessUpdate decides when to finish.
 */
using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Inputs;
using Pommo.Menu.Splash;

namespace Pommo.Processor;

/// <summary>Shows the splash until its animation ends or the player taps.</summary>
internal sealed class SplashProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : OpeningProcessorBase(SceneType.Title, scene, data, containers)
{
    private SplashAnimationController? _splashAnimationController;

    public override IEnumerator ProcessStart()
    {
        HideHeaderAndFooter();
        SceneObjectContainerManager.EnableSceneObjects(true);
        _splashAnimationController = SceneObjectContainerManager.FindSceneObject<SplashAnimationController>();
        InputManager.Instance.AutoUpdate = true;
        yield return null;
    }

    public override void ProcessUpdate()
    {
        // The pattern also matches a null controller, so if no splash animation was found the
        // processor finishes without waiting for a tap.
        if (_splashAnimationController is not { IsFinishSplash: false } || InputManager.Instance.IsTap(0))
        {
            SetFinish();
        }
    }
}
