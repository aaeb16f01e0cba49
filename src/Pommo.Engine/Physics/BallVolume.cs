/*
 * Supplies a ball around the object's origin, tested in local units so scaling applies.
 */
namespace Pommo.Engine.Physics;

/// <summary>A ball to pick.</summary>
public sealed class BallVolume : HitVolume
{
    public float Radius { get; set; } = 0.5f;

    private protected override float? Enter(Vector3 origin, Vector3 direction) => EnterBall(origin, direction, Radius);
}
