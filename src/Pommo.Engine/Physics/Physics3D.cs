namespace Pommo.Engine.Physics;

/// <summary>Picks among the enabled 3D colliders.</summary>
public static class Physics3D
{
    public static RaycastHit Raycast(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = ~0) =>
        Collider.Nearest<Collider3D>(ray, maxDistance, layerMask);
}
