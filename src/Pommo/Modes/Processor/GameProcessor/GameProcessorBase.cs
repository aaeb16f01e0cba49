using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Transitions;

namespace Pommo.Processor.GameProcessor;

/// <summary>The running play.</summary>
internal abstract partial class GameProcessorBase(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : ProcessorBase(scene, data, containers)
{
    public FadeManager? FadeManager { get; protected set; }

    /// <summary>The first step of a frame; false skips that frame's <see cref="ProcessorBase.ProcessUpdate"/>.</summary>
    public abstract bool PreProcessUpdate();

    /// <summary>The last step of every frame.</summary>
    public abstract void PostProcessUpdate();
}
