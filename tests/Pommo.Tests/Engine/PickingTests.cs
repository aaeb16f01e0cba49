/*
 * Checks hit testing of flat areas and of volumes: whether a point lies in an area, and which
 * shape a ray meets first. A ray with a zero direction asks only what lies at its origin, and
 * `Intersect` with such a ray is the reference for `Contains`. Shapes are spawned into `_game`,
 * which is new for each test.
 */
using Pommo.Engine.Physics;

namespace Pommo.Tests.Engine;

public sealed class PickingTests : IDisposable
{
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_area_turns_and_scales_with_its_object_and_holds_nothing_when_off()
    {
        var box = _game.Spawn(new BoxArea { Size = new Vector2(2, 1), Offset = new Vector2(1, 0) });
        // Scaled by 10 and turned a quarter, the box covers x from -5 to 5 and y from 0 to 20, at
        // any depth. A ray from x 50 therefore meets its edge after 45.
        box.SceneObject.Turned(90).Transform.LocalScale = new Vector3(10, 10, 0);
        Assert.True(box.Contains(new Vector3(4, 19, 500)));
        Assert.False(box.Contains(new Vector2(19, 4)));
        Assert.Same(box, Picking.Area(new Vector2(0, 10), Vector2.Zero).Shape);
        Assert.Equal(45, Picking.Area(new Vector2(50, 10), -Vector2.UnitX).Distance, 3);

        box.SceneObject.SetActive(false);
        Assert.False(box.Contains(new Vector2(0, 10)));
    }

    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(30, 0, 3, 0.5f)]
    [InlineData(90, 80, 2, 2)]
    [InlineData(45, 89.9f, 1, 1)]
    [InlineData(-120, 180, 0.01f, 50)]
    [InlineData(150, 0, 1, 3)]
    public void An_area_holds_just_the_points_of_its_shape_however_it_lies(float turn, float flip, float scaleX, float scaleY)
    {
        var box = _game.Spawn(new BoxArea { Size = new Vector2(2, 1), Offset = new Vector2(1, -0.5f) });
        var circle = _game.Spawn(new CircleArea { Radius = 0.75f, Offset = new Vector2(-0.5f, 0.25f) });
        foreach (HitArea area in new HitArea[] { box, circle })
        {
            area.Transform.LocalPosition = new Vector3(300, -40, 7);
            // Roll turns the shape in its plane and yaw then flips it about the vertical, so 89.9
            // leaves it almost edge-on and 180 shows its back.
            area.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(flip), 0, float.DegreesToRadians(turn));
            area.Transform.LocalScale = new Vector3(scaleX, scaleY, 1) * 10;
        }

        for (var x = 260f; x <= 340; x += 0.5f)
        {
            for (var y = -80f; y <= 0; y += 0.5f)
            {
                var point = new Vector2(x, y);
                Assert.Equal(box.Intersect(new Ray(new Vector3(point, 0), Vector3.Zero)) is not null, box.Contains(point));
                Assert.Equal(circle.Intersect(new Ray(new Vector3(point, 0), Vector3.Zero)) is not null, circle.Contains(point));
            }
        }
    }

    [Fact]
    public void A_ray_picks_the_nearest_volume_ahead_within_its_reach_and_layers()
    {
        var far = Place(new BallVolume { Radius = 5 }, 100);
        var near = Place(new BallVolume { Radius = 10 }, 50);
        Place(new BallVolume { Radius = 10 }, -20);
        near.SceneObject.Layer = 1;
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        // The near ball's front is at 50 - 10 = 40. Mask 1 admits layer 0 only, which leaves the
        // far ball, and a reach of 39 ends just short.
        Assert.Equal(new Pick(near, new Vector3(0, 0, 40), 40), Picking.Volume(ray));
        Assert.Same(far, Picking.Volume(ray, layerMask: 1).Shape);
        Assert.Null(Picking.Volume(ray, maxDistance: 39).Shape);
    }

    private HitVolume Place(HitVolume volume, float z)
    {
        _game.Spawn(volume).Transform.Position = new Vector3(0, 0, z);
        return volume;
    }
}
