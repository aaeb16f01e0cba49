/*
 * Arranges pictures in rows on a sheet of fixed width and writes it as a PNG. A first pass only
 * measures, because the sheet's height is known once the last row is placed; a second pass draws
 * into the areas found. Save takes over the images, disposing of them as it draws, and needs at
 * least one, or the sheet would have no height.
 */
using SkiaSharp;

namespace Pommo.ContentBuild.Art;

/// <summary>Lays labelled pictures out side by side, for looking at.</summary>
internal static class ContactSheet
{
    private const int SHEET_WIDTH = 1600;
    private const int MARGIN = 10;
    private const int LABEL_HEIGHT = 20;

    /// <summary>Pictures larger than <paramref name="maxSize"/> pixels are shrunk to it.</summary>
    public static void Save(IEnumerable<(string Label, SKImage Image)> pictures, int maxSize, string path)
    {
        using var font = new SKFont(SKTypeface.Default, 14);
        var cells = new List<(string Label, SKImage Image, SKRect Area)>();
        float x = MARGIN, y = MARGIN, bottom = 0;
        foreach (var (label, image) in pictures)
        {
            // Pictures are not enlarged: at a maxSize of 380, a 760 by 200 picture gets 380 / 760
            // = 0.5 and becomes 380 by 100.
            var scale = Math.Min(1, Math.Min(maxSize, SHEET_WIDTH - 2f * MARGIN) / Math.Max(image.Width, image.Height));
            var width = Math.Max(image.Width * scale, font.MeasureText(label));
            if (x + width > SHEET_WIDTH)
            {
                (x, y) = (MARGIN, bottom);
            }

            var area = SKRect.Create(x, y + LABEL_HEIGHT, image.Width * scale, image.Height * scale);
            cells.Add((label, image, area));
            x += width + MARGIN;
            bottom = Math.Max(bottom, area.Bottom + MARGIN);
        }

        using var sheet = new SKBitmap(SHEET_WIDTH, (int)bottom);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White };
        using var backing = new SKPaint { Color = new SKColor(0xFF7F93B8) };
        canvas.Clear(new SKColor(0xFF4A5878));
        foreach (var (label, image, area) in cells)
        {
            canvas.DrawText(label, area.Left, area.Top - 5, SKTextAlign.Left, font, ink);
            canvas.DrawRect(area, backing);
            canvas.DrawImage(image, area, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            image.Dispose();
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        // GetFullPath gives a bare file name a folder; without it the name would be empty and
        // CreateDirectory would throw.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
