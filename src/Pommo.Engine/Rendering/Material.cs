namespace Pommo.Engine.Rendering;

/// <summary>How what is drawn combines with what is already there.</summary>
public enum BlendMode
{
    Normal,
    Additive,
    Multiply,
    Screen,
    Replace,
}

/// <summary>A tint, a blend mode and, optionally, a shader with values for its named properties.</summary>
public sealed class Material(Shader? shader = null)
{
    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, Vector4> _vectors = [];
    private readonly Dictionary<string, Texture?> _textures = [];

    public Shader? Shader { get; } = shader;

    public Color Color { get; set; } = Color.White;

    public BlendMode Blend { get; set; }

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);

    public Vector4 GetVector(string name) => _vectors.GetValueOrDefault(name);

    public Texture? GetTexture(string name) => _textures.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => _floats[name] = value;

    public void SetVector(string name, Vector4 value) => _vectors[name] = value;

    public void SetColor(string name, Color value) => SetVector(name, new Vector4(value.R, value.G, value.B, value.A));

    public void SetTexture(string name, Texture? value) => _textures[name] = value;
}
