/*
 * Carries world rays into local space, where each solid's Enter tests a shape around zero.
 */
namespace Pommo.Engine.Physics;

/// <summary>A solid shape for <see cref="Picking.Volume"/> to pick.</summary>
public abstract class HitVolume : HitShape
{
    /// <summary>
    /// The direction keeps its transformed length, so the result still measures along the world
    /// ray; a transform without an inverse is a miss.
    /// </summary>
    internal sealed override float? Intersect(in Ray ray) => Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal)
        ? Enter(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
        : null;

    private protected abstract float? Enter(Vector3 origin, Vector3 direction);
}
