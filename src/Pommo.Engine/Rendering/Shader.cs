using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>
/// Pixel programs in SkSL, addressed by pass number and compiled on first use. A pass is <c>half4 main(float2 uv)</c>: uv runs from
/// (0, 0) at the bottom left of what is drawn to (1, 1) at its top right, and colours are premultiplied by alpha.
/// </summary>
/// <remarks>
/// A <see cref="Material"/> fills the uniforms by name: <c>float</c>, <c>float4</c> (vectors and straight colours) and <c>shader</c>
/// (textures, read with <c>eval(uv)</c>). The texture being drawn arrives as <c>uniform shader _MainTex</c>, and
/// <c>uniform float4 _MainTex_TexelSize</c> is its (1 / width, 1 / height, width, height).
/// </remarks>
public sealed class Shader
{
    public const string MAIN_TEXTURE = "_MainTex";
    public const string MAIN_TEXEL_SIZE = "_MainTex_TexelSize";

    private readonly Lazy<SKRuntimeEffect>[] _passes;

    public Shader(string name, params string[] passes)
    {
        Name = name;
        _passes = [.. passes.Select((source, pass) => new Lazy<SKRuntimeEffect>(() => Compile(source, pass)))];
    }

    public string Name { get; }

    public int PassCount => _passes.Length;

    internal SKRuntimeEffect Pass(int pass) => _passes[pass].Value;

    private SKRuntimeEffect Compile(string source, int pass) =>
        SKRuntimeEffect.CreateShader(source, out var errors)
        ?? throw new InvalidOperationException($"Pass {pass} of the shader \"{Name}\" does not compile: {errors}");
}
