using Pommo.ContentBuild.Pipeline;
using Pommo.Scenes;
using Pommo.Utilities;

namespace Pommo.ContentBuild.Tables;

/// <summary>Checks tables/ against each other, the art, the sound and the catalog, and enciphers them in their stored form.</summary>
internal sealed class TableStep(ResourceCipher cipher, Catalog catalog) : IContentStep
{
    // Defaults, rules and templates are all code, so any new build of it may change the verdict.
    public string Version { get; } = cipher.Version + CodeVersion.Of(typeof(StoredJson), typeof(GameContent), typeof(TableStep));

    public IEnumerable<ContentJob> Plan(ContentFolder content)
    {
        var files = content.Find("tables", "*.json");
        var assets = new AssetIndex(content, catalog);
        var tables = new TableSet(files, assets);
        SourceFile[] dependencies = [.. files, .. assets.Sources];
        return files.Select(file => new ContentJob(file, dependencies, () => [cipher.Encipher(file.Name, tables.Compile(file))]));
    }
}
