namespace Pommo.Engine.Physics;

/// <summary>Finds the nearest enabled shape along a ray, on the object layers whose bits are set.</summary>
public static class Picking
{
    /// <summary>Along a ray in the plane. With no direction it finds the first area that holds the origin.</summary>
    public static Pick Area(Vector2 origin, Vector2 direction, float maxDistance = float.PositiveInfinity, int layerMask = ~0) =>
        HitShape.Nearest<HitArea>(new Ray(new Vector3(origin, 0), new Vector3(direction, 0)), maxDistance, layerMask);

    public static Pick Volume(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = ~0) =>
        HitShape.Nearest<HitVolume>(ray, maxDistance, layerMask);
}
