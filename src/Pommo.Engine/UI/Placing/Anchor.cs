namespace Pommo.Engine.UI;

/// <summary>The nine places of a rectangle that something can hang from or be aligned to.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>The values index the parts of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

public static class Anchors
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 ToFraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
