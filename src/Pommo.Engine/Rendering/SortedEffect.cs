namespace Pommo.Engine.Rendering;

/// <summary>
/// An image effect that takes its turn among a camera's drawables: it works on what has been drawn so far, and what sorts after it is
/// drawn over its result. It needs a camera with a render target.
/// </summary>
public abstract class SortedEffect : Drawable
{
    /// <summary>
    /// False for an effect that only draws over the picture, through <see cref="Blitter.Overlay"/>, and never reads it: its camera can
    /// then draw straight to wherever its target is shown.
    /// </summary>
    public virtual bool ReadsPicture => true;

    /// <inheritdoc cref="ICameraEffect.Apply"/>
    public abstract void Apply(Blitter blitter, RenderTarget picture);

    internal sealed override void Draw(Painter painter) => painter.Run(this);
}
