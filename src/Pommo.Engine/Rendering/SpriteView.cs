namespace Pommo.Engine.Rendering;

/// <summary>Shows a sprite with its pivot at the object's position.</summary>
public sealed class SpriteView : Drawable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    /// <summary>The size to stretch the sprite to, sliced when it has a border; its own size when null.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The area covered, in local units.</summary>
    public Rect Bounds => Sprite?.BoundsAt(Size ?? Sprite.Size) ?? default;

    internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }

        if (FlipX)
        {
            painter.SetTransform(Matrix4x4.CreateScale(-1, 1, 1) * Transform.LocalToWorld);
        }

        if (Size is null)
        {
            painter.DrawSprite(Sprite, Bounds, Color);
        }
        else
        {
            painter.DrawSliced(Sprite, Bounds, Color);
        }
    }
}
