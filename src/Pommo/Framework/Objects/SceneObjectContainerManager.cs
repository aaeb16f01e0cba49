namespace Pommo.Common.Objects;

/// <summary>Everything that a scene's containers list, gathered once when the scene is created.</summary>
internal sealed class SceneObjectContainerManager
{
    public IReadOnlyList<SceneObject> Objects { get; private set; } = [];

    public IReadOnlyList<SceneObject> AffterActivateObjects { get; private set; } = [];

    public void Initialize()
    {
        var containers = World.Current.Scenes.FindAll<SceneObjectContainer>();
        Objects = [.. containers.SelectMany(container => container._objects.Concat(container._afterActivateObjects))];
        AffterActivateObjects = [.. containers.SelectMany(container => container._afterActivateObjects)];
    }

    /// <summary>Switches the after-activate objects.</summary>
    public void EnableSceneObjects(bool enable)
    {
        foreach (var target in AffterActivateObjects)
        {
            target.SetActive(enable);
        }
    }

    /// <summary>The component of the first listed object that has one itself, active or not. Children are not searched.</summary>
    public T? FindSceneObject<T>() where T : class
    {
        for (var i = 0; i < Objects.Count; i++)
        {
            if (Objects[i].Get<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The component of the first listed object that passes the check; null if that object has none.</summary>
    public T? FindSceneObjectWithCheckFunc<T>(Func<SceneObject, bool> check) where T : class => Objects.FirstOrDefault(check)?.Get<T>();
}
