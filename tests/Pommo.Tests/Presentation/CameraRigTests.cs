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
        var (camera, target) = (Game.Spawn(new Camera()), new SceneObject("Target").Spawn());
        camera.Transform.Position = new Vector3(0, 0, -10);
        _data.Main.CameraManager.AddCameraItem(new(camera, CameraManager.CameraType.Main));
        Game.Spawn(new InputManager { AutoUpdate = true });
        Game.Spawn(new FollowingCamera
        {
            _cameraType = CameraManager.CameraType.Main,
            _followTargetTransfrom = target,
            _swipeRotateSpeed = 0.5f,
        });

        Game.World.InputQueue.Press(new Vector2(100, 100));
        Game.Step(2);
        Game.World.InputQueue.Move(new Vector2(280, 100));
        Game.Step(30);

        Assert.InRange(Vector3.Distance(new Vector3(-10, 0, 0), camera.Transform.Position), 0, 0.01f);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, camera.Transform.Rotation)), 0, 0.01f);
    }
}
