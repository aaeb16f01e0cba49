namespace Pommo.Engine;

/// <summary>Holds the loaded scene and the persistent objects, and changes scenes between frames.</summary>
public sealed class SceneDirector
{
    private readonly World _world;
    private readonly Queue<SceneLoad> _pending = new();

    /// <summary>A load that has been built, and how many frames of start steps it still waits for.</summary>
    private (SceneLoad Load, int Frames)? _starting;

    private string? _building;

    internal SceneDirector(World world)
    {
        _world = world;
        Root.BecomeRootOf(world);
        PersistentRoot.BecomeRootOf(world);
    }

    /// <summary>The top object of the loaded scene, named after it. Its components start before all others.</summary>
    public SceneObject Root { get; private set; } = new("");

    /// <summary>The scene that is being built in place of the loaded one, or else the loaded one.</summary>
    internal string Name => _building ?? Root.Name;

    public SceneObject PersistentRoot { get; } = new("Persistent");

    /// <summary>How often a scene has taken the place of another.</summary>
    internal int Changes { get; private set; }

    /// <summary>The count of <see cref="Changes"/> that the scene being built will bring, or else that of the loaded one.</summary>
    internal int ChangesOfBuilt => _building is null ? Changes : Changes + 1;

    /// <summary>
    /// Leaves the loaded scene out of drawing, for a game that covers the screen while it changes scenes: then building, starting and
    /// first drawing a scene need not share a frame. The persistent objects are still drawn.
    /// </summary>
    public bool IsHidden { get; set; }

    public bool Exists(string name) => _world.Host.Catalog.FindScene(name) is not null;

    /// <summary>
    /// Builds a scene early in the next frame, in place of the loaded one or, if <paramref name="additive"/>, inside it. Its root's
    /// components start in the frame after, and its others in the one after that, which ends the load: each is work enough for a frame,
    /// and the others' start steps mostly work from what the root's have made.
    /// </summary>
    public SceneLoad Load(string name, bool additive = false)
    {
        var load = new SceneLoad(name, additive);
        _pending.Enqueue(load);
        return load;
    }

    /// <summary>The first such component in the scene, or else among the persistent objects.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        Root.GetInChildren<T>(includeInactive) ?? PersistentRoot.GetInChildren<T>(includeInactive);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = Root.GetAllInChildren<T>(includeInactive);
        PersistentRoot.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Runs after the frame's start steps, so that a scene built here starts in the next frame.</summary>
    internal void RunPendingLoad()
    {
        if (_starting is var (started, frames))
        {
            _starting = frames > 1 ? (started, frames - 1) : null;
            started.IsDone = frames == 1;
        }

        // One load at a time, so that each is done in turn.
        if (_starting is not null || !_pending.TryDequeue(out var load))
        {
            return;
        }

        try
        {
            LoadNow(load.Name, load.IsAdditive, startsRootAlone: true);
            _starting = (load, StepScheduler.FRAMES_TO_START_A_SCENE);
        }
        catch (Exception exception)
        {
            Diagnostics.Report($"The scene '{load.Name}' could not be loaded", exception);
            load.IsDone = true;
        }
    }

    /// <param name="startsRootAlone">Starts the root's components in the next frame, and the others' in the one after.</param>
    internal void LoadNow(string name, bool additive, bool startsRootAlone = false)
    {
        var template = _world.Host.Catalog.FindScene(name) ?? throw new ArgumentException($"There is no scene named '{name}'.");
        SceneObject scene;
        try
        {
            _building = additive ? null : name;
            scene = template.Build().Named(name);
        }
        finally
        {
            _building = null;
        }

        if (additive)
        {
            scene.Spawn(Root);
        }
        else
        {
            Root.Destroy();
            _world.RunDestruction();
            Root = scene;
            Changes++;
            scene.BecomeRootOf(_world);
        }

        _world.Steps.StartFirst(scene, startsRootAlone);
    }
}

/// <summary>A requested scene change; a routine waits for <see cref="IsDone"/>, when the scene has been built and has started.</summary>
public sealed class SceneLoad(string name, bool isAdditive)
{
    public string Name => name;

    public bool IsAdditive => isAdditive;

    public bool IsDone { get; internal set; }
}
