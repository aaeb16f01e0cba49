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
    private static readonly WorldLocal<Dormitory> Dormitories = new(() => new Dormitory(World.Current));

    private readonly PropertySet _properties = new();
    private bool _mustRestart;
    private bool _isPosed;

    // An animator at rest leaves the frame's steps and sleeps in a dormitory, where its time is summed only when something reads or
    // wakes it. Its place there is made with it, so that falling asleep in a play allocates nothing.
    private LinkedListNode<Animator>? _bed;
    private Dormitory? _dormitory;

    /// <summary>The last run of the animators' phase whose step at rest the layers' time has taken in.</summary>
    private long _restedTo;

    /// <summary>An animator of one state, named "Default".</summary>
    public Animator(Clip clip) : this(new AnimationGraph().State("Default", clip))
    {
    }

    /// <summary>Every layer is at rest, so that a frame only moves the time on. Anything that the animator is told clears it.</summary>
    internal bool IsAtRest { get; private set; }

    /// <summary>Out of the frame's steps while it rests.</summary>
    internal bool IsAsleep => _dormitory is not null;

    public float Speed
    {
        get;
        set
        {
            Disturb();
            field = value;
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

    protected override void OnAttach()
    {
        graph.Layers.ForEach(layer => layer.Validate());
        _bed = new LinkedListNode<Animator>(this);
    }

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
        if (IsAtRest)
        {
            Rest(deltaTime);
        }
        else
        {
            Advance(deltaTime);
            foreach (var layer in graph.Layers)
            {
                while (IsActiveAndEnabled && !_mustRestart && layer.HasEventDue)
                {
                    layer.RaiseEvent(this);
                }
            }
        }

        if (IsAtRest && IsActiveAndEnabled && !_mustRestart)
        {
            FallAsleep();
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
        for (var i = 0; moves && i < graph.Layers.Count; i++)
        {
            graph.Layers[i].ApplyPose();
        }
    }

    // The restart cannot wait for this component's enable step: a neighbour's may come first, and play a state.
    private bool Wake()
    {
        CatchUp();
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
        if (_dormitory is { } dormitory)
        {
            CatchUp();
            dormitory.Leave(_bed!);
            _dormitory = null;
            StepBackInto(FramePhase.Animate);
        }

        IsAtRest = false;
    }

    /// <summary>The whole of a step at rest: the same sums as a full step makes, so that queries see the same time.</summary>
    private void Rest(float deltaTime)
    {
        foreach (var layer in graph.Layers)
        {
            layer.Rest(deltaTime);
        }
    }

    /// <summary>Leaves the frame's steps after this one, which counts as rested.</summary>
    private void FallAsleep()
    {
        var dormitory = Dormitories.Value;
        StepOutOf(FramePhase.Animate);
        _restedTo = dormitory.World.Steps.RunsOf(FramePhase.Animate);
        dormitory.Enter(_bed!);
        _dormitory = dormitory;
    }

    /// <summary>
    /// Takes in the steps at rest that the runs so far would have made, as far as they have come to this animator's place, and goes to
    /// the end of the sleepers.
    /// </summary>
    private void CatchUp()
    {
        if (_dormitory is not { } dormitory)
        {
            return;
        }

        var steps = dormitory.World.Steps;
        var last = steps.RunsOf(FramePhase.Animate) - (steps.HasPassed(this, FramePhase.Animate) ? 0 : 1);
        for (var run = _restedTo + 1; run <= last; run++)
        {
            Rest(dormitory.DeltaTimeOf(run) * Speed);
        }

        _restedTo = last;
        dormitory.Leave(_bed!);
        dormitory.Enter(_bed!);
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

    /// <summary>
    /// A world's sleeping animators, and the frame time of each run of their phase that one of them has yet to take in. The longest
    /// sleepers are brought up to date now and then, so that the times kept stay few.
    /// </summary>
    private sealed class Dormitory
    {
        /// <summary>The runs after which the longest sleeper takes in its time, in a frame of its own.</summary>
        private const int LONGEST_NAP = 600;

        /// <summary>Times no longer needed are dropped in batches of at least this many.</summary>
        private const int DROPPED_TOGETHER = 256;

        /// <summary>
        /// In the order of their last sums, but for one run: one summed in the middle of a run may be a run behind those after it, so that
        /// none is more than a run behind the first.
        /// </summary>
        private readonly LinkedList<Animator> _sleepers = [];

        /// <summary>Room for as many times as the longest nap and a batch to drop keep, so that the list does not grow in a play.</summary>
        private readonly List<float> _deltaTimes = new(2 * (LONGEST_NAP + DROPPED_TOGETHER));

        /// <summary>The run whose time is the first kept. The first sleeper falls asleep after the services of its run.</summary>
        private long _firstRun;

        public Dormitory(World world)
        {
            World = world;
            _firstRun = world.Steps.RunsOf(FramePhase.Animate) + 1;
            world.Every(FramePhase.Animate, Keep);
        }

        public World World { get; }

        public float DeltaTimeOf(long run) => _deltaTimes[(int)(run - _firstRun)];

        public void Enter(LinkedListNode<Animator> bed) => _sleepers.AddLast(bed);

        public void Leave(LinkedListNode<Animator> bed) => _sleepers.Remove(bed);

        private void Keep()
        {
            _deltaTimes.Add(World.DeltaTime);
            var run = World.Steps.RunsOf(FramePhase.Animate);
            if (_sleepers.First is { } longest && longest.Value._restedTo < run - LONGEST_NAP)
            {
                longest.Value.CatchUp();
            }

            var needed = _sleepers.First is { } first ? first.Value._restedTo : run;
            var unneeded = (int)Math.Min(needed - _firstRun, _deltaTimes.Count);
            if (unneeded >= DROPPED_TOGETHER || (unneeded > 0 && unneeded == _deltaTimes.Count))
            {
                _deltaTimes.RemoveRange(0, unneeded);
                _firstRun += unneeded;
            }
        }
    }
}
