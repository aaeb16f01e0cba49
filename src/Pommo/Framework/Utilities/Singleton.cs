namespace Pommo.Utilities;

/// <summary>Base of a plain class with one instance per running game. Its owner creates and registers it.</summary>
internal abstract class Singleton<T> where T : Singleton<T>
{
    private static readonly WorldLocal<T?> _instance = new();

    /// <summary>The registered instance; null until start-up has registered one.</summary>
    public static T Instance => _instance.Value!;

    /// <summary>The first registration wins: a later one changes nothing and gives false.</summary>
    public static bool SetInstance(T? instance)
    {
        if (_instance.Value is not null)
        {
            return false;
        }

        _instance.Value = instance;
        return true;
    }
}
