namespace Pommo.Utilities;

/// <summary>Searches an object's tree depth first, the object before its children, active or not.</summary>
internal static class FindComponent
{
    /// <summary>Looks at the object and its direct children only.</summary>
    public static SceneObject? FindFromName(SceneObject target, string name) =>
        target.Name == name ? target : target.Children.FirstOrDefault(child => child.Name == name);

    public static SceneObject? FindFromNameRecursion(SceneObject target, string name) =>
        target.Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>Appends the matches and gives the list's new length.</summary>
    public static int FindFromNameRecursion(List<SceneObject> result, SceneObject target, string name)
    {
        result.AddRange(target.Tree().Where(node => node.Name == name));
        return result.Count;
    }

    /// <inheritdoc cref="FindFromNameRecursion(List{SceneObject}, SceneObject, string)"/>
    public static int FindFromTypeRecursion<T>(List<T> result, SceneObject target)
    {
        result.AddRange(target.Tree().OfType<T>());
        return result.Count;
    }
}
