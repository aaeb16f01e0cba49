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

    /// <summary>Has the components of a new scene's root start before all others that are waiting to, if asked in a pass of their own.</summary>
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

    private sealed class PhaseList(FramePhase phase)
    {
        /// <summary>Each with the serial that it had when listed: one renewed since then is listed again under its new one.</summary>
        private readonly List<(Component Component, long Serial)> _components = [];
        private bool _isUnsorted;

        public List<Action> Services { get; } = [];

        public void Add(Component component)
        {
            _components.Add((component, component.Serial));
            _isUnsorted = true;
        }

        public void Run()
        {
            for (var i = 0; i < Services.Count; i++)
            {
                Diagnostics.Guard(Services[i]);
            }

            if (_isUnsorted)
            {
                _components.Sort(static (a, b) => (a.Component.StepOrder, a.Serial).CompareTo((b.Component.StepOrder, b.Serial)));
                _isUnsorted = false;
            }

            // Components that were switched off drop out on the way; those enlisted meanwhile wait for the next frame.
            int kept = 0, count = _components.Count;
            for (var i = 0; i < count; i++)
            {
                var (component, serial) = _components[i];
                if (component.Serial != serial)
                {
                    continue;
                }

                if (component.IsActiveAndEnabled)
                {
                    _components[kept++] = (component, serial);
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
