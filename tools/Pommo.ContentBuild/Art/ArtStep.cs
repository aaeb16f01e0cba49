using System.Text;
using Pommo.ContentBuild.Pipeline;
using Pommo.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Pommo.ContentBuild.Art;

/// <summary>Renders art/ to images, and lists their sizes, pivots and slices in one manifest.</summary>
internal sealed class ArtStep : IContentStep
{
    public const string MANIFEST = "art.json";

    // The halvings and the manifest are the engine's, the drawing the SVG library's.
    public string Version { get; } = CodeVersion.Of(typeof(ArtStep), typeof(Picture), typeof(SKSvg), typeof(SKBitmap));

    public IEnumerable<ContentJob> Plan(ContentFolder content)
    {
        var files = content.Find("art", "*.svg");
        var shared = files.Where(file => file.IsShared).ToDictionary(file => file, file => new Lazy<ArtFile>(() => new(file)));
        return
            from file in files
            where !file.IsShared
            let visible = file.SharedAmong(shared.Keys).ToList()
            select new ContentJob(
                file,
                visible,
                () => new ArtFile(file).Sprites([.. visible.Select(f => shared[f].Value)]).SelectMany(Render));
    }

    public IEnumerable<ContentOutput> Summarise(IReadOnlyDictionary<string, string> notes)
    {
        // The halvings have no entries of their own.
        var entries = notes.Where(note => note.Value.Length > 0)
            .Select(note => $"  \"{Path.ChangeExtension(note.Key, null)}\": {note.Value}")
            .Order(StringComparer.Ordinal);
        return [new(MANIFEST, Encoding.UTF8.GetBytes($"{{\n{string.Join(",\n", entries)}\n}}\n"))];
    }

    /// <summary>The picture, and beside it each of its halvings, which the game would otherwise make from the whole picture.</summary>
    private static IEnumerable<ContentOutput> Render(SpriteSource sprite)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg) ?? throw new ContentException($"{sprite.Name} cannot be drawn.");
        using var bitmap = new SKBitmap((int)MathF.Round(sprite.Width * sprite.Scale), (int)MathF.Round(sprite.Height * sprite.Scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / sprite.Width, bitmap.Height / sprite.Height);
        canvas.DrawPicture(picture);

        using var full = SKImage.FromBitmap(bitmap);
        List<ContentOutput> outputs = [new($"{sprite.Name}.png", Encode(full), sprite.ToManifestEntry())];
        var halves = Picture.HalvesOf(full);
        for (var i = 0; i < halves.Length; i++)
        {
            using var halved = halves[i];
            outputs.Add(new($"{ArtManifest.HalvedName(sprite.Name, i + 1)}.png", Encode(halved)));
        }

        return outputs;
    }

    private static byte[] Encode(SKImage image)
    {
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
        return png.ToArray();
    }
}
