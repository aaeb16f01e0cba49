/*
 * Moves a camera by touch, choosing the gesture anew in each update. Exactly two fingers go to
 * Pinch, which works from values stored when the pinch began; any other count goes to Swipe, which
 * works from the touch position of the previous step.
 */
using Pommo.Inputs;

namespace Pommo.Cameras;

/// <summary>Lets one finger swing a camera about a target, and two fingers move it nearer and further.</summary>
internal sealed class FollowingCamera : Component
{
    internal CameraManager.CameraType _cameraType = CameraManager.CameraType.None;
    internal required SceneObject _followTargetTransfrom;

    /// <summary>Degrees for each unit that the touch moves.</summary>
    internal float _swipeRotateSpeed = 30;
    internal float _pinchZoomSpeed = 100;

    public Vector3 PinchStartCameraPosition { get; private set; }

    public float PinchStartLength { get; private set; }

    public bool IsPinchStart { get; private set; }

    public Vector3 PrevTouchPosition { get; private set; }

    protected override void OnUpdate()
    {
        // A scene may have no camera of this role; the touches are then ignored.
        if (Main.Instance.CameraManager.TryGetCamera(_cameraType) is not { } camera)
        {
            return;
        }

        var input = InputManager.Instance;
        // Lifting a finger ends the pinch, so the next one stores a fresh start.
        IsPinchStart &= input.GetToushCount() > 1;
        if (input.GetToushCount() == 2)
        {
            Pinch(input, camera.Transform);
        }
        else
        {
            Swipe(input, camera.Transform);
        }
    }

    private void Pinch(InputManager input, Transform camera)
    {
        if (!IsPinchStart)
        {
            PinchStartCameraPosition = camera.Position;
            PinchStartLength = Vector3.Distance(input.GetTouchStartPosition(0), input.GetTouchStartPosition(1));
            IsPinchStart = true;
        }

        // Measured from the start of the pinch, so steps don't add up: fingers 0.2 units closer at
        // speed 100 put Z 20 below its starting value.
        var closedBy = PinchStartLength - Vector3.Distance(input.GetTouchNowPosition(0), input.GetTouchNowPosition(1));
        camera.LocalPosition = camera.LocalPosition with { Z = PinchStartCameraPosition.Z - closedBy * _pinchZoomSpeed };
    }

    private void Swipe(InputManager input, Transform camera)
    {
        var touch = input.GetTouchNowPosition(0);
        // Without this, a new touch would swing the camera by its distance from the last one.
        if (input.IsTouchDown(0))
        {
            PrevTouchPosition = touch;
        }

        if (!input.IsTouchDrag(0))
        {
            return;
        }

        // At the default speed, a move of 0.1 units turns the camera by 3 degrees.
        var radians = Vector3.DegreesToRadians((touch - PrevTouchPosition) * _swipeRotateSpeed);
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Transform(Vector3.UnitY, camera.Rotation), radians.X)
            * Quaternion.CreateFromAxisAngle(Vector3.Transform(Vector3.UnitX, camera.Rotation), -radians.Y);
        var centre = _followTargetTransfrom.Transform.Position;
        // Turning the offset and the rotation alike keeps the distance and holds the target at the
        // same place in view.
        camera.Position = centre + Vector3.Transform(camera.Position - centre, turn);
        // Normalizing stops rounding errors from building up over many small turns.
        camera.Rotation = Quaternion.Normalize(turn * camera.Rotation);
        PrevTouchPosition = touch;
    }
}
