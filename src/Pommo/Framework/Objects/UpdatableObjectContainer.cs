namespace Pommo.Common.Objects;

/// <summary>Groups a scene's updatables for the scene's author; registering them is left to the holders.</summary>
internal sealed class UpdatableObjectContainer : Component
{
    internal List<UpdatableObjectHolder> _updateableOjbectHolderList = [];
    internal List<SceneObject> _updateableOjbectList = [];
}
