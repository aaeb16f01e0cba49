namespace Pommo.Engine.Animation;

/// <summary>One layer of a graph: its states, and where it stands among them.</summary>
internal sealed class GraphLayer(int index)
{
    private readonly Dictionary<string, GraphState> _states = [];
    private GraphState? _default;
    private GraphState? _current;
    private double _elapsed;
    private ClipCursor _cursor;

    // A change of state shows in queries at once, but reaches behaviours and the scene only in the next step.
    private bool _isEntering;
    private bool _isPinned;
    private GraphState? _announced;
    private StateInfo _announcedInfo;
    private Clip? _held;
    private bool _hasSettled;

    // While the layer rests, a step only moves its time on, by this factor of the animator's.
    private float _restingFactor;

    public List<GraphTransition> AnyState { get; } = [];

    public GraphState Current => _current ?? throw new InvalidOperationException($"Layer {index} of the graph has no state.");

    public StateInfo Info => new(Current.Name, (float)(_elapsed / Current.Clip.Length), Current.Clip.Length, Current.Clip.Loops);

    public bool HasEventDue => !_isEntering && _cursor.IsDue(Current.Clip, _elapsed);

    /// <summary>
    /// After the last step, nothing but the time can change here until the animator is told something: no transition can open, no
    /// event can come due, the pose stays and no behaviour listens.
    /// </summary>
    public bool IsAtRest { get; private set; }

    public void Add(GraphState state)
    {
        if (!_states.TryAdd(state.Name, state))
        {
            throw new ArgumentException($"The layer already has a state \"{state.Name}\".", nameof(state));
        }

        if (_default is null)
        {
            _default = state;
            Rewind();
        }
    }

    public GraphState? Find(string name) => _states.GetValueOrDefault(name);

    /// <summary>Throws unless the layer has a state and all its transitions lead somewhere.</summary>
    public void Validate()
    {
        _ = Current;
        var transitions = _states.Values.SelectMany(state => state.Transitions).Concat(AnyState);
        if (transitions.FirstOrDefault(way => Find(way.Target) is null) is { } broken)
        {
            throw new InvalidOperationException($"A transition leads to \"{broken.Target}\", which layer {index} of the graph lacks.");
        }
    }

    public void Rewind() => Enter(_default!, 0, isPinned: false);

    /// <param name="isPinned">Whether the state outlasts the next step, whatever transitions are open.</param>
    public void Enter(GraphState state, float normalizedTime, bool isPinned)
    {
        _current = state;
        _elapsed = (double)normalizedTime * state.Clip.Length;
        _cursor = new ClipCursor(state.Clip, _elapsed);
        (_isEntering, _isPinned) = (true, isPinned);
    }

    public void Override(OverrideSet? overrides, SceneObject owner)
    {
        var normalizedTime = Info.NormalizedTime;
        var before = Current.Clip;
        foreach (var state in _states.Values)
        {
            state.Override = overrides?.Build(state.Name, owner);
        }

        if (Current.Clip != before)
        {
            Enter(Current, normalizedTime, _isPinned);
        }
    }

    /// <summary>Takes one open transition, moves the time on and tells the behaviours. True if the pose may have changed.</summary>
    public bool Advance(Animator animator, float deltaTime, PropertySet properties)
    {
        var hasLookedForWays = !_isPinned;
        if (hasLookedForWays && (TakeOpen(AnyState) ?? TakeOpen(Current.Transitions)) is { } target)
        {
            Enter(_states[target], 0, isPinned: false);
        }

        var (state, isEntering) = (Current, _isEntering);
        (_isEntering, _isPinned) = (false, false);
        var factor = state.SpeedFactor?.Value ?? 1;
        var step = deltaTime * factor;
        _elapsed += step;

        var clip = state.Clip;
        var moves = isEntering || (step != 0 && clip.HasTracks && (!_hasSettled || step < 0));
        _hasSettled = !clip.Loops && _elapsed >= clip.Length;
        _restingFactor = factor;
        IsAtRest = hasLookedForWays && !isEntering && state.Behaviours.Count == 0 && WillStayPut(state, animator.Speed, factor);
        if (isEntering)
        {
            Announce(animator, state);

            // Held first, so that what both clips key never passes through its rest value.
            clip.Hold(properties);
            _held?.Release();
            _held = clip;
        }
        else if (state.Behaviours.Count > 0)
        {
            _announcedInfo = Info;
            foreach (var behaviour in state.Behaviours)
            {
                behaviour.OnUpdate(animator, _announcedInfo, index);
            }
        }

        return moves;
    }

    /// <summary>The whole of a step at rest: the same sum as a full step makes, so that queries see the same time.</summary>
    public void Rest(float deltaTime) => _elapsed += deltaTime * _restingFactor;

    public void ApplyPose()
    {
        if (!_isEntering && _held is { } clip)
        {
            clip.Apply(_elapsed + (clip.Loops ? (Current.CycleOffset?.Value ?? 0) * clip.Length : 0));
        }
    }

    public void RaiseEvent(Animator animator) => _cursor.RaiseNext(Current.Clip, animator);

    // With time stopped nothing waits on it: the transitions just tried stay shut and the events just raised stay the last.
    // Going forward, every way out must wait on a parameter, the events must be over, and the pose held for good.
    private bool WillStayPut(GraphState state, float speed, float factor)
    {
        if (speed == 0 || factor == 0)
        {
            return !_cursor.IsDue(state.Clip, _elapsed);
        }

        var clip = state.Clip;
        return ((speed > 0 && factor > 0) || (speed < 0 && factor < 0))
            && (_hasSettled || (clip.Loops && !clip.HasTracks))
            && _cursor.IsOver(clip)
            && AllWaitOnParameters(AnyState)
            && AllWaitOnParameters(state.Transitions);
    }

    private static bool AllWaitOnParameters(List<GraphTransition> transitions)
    {
        foreach (var way in transitions)
        {
            if (way.Condition is not { } condition || condition.IsSet == way.Wanted)
            {
                return false;
            }
        }

        return true;
    }

    private string? TakeOpen(List<GraphTransition> transitions)
    {
        foreach (var (target, condition, wanted, exitTime) in transitions)
        {
            if ((condition is not null && condition.IsSet != wanted) || _elapsed < exitTime * (double)Current.Clip.Length)
            {
                continue;
            }

            if (condition?.Kind == ParameterKind.Trigger)
            {
                condition.IsSet = false;
            }

            return target;
        }

        return null;
    }

    private void Announce(Animator animator, GraphState state)
    {
        var (left, leftInfo) = (_announced, _announcedInfo);
        (_announced, _announcedInfo) = (state, Info);
        if (left is not null)
        {
            foreach (var behaviour in left.Behaviours)
            {
                behaviour.OnExit(animator, leftInfo, index);
            }
        }

        foreach (var behaviour in state.Behaviours)
        {
            behaviour.OnEnter(animator, _announcedInfo, index);
        }
    }
}
