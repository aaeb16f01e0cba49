namespace Pommo.Common.Objects;

/// <summary>Lists the objects that a scene's processor can find. Anything that is not listed here is never found.</summary>
internal sealed class SceneObjectContainer : Component
{
    /// <summary>Left as they are. Windows belong here, inactive.</summary>
    internal List<SceneObject> _objects = [];

    /// <summary>Hidden until the processor exists; its awake step then switches them on, off and on again.</summary>
    internal List<SceneObject> _afterActivateObjects = [];

    protected override void OnCreate() => _afterActivateObjects.ForEach(target => target.SetActive(false));
}
