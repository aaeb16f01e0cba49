using System.Collections;
using Pommo.Common;
using Pommo.Common.Objects;
using Pommo.Event;
using Pommo.Flow;
using Pommo.Transitions;
using Pommo.Tutorial;

namespace Pommo.Processor;

/// <summary>
/// The logic of one screen, menu or play. It ends its screen by finishing or by <see cref="SetForceTermination"/>; the scene then
/// loads <see cref="NextLoadSceneType"/>.
/// </summary>
internal abstract class ProcessorBase(BaseScene ownerScene, IProcessData? processData, SceneObjectContainerManager containers) : IProcessor
{
    public SceneType NextLoadSceneType { get; set; } = SceneType.Title;

    public TransitionType TransitionType { get; set; } = TransitionType.SimpleImage;

    public BaseScene OwnerScene => ownerScene;

    public SceneObjectContainerManager SceneObjectContainerManager => containers;

    public TutorialBase? ActiveTutorial { get; protected set; }

    public bool IsStartTutorial { get; set; }

    public bool IsTutorialRunning => ActiveTutorial is { IsRun: true };

    /// <summary>The scene that this screen signs its packets with.</summary>
    public virtual SceneType SceneType => SceneType.Bootstrap;

    public virtual bool IsStart { get; protected set; }

    public virtual bool IsFinish { get; protected set; }

    public virtual bool IsAbort { get; protected set; }

    public virtual bool HasTutorial { get; protected set; }

    public bool IsForceTermination { get; set; }

    /// <summary>Finished, or ended by force.</summary>
    public bool IsEnding => IsFinish || IsForceTermination;

    protected IProcessData? ProcessData => processData;

    public void SetForceTermination() => IsForceTermination = true;

    /// <summary>Raises an event on the scene's bus.</summary>
    public void ExecGameEvent(EventType eventType, IEventParam param, PlayerType playerType = PlayerType.I) =>
        OwnerScene.EventExecutor.Exec(playerType, eventType, param);

    /// <summary>Called once, right after construction.</summary>
    public virtual void Initialize()
    {
    }

    public virtual IEnumerator ProcessAwake()
    {
        yield return null;
        yield return WakeSceneObjects();
    }

    public virtual IEnumerator ProcessStart()
    {
        yield return null;
    }

    public virtual void ProcessUpdate()
    {
    }

    public virtual IEnumerator ProcessClose()
    {
        yield return null;
    }

    public virtual IEnumerator ProcessExit()
    {
        yield return null;
    }

    /// <summary>Called just before the scene asks the loader for the next one.</summary>
    public virtual void OnLoadNextSceneStart()
    {
    }

    /// <summary>Loads the tutorial, if the player has yet to complete it.</summary>
    public virtual IEnumerator ProcessTutorialAwake(string tutorialID)
    {
        if (FindTutorial(tutorialID, includeComplete: false) is { } row)
        {
            yield return LoadTutorial(row);
            yield return AwakeTutorial(row);
        }
    }

    /// <summary>Starts the loaded tutorial, which then runs beside the screen's own frames.</summary>
    public virtual void ProcessTutorialRun()
    {
        if (ActiveTutorial is { } tutorial)
        {
            tutorial.Script = TheadDispacther.Instance.RegisterCoroutione(_StartTutorial(tutorial));
        }
    }

    /// <summary>The row of a tutorial that the player has a record of and is still to be shown.</summary>
    protected static MasterData.TutorialDataItem? FindTutorial(string tutorialID, bool includeComplete) =>
        Main.Instance.UserDataController.FindTutorial(tutorialID) is { } record && (includeComplete || !record.IsComplete)
            ? Main.Instance.TutorialDataManager.GetItem(tutorialID)
            : null;

    /// <summary>Switches the after-activate objects on, off and on, a frame apart, so that all of them have started.</summary>
    protected IEnumerator WakeSceneObjects()
    {
        containers.EnableSceneObjects(true);
        yield return null;
        containers.EnableSceneObjects(false);
        yield return null;
        containers.EnableSceneObjects(true);
        yield return null;
    }

    protected IEnumerator LoadTutorial(MasterData.TutorialDataItem row) =>
        TutorialFactory.LoadTutorial(row, containers.FindSceneObject<TutorialParentPanel>()?.Transform, made =>
        {
            // Only the last one runs. An earlier one would keep its mask over the screen, so it waits for another visit.
            ActiveTutorial?.SceneObject.Destroy();
            ActiveTutorial = made;
        });

    protected IEnumerator AwakeTutorial(MasterData.TutorialDataItem row)
    {
        if (ActiveTutorial is not null)
        {
            yield return ActiveTutorial.TutorialAwake(this, OwnerScene.TutorialObjectConnectorManager, row);
        }
    }

    protected virtual IEnumerator _StartTutorial(TutorialBase tutorial)
    {
        tutorial.SceneObject.SetActive(true);
        yield return null;
        yield return tutorial.TutorialStart();
        yield return tutorial.TutorialEnd();
        tutorial.SceneObject.SetActive(false);
        yield return null;
    }
}
