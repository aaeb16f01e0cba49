namespace Pommo.Maths;

/// <summary>Small arithmetic helpers.</summary>
internal static class MathCommon
{
    /// <summary>Measures along the axes, so the "circle" is a diamond around its centre.</summary>
    public static bool IsPointOnCircle(Vector2 centerOfCircle, float radiusOfCircle, Vector2 point) =>
        MathF.Abs(centerOfCircle.X - point.X) + MathF.Abs(centerOfCircle.Y - point.Y) <= MathF.Abs(radiusOfCircle);

    public static long Max(long a, long b) => Math.Max(a, b);

    public static long Min(long a, long b) => Math.Min(a, b);

    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        ((value - from1) / (to1 - from1) * (to2 - from2)) + from2;
}
