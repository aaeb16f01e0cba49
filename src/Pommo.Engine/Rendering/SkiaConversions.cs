using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Turns the engine's values into Skia's, whose y axis points down.</summary>
internal static class SkiaConversions
{
    public static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);
    public static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    /// <summary>
    /// Whether an image of so many pixels, stretched over an area of a canvas given in the canvas's pixels, has each of its pixels over
    /// one of the canvas's own: a read at a pixel's centre then falls on a texel's centre.
    /// </summary>
    public static bool MeetsPixels(SKRect area, SKSizeI pixels)
    {
        // Far below what a bilinear read's weights could tell apart.
        const float Tolerance = 1e-3f;
        return MathF.Abs(area.Left - MathF.Round(area.Left)) < Tolerance && MathF.Abs(area.Top - MathF.Round(area.Top)) < Tolerance
            && MathF.Abs(area.Width - pixels.Width) < Tolerance && MathF.Abs(area.Height - pixels.Height) < Tolerance;
    }

    public static SKColor ToSkia(this Color color) => new(color.ToArgb());

    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.Top, rect.Right, -rect.Y);

    public static SKPoint ToSkia(this Vector3 point) => new(point.X, -point.Y);

    public static SKBlendMode ToSkia(this BlendMode blend) => blend switch
    {
        BlendMode.Additive => SKBlendMode.Plus,
        BlendMode.Multiply => SKBlendMode.Multiply,
        BlendMode.Screen => SKBlendMode.Screen,
        BlendMode.Replace => SKBlendMode.Src,
        _ => SKBlendMode.SrcOver,
    };
}
