namespace Pommo.Utilities;

/// <summary>Keeps its object across scene changes.</summary>
internal sealed class DontDestroyObject : Component
{
    protected override void OnCreate() => SceneObject.Persist();
}
