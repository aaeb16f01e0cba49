/*
 * Shows the banner and turns on automatic input updates at the start, and undoes both on closing,
 * around the base class's sequence events.
 */
using System.Collections;
using Pommo.Ads;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Inputs;

namespace Pommo.Processor;

/// <summary>Runs the mission list as a scene of its own, with its banner.</summary>
internal sealed class MissionListProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : MenuProcessorBase(TITLE_SCRIPT, scene, data, containers)
{
    public override SceneType SceneType => SceneType.MissionList;

    /// <summary>
    /// Not an iterator: these lines run at the call itself, before the returned routine takes its
    /// first step.
    /// </summary>
    public override IEnumerator ProcessStart()
    {
        InputManager.Instance.AutoUpdate = true;
        BannerADSManager.Instance.ShowBanner(SceneType);
        return base.ProcessStart();
    }

    public override IEnumerator ProcessClose()
    {
        InputManager.Instance.AutoUpdate = false;
        BannerADSManager.Instance.HideBanner(SceneType);
        return base.ProcessClose();
    }
}
