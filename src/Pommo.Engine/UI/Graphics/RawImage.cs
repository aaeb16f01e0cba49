using Pommo.Engine.Rendering;

namespace Pommo.Engine.UI;

/// <summary>Fills its rectangle with any texture, a render target included.</summary>
public sealed class RawImage : Graphic
{
    public RawImage() => CatchesHits = true;

    public Texture? Texture { get; set; }

    /// <summary>The part shown, (0, 0) being the bottom left. A picture repeats beyond 0 to 1.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    public Material? Material { get; set; }

    private protected override void Draw(Painter painter, Color tint)
    {
        if (Texture is null)
        {
            painter.FillRect(UiRect.Bounds, Color * tint, Material);
        }
        else
        {
            painter.DrawTexture(Texture, UiRect.Bounds, Uv, Color * tint, Material);
        }
    }
}
