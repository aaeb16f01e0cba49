using System.Text.RegularExpressions;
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
public sealed partial class Shader
{
    public const string MAIN_TEXTURE = "_MainTex";
    public const string MAIN_TEXEL_SIZE = "_MainTex_TexelSize";

    private readonly Lazy<CompiledPass>[] _passes;

    public Shader(string name, params string[] passes)
    {
        Name = name;
        _passes = [.. passes.Select((source, pass) => new Lazy<CompiledPass>(() => Compile(source, pass)))];
    }

    public string Name { get; }

    internal CompiledPass Pass(int pass) => _passes[pass].Value;

    [GeneratedRegex(@"uniform\s+(?:float|half)\s+(?:(\w+)\s*,?\s*)+;")]
    private static partial Regex ScalarUniforms();

    private CompiledPass Compile(string source, int pass) => new(
        SKRuntimeEffect.CreateShader(source, out var errors)
            ?? throw new InvalidOperationException($"Pass {pass} of the shader \"{Name}\" does not compile: {errors}"),
        [.. ScalarUniforms().Matches(source).SelectMany(match => match.Groups[1].Captures).Select(name => name.Value)]);

    /// <param name="Scalars">The uniforms that are single floats, which Skia does not tell.</param>
    internal sealed record CompiledPass(SKRuntimeEffect Effect, HashSet<string> Scalars);
}
