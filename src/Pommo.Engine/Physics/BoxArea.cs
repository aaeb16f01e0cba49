/*
 * Gives HitArea a rectangle's half extents for quick rejection and its exact test.
 */
namespace Pommo.Engine.Physics;

/// <summary>A rectangle to pick.</summary>
public sealed class BoxArea : HitArea
{
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Vector2 Reach => Size / 2;

    /// <summary>
    /// Zero depth still passes, because HitArea hands over z as 0.
    /// </summary>
    private protected override float? Enter(Vector3 origin, Vector3 direction) => EnterBox(origin, direction, new Vector3(Size, 0));
}
