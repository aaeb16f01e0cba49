using System.Collections;
using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Transitions;

namespace Pommo.Processor;

/// <summary>A screen before the title: it raises no sequence events and fades into the next by itself.</summary>
internal abstract class OpeningProcessorBase : MenuProcessorBase
{
    protected OpeningProcessorBase(SceneType next, BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
        : base(NO_SCRIPT, scene, data, containers)
    {
        NextLoadSceneType = next;
        TransitionType = TransitionType.AlphaFade;
    }

    public override IEnumerator ProcessClose()
    {
        yield return null;
        SceneObjectContainerManager.EnableSceneObjects(false);
    }
}
