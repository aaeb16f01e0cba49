/*
 * Reuses the ball test as a disc, since HitArea flattens origin and direction to z = 0.
 */
namespace Pommo.Engine.Physics;

/// <summary>A disc to pick.</summary>
public sealed class CircleArea : HitArea
{
    public float Radius { get; set; } = 0.5f;

    private protected override Vector2 Reach => new(Radius);

    private protected override float? Enter(Vector3 origin, Vector3 direction) => EnterBall(origin, direction, Radius);
}
