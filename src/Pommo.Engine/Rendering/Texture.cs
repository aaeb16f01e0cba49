namespace Pommo.Engine.Rendering;

/// <summary>A picture that can be drawn or handed to a shader: a <see cref="Picture"/> or a <see cref="RenderTarget"/>.</summary>
public abstract class Texture
{
    private protected Texture(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public override string ToString() => Name;
}
