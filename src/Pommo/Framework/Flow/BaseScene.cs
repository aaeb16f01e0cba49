using System.Collections;
using Pommo.Common.Objects;
using Pommo.Event;
using Pommo.Processor;
using Pommo.Transitions;
using Pommo.Tutorial;

namespace Pommo.Flow;

/// <summary>
/// The root component of a screen. It drives the screen's processor through awake, start, update and close, and then asks for the
/// scene that the processor names. It is enabled only while the processor is being updated.
/// </summary>
internal abstract class BaseScene : Component, ISceneInitializer
{
    /// <summary>Null before the scene starts, and in a scene whose type has no processor.</summary>
    public ProcessorBase? Processor { get; private set; }

    public EventExecutor EventExecutor { get; } = new();

    public SceneObjectContainerManager SceneObjectContainerManager { get; } = new();

    public TutorialObjectConnectorManager TutorialObjectConnectorManager { get; } = new();

    public UpdatebleObjectContainerManager UpdatebleObjectContainerManager { get; } = new();

    public bool IsFinishInitialize { get; private set; }

    // After the input manager, and before the displays that read what the processor has done.
    protected override int StepOrder => -5;

    /// <summary>Run by the loader, under the cover of the transition.</summary>
    public IEnumerator Exit()
    {
        if (Processor is not null)
        {
            yield return Processor.ProcessExit();
        }

        SceneObjectContainerManager.EnableSceneObjects(false);
    }

    public void LoadNextScene(SceneType nextSceneType, TransitionType transitionType)
    {
        Processor?.OnLoadNextSceneStart();
        Main.Instance.SceneLoader.LoadScene(nextSceneType, transitionType, this);
    }

    protected override void OnCreate()
    {
        SceneObjectContainerManager.Initialize();
        TutorialObjectConnectorManager.Initialize();
    }

    protected sealed override void OnStart()
    {
        Main.Instance.CurrentScene = this;
        Processor = CreateProcessor();
        if (Processor is null)
        {
            // Nothing is left to wait for, and the loader must not stay busy for good.
            IsFinishInitialize = true;
            return;
        }

        Processor.Initialize();
        StartRoutine(PreLoop(Processor));
    }

    protected sealed override void OnUpdate()
    {
        if (Processor is null)
        {
            return;
        }

        _Update();
        if (Processor.IsEnding)
        {
            StartRoutine(PostLoop(Processor));
        }
    }

    /// <summary>Builds the screen's data and then its processor. The scene is current by now.</summary>
    protected abstract ProcessorBase? CreateProcessor();

    protected abstract void _Update();

    private static Wait WaitTransition() => Wait.While(static () => Main.Instance.SceneLoader.IsRunningTransition);

    private IEnumerator PreLoop(ProcessorBase processor)
    {
        Enabled = false;
        yield return processor.ProcessAwake();
        IsFinishInitialize = true;
        yield return WaitTransition();
        yield return processor.ProcessStart();
        Enabled = true;
    }

    private IEnumerator PostLoop(ProcessorBase processor)
    {
        Enabled = false;
        yield return processor.ProcessClose();
        if (processor.IsEnding)
        {
            LoadNextScene(processor.NextLoadSceneType, processor.TransitionType);
        }
        else
        {
            Enabled = true;
        }
    }
}
