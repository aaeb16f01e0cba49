using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>
/// The few functions of Skia's C interface that a shader pass, a moving line and a changing mesh need. Every pass makes new snapshots
/// and shaders, and SkiaSharp would wrap each in a finalisable object: kilobytes a frame. Whatever is made here is given back with
/// <see cref="Release"/>, or <see cref="ReleaseVertices"/> for triangles.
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

    /// <summary>Draws triangles through copies of the corners, which may then change.</summary>
    public static unsafe void DrawTriangles(nint canvas, ReadOnlySpan<SKPoint> corners, SKBlendMode blend, nint paint)
    {
        fixed (SKPoint* corner = corners)
        {
            var vertices = CopyVertices(SKVertexMode.Triangles, corners.Length, corner, null, null, 0, null);
            DrawVertices(canvas, vertices, blend, paint);
            ReleaseVertices(vertices);
        }
    }

    /// <summary>
    /// Triangles with a colour at each vertex, through each three indices, or each three vertices when there are none. Give them back
    /// with <see cref="ReleaseVertices"/>.
    /// </summary>
    public static unsafe nint Vertices(ReadOnlySpan<SKPoint> positions, ReadOnlySpan<uint> colors, ReadOnlySpan<ushort> indices)
    {
        fixed (SKPoint* position = positions)
        fixed (uint* color = colors)
        fixed (ushort* index = indices)
        {
            return CopyVertices(SKVertexMode.Triangles, positions.Length, position, null, color, indices.Length, index);
        }
    }

    /// <summary>Copies of parts of one image, each turned, scaled and moved by its place and multiplied by its colour.</summary>
    public static unsafe void DrawAtlas(
        nint canvas,
        nint image,
        ReadOnlySpan<SKRotationScaleMatrix> places,
        ReadOnlySpan<SKRect> parts,
        ReadOnlySpan<uint> colors,
        nint paint)
    {
        var sampling = SkiaConversions.Bilinear;
        fixed (SKRotationScaleMatrix* place = places)
        fixed (SKRect* part = parts)
        fixed (uint* color = colors)
        {
            DrawAtlas(canvas, image, place, part, color, places.Length, SKBlendMode.Modulate, &sampling, null, paint);
        }
    }

    [LibraryImport(LIBRARY, EntryPoint = "sk_canvas_draw_vertices")]
    public static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode blend, nint paint);

    [LibraryImport(LIBRARY, EntryPoint = "sk_vertices_unref")]
    public static partial void ReleaseVertices(nint vertices);

    [LibraryImport(LIBRARY, EntryPoint = "sk_vertices_make_copy")]
    private static unsafe partial nint CopyVertices(
        SKVertexMode mode, int count, SKPoint* positions, SKPoint* textureCoordinates, uint* colors, int indexCount, ushort* indices);

    [LibraryImport(LIBRARY, EntryPoint = "sk_canvas_draw_atlas")]
    private static unsafe partial void DrawAtlas(
        nint canvas,
        nint image,
        SKRotationScaleMatrix* places,
        SKRect* parts,
        uint* colors,
        int count,
        SKBlendMode blend,
        SKSamplingOptions* sampling,
        SKRect* cull,
        nint paint);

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
