using Pommo.Cameras;
using Pommo.Engine.UI;

namespace Pommo.UI;

/// <summary>Binds a canvas to the scene's camera of a role, as soon as there is one.</summary>
internal sealed class CameraSetter : Component
{
    internal required Canvas _canvas;
    internal CameraManager.CameraType _cameraType = CameraManager.CameraType.None;

    protected override void OnUpdate()
    {
        if (Main.Instance.CameraManager.TryGetCamera(_cameraType) is { } camera)
        {
            _canvas.Camera = camera;
            Enabled = false;
        }
    }
}
