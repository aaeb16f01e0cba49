using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>
/// The few functions of Skia's C interface that a shader pass needs. Every pass makes new snapshots and shaders, and SkiaSharp would
/// wrap each in a finalisable object: kilobytes a frame. Whatever is made here is given back with <see cref="Release"/>.
/// </summary>
internal static partial class SkiaHandles
{
    private const string LIBRARY = "libSkiaSharp";

    [LibraryImport(LIBRARY, EntryPoint = "sk_surface_new_image_snapshot")]
    public static partial nint Snapshot(nint surface);

    [LibraryImport(LIBRARY, EntryPoint = "sk_paint_set_shader")]
    public static partial void SetShader(nint paint, nint shader);

    [LibraryImport(LIBRARY, EntryPoint = "sk_refcnt_safe_unref")]
    public static partial void Release(nint imageOrShader);

    /// <summary>A shader that reads an image, clamped at its edges.</summary>
    public static unsafe nint Sampler(nint image, SKSamplingOptions sampling, SKMatrix matrix) =>
        MakeImageShader(image, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, &matrix);

    /// <param name="uniforms">Without padding, in the order of their declaration.</param>
    public static unsafe nint EffectShader(
        SKRuntimeEffect effect, ReadOnlySpan<float> uniforms, ReadOnlySpan<nint> children, SKMatrix matrix)
    {
        var data = CopyData(uniforms, uniforms.Length * sizeof(float));
        var shader = MakeEffectShader(effect.Handle, data, children, children.Length, &matrix);
        ReleaseData(data);
        return shader;
    }

    [LibraryImport(LIBRARY, EntryPoint = "sk_image_make_shader")]
    private static unsafe partial nint MakeImageShader(
        nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, SKSamplingOptions* sampling, SKMatrix* matrix);

    [LibraryImport(LIBRARY, EntryPoint = "sk_runtimeeffect_make_shader")]
    private static unsafe partial nint MakeEffectShader(
        nint effect, nint uniforms, ReadOnlySpan<nint> children, nint count, SKMatrix* matrix);

    [LibraryImport(LIBRARY, EntryPoint = "sk_data_new_with_copy")]
    private static partial nint CopyData(ReadOnlySpan<float> values, nint bytes);

    [LibraryImport(LIBRARY, EntryPoint = "sk_data_unref")]
    private static partial void ReleaseData(nint data);
}
