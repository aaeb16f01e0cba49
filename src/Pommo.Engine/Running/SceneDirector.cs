namespace Pommo.Engine;

/// <summary>Holds the loaded scene and the persistent objects, and changes scenes between frames.</summary>
public sealed class SceneDirector
{
    private readonly World _world;
    private readonly Queue<SceneLoad> _pending = new();

    internal SceneDirector(World world)
    {
        _world = world;
        Root.BecomeRootOf(world);
        PersistentRoot.BecomeRootOf(world);
    }

    /// <summary>The top object of the loaded scene, named after it. Its components start before all others.</summary>
    public SceneObject Root { get; private set; } = new("");

    public SceneObject PersistentRoot { get; } = new("Persistent");

    /// <summary>How often a scene has taken the place of another.</summary>
    internal int Changes { get; private set; }

    public bool Exists(string name) => _world.Host.Catalog.FindScene(name) is not null;

    /// <summary>Loads a scene early in the next frame, in place of the loaded one or, if <paramref name="additive"/>, inside it.</summary>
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

    internal void RunPendingLoad()
    {
        if (!_pending.TryDequeue(out var load))
        {
            return;
        }

        try
        {
            LoadNow(load.Name, load.IsAdditive);
        }
        catch (Exception exception)
        {
            Diagnostics.Report($"The scene '{load.Name}' could not be loaded", exception);
        }

        load.IsDone = true;
    }

    internal void LoadNow(string name, bool additive)
    {
        var template = _world.Host.Catalog.FindScene(name) ?? throw new ArgumentException($"There is no scene named '{name}'.");
        var scene = template.Build().Named(name);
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

        _world.Steps.StartFirst(scene);
    }
}

/// <summary>A requested scene change; a routine waits for <see cref="IsDone"/>.</summary>
public sealed class SceneLoad(string name, bool isAdditive)
{
    public string Name => name;

    public bool IsAdditive => isAdditive;

    public bool IsDone { get; internal set; }
}
