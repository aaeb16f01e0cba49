using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pommo.Utilities;

namespace Pommo.ContentBuild.Tables;

/// <summary>How one kind of table is read, checked and stored.</summary>
/// <param name="Path">Its resource path; or, ending in "/", the folder of the sheets of this kind.</param>
/// <param name="Shape">The type that <paramref name="Read"/> gives.</param>
/// <param name="Compile">Checks what was read, and gives the stored JSON.</param>
internal sealed record TableKind(string Path, Type Shape, Func<TableSource, object> Read, Func<object, RowCheck, string> Compile)
{
    public bool IsFolder => Path.EndsWith('/');

    /// <summary>A table with text IDs, which must have the rows <paramref name="required"/>.</summary>
    public static TableKind Rows<T>(string path, Action<RowCheck, T>? rule = null, params string[] required) =>
        Rows(path, source => source.ReadRows<T>(), rule, id => id, required);

    /// <summary>A sheet whose IDs are ascending numbers, stored as such.</summary>
    public static TableKind NumberedRows<T>(string folder, Action<RowCheck, T> rule, params string[] required) =>
        Rows(folder, source => source.ReadRows<T>(), Ascending(rule), id => int.Parse(id, CultureInfo.InvariantCulture), required);

    /// <summary>A file that gives each group as a list of values by combo count, from 0.</summary>
    public static TableKind ComboGroups<T>(string folder, Func<string, int, float, T> create) => Rows(
        folder,
        source => new OrderedDictionary<string, T>(
            from named in source.ReadRecord<OrderedDictionary<string, float[]>>()
            from step in named.Value.Index()
            select KeyValuePair.Create($"{named.Key}_{step.Index}", create(named.Key, step.Index, step.Item))),
        rule: null,
        id => id,
        required: []);

    public static TableKind Record<T>(string path, Action<RowCheck, T>? rule = null, Func<TableSource, T>? read = null) where T : class =>
        new(path, typeof(T), read ?? (source => source.ReadRecord<T>()), (record, check) =>
        {
            check.Apply(rule, (T)record);
            return StoredJson.Serialize((T)record);
        });

    public static Action<RowCheck, T> Ascending<T>(Action<RowCheck, T> rule) => (row, param) =>
    {
        row.Require(row.PreviousID is null || row.Number(row.PreviousID) < row.Number(row.ID), "The IDs must be ascending numbers.");
        row.Require(row.Number(row.ID) >= 0, "The ID must not be negative.");
        rule(row, param);
    };

    private static TableKind Rows<T>(
        string path,
        Func<TableSource, OrderedDictionary<string, T>> read,
        Action<RowCheck, T>? rule,
        Func<string, JsonNode> key,
        string[] required) =>
        new(path, typeof(OrderedDictionary<string, T>), read, (table, check) =>
        {
            var rows = (OrderedDictionary<string, T>)table;
            var missing = required.Except(rows.Keys).FirstOrDefault();
            check.Require(missing is null, $"The game needs the row \"{missing}\".");

            var items = new JsonArray();
            foreach (var (index, (id, param)) in rows.Index())
            {
                (check with { Row = id, Index = index, PreviousID = index > 0 ? rows.GetAt(index - 1).Key : null }).Apply(rule, param);
                items.Add(new JsonObject { ["ID"] = key(id), ["Params"] = JsonSerializer.SerializeToNode(param, StoredJson.Options) });
            }

            return StoredJson.Serialize(new JsonObject { ["Items"] = items });
        });
}
