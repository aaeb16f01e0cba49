using System.Reflection;
using Pommo.ContentBuild.Pipeline;
using Pommo.Scenes;
using Pommo.Utilities;

namespace Pommo.ContentBuild.Tables;

/// <summary>Checks tables/ against each other, the art, the sound and the catalog, and enciphers them in their stored form.</summary>
internal sealed class TableStep(ResourceCipher cipher, Catalog catalog) : IContentStep
{
    // Defaults, rules and templates are all code, so any new build of it may change the verdict.
    private static readonly Assembly[] Code = [typeof(StoredJson).Assembly, typeof(GameContent).Assembly, typeof(TableStep).Assembly];

    public string Version => cipher.Version + string.Concat(Code.Select(assembly => assembly.ManifestModule.ModuleVersionId));

    public IEnumerable<ContentJob> Plan(ContentFolder content)
    {
        var files = content.Find("tables", "*.json");
        var assets = new AssetIndex(content, catalog);
        var tables = new TableSet(files, assets);
        SourceFile[] dependencies = [.. files, .. assets.Sources];
        return files.Select(file => new ContentJob(file, dependencies, () => [cipher.Encipher(file.Name, tables.Compile(file))]));
    }
}
