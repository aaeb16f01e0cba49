namespace Pommo.Inputs;

/// <summary>A part of the screen that stands for a coordinate space of its own.</summary>
internal sealed class VirtualTouchRect
{
    /// <summary>In screen pixels.</summary>
    public Rect ScreenArea { get; set; }

    public Vector2 WorldSize { get; set; }

    /// <summary>A screen point in the area's own space. A point outside the area is pinned to its nearest edge.</summary>
    public Vector3 Convert(Vector3 position) => new(
        Scalar.InverseLerp(ScreenArea.X, ScreenArea.Right, position.X) * WorldSize.X,
        Scalar.InverseLerp(ScreenArea.Y, ScreenArea.Top, position.Y) * WorldSize.Y,
        0);
}
