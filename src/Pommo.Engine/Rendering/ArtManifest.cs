using System.Text.Json;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>The content build's list of sprites, which tells their sizes without opening a picture.</summary>
internal sealed class ArtManifest(ContentStore store, Dictionary<string, ArtManifest.Entry> entries) : IShippedResource<ArtManifest>
{
    private const char HALVED = '@';

    public IEnumerable<string> Paths => entries.Keys;

    public static ArtManifest? Of(ContentStore store) => store.Find<ArtManifest>("art.json");

    /// <exception cref="InvalidDataException">The list is damaged, and no picture could be trusted to have its size.</exception>
    public static ArtManifest? Read(ContentStore store, string path)
    {
        if (store.FindFile(path) is not { } file)
        {
            return null;
        }

        try
        {
            var entries = JsonSerializer.Deserialize<Dictionary<string, Entry>>(File.ReadAllBytes(file), JsonSerializerOptions.Web);
            return new(store, entries ?? []);
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{file} is damaged: {exception.Message} Install the game again.", exception);
        }
    }

    public Sprite? MakeSprite(string path)
    {
        if (!entries.TryGetValue(path, out var entry))
        {
            return null;
        }

        var picture = new Picture(
            path,
            (int)MathF.Round(entry.Width * entry.Scale),
            (int)MathF.Round(entry.Height * entry.Scale),
            () => store.FindFile(path + ".png") is { } file ? Picture.Decode(SKData.Create(file)) : null,
            level => DecodeHalved(path, level));
        return new Sprite(picture, new Vector2(entry.Width, entry.Height))
        {
            Pivot = entry.Pivot is [var x, var y] ? new Vector2(x, y) : new Vector2(0.5f),
            Border = entry.Slice is [var left, var top, var right, var bottom] ? new SpriteBorder(left, top, right, bottom) : default,
        };
    }

    /// <summary>The resource beside a sprite's picture that holds it halved so many times.</summary>
    internal static string HalvedName(string path, int level) => $"{path}{HALVED}{level}";

    internal static bool IsHalved(string name) => name.Contains(HALVED, StringComparison.Ordinal);

    /// <summary>Null if the content build made none; the picture is then halved in the game.</summary>
    private SKImage? DecodeHalved(string path, int level)
    {
        var name = HalvedName(path, level);
        if (store.FindFile(name + ".png") is not { } file)
        {
            return null;
        }

        var image = Picture.Decode(SKData.Create(file));
        if (image is null)
        {
            Diagnostics.Report($"The picture \"{name}\" cannot be decoded, so \"{path}\" is halved instead.");
        }

        return image;
    }

    internal sealed record Entry(float Width, float Height, float Scale, float[]? Pivot, float[]? Slice);
}
