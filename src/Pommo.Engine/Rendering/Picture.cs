using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>A texture with fixed pixels. They are made when it is first drawn, so a run that draws nothing decodes nothing.</summary>
public sealed class Picture : Texture
{
    private const int LEVELS = 5;
    private const uint OPAQUE = 0xFF000000;

    /// <summary>How far a level may be enlarged before the next finer one takes over.</summary>
    private const float MAX_STRETCH = 1.1f;

    private readonly Func<SKImage?> _makePixels;
    private readonly Func<int, SKImage?>? _makeHalved;
    private readonly SKImage?[] _levels = new SKImage?[LEVELS];
    private readonly Lock _lock = new();
    private bool _isBroken;
    private bool _wasUsed;

    /// <param name="makeHalved">
    /// Makes a level after the first from pixels of its size, as the content build halved them: far cheaper than decoding the whole
    /// picture to halve it here. Where it gives none, the level before is halved.
    /// </param>
    internal Picture(string name, int width, int height, Func<SKImage?> makePixels, Func<int, SKImage?>? makeHalved = null)
        : base(name, width, height) => (_makePixels, _makeHalved) = (makePixels, makeHalved);

    /// <summary>Made for a moment, as a screenshot is, not shipped or kept for the whole run: nothing should hold it after.</summary>
    internal bool IsOneOff { get; private init; }

    /// <summary>The picture in PNG data, or null when the data holds none.</summary>
    public static Picture? FromPng(string name, byte[] png)
    {
        using var data = SKData.CreateCopy(png);
        using var codec = SKCodec.Create(data);
        return codec is null ? null : new Picture(name, codec.Info.Width, codec.Info.Height, () => Decode(SKData.CreateCopy(png)))
        {
            IsOneOff = true,
        };
    }

    /// <summary>A picture computed from each pixel's position, (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Picture Generate(string name, int width, int height, Func<Vector2, Color> colorAt) => new(name, width, height, () =>
    {
        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = colorAt(new Vector2((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height)).ToSkia();
        }

        using var bitmap = new SKBitmap(width, height) { Pixels = pixels };
        return SKImage.FromBitmap(bitmap);
    });

    /// <summary>The colour of a pixel, counted from the bottom left.</summary>
    public Color GetPixel(int x, int y)
    {
        using var pixels = Level(0)?.PeekPixels();
        var color = (SKColorF)(pixels?.GetPixelColor(x, Height - 1 - y) ?? SKColors.Empty);
        return new Color(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public byte[] EncodePng()
    {
        var image = Level(0) ?? throw new InvalidDataException($"The picture \"{Name}\" cannot be decoded.");
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A picture that takes over pixels which exist nowhere else.</summary>
    internal static Picture Of(string name, SKImage image) =>
        new(name, image.Width, image.Height, () => image) { _levels = { [0] = image }, IsOneOff = true };

    /// <param name="png">Is disposed.</param>
    internal static SKImage? Decode(SKData? png)
    {
        using var data = png;
        using var codec = data is null ? null : SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        // Straight into a bitmap of its own: an encoded image would leave a second copy in Skia's cache.
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }

        // What is known to be opaque is drawn without blending.
        var isOpaque = !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, OPAQUE - 1);
        using var pixels = bitmap.PeekPixels();
        using var marked = pixels.WithAlphaType(isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return SKImage.FromPixelCopy(marked);
    }

    /// <summary>
    /// The smallest of the halved copies that is still sharp at so many screen pixels a texel. One bilinear sample of it costs far less
    /// on a software driver than blending mipmaps, and sizes that nobody draws take no memory.
    /// </summary>
    internal static int LevelFor(float pixelsPerTexel)
    {
        var level = 0;
        while (level < LEVELS - 1 && pixelsPerTexel * (2 << level) <= MAX_STRETCH)
        {
            level++;
        }

        return level;
    }

    /// <summary>The pixels, halved so many times. The picture keeps them.</summary>
    internal SKImage? Level(int level)
    {
        lock (_lock)
        {
            _wasUsed = true;
            return _levels[level] ??= Make(level);
        }
    }

    /// <summary>The same for a caller who disposes them.</summary>
    internal SKImage? CopyLevel(int level)
    {
        // Without the lock, or the frame loop would wait for a worker that is decoding.
        using var kept = _levels[level]?.PeekPixels();
        return kept is null ? Make(level) : SKImage.FromPixelCopy(kept);
    }

    /// <summary>
    /// Every level side by side in one image, each with a border that repeats its edge, so that a bilinear sample near the edge of a
    /// level reads what it would read from the level by itself. Null when the picture cannot be decoded.
    /// </summary>
    internal PictureSheet? CopySheet()
    {
        if (CopyLevel(0) is not { } first)
        {
            return null;
        }

        var levels = new SKImage[LEVELS];
        levels[0] = first;
        for (var level = 1; level < LEVELS; level++)
        {
            levels[level] = _makeHalved?.Invoke(level) ?? Halve(levels[level - 1]);
        }

        try
        {
            return PictureSheet.Of(levels);
        }
        finally
        {
            foreach (var level in levels)
            {
                level.Dispose();
            }
        }
    }

    /// <summary>Drops the pixels if undrawn since the last call. Another world may be drawing, so they are not disposed.</summary>
    internal void ReleaseIfUnused()
    {
        lock (_lock)
        {
            if (!_wasUsed)
            {
                Array.Clear(_levels);
            }

            _wasUsed = false;
        }
    }

    private SKImage? Make(int level)
    {
        if (level == 0)
        {
            var full = _isBroken ? null : _makePixels();
            if (full is null && !_isBroken)
            {
                _isBroken = true;
                Diagnostics.Report($"The picture \"{Name}\" cannot be decoded.");
            }

            return full;
        }

        if (_makeHalved?.Invoke(level) is { } halved)
        {
            return halved;
        }

        var kept = _levels[level - 1];
        using var temporary = kept is null ? Make(level - 1) : null;
        return (kept ?? temporary) is { } finer ? Halve(finer) : null;
    }

    /// <summary>Every level after the first, each halved from the one before. The caller disposes them.</summary>
    internal static SKImage[] HalvesOf(SKImage full)
    {
        var halves = new SKImage[LEVELS - 1];
        for (var i = 0; i < halves.Length; i++)
        {
            halves[i] = Halve(i == 0 ? full : halves[i - 1]);
        }

        return halves;
    }

    private static SKImage Halve(SKImage image)
    {
        var half = new SKImageInfo((image.Width + 1) / 2, (image.Height + 1) / 2)
        {
            AlphaType = image.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul,
        };
        using var surface = SKSurface.Create(half);
        surface.Canvas.DrawImage(image, half.Rect, SkiaConversions.Bilinear);
        return surface.Snapshot();
    }
}
