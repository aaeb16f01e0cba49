namespace Pommo.Engine.UI;

/// <summary>The finish of a label's letters, apart from their size. Labels share styles, and swap them to show a state.</summary>
public sealed record TextStyle
{
    public static TextStyle Plain { get; } = new();

    /// <summary>Multiplies the label's colour.</summary>
    public Color Face { get; init; } = Color.White;

    public Color Outline { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a share of the font size. About 0.12 reads well.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>Clear for none.</summary>
    public Color Shadow { get; init; }

    /// <summary>As a share of the font size, y up.</summary>
    public Vector2 ShadowOffset { get; init; } = new(0, -0.1f);
}
