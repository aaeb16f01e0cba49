using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.Inputs;
using static Pommo.Cameras.CameraManager;

namespace Pommo.UI;

/// <summary>Tells the input which part of the screen shows the play, so that touches arrive in the play's own units.</summary>
internal sealed class VirtualTouchAreaUI : Component
{
    internal required Vector2 _worldSize;
    internal required UiRect _screenTouchArea;
    internal required CameraType _cameraType;

    private readonly VirtualTouchRect _virtualTouchRect = new();

    public static Rect WorldToScreenRect(Camera camera, UiRect rectangle) => Rect.FromCorners(
        camera.ToScreen(rectangle.ToWorld(new Vector3(rectangle.Bounds.Min, 0))).AsVector2(),
        camera.ToScreen(rectangle.ToWorld(new Vector3(rectangle.Bounds.Max, 0))).AsVector2());

    public static Vector3 ConvertRealityPositionToVirtualPosition(VirtualTouchRect? rect, Vector3 position) =>
        rect?.Convert(position) ?? position;

    protected override void OnUpdate()
    {
        if (Main.Instance.CameraManager.TryGetCamera(_cameraType) is { } camera)
        {
            _virtualTouchRect.ScreenArea = WorldToScreenRect(camera, _screenTouchArea);
            _virtualTouchRect.WorldSize = _worldSize;
            InputManager.Instance.VirtualTouchArea = _virtualTouchRect;
        }
    }

    /// <summary>The screens after the play read touches in the screen's own units again.</summary>
    protected override void OnDestroy()
    {
        if (InputManager.Instance is { } input && input.VirtualTouchArea == _virtualTouchRect)
        {
            input.VirtualTouchArea = null;
        }
    }
}
