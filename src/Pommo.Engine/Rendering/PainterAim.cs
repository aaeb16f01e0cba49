using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>What a <see cref="Painter"/> draws into, and with what transform and settings.</summary>
internal readonly record struct PainterAim(
    SKCanvas Canvas, Camera? Camera, Matrix4x4 WorldToDevice, SKMatrix Matrix, float PixelScale, BlendMode Blend, float Opacity);
