using System.Collections;
using Pommo.Engine.Animation;
using Pommo.MasterData;
using Pommo.Processor;
using Pommo.UI.AreaMap;
using Pommo.Utilities;

namespace Pommo.Tutorial;

/// <summary>A tutorial on the area map. It takes the header, the footer and the swipes, and follows the states of its guide.</summary>
internal abstract class AreaMapTutorial : TutorialBase
{
    public const string TO_FINISH_TRIGGER = "ToFinishTrigger";

    internal required Animator _guideAnimation;

    /// <summary>Takes the controls from the player until <see cref="TutorialEnd"/> gives them back.</summary>
    public sealed override IEnumerator TutorialAwake(
        ProcessorBase processor, TutorialObjectConnectorManager connectors, TutorialDataItem row)
    {
        EnableUIControl(false);
        yield return Prepare(processor, connectors, row);
        yield return base.TutorialAwake(processor, connectors, row);
        yield return null;
    }

    public sealed override IEnumerator TutorialStart()
    {
        if (ProcessBase is AreaMapProcessor { AreaMapUIManager: var map })
        {
            map.CanSwipeControl = false;
            yield return base.TutorialStart();
            yield return Teach(map);
        }
    }

    public override IEnumerator TutorialEnd()
    {
        yield return base.TutorialEnd();
        EnableUIControl(true);
        SceneObject.SetActive(false);
    }

    /// <summary>What the tutorial readies once the controls are taken, before the base sets it up.</summary>
    protected virtual IEnumerator Prepare(ProcessorBase processor, TutorialObjectConnectorManager connectors, TutorialDataItem row)
    {
        yield break;
    }

    protected abstract IEnumerator Teach(AreaMapUIManager map);

    protected IEnumerator WaitForGuide(string state) => AnimatorUtility.WaitForState(_guideAnimation, state);

    // Input is the scene loader's by then.
    protected override void OnAbandoned() => EnableHeaderAndFooter(true);
}
