using System.Buffers;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pommo.Utilities;

/// <summary>
/// The JSON of saved records and design tables. Stored are public fields, settable auto-properties and members marked
/// <see cref="JsonIncludeAttribute"/>, under their exact names, with enums as integers. An absent key keeps its initialiser.
/// </summary>
internal static class StoredJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers } },
    };

    // A writer takes its escaping from its own options, not from the serialiser's.
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = Options.Encoder };

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>The same text as <see cref="Serialize{T}(T)"/>, as UTF-8, in place of what the buffer held.</summary>
    public static void Serialize<T>(ArrayBufferWriter<byte> output, T value)
    {
        output.ResetWrittenCount();
        using var writer = new Utf8JsonWriter(output, WriterOptions);
        JsonSerializer.Serialize(writer, value, Options);
    }

    public static T Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, Options) ?? throw NoRecord<T>();

    public static T Deserialize<T>(ReadOnlySpan<byte> utf8) => JsonSerializer.Deserialize<T>(utf8, Options) ?? throw NoRecord<T>();

    /// <summary>A deep copy of everything that is stored.</summary>
    public static T Clone<T>(T value) => Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(value, Options));

    private static JsonException NoRecord<T>() => new($"Expected a {typeof(T).Name}, found null.");

    private static void KeepStoredMembers(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is PropertyInfo property && IsComputed(property))
            {
                type.Properties.RemoveAt(i);
            }
        }
    }

    private static bool IsComputed(PropertyInfo property) =>
        !property.IsDefined(typeof(JsonIncludeAttribute)) && !(property.CanWrite && HasBackingField(property));

    private static bool HasBackingField(PropertyInfo property) =>
        property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic) is not null;
}
