namespace Pommo.Utilities;

/// <summary>Base of a component with one instance per running game. A destroyed component counts as no instance.</summary>
internal abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    private static readonly WorldLocal<T?> _instance = new();

    /// <summary>The registered component; null before one is registered and after it is destroyed.</summary>
    public static T Instance => _instance.Value is var instance && instance.IsAlive() ? instance : null!;

    /// <summary>Changes nothing and gives false while a live instance is registered.</summary>
    public static bool SetInstance(T? instance)
    {
        if (Instance is not null)
        {
            return false;
        }

        _instance.Value = instance;
        return true;
    }

    /// <summary>For the create step: the first copy outlives scene changes; a later one destroys itself and gets false.</summary>
    protected bool RegisterPersistent()
    {
        if (!SetInstance((T)this))
        {
            Destroy();
            return false;
        }

        SceneObject.Persist();
        return true;
    }

    // Or it would keep its whole scene in memory until the next of its kind registers.
    protected override void OnDestroy()
    {
        if (_instance.Value == this)
        {
            _instance.Value = null;
        }
    }
}
