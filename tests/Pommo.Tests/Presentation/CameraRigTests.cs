using Pommo.Cameras;
using Pommo.Engine.Rendering;
using Pommo.Inputs;

namespace Pommo.Tests.Presentation;

public sealed class CameraRigTests : IDisposable
{
    private readonly DataWorld _data = new();

    private TestWorld Game => _data.Run;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void A_swipe_swings_the_camera_round_its_target_and_keeps_it_facing_it()
    {
        var camera = Rig(swipeRotateSpeed: 0.5f);

        Game.World.InputQueue.Press(new Vector2(100, 100));
        Game.Step(2);
        Game.World.InputQueue.Move(new Vector2(280, 100));
        Game.Step(30);

        Assert.InRange(Vector3.Distance(new Vector3(-10, 0, 0), camera.Transform.Position), 0, 0.01f);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation)), 0, 0.01f);
    }

    [Fact]
    public void Two_fingers_move_the_camera_nearer_as_they_part_from_where_they_started_and_not_round()
    {
        var camera = Rig(swipeRotateSpeed: 0.5f);
        const int second = 1;

        Game.World.InputQueue.Press(new Vector2(300, 600));
        Game.World.InputQueue.Press(new Vector2(400, 600), second);
        Game.Step(2);
        Game.World.InputQueue.Move(new Vector2(250, 600));
        Game.World.InputQueue.Move(new Vector2(450, 600), second);
        Game.Step(2);

        Assert.Equal(new Vector3(0, 0, -10 + (100 * 0.01f)), camera.Transform.Position);

        Game.World.InputQueue.Move(new Vector2(300, 600));
        Game.World.InputQueue.Move(new Vector2(400, 600), second);
        Game.Step(2);
        Assert.Equal(new Vector3(0, 0, -10), camera.Transform.Position);
    }

    private Camera Rig(float swipeRotateSpeed)
    {
        var (camera, target) = (Game.Spawn(new Camera()), new SceneObject("Target").Spawn());
        camera.Transform.Position = new Vector3(0, 0, -10);
        _data.Main.CameraManager.AddCameraItem(new(camera, CameraManager.CameraType.Main));
        Game.Spawn(new InputManager { AutoUpdate = true });
        Game.Spawn(new FollowingCamera
        {
            _cameraType = CameraManager.CameraType.Main,
            _followTargetTransfrom = target,
            _swipeRotateSpeed = swipeRotateSpeed,
            _pinchZoomSpeed = 0.01f,
        });
        return camera;
    }
}
