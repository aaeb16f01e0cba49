namespace Pommo.Engine.Rendering;

/// <summary>The sprites that lie directly in one folder, or the single sprite at that path, in the order of their names.</summary>
public sealed class SpriteSheet(IReadOnlyList<Sprite> sprites) : IShippedResource<SpriteSheet>
{
    public IReadOnlyList<Sprite> Sprites => sprites;

    static SpriteSheet? IShippedResource<SpriteSheet>.Read(ContentStore store, string path)
    {
        var folder = path + "/";
        var paths = ArtManifest.Of(store)?.Paths ?? [];
        Sprite[] found =
        [
            .. paths.Where(other => other == path || other.AsSpan(0, other.LastIndexOf('/') + 1).SequenceEqual(folder))
                .Order(StringComparer.Ordinal)
                .Select(store.Find<Sprite>)
                .OfType<Sprite>(),
        ];
        return found.Length == 0 ? null : new SpriteSheet(found);
    }
}
