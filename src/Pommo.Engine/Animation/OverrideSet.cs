using System.Collections;

namespace Pommo.Engine.Animation;

/// <summary>Other clips for some states of a graph, by state name: <c>new OverrideSet { { "Idle", clip } }</c>.</summary>
public sealed class OverrideSet : IEnumerable<string>
{
    private readonly Dictionary<string, Func<SceneObject, Clip>> _clips = [];

    public void Add(string state, Clip clip) => Add(state, _ => clip);

    /// <summary>For a set that serves many copies of a template: the clip is built for each, from its animator's object.</summary>
    public void Add(string state, Func<SceneObject, Clip> build) => _clips.Add(state, build);

    public IEnumerator<string> GetEnumerator() => _clips.Keys.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal Clip? Build(string state, SceneObject owner) => _clips.GetValueOrDefault(state)?.Invoke(owner);
}
