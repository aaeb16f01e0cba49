using System.Text.Json;

namespace Pommo.Engine;

/// <summary>The program's named settings. Names are compared without regard to case; a missing setting is empty.</summary>
public sealed class Settings(IEnumerable<KeyValuePair<string, string>> values)
{
    private readonly Dictionary<string, string> _values = new(values, StringComparer.OrdinalIgnoreCase);

    public static Settings Empty { get; } = new([]);

    public IEnumerable<string> Names => _values.Keys;

    public string this[string name] => _values.GetValueOrDefault(name, "");

    /// <summary>Reads a file that holds one flat JSON object.</summary>
    /// <exception cref="InvalidDataException">The file holds something else.</exception>
    public static Settings Read(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file), new() { CommentHandling = JsonCommentHandling.Skip });
            return new(json.RootElement.EnumerateObject().Select(entry => KeyValuePair.Create(entry.Name, entry.Value.ToString())));
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidDataException($"{file} is not a JSON object of settings: {exception.Message}", exception);
        }
    }

    /// <summary>A copy with one setting changed.</summary>
    public Settings With(string name, string value)
    {
        var copy = new Settings(_values);
        copy._values[name] = value;
        return copy;
    }
}
