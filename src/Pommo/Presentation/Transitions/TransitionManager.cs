using System.Collections;
using Pommo.Common;
using Pommo.Utilities;

namespace Pommo.Transitions;

/// <summary>Runs a scene change as cover, main process and uncover, and tells its listeners of each step.</summary>
internal sealed class TransitionManager : SingletonComponent<TransitionManager>
{
    internal required List<TransitionBase> _transitionList;

    private readonly List<ITransitionListener> _listenerList = [];
    private TransitionBase? _currentTransition;
    private bool _isRunning;

    public bool IsRunning => _isRunning;

    /// <summary>An effect covers the whole screen: from the end of its covering play to the start of its uncovering one.</summary>
    public bool IsCovering { get; private set; }

    public void AddListener(ITransitionListener transitionListener) => _listenerList.Add(transitionListener);

    /// <summary>Chooses the effect of the next transition. A type with no effect runs it uncovered.</summary>
    public void SetTransitionType(TransitionType type) => _currentTransition = GetTransition(type);

    public TransitionBase? GetTransition(TransitionType type) => _transitionList.Find(effect => effect._transitionType == type);

    /// <summary>A call while a transition runs is dropped.</summary>
    public void StartTransition(ITransitionMainProcess mainProcess, ExtraData data)
    {
        if (!_isRunning)
        {
            StartRoutine(RunTransition(_currentTransition, mainProcess, data));
        }
    }

    // The default is chosen here, not in the start step, which would undo a choice made in the first frame.
    protected override void OnCreate()
    {
        if (RegisterPersistent())
        {
            SetTransitionType(TransitionType.SimpleImage);
        }
    }

    private static IEnumerator PlayFlipped(TransitionBase? effect)
    {
        yield return null;
        if (effect is not null)
        {
            effect._isFlip = !effect._isFlip;
            yield return effect.Play();
        }
    }

    private IEnumerator RunTransition(TransitionBase? effect, ITransitionMainProcess mainProcess, ExtraData data)
    {
        _isRunning = true;
        Notify(static listener => listener.StartTransition());
        yield return PlayFlipped(effect);
        IsCovering = effect is not null;
        Notify(static listener => listener.StartMainProcess());

        // As a routine of its own, a main process that fails cannot leave the screen covered and the input off for good.
        yield return StartRoutine(mainProcess.Run(data));
        Notify(static listener => listener.FinishMainProcess());
        IsCovering = false;
        yield return PlayFlipped(effect);
        Notify(static listener => listener.FinishTransition());
        _isRunning = false;
    }

    private void Notify(Action<ITransitionListener> notice)
    {
        for (var i = 0; i < _listenerList.Count; i++)
        {
            Diagnostics.Guard(notice, _listenerList[i]);
        }
    }
}
