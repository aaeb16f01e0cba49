using Pommo.Cameras;

namespace Pommo.Event;

/// <summary>Shakes the map when a boss appears or lands.</summary>
internal sealed class AreaMapCameraShakeEventListener : PlayerEventListenerBase
{
    /// <summary>The path of each shake's template.</summary>
    internal required Dictionary<ShakeType, string> _table;

    public override bool CanExec(PlayerType userType, EventType eventType) => userType == _userType && eventType == EventType.CameraShake;

    public override void OnExecute(IEventParam param)
    {
        if (param is AreaMapCameraShakeEventParam shake && _table.TryGetValue(shake.ShakeType, out var path))
        {
            Main.Instance.CurrentScene?.SceneObjectContainerManager.FindSceneObject<CameraShakeManager>()?.Play(path);
        }
    }
}
