using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>A picture's levels in one image, so that copies of it in many sizes can be drawn together.</summary>
internal sealed class PictureSheet(SKImage image, SKRectI[] levels) : IDisposable
{
    public SKImage Image { get; } = image;

    /// <summary>Where each level lies in <see cref="Image"/>.</summary>
    public SKRect Level(int level) => levels[level];

    /// <param name="levels">Each half the size of the one before; they stay the caller's.</param>
    public static PictureSheet Of(SKImage[] levels)
    {
        var (width, height) = (levels.Sum(static level => level.Width + 2), levels[0].Height + 2);
        var pixels = new uint[width * height];
        var places = new SKRectI[levels.Length];
        var left = 1;
        for (var i = 0; i < levels.Length; i++)
        {
            using var level = levels[i].PeekPixels();
            if (level.BytesPerPixel != sizeof(uint))
            {
                throw new InvalidDataException($"A picture of {level.ColorType} cannot be laid out in a sheet.");
            }

            var from = MemoryMarshal.Cast<byte, uint>(level.GetPixelSpan());
            var (w, h) = (level.Width, level.Height);
            places[i] = SKRectI.Create(left, 1, w, h);

            // The border repeats the nearest pixel, as a level drawn by itself is clamped at its edges.
            for (var y = -1; y <= h; y++)
            {
                var row = from.Slice(Math.Clamp(y, 0, h - 1) * w, w);
                var to = pixels.AsSpan(((y + 1) * width) + left - 1, w + 2);
                (to[0], to[^1]) = (row[0], row[^1]);
                row.CopyTo(to[1..]);
            }

            left += w + 2;
        }

        var info = levels[0].Info with { Width = width, Height = height };
        var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()), width * sizeof(uint));
        return new PictureSheet(image, places);
    }

    /// <summary>The same sheet on a GPU. This one is then disposed.</summary>
    public PictureSheet OnGpu(GRContext gpu)
    {
        using var pixels = Image;
        return new PictureSheet(pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false), levels);
    }

    public void Dispose() => Image.Dispose();
}
