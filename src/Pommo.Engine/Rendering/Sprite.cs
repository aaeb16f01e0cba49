namespace Pommo.Engine.Rendering;

/// <summary>The edges of a sliced sprite that keep their size when it is stretched, in world units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>A texture with a size in the world and a point that it hangs from.</summary>
public sealed class Sprite(Texture texture, Vector2 size) : IShippedResource<Sprite>, IReleasable
{
    /// <summary>A sprite of a whole texture, one world unit a pixel, hanging from its centre.</summary>
    public Sprite(Texture texture) : this(texture, new Vector2(texture.Width, texture.Height))
    {
    }

    /// <summary>The last step of its resource path: "Own" for "Tile/Own".</summary>
    public string Name { get; } = texture.Name[(texture.Name.LastIndexOf('/') + 1)..];

    public Texture Texture { get; } = texture;

    public Vector2 Size { get; } = size;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public SpriteBorder Border { get; init; }

    /// <summary>The sprite at a resource path; a missing one is reported and gives null.</summary>
    public static Sprite? Load(string path) => Resources.Load<Sprite>(path);

    static Sprite? IShippedResource<Sprite>.Read(ContentStore store, string path) => ArtManifest.Of(store)?.MakeSprite(path);

    void IReleasable.ReleaseIfUnused() => (Texture as Picture)?.ReleaseIfUnused();

    public override string ToString() => Texture.Name;

    internal Rect BoundsAt(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
}
