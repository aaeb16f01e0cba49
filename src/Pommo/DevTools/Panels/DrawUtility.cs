/*
 * Approximates a circle with ten straight debug lines between evenly spaced points, at a fixed
 * depth that replaces the centre's own Z.
 */
using Pommo.Engine.Rendering;

namespace Pommo.Debugging;

/// <summary>Shapes made of debug lines.</summary>
internal static class DrawUtility
{
    private const int SEGMENTS = 10;
    private const float DEPTH = 100;

    public static void DebugDrawCircle(Vector3 center, float radius, Color color, float duration)
    {
        for (var k = 0; k < SEGMENTS; k++)
        {
            // The remainder closes the ring: for k = 9 the line runs from point 9 back to point 0.
            DebugLines.Draw(Point(k), Point((k + 1) % SEGMENTS), color, duration);
        }

        Vector3 Point(int n)
        {
            var (sin, cos) = MathF.SinCos(n * MathF.Tau / SEGMENTS);
            return new Vector3(center.X + (sin * radius), center.Y + (cos * radius), DEPTH);
        }
    }
}
