namespace Pommo.Engine.Physics;

/// <summary>A shape that points and rays can pick. It moves, turns and scales with its object; nothing collides or is pushed.</summary>
public abstract class HitShape : Component
{
    internal static Pick Nearest<T>(in Ray ray, float maxDistance, int layerMask) where T : HitShape
    {
        var scenes = World.Current.Scenes;
        var nearest = default(Pick);
        Search<T>(scenes.Root, ray, maxDistance, layerMask, ref nearest);
        Search<T>(scenes.PersistentRoot, ray, maxDistance, layerMask, ref nearest);
        return nearest;
    }

    /// <summary>The distance along a ray to the shape: 0 from inside it, null on a miss.</summary>
    internal abstract float? Intersect(in Ray ray);

    /// <summary>Where a line from <paramref name="origin"/> first is inside a box around zero, in lengths of its direction.</summary>
    private protected static float? EnterBox(Vector3 origin, Vector3 direction, Vector3 size)
    {
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = size[axis] / 2;
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > half)
                {
                    return null;
                }

                continue;
            }

            var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
            enter = Math.Max(enter, Math.Min(a, b));
            leave = Math.Min(leave, Math.Max(a, b));
        }

        return enter <= leave ? enter : null;
    }

    /// <summary>Where a line from <paramref name="origin"/> first is inside a ball around zero, in lengths of its direction.</summary>
    private protected static float? EnterBall(Vector3 origin, Vector3 direction, float radius)
    {
        var outside = origin.LengthSquared() - radius * radius;
        if (outside <= 0)
        {
            return 0;
        }

        var approach = -Vector3.Dot(origin, direction);
        var discriminant = approach * approach - direction.LengthSquared() * outside;
        return approach > 0 && discriminant >= 0 ? (approach - MathF.Sqrt(discriminant)) / direction.LengthSquared() : null;
    }

    private static void Search<T>(SceneObject node, in Ray ray, float maxDistance, int layerMask, ref Pick nearest) where T : HitShape
    {
        if (!node.IsActiveInTree)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            if (component is T { Enabled: true } shape && (layerMask & (1 << node.Layer)) != 0 && shape.Intersect(ray) is { } distance
                && distance <= maxDistance && (nearest.Shape is null || distance < nearest.Distance))
            {
                nearest = new Pick(shape, ray.PointAt(distance), distance);
            }
        }

        foreach (var child in node.Children)
        {
            Search<T>(child, ray, maxDistance, layerMask, ref nearest);
        }
    }
}
