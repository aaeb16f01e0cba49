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
        GameWorldToUICanvasLocal.Convert(gameWorld, z);

    /// <summary>The conversion above as the main camera now stands, for many points at once.</summary>
    public WorldToCanvas GameWorldToUICanvasLocal => new(CameraOf(CameraType.Main).WorldToScreenMatrix, _renderImageSize / 2);

    public Vector3 ConvertGameWorldToUICanvasWorldPosition(Vector3 gameWorld, float z = 0) =>
        Transform.ToWorld(ConvertGameWorldToUICanvasLocalPosition(gameWorld, z));

    public Vector3 ConvertGameWorldToScreenPosition(Vector3 gameWorld, float z = 0) =>
        CameraOf(CameraType.UI).ToScreen(ConvertGameWorldToUICanvasWorldPosition(gameWorld, z));

    private static Camera CameraOf(CameraType role) => Main.Instance.CameraManager.GetCamera(role);
}

/// <summary>Takes a point of the game's world to the main picture's canvas, measured from the picture's centre.</summary>
internal readonly record struct WorldToCanvas(Matrix4x4 WorldToScreen, Vector2 Centre)
{
    public Vector3 Convert(Vector3 gameWorld, float z) => new(Vector3.Transform(gameWorld, WorldToScreen).AsVector2() - Centre, z);
}
