using System.Text.Json.Serialization;

namespace Pommo.Utilities;

/// <summary>One stored entry of a <see cref="TableBase{TKey, TValue, TPair}"/>.</summary>
internal class KeyAndValue<TKey, TValue>
{
    public TKey Key = default!;
    public TValue Value = default!;
}

/// <summary>A dictionary that is stored, or set by a scene, as a list of pairs. Call <see cref="Apply"/> before storing it.</summary>
internal class TableBase<TKey, TValue, TPair> where TKey : notnull where TPair : KeyAndValue<TKey, TValue>, new()
{
    [JsonInclude]
    internal List<TPair> list = [];

    private Dictionary<TKey, TValue>? table;

    public Dictionary<TKey, TValue> GetTable() => table ??= ConvertListToDictionary(list);

    public bool HasValue(TKey key) => GetTable().ContainsKey(key);

    public TValue? GetValue(TKey key) => GetTable().GetValueOrDefault(key);

    public void SetValue(TKey key, TValue value) => GetTable()[key] = value;

    public void Reset()
    {
        table = [];
        list = [];
    }

    /// <summary>Brings the stored list up to date. A table that nobody has read or written yet stores nothing.</summary>
    public void Apply() => list = ConvertDictionaryToList(table);

    public static Dictionary<TKey, TValue> ConvertListToDictionary(List<TPair> list) =>
        list.ToDictionary(pair => pair.Key, pair => pair.Value);

    public static List<TPair> ConvertDictionaryToList(Dictionary<TKey, TValue>? table) =>
        table is null ? [] : [.. table.Select(entry => new TPair { Key = entry.Key, Value = entry.Value })];
}
