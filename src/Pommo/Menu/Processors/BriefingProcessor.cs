/*
 * Loads the tutorial while the screen wakes, but runs it only from ProcessStart, after the base
 * class has raised the start events and turned input on.
 */
using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Inputs;

namespace Pommo.Processor;

/// <summary>Runs the character screen between the header and the footer, with its introduction on the first visit.</summary>
internal sealed class BriefingProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : MenuProcessorBase(NO_SCRIPT, scene, data, containers)
{
    public const string IntroTutorialID = "005000";

    public override SceneType SceneType => SceneType.Briefing;

    public override IEnumerator ProcessAwake()
    {
        ShowHeaderAndFooter();
        yield return base.ProcessAwake();
        // Without force, a completed tutorial is left out of the search, so later visits load
        // nothing.
        yield return TryCreateActiveTutorial(IntroTutorialID, forceTutorial: false);
        yield return null;
        InputManager.Instance.AutoUpdate = true;
    }

    public override IEnumerator ProcessStart()
    {
        yield return base.ProcessStart();
        ProcessTutorialRun();
    }
}
