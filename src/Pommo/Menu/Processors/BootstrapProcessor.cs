/*
 * Shows the scene's objects for a frame and finishes; the base class has already chosen the splash
 * and an alpha fade.
 */
using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;

namespace Pommo.Processor;

/// <summary>The first scene, which hands over to the splash at once.</summary>
internal sealed class BootstrapProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : OpeningProcessorBase(SceneType.Splash, scene, data, containers)
{
    public override IEnumerator ProcessAwake()
    {
        HideHeaderAndFooter();
        yield return base.ProcessAwake();
        yield return null;
    }

    /// <summary>
    /// Skips the base start, so no sequence events are raised and input stays off.
    /// </summary>
    public override IEnumerator ProcessStart()
    {
        SceneObjectContainerManager.EnableSceneObjects(true);
        yield return null;
        SetFinish();
    }
}
