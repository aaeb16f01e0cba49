namespace Pommo.Common.Objects;

/// <summary>
/// Registers an updatable that does not do so itself. It needs a current scene when it is created, so it belongs under an
/// after-activate object.
/// </summary>
internal sealed class UpdatableObjectHolder : Component
{
    internal required IDeltaTimeUpdateableObject _updateableOjbect;

    protected override void OnCreate()
    {
        if (Main.Instance?.CurrentScene is { } scene)
        {
            scene.UpdatebleObjectContainerManager.AddUpdatableObject(_updateableOjbect);
            Enabled = false;
        }
    }
}
