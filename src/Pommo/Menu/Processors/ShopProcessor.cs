/*
 * Turns on the header and footer and lets the base class run its awake step to the end; automatic
 * input updates are switched on after that, not before.
 */
using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Inputs;

namespace Pommo.Processor;

/// <summary>Runs the shop between the header and the footer.</summary>
internal sealed class ShopProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : MenuProcessorBase(NO_SCRIPT, scene, data, containers)
{
    public override SceneType SceneType => SceneType.Shop;

    public override IEnumerator ProcessAwake()
    {
        ShowHeaderAndFooter();
        yield return base.ProcessAwake();
        InputManager.Instance.AutoUpdate = true;
    }
}
