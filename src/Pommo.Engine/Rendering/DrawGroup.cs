namespace Pommo.Engine.Rendering;

/// <summary>Sorts the drawables on and below its object among themselves, and against everything else as one.</summary>
public sealed class DrawGroup : Drawable
{
    internal DrawList Members { get; } = new();

    internal override bool IsDrawnBy(Camera camera) => true;

    internal override void Draw(Painter painter) => Members.Draw(painter);
}
