using Pommo.Engine.Rendering;
using SkiaSharp;

namespace Pommo.Engine.UI;

/// <summary>Fills triangles, given in its object's own space, with its colour.</summary>
public sealed class MeshGraphic : Graphic
{
    public Mesh Mesh { get; } = new();

    private protected override void Draw(Painter painter, Color tint)
    {
        if (Mesh.Triangles.Count > 0)
        {
            painter.Canvas.DrawVertices(Mesh.ToSkia(), SKBlendMode.Modulate, painter.FlatPaint(Color * tint));
        }
    }
}
