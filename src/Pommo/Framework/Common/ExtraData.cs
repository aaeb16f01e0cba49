namespace Pommo.Common;

/// <summary>A bag of named values of any type.</summary>
internal sealed class ExtraData
{
    private readonly Dictionary<string, object?> _values = [];

    public bool HasExtraData(string key) => _values.ContainsKey(key);

    public bool GetExtraData(out object? value, string key) => _values.TryGetValue(key, out value);

    /// <summary>The value, which must be a <typeparamref name="T"/>; the type's default when the key is absent.</summary>
    public T? GetExtraData<T>(string key) => _values.GetValueOrDefault(key) is { } value ? (T)value : default;

    public void SetExtraData(string key, object? value) => _values[key] = value;

    public bool DeleteExtraData(string key) => _values.Remove(key);
}
