/*
 * Plays shakes on cameras and plain objects in a test world and checks that they move the view or
 * object and then give it back. A shake on a camera acts through ViewOverride and leaves its
 * transform alone, whereas a player on a plain object moves the transform itself. Cameras are
 * registered by InializeSceneCameras, so the camera tests call it before they expect a shake to
 * show.
 */
using Pommo.Cameras;
using Pommo.Common.Shakes;
using Pommo.Engine.Rendering;

namespace Pommo.Tests.Presentation;

public sealed class ShakeTests : IDisposable
{
    private readonly DataWorld _data = new();

    private TestWorld Game => _data.Run;

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_default_shake_moves_the_view_a_little_and_gives_it_back()
    {
        var (camera, metaballs) = (Game.Spawn(new Camera()), Game.Spawn(new Camera()));
        camera.Transform.Position = new Vector3(300, 200, -10);
        Game.Spawn(new CameraContainer
        {
            _cameraList = [new(camera, CameraManager.CameraType.Main), new(metaballs, CameraManager.CameraType.RenderCamera1)],
        });
        _data.Main.GameOptionData.GraphicsData.EnableMetaball = false;
        _data.Main.CameraManager.InializeSceneCameras();
        Assert.False(metaballs.SceneObject.IsActive);

        var atRest = camera.ToScreen(Vector3.Zero);
        camera.SceneObject.Attach(new CameraShakeManager()).Play();
        var furthest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            Game.Step();
            furthest = MathF.Max(furthest, Vector3.Distance(atRest, camera.ToScreen(Vector3.Zero)));
        }

        // The origin must move by at least 2 and at most 40 on the screen, so the shake is visible
        // but small. After 60 frames neither an override nor a child object may be left behind.
        Assert.InRange(furthest, 2, 40);
        Assert.Null(camera.ViewOverride);
        Assert.Empty(camera.SceneObject.Children);
    }

    /// <summary>
    /// An immediate stop lets a 0.5 second shake run out but ends a 3 second or endless one at
    /// once. An endless shake stopped gently takes 1 second.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, 0.5f)]
    [InlineData(3, true, 0)]
    [InlineData(ObjectShake.ENDLESS, true, 0)]
    [InlineData(ObjectShake.ENDLESS, false, 1)]
    [InlineData(0, false, 0)]
    public void A_stopped_shake_ends_in_time_with_the_object_back_in_place(float duration, bool immediate, float endsAfter)
    {
        var player = Game.Spawn(new ObjectShakePlayer());
        var home = player.Transform.Position = new Vector3(40, 50, 0);
        player.Transform.LocalAngle = 30;
        var shake =
            new ObjectShake { Noise = ObjectShake.NoiseType.Sin, MoveExtents = new Vector3(9, 9, 0), Speed = 30, Duration = duration };
        player.Play(shake);
        player.Stop(shake, immediate);

        Game.Run(endsAfter * 0.8f);
        // Checked at 80% of the time and again 0.05 seconds after its end: for 0.5 seconds that is
        // at 0.4, still displaced, and at 0.55, back home.
        Assert.Equal(endsAfter > 0, player.Transform.Position != home);
        Game.Run(endsAfter * 0.2f + 0.05f);
        Assert.Equal(home, player.Transform.Position);
        Assert.Equal(30, player.Transform.LocalAngle, 0.01f);
    }

    [Fact]
    public void A_bridge_shakes_the_view_of_a_camera_that_was_there_before_it()
    {
        const CameraManager.CameraType role = CameraManager.CameraType.Main;
        var shake = new ObjectShake { MoveExtents = Vector3.One, Speed = 30, Duration = 1 };
        var early = Game.Spawn(new ObjectShakeCameraBridge { _cameraType = role });
        var camera = Game.Spawn(new Camera());
        camera.SceneObject.With(new ObjectShakePlayer(), new CameraContainer { _cameraList = [new(camera, role)] });
        _data.Main.CameraManager.InializeSceneCameras();

        // This bridge was spawned before the cameras were registered, so its shake does not reach
        // the camera. The later bridge's does.
        early.Play(shake);
        Game.Step(2);
        Assert.Null(camera.ViewOverride);

        Game.Spawn(new ObjectShakeCameraBridge { _cameraType = role }).Play(shake);
        Game.Step(2);
        Assert.NotNull(camera.ViewOverride);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
    }
}
