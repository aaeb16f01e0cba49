namespace Pommo.Engine.Animation;

/// <summary>Blends of vectors that the standard library lacks.</summary>
public static class Vectors
{
    private const float TINY = 1e-5f;

    /// <summary>
    /// Turns the direction and blends the length, by a progress clamped to 0..1. With one end at zero it is a plain blend.
    /// </summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var (fromLength, toLength) = (from.Length(), to.Length());
        if (fromLength < TINY || toLength < TINY)
        {
            return Vector3.Lerp(from, to, t);
        }

        var (start, end) = (from / fromLength, to / toLength);
        var axis = Vector3.Cross(start, end);
        var angle = MathF.Atan2(axis.Length(), Vector3.Dot(start, end));
        if (axis.Length() < TINY)
        {
            axis = Vector3.Cross(start, MathF.Abs(start.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
        }

        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t);
        return Vector3.Transform(start, turn) * float.Lerp(fromLength, toLength, t);
    }
}
