using System.Text;
using Pommo.ContentBuild.Pipeline;
using SkiaSharp;
using Svg.Skia;

namespace Pommo.ContentBuild.Art;

/// <summary>Renders art/ to images, and lists their sizes, pivots and slices in one manifest.</summary>
internal sealed class ArtStep : IContentStep
{
    public const string MANIFEST = "art.json";

    public string Version => "2";

    public IEnumerable<ContentJob> Plan(ContentFolder content)
    {
        var files = content.Find("art", "*.svg");
        var shared = files.Where(file => file.IsShared).ToDictionary(file => file, file => new Lazy<ArtFile>(() => new(file)));
        return
            from file in files
            where !file.IsShared
            let visible = file.SharedAmong(shared.Keys).ToList()
            select new ContentJob(file, visible, () => new ArtFile(file).Sprites([.. visible.Select(f => shared[f].Value)]).Select(Render));
    }

    public IEnumerable<ContentOutput> Summarise(IReadOnlyDictionary<string, string> notes)
    {
        var entries = notes.Select(note => $"  \"{Path.ChangeExtension(note.Key, null)}\": {note.Value}").Order(StringComparer.Ordinal);
        return [new(MANIFEST, Encoding.UTF8.GetBytes($"{{\n{string.Join(",\n", entries)}\n}}\n"))];
    }

    private static ContentOutput Render(SpriteSource sprite)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg) ?? throw new ContentException($"{sprite.Name} cannot be drawn.");
        using var bitmap = new SKBitmap((int)MathF.Round(sprite.Width * sprite.Scale), (int)MathF.Round(sprite.Height * sprite.Scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / sprite.Width, bitmap.Height / sprite.Height);
        canvas.DrawPicture(picture);

        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 2))!;
        return new($"{sprite.Name}.png", png.ToArray(), sprite.ToManifestEntry());
    }
}
