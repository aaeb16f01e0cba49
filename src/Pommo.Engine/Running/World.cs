namespace Pommo.Engine;

/// <summary>
/// One running game: its objects, its time and its frame loop. A new world is <see cref="Current"/> for the code that made it
/// and for everything that code starts, so several can run side by side in one process.
/// </summary>
public sealed class World : IDisposable
{
    /// <summary>A frame that took longer counts as this long, so that a hitch does not jump the game ahead.</summary>
    public const float LONGEST_FRAME = 0.1f;

    /// <summary>The wall clock may run ahead of the frames, or behind them, by this much before it counts as a time away.</summary>
    private static readonly TimeSpan LongestUnseenTime = TimeSpan.FromSeconds(10);

    private static readonly AsyncLocal<World?> Ambient = new();

    private readonly FrameContext _frameContext = new();
    private readonly List<Component> _destroyed = [];
    private readonly PriorityQueue<SceneObject, double> _doomed = new();
    private readonly Lock _localsLock = new();
    private object?[] _locals = [];
    private long _serial;
    private bool _isDisposed;

    /// <summary>The wall clock at the last frame; null after a change of focus or of the background, which explains any gap.</summary>
    private DateTimeOffset? _lastFrameAt;

    public World(Host host)
    {
        Ambient.Value = this;
        Host = host;
        Workers = new TaskFactory(host.Workers ?? new InOrderScheduler(_frameContext));
        Scenes = new SceneDirector(this);
    }

    public static World Current => Ambient.Value ?? throw new InvalidOperationException("No world is running here.");

    /// <summary>For code that also runs with no world at all, as in the content build.</summary>
    public static World? CurrentOrNull => Ambient.Value;

    /// <summary>The focus notice for services that are not components. It follows the components' own.</summary>
    public event Action<bool>? FocusChanged;

    public Host Host { get; }

    public SceneDirector Scenes { get; }

    /// <summary>Where the host puts what the player does.</summary>
    public InputQueue InputQueue { get; } = new();

    /// <summary>Starts work off the frame loop. An await in a frame's code resumes on the loop.</summary>
    public TaskFactory Workers { get; }

    public long Frame { get; private set; }

    public float DeltaTime { get; private set; }

    public double Time { get; private set; }

    /// <summary>When set, every frame counts as this many seconds, however long it took.</summary>
    public float? FixedDeltaTime { get; set; }

    /// <summary>The most frames a second that the game wants; the host paces by it.</summary>
    public int? FrameRateLimit { get; set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsInBackground { get; private set; }

    /// <summary>The game has asked to end; the host answers by disposing the world.</summary>
    public bool IsQuitRequested { get; private set; }

    internal StepScheduler Steps { get; } = new();

    /// <summary>Rises with each change to what the renderer gathers from the scene's tree, which it gathers again only then.</summary>
    internal long DrawingChanges { get; private set; }

    internal RoutineRunner Routines { get; } = new();

    internal void NoticeDrawingChange() => DrawingChanges++;

    /// <summary>Has a service stepped every frame, before the components of that phase.</summary>
    public void Every(FramePhase phase, Action step) => Steps.AddService(phase, step);

    /// <summary>Runs an action on the frame loop in a later frame. Any thread may call it.</summary>
    public void Post(Action action) => _frameContext.Post(static state => ((Action)state!)(), action);

    /// <summary>Loads the first scene. <paramref name="startHook"/> runs after its create steps and before its start steps.</summary>
    /// <param name="beforeScene">Runs before the scene is built, for a scene that was not made to be the first.</param>
    public void Begin(string firstScene, Action? startHook = null, Action? beforeScene = null)
    {
        using var scope = Enter();
        beforeScene?.Invoke();
        Scenes.LoadNow(firstScene, additive: false);
        startHook?.Invoke();
    }

    /// <summary>Plays one frame, drawing aside.</summary>
    public void Step(float elapsedSeconds)
    {
        using var scope = Enter();
        Frame++;
        DeltaTime = FixedDeltaTime ?? Math.Clamp(elapsedSeconds, 0, LONGEST_FRAME);
        Time += DeltaTime;
        NoticeUnseenTime();

        InputQueue.BeginFrame();
        Steps.Run(FramePhase.Input);
        Steps.RunStarts();
        Scenes.RunPendingLoad();
        _frameContext.RunPosted();
        Steps.Run(FramePhase.Update);
        Routines.Resume(atEndOfFrame: false);
        Steps.Run(FramePhase.Animate);
        Steps.Run(FramePhase.LateUpdate);
        Steps.Run(FramePhase.Layout);
        Routines.Resume(atEndOfFrame: true);

        while (_doomed.TryPeek(out _, out var due) && due <= Time)
        {
            _doomed.Dequeue().Destroy();
        }

        RunDestruction();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
        {
            return;
        }

        (HasFocus, _lastFrameAt) = (hasFocus, null);
        if (!hasFocus)
        {
            InputQueue.ReleaseAll();
        }

        using var scope = Enter();
        Announce(component => component.NoticeFocus(hasFocus));
        Diagnostics.Guard(FocusChanged, hasFocus);
    }

    public void SetBackground(bool inBackground)
    {
        if (IsInBackground != inBackground)
        {
            (IsInBackground, _lastFrameAt) = (inBackground, null);
            Announce(component => component.NoticeBackground(inBackground));
        }
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the game in order: the loss of focus, the quit notice, then every object's last steps.</summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        using var scope = Enter();
        SetFocus(false);
        Scenes.Root.Destroy();
        RunDestruction();
        Scenes.PersistentRoot.Destroy();
        RunDestruction();
    }

    internal long NextSerial() => ++_serial;

    /// <summary>
    /// A machine that slept, or a program that was stopped, runs no frame for a while, and the frames alone never count that time. The
    /// game was away then, as after a loss of focus, and hears so, so that whatever follows the calendar reads the clock again.
    /// </summary>
    private void NoticeUnseenTime()
    {
        var (last, now) = (_lastFrameAt, Host.WallClock.GetUtcNow());
        _lastFrameAt = now;
        if (HasFocus && last is { } then && (now - then - TimeSpan.FromSeconds(DeltaTime)).Duration() > LongestUnseenTime)
        {
            SetFocus(false);
            SetFocus(true);
        }
    }

    internal void QueueDestruction(Component component) => _destroyed.Add(component);

    internal void DestroyLater(SceneObject target, float seconds) => _doomed.Enqueue(target, Time + seconds);

    internal void RunDestruction()
    {
        for (var i = 0; i < _destroyed.Count; i++)
        {
            _destroyed[i].RunDestruction();
        }

        _destroyed.Clear();
    }

    internal object? GetLocal(int slot) => _locals is var locals && slot < locals.Length ? locals[slot] : null;

    internal object AddLocal(int slot, Func<object> create)
    {
        lock (_localsLock)
        {
            var local = GetLocal(slot) ?? create();
            if (slot >= _locals.Length)
            {
                Array.Resize(ref _locals, slot * 2 + 1);
            }

            return _locals[slot] = local;
        }
    }

    private void Announce(Action<Component> notice)
    {
        using var scope = Enter();
        Scenes.FindAll<Component>().ForEach(notice);
    }

    internal ContextScope Enter()
    {
        Ambient.Value = this;
        var scope = new ContextScope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(_frameContext);
        return scope;
    }

    internal readonly struct ContextScope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }
}
