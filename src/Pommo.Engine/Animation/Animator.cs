namespace Pommo.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/>. It is game logic, and runs with or without a window. Each frame, after routines, every layer
/// takes at most one open transition and moves on in time; then the pose is written and the events are raised.
/// </summary>
/// <remarks>
/// On an inactive object it stands still and takes no notice of <see cref="Play"/> and triggers. When the object comes back it starts
/// from its default states, with triggers and booleans cleared. Disabling the component alone only pauses it.
/// </remarks>
public sealed class Animator(AnimationGraph graph) : Component
{
    private static readonly WorldLocal<List<Animator>> Newcomers = new(CreateNewcomers);

    private readonly PropertySet _properties = new();
    private bool _mustRestart;
    private bool _isPosed;

    // While an animator of one layer rests, it sums that layer's time here, so that its frame touches nothing but itself. The sum is
    // written back before anything reads the layer.
    private GraphLayer? _restingLayer;
    private double _restingElapsed;
    private float _restingFactor;

    /// <summary>An animator of one state, named "Default".</summary>
    public Animator(Clip clip) : this(new AnimationGraph().State("Default", clip))
    {
    }

    /// <summary>Every layer is at rest, so that a frame only moves the time on. Anything that the animator is told clears it.</summary>
    internal bool IsAtRest { get; private set; }

    public float Speed
    {
        get;
        set
        {
            field = value;
            Disturb();
        }
    } = 1;

    /// <summary>Replaces the clips of some states. A state that is playing goes on from the same normalised time.</summary>
    public OverrideSet? Overrides
    {
        get;
        set
        {
            Disturb();
            field = value;
            foreach (var layer in graph.Layers)
            {
                layer.Override(value, SceneObject);
            }

            foreach (var state in value ?? [])
            {
                if (!graph.Layers.Exists(layer => layer.Find(state) is not null))
                {
                    ReportMissing("state", state);
                }
            }
        }
    }

    /// <summary>
    /// Starts a state afresh; an empty name stands for the current one. Queries show it at once, and it is still current in the next frame.
    /// </summary>
    public void Play(string? state, int layer = 0, float normalizedTime = 0)
    {
        Disturb();
        if (!Wake())
        {
            return;
        }

        var host = layer >= 0 && layer < graph.Layers.Count ? graph.Layers[layer] : null;
        if ((string.IsNullOrEmpty(state) ? host?.Current : host?.Find(state)) is { } found)
        {
            host!.Enter(found, normalizedTime, isPinned: true);
        }
        else
        {
            ReportMissing("state on that layer", state ?? "");
        }
    }

    public StateInfo GetState(int layer = 0)
    {
        Wake();
        return graph.Layers[layer].Info;
    }

    public bool IsIn(string state, int layer = 0) => GetState(layer).Name == state;

    /// <summary>True while the state is current and has played through at least once.</summary>
    public bool HasFinished(string state, int layer = 0) => GetState(layer) is { NormalizedTime: >= 1 } info && info.Name == state;

    /// <summary>The trigger stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => Change(name, ParameterKind.Trigger)?.IsSet = SceneObject.IsActiveInTree;

    public void ResetTrigger(string name) => Change(name, ParameterKind.Trigger)?.IsSet = false;

    public bool GetBool(string name) => Find(name, ParameterKind.Bool)?.IsSet ?? false;

    public void SetBool(string name, bool value) => Change(name, ParameterKind.Bool)?.IsSet = value;

    public float GetFloat(string name) => Find(name, ParameterKind.Float)?.Value ?? 0;

    public void SetFloat(string name, float value) => Change(name, ParameterKind.Float)?.Value = value;

    /// <summary>The first behaviour of a kind on any state of the graph.</summary>
    public T? GetBehaviour<T>() where T : StateBehaviour
    {
        foreach (var behaviour in graph.Behaviours)
        {
            if (behaviour is T match)
            {
                return match;
            }
        }

        return null;
    }

    protected override void OnAttach() => graph.Layers.ForEach(layer => layer.Validate());

    protected override void OnEnable()
    {
        Disturb();
        _isPosed = false;
        Newcomers.Value.Add(this);
    }

    protected override void OnDisable()
    {
        Disturb();
        if (SceneObject.IsActiveInTree)
        {
            return;
        }

        _mustRestart = true;
        foreach (var parameter in graph.Parameters.Values)
        {
            parameter.IsSet = false;
        }
    }

    protected override void OnAnimate()
    {
        var deltaTime = SceneObject.World!.DeltaTime * Speed;
        if (_restingLayer is not null)
        {
            _restingElapsed += deltaTime * _restingFactor;
            return;
        }

        if (IsAtRest)
        {
            foreach (var layer in graph.Layers)
            {
                layer.Rest(deltaTime);
            }

            return;
        }

        Advance(deltaTime);
        foreach (var layer in graph.Layers)
        {
            while (IsActiveAndEnabled && !_mustRestart && layer.HasEventDue)
            {
                layer.RaiseEvent(this);
            }
        }
    }

    // An animator that appears in the middle of a frame is first stepped in the next, and would be drawn once at rest meanwhile.
    private static List<Animator> CreateNewcomers()
    {
        List<Animator> newcomers = [];
        World.Current.Every(FramePhase.Layout, () =>
        {
            for (var i = 0; i < newcomers.Count; i++)
            {
                if (newcomers[i] is { _isPosed: false, IsActiveAndEnabled: true } animator)
                {
                    Diagnostics.Guard(static newcomer => newcomer.Advance(0), animator);
                }
            }

            newcomers.Clear();
        });
        return newcomers;
    }

    private void Advance(float deltaTime)
    {
        Wake();
        _isPosed = true;
        var (moves, isAtRest) = (false, true);
        foreach (var layer in graph.Layers)
        {
            moves |= layer.Advance(this, deltaTime, _properties);
            isAtRest &= layer.IsAtRest;
        }

        IsAtRest = isAtRest;
        _restingLayer = isAtRest && graph.Layers.Count == 1 ? graph.Layers[0] : null;
        if (_restingLayer is { } resting)
        {
            (_restingElapsed, _restingFactor) = (resting.Elapsed, resting.RestingFactor);
        }

        for (var i = 0; moves && i < graph.Layers.Count; i++)
        {
            graph.Layers[i].ApplyPose();
        }
    }

    // The restart cannot wait for this component's enable step: a neighbour's may come first, and play a state.
    private bool Wake()
    {
        _restingLayer?.Elapsed = _restingElapsed;
        var isActive = SceneObject.IsActiveInTree;
        if (isActive && _mustRestart)
        {
            Disturb();
            _mustRestart = false;
            foreach (var layer in graph.Layers)
            {
                layer.Rewind();
            }
        }

        return isActive;
    }

    /// <summary>Whatever the animator is told may open a transition or change a step, so the next step is a full one.</summary>
    private void Disturb()
    {
        _restingLayer?.Elapsed = _restingElapsed;
        (_restingLayer, IsAtRest) = (null, false);
    }

    private Parameter? Change(string name, ParameterKind kind)
    {
        Disturb();
        return Find(name, kind);
    }

    private Parameter? Find(string name, ParameterKind kind)
    {
        if (graph.Parameters.TryGetValue(name, out var parameter) && parameter.Kind == kind)
        {
            return parameter;
        }

        ReportMissing("parameter", name);
        return null;
    }

    private void ReportMissing(string what, string name)
    {
        if (!graph.Ignored.Contains(name))
        {
            Diagnostics.Report($"{this} was asked for '{name}', but has no such {what}");
        }
    }
}
