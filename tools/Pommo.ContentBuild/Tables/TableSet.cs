using Pommo.ContentBuild.Pipeline;

namespace Pommo.ContentBuild.Tables;

/// <summary>All files of tables/, each read once, when it is first compiled or named by another.</summary>
internal sealed class TableSet(IReadOnlyList<SourceFile> files, AssetIndex assets)
{
    private readonly Dictionary<string, Lazy<Table>> _tables =
        files.ToDictionary(file => file.Name, file => new Lazy<Table>(() => Read(file)));

    public AssetIndex Assets => assets;

    /// <summary>Checks a file and gives its stored JSON.</summary>
    public string Compile(SourceFile file)
    {
        // A missing table has no job of its own, so the first one speaks for it.
        if (file == files[0] && TableKinds.All.FirstOrDefault(kind => !kind.IsFolder && !_tables.ContainsKey(kind.Path)) is { } absent)
        {
            throw Missing(absent);
        }

        var table = _tables[file.Name].Value;
        return table.Kind.Compile(table.Data, new RowCheck(this, table.Source));
    }

    /// <summary>The one table whose rows are <typeparamref name="T"/>.</summary>
    public OrderedDictionary<string, T> Rows<T>()
    {
        var kind = TableKinds.All.Single(kind => kind.Shape == typeof(OrderedDictionary<string, T>));
        return Find<OrderedDictionary<string, T>>(kind.Path) ?? throw Missing(kind);
    }

    /// <summary>Null when there is no such file, or it is of another kind.</summary>
    public T? Find<T>(string path) where T : class => _tables.GetValueOrDefault(path)?.Value.Data as T;

    private ContentException Missing(TableKind kind) => new($"The game needs the table {kind.Path}.", files[0]);

    private static Table Read(SourceFile file)
    {
        var source = new TableSource(file);
        var kind = TableKinds.All.FirstOrDefault(kind => kind.Path == file.Name)
            ?? TableKinds.All.FirstOrDefault(kind => kind.IsFolder && file.Name.StartsWith(kind.Path, StringComparison.Ordinal))
            ?? throw source.Fault(null, "The game reads no table at this path.");
        return new(source, kind, kind.Read(source));
    }

    private sealed record Table(TableSource Source, TableKind Kind, object Data);
}
