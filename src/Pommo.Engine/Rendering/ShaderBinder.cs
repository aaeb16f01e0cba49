using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Makes the Skia shader that runs one pass of a material over a rectangle.</summary>
internal sealed class ShaderBinder(TargetStore targets, PictureStore pictures) : IDisposable
{
    private const int VECTOR_LENGTH = 4;

    private readonly SKImage _white = Picture.Generate("White", 1, 1, static _ => Color.White).Level(0)!;

    /// <summary>
    /// Gives a shader handle, to be released by the caller, who also takes it off the paint after drawing: while it holds a snapshot,
    /// Skia would copy that render target at the next draw into it. <paramref name="area"/> is where uv runs from 0 to 1, in canvas
    /// space, which <paramref name="toPixels"/> takes to the canvas's pixels. Reading a target may draw its cameras, and the paint with
    /// them, so the paint is set up after this.
    /// </summary>
    public nint Create(Material material, int pass, Texture? main, SKRect area, SKMatrix toPixels, float pixelScale)
    {
        var (effect, scalars, readAtOwnPixel) = material.Shader!.Pass(pass);

        // Where uv lies square to the pixels, a texture read only at a pixel's own uv may line up with them.
        SKRect? pixels = toPixels is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } ? toPixels.MapRect(area) : null;
        main ??= material.GetTexture(Shader.MAIN_TEXTURE);

        Span<float> uniforms = stackalloc float[effect.Uniforms.Count * VECTOR_LENGTH];
        var length = 0;
        for (var i = 0; i < effect.Uniforms.Count; i++)
        {
            var name = effect.Uniforms[i];
            if (scalars.Contains(name))
            {
                uniforms[length++] = material.GetFloat(name);
                continue;
            }

            var vector = name == Shader.MAIN_TEXEL_SIZE && main is not null
                ? new Vector4(1f / main.Width, 1f / main.Height, main.Width, main.Height)
                : material.GetVector(name);
            vector.CopyTo(uniforms[length..]);
            length += VECTOR_LENGTH;
        }

        Span<nint> samplers = stackalloc nint[effect.Children.Count];
        for (var i = 0; i < samplers.Length; i++)
        {
            var name = effect.Children[i];
            var texture = name == Shader.MAIN_TEXTURE ? main : material.GetTexture(name);
            samplers[i] = Sampler(texture, area.Size, readAtOwnPixel.Contains(name) ? pixels : null, pixelScale);
        }

        var toCanvas = SKMatrix.CreateScaleTranslation(area.Width, -area.Height, area.Left, area.Bottom);
        var bound = SkiaHandles.EffectShader(effect, uniforms[..length], samplers, toCanvas);
        foreach (var sampler in samplers)
        {
            SkiaHandles.Release(sampler);
        }

        return bound != 0
            ? bound
            : throw new InvalidOperationException($"The shader \"{material.Shader.Name}\" has a uniform that is neither float nor float4.");
    }

    public void Dispose() => _white.Dispose();

    private static nint Sampler(nint image, int width, int height, SKSamplingOptions sampling) =>
        SkiaHandles.Sampler(image, sampling, SKMatrix.CreateScaleTranslation(1f / width, -1f / height, 0, 1));

    /// <param name="drawn">Where the texture, if it is read only at a pixel's own uv, is stretched over the canvas's pixels.</param>
    private nint Sampler(Texture? texture, SKSize size, SKRect? drawn, float pixelScale)
    {
        if (texture is RenderTarget target)
        {
            var (snapshot, pixels) = (SkiaHandles.Snapshot(targets.SurfaceOf(target).Handle), targets.SizeOf(target));

            // Filtering between texels would give each pixel its own texel anyway: exactly on the GPU, whose filter weights are fixed
            // point, and to within one level in 255 on the raster back end, whose float arithmetic keeps the coordinates' rounding.
            var isLinedUp = drawn is { } area && SkiaConversions.MeetsPixels(area, pixels);
            var sampler = Sampler(snapshot, pixels.Width, pixels.Height, isLinedUp ? SkiaConversions.Nearest : SkiaConversions.Bilinear);
            SkiaHandles.Release(snapshot);
            return sampler;
        }

        var image = texture is Picture picture
            ? pictures.ImageFor(picture, pixelScale * Math.Max(size.Width / picture.Width, size.Height / picture.Height)) ?? _white
            : _white;
        return Sampler(image.Handle, image.Width, image.Height, SkiaConversions.Bilinear);
    }
}
