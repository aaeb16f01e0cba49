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
/// <c>uniform float4 _MainTex_TexelSize</c> is its (1 / width, 1 / height, width, height). A texture that a pass reads only with
/// <c>eval(uv)</c>, from a target whose pixels line up with those that it draws, is read there without filtering, which gives the same
/// texels for less.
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

    /// <summary>
    /// Has a worker compile every pass now, for a shader whose first use is to draw at once. A pass that does not compile fails
    /// there, when it is used, as it would without this.
    /// </summary>
    public void CompileAhead() => Task.Run(() =>
    {
        foreach (var pass in _passes)
        {
            try
            {
                _ = pass.Value;
            }
            catch (InvalidOperationException)
            {
            }
        }
    });

    [GeneratedRegex(@"uniform\s+(?:float|half)\s+(?:(\w+)\s*,?\s*)+;")]
    private static partial Regex ScalarUniforms();

    [GeneratedRegex(@"uniform\s+shader\s+(\w+)\s*;")]
    private static partial Regex ChildUniforms();

    [GeneratedRegex(@"\b(?:float|half)2\s+uv\b")]
    private static partial Regex UvParameters();

    [GeneratedRegex(@"\buv\b(?:\s*\.\s*\w+)?\s*(?:[-+*/]?=(?!=)|\+\+|--)|(?:\+\+|--)\s*uv\b|\b(?:in)?out\s+(?:float|half)2\b")]
    private static partial Regex UvChanges();

    private CompiledPass Compile(string source, int pass) => new(
        SKRuntimeEffect.CreateShader(source, out var errors)
            ?? throw new InvalidOperationException($"Pass {pass} of the shader \"{Name}\" does not compile: {errors}"),
        [.. ScalarUniforms().Matches(source).SelectMany(match => match.Groups[1].Captures).Select(name => name.Value)],
        ReadAtOwnPixel(source));

    /// <summary>
    /// The textures that the pass reads only at the uv of the pixel being drawn. It tells them by their text, and leaves out all of them
    /// where another function has a uv of its own, or where uv may change.
    /// </summary>
    internal static HashSet<string> ReadAtOwnPixel(string source) => UvParameters().Count(source) != 1 || UvChanges().IsMatch(source)
        ? []
        : [.. ChildUniforms().Matches(source).Select(match => match.Groups[1].Value).Where(name =>
            Regex.Count(source, $@"\b{name}\b") == 1 + Regex.Count(source, $@"\b{name}\s*\.\s*eval\s*\(\s*uv\s*\)"))];

    /// <param name="Scalars">The uniforms that are single floats, which Skia does not tell.</param>
    /// <param name="ReadAtOwnPixel">See <see cref="Shader.ReadAtOwnPixel(string)"/>.</param>
    internal sealed record CompiledPass(SKRuntimeEffect Effect, HashSet<string> Scalars, HashSet<string> ReadAtOwnPixel);
}
