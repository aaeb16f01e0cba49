using Pommo.Engine.Rendering;

namespace Pommo.Engine.UI;

/// <summary>Something that a <see cref="Canvas"/> draws in its object's rectangle.</summary>
public abstract class Graphic : UiComponent
{
    private protected Graphic()
    {
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies everything drawn. Controls show their state with it, and leave <see cref="Color"/> alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Whether its rectangle stops pointers, however transparent it is. Images do at first; labels do not.</summary>
    public bool CatchesHits { get; set; }

    internal void Paint(Painter painter, float groupAlpha)
    {
        var tint = Tint.WithAlpha(Tint.A * groupAlpha);
        if (tint.A * Color.A > 0)
        {
            painter.SetTransform(Transform.LocalToWorld);
            Draw(painter, tint);
        }
    }

    private protected abstract void Draw(Painter painter, Color tint);
}
