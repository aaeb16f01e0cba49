/*
 * Finds the prize result's UI while the scene wakes and starts its animation in ProcessStart; it
 * builds on MenuProcessorBase directly, so it has no close command or result behavior.
 */
using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Inputs;
using Pommo.UI;

namespace Pommo.Processor;

/// <summary>Starts the result screen of a prize stage, which leaves by itself.</summary>
internal sealed class ChallengePrizeResultProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : MenuProcessorBase(NO_SCRIPT, scene, data, containers)
{
    public ChallengePrizeResultUI? ChallengePrizeResultUIManager { get; private set; }

    public override IEnumerator ProcessAwake()
    {
        HideHeaderAndFooter();
        yield return base.ProcessAwake();
        InputManager.Instance.AutoUpdate = true;
        // If the scene holds no such UI, this stays null and ProcessStart goes on without an
        // animation.
        ChallengePrizeResultUIManager = SceneObjectContainerManager.FindSceneObject<ChallengePrizeResultUI>();
    }

    public override IEnumerator ProcessStart()
    {
        ChallengePrizeResultUIManager?.StartAnimation();
        yield return base.ProcessStart();
    }
}
