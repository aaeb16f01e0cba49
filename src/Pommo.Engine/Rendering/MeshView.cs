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
            painter.Canvas.DrawVertices(Mesh.ToSkia(), SKBlendMode.Modulate, painter.FlatPaint(Color.White, Material));
        }
    }
}
