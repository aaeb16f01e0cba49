using SkiaSharp;

namespace Pommo.Bench;

/// <summary>The least that a frame like the game's can cost on this machine: a background, sprites and labels in bare Skia.</summary>
internal sealed class Floor : IDisposable
{
    private const int Sprites = 300;
    private const int Labels = 20;

    /// <summary>A tile of the largest field.</summary>
    private const float SpriteSize = 68;

    private static readonly SKSamplingOptions Bilinear = new(SKFilterMode.Linear);

    private readonly SKImage _background;
    private readonly SKImage _sprite;
    private readonly SKFont _font = new(SKFontManager.Default.MatchCharacter('あ'), 32);
    private readonly SKPaint _ink = new() { IsAntialias = true };
    private readonly GRContext _gpu;

    /// <param name="gpu">
    /// Holds the floor's pictures, as the game's are held: drawn from main memory, each would be kept twice, there and in Skia's cache.
    /// </param>
    public Floor(GRContext gpu)
    {
        _gpu = gpu;
        _background = Paint(gpu, Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT, (canvas, _) => canvas.Clear(SKColors.SkyBlue));
        _sprite = Paint(gpu, 64, 64, (canvas, paint) => canvas.DrawCircle(32, 32, 30, paint));
    }

    public void Draw(SKCanvas canvas, SKRectI area)
    {
        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale((float)area.Height / Screen.DESIGN_HEIGHT);
        canvas.DrawImage(_background, 0, 0, Bilinear);
        for (var i = 0; i < Sprites; i++)
        {
            canvas.DrawImage(_sprite, SKRect.Create(i % 15 * 48.5f, i / 15 * 66.5f, SpriteSize, SpriteSize), Bilinear);
        }

        for (var i = 0; i < Labels; i++)
        {
            canvas.DrawText("スコア 123,450", 40 + (i * 20), 50 + (i * 64), SKTextAlign.Left, _font, _ink);
        }

        canvas.Restore();
    }

    /// <summary>
    /// Skia would keep the pictures' textures for later ones of their sizes, which never come, and they would count as the game's. The
    /// purge takes whatever else nothing holds too: of the game's, a few spare buffers, some hundreds of kilobytes, which its next frame
    /// makes again.
    /// </summary>
    public void Dispose()
    {
        _background.Dispose();
        _sprite.Dispose();
        _font.Dispose();
        _ink.Dispose();
        _gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    private static SKImage Paint(GRContext gpu, int width, int height, Action<SKCanvas, SKPaint> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var paint = new SKPaint { Color = SKColors.HotPink, IsAntialias = true };
        draw(surface.Canvas, paint);
        using var pixels = surface.Snapshot();
        return pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false);
    }
}
