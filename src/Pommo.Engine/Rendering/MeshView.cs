/*
 * Sends the mesh's cached triangle corners to Skia in a single call, under whatever transform the
 * painter already holds.
 */
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Fills a mesh with its material's colour.</summary>
public sealed class MeshView : Drawable
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = new();

    internal override void Draw(Painter painter)
    {
        if (Mesh is { Triangles.Count: > 0 })
        {
            // White leaves the material's colour as it is, since FlatPaint multiplies the two and
            // scales alpha by the painter's opacity.
            var paint = painter.FlatPaint(Color.White, Material);
            SkiaHandles.DrawTriangles(painter.Canvas.Handle, Mesh.Corners(), SKBlendMode.Modulate, paint.Handle);
        }
    }
}
