/*
 * Stretches the whole texture over the rectangle's bounds, coloured by its own colour times the
 * tint passed in, and catches pointer hits unless told otherwise.
 */
using Pommo.Engine.Rendering;

namespace Pommo.Engine.UI;

/// <summary>Fills its rectangle with any texture, a render target included.</summary>
public sealed class RawImage : Graphic
{
    public RawImage() => CatchesHits = true;

    public Texture? Texture { get; set; }

    public Material? Material { get; set; }

    private protected override void Draw(Painter painter, Color tint)
    {
        // Without a texture the rectangle is still filled, not skipped.
        if (Texture is null)
        {
            painter.FillRect(UiRect.Bounds, Color * tint, Material);
        }
        else
        {
            painter.DrawTexture(Texture, UiRect.Bounds, Painter.Whole, Color * tint, Material);
        }
    }
}
