namespace Pommo.Engine;

/// <summary>Everything that a world takes from the program around it. The defaults suit a run without a window.</summary>
public sealed class Host
{
    private readonly Dictionary<Type, object> _services = [];

    /// <summary>The host of the current world.</summary>
    public static Host Current => World.Current.Host;

    /// <summary>The shipped files.</summary>
    public ContentStore Content { get; init; } = ContentStore.Shipped;

    /// <summary>The scenes, templates and other resources that are written in code.</summary>
    public Catalog Catalog { get; init; } = new();

    /// <summary>The player's own folder, kept across runs.</summary>
    public string DataFolder
    {
        get => field ?? throw new InvalidOperationException("This host was given no data folder.");
        init;
    }

    public Settings Settings { get; init; } = Settings.Empty;

    /// <summary>False where every frame is drawn without a GPU, which is too slow for shaders over large areas.</summary>
    public bool AffordsShaders { get; set; } = true;

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>The local date and time.</summary>
    public DateTime Now => WallClock.GetLocalNow().DateTime;

    /// <summary>Where worker tasks run. Null runs them in order on the frame loop, so that a seed repeats exactly.</summary>
    public TaskScheduler? Workers { get; init; }

    /// <summary>
    /// Runs a full garbage collection. That stops every world of the process, so only a host that has it alone offers one.
    /// </summary>
    public Action? CollectGarbage { get; set; }

    public Vector2 ScreenSize { get; init; } = new(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT);

    /// <summary>Null stands for the whole screen.</summary>
    public Rect? SafeArea { get; init; }

    /// <summary>Takes every report, from any thread.</summary>
    public Action<Diagnostic> DiagnosticSink { get; init; } = static report => Console.Error.WriteLine(report);

    /// <summary>Offers one of the platform's services under its interface, in place of any offered before.</summary>
    public Host Provide<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T? FindService<T>() where T : class => (T?)_services.GetValueOrDefault(typeof(T));

    public T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"This host offers no {typeof(T).Name}.");
}
