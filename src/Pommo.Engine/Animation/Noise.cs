namespace Pommo.Engine.Animation;

/// <summary>Smooth pseudo-random values that depend on their arguments alone.</summary>
public static class Noise
{
    /// <summary>Two-dimensional gradient noise in 0..1, with about one bump a unit and 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - column, y - row);
        var across = Fade(dx);
        var lower = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), across);
        var upper = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), across);

        // With unit gradients the blend stays within the square root of a half.
        return Math.Clamp(0.5f + float.Lerp(lower, upper, Fade(dy)) * MathF.Sqrt(0.5f), 0, 1);
    }

    /// <summary>Scatters a number over 0..1, upper bound excluded.</summary>
    internal static float Scatter(uint n)
    {
        n = (n ^ (n >> 16)) * 0x9E3779B1;
        n = (n ^ (n >> 15)) * 0x2C9277B5;
        n = (n ^ (n >> 13)) * 0x9E3779B1;
        return (n >> 8) / (float)(1 << 24);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var (sin, cos) = MathF.SinCos(Scatter((uint)(column * 7919 + row * 104729)) * MathF.Tau);
        return cos * dx + sin * dy;
    }
}
