namespace Pommo.Engine.UI;

/// <summary>Scales the canvas on its object, so that a layout made for one resolution suits any screen.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT);

    /// <summary>0 matches the screen's width, 1 its height. Null matches whichever keeps the whole reference area on the screen.</summary>
    public float? Match { get; set; }

    internal float ScaleFor(Vector2 pixels)
    {
        var ratio = pixels / ReferenceResolution;
        return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
    }
}
