namespace Pommo.Engine.Physics;

/// <summary>A flat shape as the cameras see it: z plays no part.</summary>
public abstract class HitArea : HitShape
{
    /// <summary>The shape's centre in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Whether the shape holds a world point, its edge included. A shape that is switched off holds none.</summary>
    public bool Contains(Vector2 point) => IsActiveAndEnabled && Intersect(new Ray(new Vector3(point, 0), Vector3.Zero)) is not null;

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
}
