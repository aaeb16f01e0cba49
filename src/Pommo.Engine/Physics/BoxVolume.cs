/*
 * Supplies a box centred on the object's origin, tested in local units, turning with it.
 */
namespace Pommo.Engine.Physics;

/// <summary>A box to pick.</summary>
public sealed class BoxVolume : HitVolume
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override float? Enter(Vector3 origin, Vector3 direction) => EnterBox(origin, direction, Size);
}
