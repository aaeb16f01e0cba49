using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Makes the Skia shader that runs one pass of a material over a rectangle.</summary>
internal sealed class ShaderBinder(TargetStore targets) : IDisposable
{
    private readonly Dictionary<SKRuntimeEffect, (SKRuntimeEffectUniforms, SKRuntimeEffectChildren)> _inputs = [];
    private readonly List<SKShader> _textureShaders = [];
    private readonly SKShader _white = SKShader.CreateColor(SKColors.White);

    /// <summary>The caller disposes the result. <paramref name="area"/> is where uv runs from 0 to 1, in canvas space.</summary>
    public SKShader Bind(Material material, Shader shader, int pass, Texture? main, SKRect area, float pixelScale)
    {
        var (effect, scalars) = shader.Pass(pass);
        if (!_inputs.TryGetValue(effect, out var inputs))
        {
            _inputs[effect] = inputs = (new SKRuntimeEffectUniforms(effect), new SKRuntimeEffectChildren(effect));
        }

        var (uniforms, children) = inputs;
        main ??= material.GetTexture(Shader.MAIN_TEXTURE);
        for (var i = 0; i < uniforms.Count; i++)
        {
            var name = uniforms.Names[i];
            var vector = name == Shader.MAIN_TEXEL_SIZE && main is not null
                ? new Vector4(1f / main.Width, 1f / main.Height, main.Width, main.Height)
                : material.GetVector(name);
            uniforms.Add(name, scalars.Contains(name) ? material.GetFloat(name) : new SKColorF(vector.X, vector.Y, vector.Z, vector.W));
        }

        for (var i = 0; i < children.Count; i++)
        {
            var name = children.Names[i];
            children.Add(name, Sampler(name == Shader.MAIN_TEXTURE ? main : material.GetTexture(name), area.Size, pixelScale));
        }

        var bound = effect.ToShader(uniforms, children, SKMatrix.CreateScaleTranslation(area.Width, -area.Height, area.Left, area.Bottom));

        // A snapshot that is still referred to would make Skia copy its render target at the next draw into it.
        foreach (var sampler in _textureShaders)
        {
            sampler.Dispose();
        }

        _textureShaders.Clear();
        return bound;
    }

    public void Dispose()
    {
        foreach (var (uniforms, children) in _inputs.Values)
        {
            uniforms.Dispose();
            children.Dispose();
        }

        _white.Dispose();
    }

    private SKShader Sampler(Texture? texture, SKSize size, float pixelScale)
    {
        using var snapshot = texture is RenderTarget target ? targets.SurfaceOf(target).Snapshot() : null;
        var image = texture is Picture picture
            ? picture.ImageFor(pixelScale * Math.Max(size.Width / picture.Width, size.Height / picture.Height))
            : snapshot;
        if (image is null)
        {
            return _white;
        }

        var toUv = SKMatrix.CreateScaleTranslation(1f / image.Width, -1f / image.Height, 0, 1);
        var sampler = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SkiaConversions.Bilinear, toUv);
        _textureShaders.Add(sampler);
        return sampler;
    }
}
