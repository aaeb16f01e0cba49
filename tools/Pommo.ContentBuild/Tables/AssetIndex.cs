using Pommo.ContentBuild.Art;
using Pommo.ContentBuild.Pipeline;

namespace Pommo.ContentBuild.Tables;

/// <summary>What a table can name besides other tables: sprites, clips and the resources that are written in code.</summary>
internal sealed class AssetIndex
{
    private readonly Lazy<HashSet<string>> _sprites;
    private readonly Lazy<HashSet<string>> _clips;

    public AssetIndex(ContentFolder content, Catalog catalog)
    {
        var art = content.Find("art", "*.svg").Where(file => !file.IsShared).ToList();
        var sound = content.Find("sound", "*").Where(file => !file.IsShared).ToList();
        _sprites = new(() => [.. art.SelectMany(file => new ArtFile(file).SpriteNames)]);
        _clips = new(() => [.. sound.Select(file => file.Name)]);
        Sources = [.. art, .. sound];
        Catalog = catalog;
    }

    public IReadOnlyList<SourceFile> Sources { get; }

    public Catalog Catalog { get; }

    public bool HasSprite(string path) => _sprites.Value.Contains(path);

    /// <summary>A sheet is a folder of sprites, or one sprite by itself.</summary>
    public bool HasSprite(string sheet, string name) => HasSprite($"{sheet}/{name}") || (HasSprite(sheet) && Path.GetFileName(sheet) == name);

    public bool HasClip(string path) => _clips.Value.Contains(path);
}
