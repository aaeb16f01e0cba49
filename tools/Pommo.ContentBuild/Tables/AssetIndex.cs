using Pommo.ContentBuild.Art;
using Pommo.ContentBuild.Pipeline;
using Pommo.ContentBuild.Sound.Scores;

namespace Pommo.ContentBuild.Tables;

/// <summary>What a table can name besides other tables: sprites, clips and the resources that are written in code.</summary>
internal sealed class AssetIndex
{
    private readonly Dictionary<string, Lazy<string[]>> _sprites;
    private readonly Dictionary<string, Lazy<string[]>> _clips;

    public AssetIndex(ContentFolder content, Catalog catalog)
    {
        var art = content.Find("art", "*.svg");
        var scores = content.Find("sound", "*.score");
        _sprites = Index(art, file => new ArtFile(file).SpriteNames);
        _clips = Index(scores, file => new ScoreReader(file, [.. file.SharedAmong(scores)]).Read().Select(clip => clip.Name));
        Sources = [.. art, .. scores];
        Catalog = catalog;
    }

    public IReadOnlyList<SourceFile> Sources { get; }

    public Catalog Catalog { get; }

    public bool HasSprite(string path) => Has(_sprites, path);

    /// <summary>A sheet is a folder of sprites, or one sprite by itself.</summary>
    public bool HasSprite(string sheet, string name) =>
        HasSprite($"{sheet}/{name}") || (HasSprite(sheet) && Path.GetFileName(sheet) == name);

    public bool HasClip(string path) => Has(_clips, path);

    // Only the files that a table names are parsed.
    private static Dictionary<string, Lazy<string[]>> Index(IEnumerable<SourceFile> files, Func<SourceFile, IEnumerable<string>> read) =>
        files.Where(file => !file.IsShared).ToDictionary(file => file.Name, file => new Lazy<string[]>(() => [.. read(file)]));

    private static bool Has(Dictionary<string, Lazy<string[]>> index, string path) =>
        index.Any(file => path.StartsWith(file.Key, StringComparison.Ordinal) && file.Value.Value.Contains(path));
}
