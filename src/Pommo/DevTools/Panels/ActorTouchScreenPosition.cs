/*
 * Moves its marker on each update from the touch position, through the main camera's world space,
 * to the canvas.
 */
using static Pommo.Cameras.CameraManager;

namespace Pommo.Debugging;

/// <summary>A marker on the display canvas that follows one side's touch.</summary>
internal sealed class ActorTouchScreenPosition : Component
{
    internal PlayerType _userType;

    protected override void OnUpdate()
    {
        // With no canvas, user or controller, the marker stays where it last was.
        if (Main.Instance.CurrentGamePlayScene is { MainImageDisplayCanvas: { } canvas } scene
            && scene.GetUser(_userType)?.OwnerController is { } controller)
        {
            var world = Main.Instance.CameraManager.GetCamera(CameraType.Main).ToWorld(controller.TouchScreenPosition with { Z = 0 });
            Transform.Position = canvas.ConvertGameWorldToUICanvasWorldPosition(world);
        }
    }
}
