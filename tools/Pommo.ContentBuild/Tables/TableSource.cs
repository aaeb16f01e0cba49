/*
 * Parses one table file and turns it into typed data. The constructor parses the text into a JSON
 * object, and a TableKind's reader then calls ReadRecord for a file that is one value, or ReadRows
 * for a file of rows. Both end in the private Read, which deserializes strictly. Failures leave as
 * a ContentException that carries the file and, where it can be found, the line, counted from 1; 0
 * stands for no line.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Pommo.ContentBuild.Pipeline;
using Pommo.Utilities;

namespace Pommo.ContentBuild.Tables;

/// <summary>A file of tables/ as people write it: JSON with comments, in which rows are keyed by their IDs.</summary>
internal sealed class TableSource
{
    private const string EVERY_ROW = "*";
    private const string LIKE = "Like";

    /// <summary>
    /// A copy of the stored options, made stricter for reading: a misspelled key or a number in
    /// quotes throws instead of passing unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new(StoredJson.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        NumberHandling = JsonNumberHandling.Strict,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly SourceFile _file;
    private readonly JsonObject _root;

    public TableSource(SourceFile file)
    {
        _file = file;
        try
        {
            JsonDocumentOptions options = new()
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
                AllowDuplicateProperties = false,
            };
            _root = JsonNode.Parse(file.Text, documentOptions: options) as JsonObject ?? throw Fault(null, "A table is one JSON object.");
        }
        catch (JsonException fault)
        {
            // The parser counts lines from 0, hence the + 1; with no line from either source, -1 +
            // 1 gives 0.
            throw new ContentException(fault.Message, file, (int)(fault.LineNumber ?? LineOfRepeatedKey(file.Text) ?? -1) + 1);
        }
    }

    public string Path => _file.Name;

    public T ReadRecord<T>() => Read<T>(null, _root);

    /// <summary>The rows in their order. Each starts from the row "*", or from the earlier row that its key "Like" names.</summary>
    public OrderedDictionary<string, T> ReadRows<T>()
    {
        OrderedDictionary<string, T> rows = [];
        // The empty "*" lets rows start from nothing until the file gives its own, so defaults
        // reach only the rows written after them.
        Dictionary<string, JsonObject> written = new() { [EVERY_ROW] = [] };
        foreach (var (id, node) in _root)
        {
            var own = node as JsonObject ?? throw Fault(id, "A row is a JSON object.");
            var like = own[LIKE]?.ToString() ?? EVERY_ROW;
            var model = written.GetValueOrDefault(like) ?? throw Fault(id, $"{LIKE} \"{like}\" names no earlier row.");
            // The clone keeps the model unchanged for later rows, and the merged row is kept so
            // that "Like" can chain. With "*" {A:1, B:2} and x {B:3}, a row {Like:x, A:5} becomes
            // {A:5, B:3}. Nested objects and lists are replaced whole, not merged.
            var whole = written[id] = model.DeepClone().AsObject();
            foreach (var (key, value) in own.Where(member => member.Key != LIKE))
            {
                whole[key] = value?.DeepClone();
            }

            // The "*" row is read as well, so that a bad key in it is reported there, but it is
            // not returned as a row.
            var row = Read<T>(id, whole);
            if (id != EVERY_ROW)
            {
                rows[id] = row;
            }
        }

        return rows;
    }

    public ContentException Fault(string? row, string reason)
    {
        // FindIndex gives -1 when no line matches, which also ends as 0.
        var line = row is null ? 0 : Array.FindIndex(_file.Text.Split('\n'), text => text.Contains($"\"{row}\":")) + 1;
        return new(row is null ? reason : $"Row \"{row}\": {reason}", _file, line);
    }

    /// <summary>The line, from 0, of the first key that its object already has: the parser names such a key, but not its place.</summary>
    private static int? LineOfRepeatedKey(string text)
    {
        var json = System.Text.Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(json, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        Stack<HashSet<string>> objects = [];
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        objects.Push([]);
                        break;
                    case JsonTokenType.EndObject:
                        objects.Pop();
                        break;
                    // Add records the key and is false for a repeat; with one set per open object,
                    // the same key in two objects is no repeat.
                    case JsonTokenType.PropertyName when !objects.Peek().Add(reader.GetString()!):
                        // Two line breaks before the key mean index 2, the third line.
                        return json.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
                }
            }
        }
        catch (JsonException)
        {
        }

        return null;
    }

    private T Read<T>(string? row, JsonObject node)
    {
        try
        {
            return node.Deserialize<T>(Strict)!;
        }
        catch (JsonException fault)
        {
            throw Fault(row, $"{fault.Path?.TrimStart('$', '.')} is an unknown key, or its value is of the wrong kind.");
        }
    }
}
