using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using static Pommo.Cameras.CameraManager;

namespace Pommo.UI;

/// <summary>The canvas that shows the main camera's picture. It says where a point of the game's world appears on it.</summary>
internal sealed class MainImageDisplayCanvas : Component
{
    internal required UiRect _displayRectTransfrom;

    /// <summary>The size of the main camera's picture, in pixels.</summary>
    internal required Vector2 _renderImageSize;

    public UiRect DisplayRectTransfrom => _displayRectTransfrom;

    /// <summary>Measured from the picture's centre.</summary>
    public Vector3 ConvertGameWorldToUICanvasLocalPosition(Vector3 gameWorld, float z = 0) =>
        new(CameraOf(CameraType.Main).ToScreen(gameWorld).AsVector2() - _renderImageSize / 2, z);

    public Vector3 ConvertGameWorldToUICanvasWorldPosition(Vector3 gameWorld, float z = 0) =>
        Transform.ToWorld(ConvertGameWorldToUICanvasLocalPosition(gameWorld, z));

    public Vector3 ConvertGameWorldToScreenPosition(Vector3 gameWorld, float z = 0) =>
        CameraOf(CameraType.UI).ToScreen(ConvertGameWorldToUICanvasWorldPosition(gameWorld, z));

    private static Camera CameraOf(CameraType role) => Main.Instance.CameraManager.GetCamera(role);
}
