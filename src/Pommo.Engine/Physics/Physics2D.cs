namespace Pommo.Engine.Physics;

/// <summary>Picks among the enabled 2D colliders.</summary>
public static class Physics2D
{
    /// <summary>The nearest collider along a ray in the plane. With no direction it is the first one that holds the origin.</summary>
    public static RaycastHit Raycast(Vector2 origin, Vector2 direction, float maxDistance = float.PositiveInfinity, int layerMask = ~0) =>
        Collider.Nearest<Collider2D>(new Ray(new Vector3(origin, 0), new Vector3(direction, 0)), maxDistance, layerMask);
}
