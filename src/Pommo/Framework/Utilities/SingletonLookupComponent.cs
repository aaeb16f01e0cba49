namespace Pommo.Utilities;

/// <summary>Base of a component whose one instance is looked up in the loaded scenes on first use.</summary>
internal abstract class SingletonLookupComponent<T> : Component where T : SingletonLookupComponent<T>
{
    private static readonly WorldLocal<T?> instance = new();

    public static T? Instance
    {
        get
        {
            if (!instance.Value.IsAlive())
            {
                instance.Value = World.Current.Scenes.Find<T>();
                if (instance.Value is null)
                {
                    Diagnostics.Report(typeof(T).FullName + "is nothing");
                }
            }

            return instance.Value;
        }
    }
}
