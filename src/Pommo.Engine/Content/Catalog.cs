namespace Pommo.Engine;

/// <summary>The resources that are written in code, by path: scenes, templates and whatever else a table row can name.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Template> _scenes = [];
    private readonly Dictionary<string, object> _resources = [];

    public IEnumerable<string> SceneNames => _scenes.Keys;

    /// <param name="build">Builds the scene's one top object, which carries its root component.</param>
    public void AddScene(string name, Func<SceneObject> build) => _scenes.Add(name, new Template(build));

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, new Template(build));

    public void Add(string path, object resource) => _resources.Add(path, resource);

    public Template? FindScene(string name) => _scenes.GetValueOrDefault(name);

    public T? Find<T>(string path) where T : class => _resources.GetValueOrDefault(path) as T;
}
