using Pommo.Engine.Rendering;
using static Pommo.Cameras.CameraManager;

namespace Pommo.Cameras;

/// <summary>Lists a scene's cameras for the <see cref="CameraManager"/>.</summary>
internal sealed class CameraContainer : Component
{
    internal required List<CameraItem> _cameraList;
}

/// <summary>A camera and its role.</summary>
internal sealed class CameraItem(Camera camera, CameraType cameraType = CameraType.None)
{
    internal readonly Camera _camera = camera;
    internal readonly CameraType _cameraType = cameraType;

    public bool IsOffScreenRenderCamera => _cameraType is CameraType.RenderCamera1 or CameraType.RenderCamera2 or CameraType.RenderCamera3;
}
