namespace Pommo.Engine.Rendering;

public enum RenderTargetFormat
{
    Color,

    /// <summary>Holds no picture: drawing is ordered by sorting, so a camera that targets it draws nothing.</summary>
    Depth,
}

/// <summary>
/// A texture that cameras and blits draw into. It only describes the target: the pixels belong to the <see cref="Renderer"/>, which
/// makes them on first use, at the window's real resolution when the target stands for the whole screen.
/// </summary>
public sealed class RenderTarget(
    string name, int width, int height, int depthBits = 0, RenderTargetFormat format = RenderTargetFormat.Color)
    : Texture(name, width, height)
{
    public int DepthBits { get; } = depthBits;

    public RenderTargetFormat Format { get; } = format;

    /// <summary>Counts the calls of <see cref="Release"/>; pixels from before the last one are dropped.</summary>
    internal int Generation { get; private set; }

    /// <summary>Frees the pixels. The target stays usable and starts out transparent again.</summary>
    public void Release() => Generation++;
}
