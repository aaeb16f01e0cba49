namespace Pommo.Engine.Physics;

/// <summary>A flat shape as the cameras see it: z plays no part.</summary>
public abstract class HitArea : HitShape
{
    /// <summary>The shape's centre in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How far the shape reaches from its centre along each local axis.</summary>
    private protected abstract Vector2 Reach { get; }

    /// <summary>Whether the shape holds a world point, its edge included. A shape that is switched off holds none.</summary>
    public bool Contains(Vector2 point) =>
        IsActiveAndEnabled && !IsClearOf(point) && Intersect(new Ray(new Vector3(point, 0), Vector3.Zero)) is not null;

    public bool Contains(Vector3 point) => Contains(point.AsVector2());

    internal sealed override float? Intersect(in Ray ray)
    {
        var m = Transform.LocalToWorld;
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal)
            ? Enter(
                new Vector3(Vector2.Transform(ray.Origin.AsVector2(), toLocal) - Offset, 0),
                new Vector3(Vector2.TransformNormal(ray.Direction.AsVector2(), toLocal), 0))
            : null;
    }

    private protected abstract float? Enter(Vector3 origin, Vector3 direction);

    /// <summary>
    /// The point lies beyond the box that bounds the shape in the world, with room to spare for rounding. Most shapes that a point is
    /// tried against are far from it, and this spares them the inversion of their transform.
    /// </summary>
    private bool IsClearOf(Vector2 point)
    {
        const float ROOM = 1e-4f;
        var m = Transform.LocalToWorld;
        var (across, up) = (new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22));
        var centre = new Vector2(m.M41, m.M42) + (Offset.X * across) + (Offset.Y * up);
        var reach = (Vector2.Abs(across) * Reach.X) + (Vector2.Abs(up) * Reach.Y);
        var limit = reach + ((reach + Vector2.Abs(centre) + Vector2.One) * ROOM);
        var distance = Vector2.Abs(point - centre);

        // Written so that a point that is not a number is left to the exact test.
        return distance.X > limit.X || distance.Y > limit.Y;
    }
}
