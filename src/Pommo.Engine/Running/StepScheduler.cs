using System.Collections.Concurrent;

namespace Pommo.Engine;

/// <summary>Runs the start steps and the per-frame steps of a world's enabled components.</summary>
internal sealed class StepScheduler
{
    private static readonly ConcurrentDictionary<Type, int> PhasesByType = new();

    private readonly PhaseList[] _phases = [.. Enum.GetValues<FramePhase>().Select(phase => new PhaseList(phase))];
    private readonly List<Component> _unstarted = [];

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

    /// <summary>Takes a component off the phases that still list it, so that it can be enlisted again in a new place.</summary>
    public void Withdraw(Component component)
    {
        for (var (phase, listed) = (0, component.ListedPhases); listed != 0; phase++, listed >>= 1)
        {
            if ((listed & 1) != 0)
            {
                _phases[phase].Remove(component);
            }
        }

        component.ListedPhases = 0;
    }

    /// <summary>Has the components of a new scene's root start before all others that are waiting to.</summary>
    public void StartFirst(SceneObject root) => _unstarted.InsertRange(0, root.Components);

    public void RunStarts()
    {
        // A start step may enable more components, which start in this same pass.
        for (var i = 0; i < _unstarted.Count; i++)
        {
            if (_unstarted[i] is { IsStarted: false, IsActiveAndEnabled: true } component)
            {
                component.RunStart();
                Enlist(component);
            }
        }

        _unstarted.Clear();
    }

    public void Run(FramePhase phase) => _phases[(int)phase].Run();

    private sealed class PhaseList(FramePhase phase)
    {
        private readonly List<Component> _components = [];
        private bool _isUnsorted;

        public List<Action> Services { get; } = [];

        public void Add(Component component)
        {
            _components.Add(component);
            _isUnsorted = true;
        }

        public void Remove(Component component) => _components.Remove(component);

        public void Run()
        {
            for (var i = 0; i < Services.Count; i++)
            {
                Diagnostics.Guard(Services[i]);
            }

            if (_isUnsorted)
            {
                _components.Sort(static (a, b) => (a.StepOrder, a.Serial).CompareTo((b.StepOrder, b.Serial)));
                _isUnsorted = false;
            }

            // Components that were switched off drop out on the way; those enlisted meanwhile wait for the next frame.
            int kept = 0, count = _components.Count;
            for (var i = 0; i < count; i++)
            {
                var component = _components[i];
                if (component.IsActiveAndEnabled)
                {
                    _components[kept++] = component;
                    component.RunPhase(phase);
                }
                else
                {
                    component.ListedPhases &= ~(1 << (int)phase);
                }
            }

            _components.RemoveRange(kept, count - kept);
        }
    }
}
