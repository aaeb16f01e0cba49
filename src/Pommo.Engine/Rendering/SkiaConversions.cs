using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Turns the engine's values into Skia's, whose y axis points down.</summary>
internal static class SkiaConversions
{
    public static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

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
