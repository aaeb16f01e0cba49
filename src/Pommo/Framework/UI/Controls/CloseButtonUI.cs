namespace Pommo.UI;

/// <summary>Lets a button destroy some objects.</summary>
internal sealed class CloseButtonUI : Component
{
    internal List<SceneObject> _destroyTargetList = [];

    public void DestroySceneObjects() => _destroyTargetList.ForEach(static target => target.Destroy());
}
