using System.Collections.Concurrent;

namespace Pommo.Engine;

/// <summary>Runs the start steps and the per-frame steps of a world's enabled components.</summary>
internal sealed class StepScheduler
{
    private static readonly ConcurrentDictionary<Type, int> PhasesByType = new();

    /// <summary>A new scene's root starts in one frame, and the rest of it in the next.</summary>
    public const int FRAMES_TO_START_A_SCENE = 2;

    private readonly PhaseList[] _phases = [.. Enum.GetValues<FramePhase>().Select(phase => new PhaseList(phase))];
    private readonly List<Component> _unstarted = [];

    /// <summary>The components of a new scene's root, at the front of those waiting, which start by themselves in the next pass.</summary>
    private int _startingAlone;

    public void AddService(FramePhase phase, Action step) => _phases[(int)phase].Services.Add(step);

    /// <summary>Takes on a component that has just been enabled.</summary>
    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            _unstarted.Add(component);
            return;
        }

        var missing = PhasesByType.GetOrAdd(component.GetType(), Component.PhasesOf) & ~component.ListedPhases;
        component.ListedPhases |= missing;
        for (var phase = 0; missing != 0; phase++, missing >>= 1)
        {
            if ((missing & 1) != 0)
            {
                _phases[phase].Add(component);
            }
        }
    }

    /// <summary>
    /// Lets a component be enlisted again in a new place, once it has taken a new serial: the phases drop what they listed of it as they
    /// come to it. They may be running, as a component can be renewed from another's step.
    /// </summary>
    public static void Withdraw(Component component) => component.ListedPhases = 0;

    /// <summary>
    /// Has the components of a new scene's root start before all others that are waiting to, if asked in a pass of their own.
    /// </summary>
    public void StartFirst(SceneObject root, bool alone)
    {
        _unstarted.InsertRange(0, root.Components);
        _startingAlone = alone ? root.Components.Length : 0;
    }

    public void RunStarts()
    {
        // A start step may enable more components, which start in this same pass, unless it is the pass of a new root.
        var count = _startingAlone > 0 ? _startingAlone : int.MaxValue;
        _startingAlone = 0;
        var i = 0;
        for (; i < _unstarted.Count && i < count; i++)
        {
            if (_unstarted[i] is { IsStarted: false, IsActiveAndEnabled: true } component)
            {
                component.RunStart();
                Enlist(component);
            }
        }

        _unstarted.RemoveRange(0, i);
    }

    public void Run(FramePhase phase) => _phases[(int)phase].Run();

    /// <summary>How many times the phase has begun to run, this frame's time included once its services have started.</summary>
    public long RunsOf(FramePhase phase) => _phases[(int)phase].Runs;

    /// <summary>
    /// Takes a component out of a phase that it has nothing to do in, from its own step in that phase, until <see cref="Rejoin"/>. Its
    /// other phases and its enable steps go on as before.
    /// </summary>
    public static void StepOut(Component component, FramePhase phase) => component.ListedPhases &= ~(1 << (int)phase);

    /// <summary>
    /// Lists a component that stepped out of a phase again in its old place, so that it steps just where it would have if it had never
    /// left: still in the phase's present run when that has not come to its place yet. One switched off meanwhile drops out there, as it
    /// would have; one that has not started is listed by its start.
    /// </summary>
    public void Rejoin(Component component, FramePhase phase)
    {
        var bit = 1 << (int)phase;
        if ((component.ListedPhases & bit) == 0 && component.IsStarted)
        {
            component.ListedPhases |= bit;
            _phases[(int)phase].Rejoin(component);
        }
    }

    /// <summary>Whether the phase's latest run has come past the component's place, or, when it is not running, is over.</summary>
    public bool HasPassed(Component component, FramePhase phase) => _phases[(int)phase].HasPassed(component);

    private sealed class PhaseList(FramePhase phase)
    {
        /// <summary>
        /// By step order and serial. Each keeps the serial that it had when listed: one renewed since then is listed again under its new
        /// one.
        /// </summary>
        private List<Entry> _components = [];

        /// <summary>
        /// Listed since the last run: they are sorted among the others before it, rather than the whole list sorted again.
        /// </summary>
        private readonly List<Entry> _arrivals = [];
        private List<Entry> _merged = [];

        /// <summary>Rejoined during a run, ahead of the place that it has come to: the last is the first due.</summary>
        private readonly List<Entry> _late = [];

        private bool _isRunning;

        /// <summary>The entry whose step runs, or ran last in this run; none while the services run, and none kept after the run.</summary>
        private Entry? _position;

        public List<Action> Services { get; } = [];

        public long Runs { get; private set; }

        public void Add(Component component) => _arrivals.Add(EntryOf(component));

        public void Rejoin(Component component)
        {
            var entry = EntryOf(component);
            if (!IsPast(entry))
            {
                var at = 0;
                while (at < _late.Count && _late[at].CompareTo(entry) > 0)
                {
                    at++;
                }

                _late.Insert(at, entry);
            }
            else
            {
                _arrivals.Add(entry);
            }
        }

        public bool HasPassed(Component component) => IsPast(EntryOf(component));

        public void Run()
        {
            (_isRunning, _position) = (true, null);
            Runs++;
            for (var i = 0; i < Services.Count; i++)
            {
                Diagnostics.Guard(Services[i]);
            }

            if (_arrivals.Count > 0)
            {
                TakeArrivals();
            }

            // Components that were switched off or stepped out drop out on the way; those enlisted meanwhile wait for the next frame,
            // and those rejoining ahead of the run take their places in it.
            var bit = 1 << (int)phase;
            int kept = 0, count = _components.Count;
            for (var i = 0; i < count || _late.Count > 0; i++)
            {
                if (_late is [.., var due] && (i == count || due.CompareTo(_components[i]) < 0))
                {
                    _late.RemoveAt(_late.Count - 1);
                    _components.Insert(i, due);
                    count++;
                }

                var entry = _components[i];
                var component = entry.Component;
                if (component.Serial != entry.Serial)
                {
                    continue;
                }

                if (component.IsActiveAndEnabled)
                {
                    _position = entry;
                    component.RunPhase(phase);
                    if ((component.ListedPhases & bit) != 0)
                    {
                        _components[kept++] = entry;
                    }
                }
                else
                {
                    component.ListedPhases &= ~bit;
                }
            }

            _components.RemoveRange(kept, count - kept);
            (_isRunning, _position) = (false, null);
        }

        private static Entry EntryOf(Component component) => new(component, component.StepOrder, component.Serial);

        private bool IsPast(Entry entry) => !_isRunning || (_position is { } position && entry.CompareTo(position) <= 0);

        /// <summary>No two entries share a serial, so the merge gives the order that sorting everything would.</summary>
        private void TakeArrivals()
        {
            _arrivals.Sort();
            _merged.Clear();
            int a = 0, b = 0;
            while (a < _components.Count && b < _arrivals.Count)
            {
                _merged.Add(_components[a].CompareTo(_arrivals[b]) < 0 ? _components[a++] : _arrivals[b++]);
            }

            for (; a < _components.Count; a++)
            {
                _merged.Add(_components[a]);
            }

            for (; b < _arrivals.Count; b++)
            {
                _merged.Add(_arrivals[b]);
            }

            (_components, _merged) = (_merged, _components);
            _arrivals.Clear();
        }

        private readonly record struct Entry(Component Component, int Order, long Serial) : IComparable<Entry>
        {
            public int CompareTo(Entry other) => Order != other.Order ? Order.CompareTo(other.Order) : Serial.CompareTo(other.Serial);
        }
    }
}
