namespace Pommo.Engine;

/// <summary>A recipe for an object tree: every call builds a fresh one.</summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>A detached copy, to be adjusted before it is spawned, or nested in another tree.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy in the current world, under <paramref name="parent"/> or else the scene's root.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => build().Spawn(parent);
}

/// <summary>A template whose root carries a <typeparamref name="T"/>.</summary>
public sealed class Template<T>(Func<SceneObject> build) : Template(build) where T : class
{
    /// <inheritdoc cref="Template.Spawn"/>
    public new T Spawn(SceneObject? parent = null)
    {
        var copy = Build();
        var component = copy.Require<T>();
        copy.Spawn(parent);
        return component;
    }
}
