using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>What a <see cref="Drawable"/> draws with. Everything is given in the local units of the current transform, y up.</summary>
internal sealed partial class Painter(TargetStore targets, PictureStore pictures) : IDisposable
{
    private const int MAX_CACHED_TINTS = 4096;

    /// <summary>An ordinary frame draws a few hundred, and a driver that works on the processor gets them in about three parts.</summary>
    private const int DRAWABLES_A_HAND_OVER = 128;

    /// <summary>All of a texture or a view, in fractions.</summary>
    public static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly SKPaint _paint = new();
    private readonly ShaderBinder _shaders = new(targets, pictures);
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];
    private Matrix4x4 _worldToDevice;
    private SKMatrix _matrix;
    private Blitter? _blitter;

    private SKCanvas _canvas = null!;
    private int _drawnSinceHandOver;

    /// <summary>
    /// The canvas in the current local space but with y down: (x, y) is drawn at (x, -y), and text stands upright. The sprites that
    /// wait to be drawn together are drawn first, so that whatever is drawn through it lands over them.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            DrawWaitingSprites();
            return _canvas;
        }
    }

    /// <summary>The canvas's count of saved states, which waiting sprites leave as it is.</summary>
    public int SaveCount => _canvas.SaveCount;

    /// <summary>The camera being drawn; null for the overlays.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>Real pixels a local unit.</summary>
    public float PixelScale { get; private set; }

    /// <summary>Applies to what is drawn without a material. Each drawable starts with <see cref="BlendMode.Normal"/>.</summary>
    public BlendMode Blend { get; set; }

    /// <summary>Fades whatever is drawn. Whoever lowers it puts it back.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Where and how it draws, to be put back after drawing somewhere else.</summary>
    public PainterAim Aim
    {
        get => new(_canvas, Camera, _worldToDevice, _matrix, PixelScale, Blend, Opacity);
        set
        {
            DrawWaitingSprites();
            (_canvas, Camera, _worldToDevice, _matrix, PixelScale, Blend, Opacity) = value;
            _canvas.SetMatrix(in _matrix);
        }
    }

    /// <summary>Given a target and the area of the canvas, in its pixels, where it is to be shown whole, draws its cameras there.</summary>
    public Func<RenderTarget, SKCanvas, SKRect, bool>? ShowInPlace { get; init; }

    /// <summary>
    /// Lets the driver get on with what has been drawn so far. A software driver fills in pixels on its own threads only once it has
    /// been handed them, and would otherwise start on the whole frame at its end, while the game waits.
    /// </summary>
    public Action? HandOver { get; init; }

    /// <summary>Counts a drawable drawn, and hands the drawing over after every so many.</summary>
    public void EndDrawable()
    {
        if (HandOver is not null && ++_drawnSinceHandOver == DRAWABLES_A_HAND_OVER)
        {
            _drawnSinceHandOver = 0;
            HandOver();
        }
    }

    /// <summary>Aims the painter at an area of a canvas that shows a view of <paramref name="viewSize"/> pixels, y up.</summary>
    public void Begin(SKCanvas canvas, SKRect area, Vector2 viewSize, Camera? camera)
    {
        DrawWaitingSprites();
        _canvas = canvas;
        Camera = camera;
        Blend = BlendMode.Normal;
        _worldToDevice = (camera?.WorldToScreenMatrix ?? Matrix4x4.Identity)
            * Matrix4x4.CreateScale(area.Width / viewSize.X, -area.Height / viewSize.Y, 1)
            * Matrix4x4.CreateTranslation(area.Left, area.Bottom, 0);
        SetTransform(Matrix4x4.Identity);
    }

    /// <summary>Lets an effect work on the camera's target, and then aims at that target as before.</summary>
    public void Run(SortedEffect effect)
    {
        DrawWaitingSprites();
        var aim = Aim;
        if (Camera?.Target is not { } target)
        {
            return;
        }

        try
        {
            effect.Apply(_blitter ??= new Blitter(targets, this), target);
        }
        finally
        {
            Aim = aim;
        }
    }

    public void SetTransform(in Matrix4x4 localToWorld)
    {
        var m = localToWorld * _worldToDevice;
        _matrix = new SKMatrix(m.M11, -m.M21, m.M41, m.M12, -m.M22, m.M42, 0, 0, 1);
        PixelScale = PixelScaleOf(m);
        _canvas.SetMatrix(in _matrix);
    }

    /// <summary>
    /// Where a rectangle of another local space is drawn, in the current local space; null unless both spaces stand upright on the
    /// canvas, unturned.
    /// </summary>
    public Rect? ToCurrentSpace(in Matrix4x4 localToWorld, Rect rect)
    {
        var m = localToWorld * _worldToDevice;
        if (m.M12 != 0 || m.M21 != 0 || _matrix.SkewX != 0 || _matrix.SkewY != 0 || !_matrix.TryInvert(out var toLocal))
        {
            return null;
        }

        var a = new SKPoint(m.M11 * rect.X + m.M41, m.M22 * rect.Y + m.M42);
        var b = new SKPoint(m.M11 * rect.Right + m.M41, m.M22 * rect.Top + m.M42);
        var local = toLocal.MapRect(new SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
        return new Rect(local.Left, -local.Bottom, local.Width, local.Height);
    }

    /// <summary>
    /// Whether <see cref="DrawSliced"/> at that transform would find the sprite's pixels, rather than draw nothing while they are not
    /// ready.
    /// </summary>
    public bool IsReady(Sprite sprite, in Matrix4x4 localToWorld, Rect dest, float borderScale = 1) =>
        sprite.Texture is not Picture picture
        || pictures.ImageFor(picture, PixelScaleOf(localToWorld * _worldToDevice) * UnitsPerTexel(sprite, dest, borderScale)) is not null;

    /// <summary>False when the rectangle lies wholly outside the view or the clip.</summary>
    public bool IsVisible(Rect rect) => !_canvas.QuickReject(rect.ToSkia().Standardized);

    public void PushClip(Rect rect)
    {
        Canvas.Save();
        Canvas.ClipRect(rect.ToSkia());
    }

    /// <summary>Ends the last clip and keeps the current transform.</summary>
    public void PopClip()
    {
        Canvas.Restore();
        Canvas.SetMatrix(in _matrix);
    }

    public void FillRect(Rect rect, Color color, Material? material = null)
    {
        if (material?.Shader is null)
        {
            Canvas.DrawRect(rect.ToSkia(), FlatPaint(color, material, smooth: _matrix.SkewX != 0));
        }
        else
        {
            DrawShaded(null, rect, rect, color, material, 0, material.Blend);
        }
    }

    public void DrawSprite(Sprite sprite, Rect dest, Color color, Material? material = null) =>
        DrawTexture(sprite.Texture, dest, Whole, color, material);

    /// <summary>Stretches a sprite between its borders, which shrink only where they would not fit.</summary>
    public void DrawSliced(Sprite sprite, Rect dest, Color color, Material? material = null, float borderScale = 1)
    {
        var border = sprite.Border;
        if (border == default || sprite.Texture is not Picture picture || material?.Shader is not null)
        {
            DrawSprite(sprite, dest, color, material);
            return;
        }

        if (color.A <= 0 || dest.IsEmpty || !IsVisible(dest)
            || pictures.ImageFor(picture, PixelScale * UnitsPerTexel(sprite, dest, borderScale)) is not { } image)
        {
            return;
        }

        // One scale for both axes keeps round corners round.
        var fit = Math.Min(borderScale, Math.Min(dest.Width / (border.Left + border.Right), dest.Height / (border.Top + border.Bottom)));
        var (width, height, to) = (image.Width, image.Height, dest.ToSkia());
        var texels = new Vector2(width, height) / sprite.Size;
        ReadOnlySpan<float> fromX = [0, border.Left * texels.X, width - border.Right * texels.X, width];
        ReadOnlySpan<float> fromY = [0, border.Top * texels.Y, height - border.Bottom * texels.Y, height];
        ReadOnlySpan<float> toX = [to.Left, to.Left + border.Left * fit, to.Right - border.Right * fit, to.Right];
        ReadOnlySpan<float> toY = [to.Top, to.Top + border.Top * fit, to.Bottom - border.Bottom * fit, to.Bottom];
        var paint = TintPaint(color, material, material?.Blend ?? Blend);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                // Borders that meet leave a middle without width, which is stretched from the texels on their seam.
                var from = new SKRect(
                    fromX[x], fromY[y], Math.Max(fromX[x + 1], fromX[x] + 0.01f), Math.Max(fromY[y + 1], fromY[y] + 0.01f));
                Canvas.DrawImage(image, from, new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]), SkiaConversions.Bilinear, paint);
            }
        }
    }

    /// <summary>Draws the part <paramref name="uv"/> of a texture, (0, 0) being its bottom left. A picture repeats beyond 0 to 1.</summary>
    public void DrawTexture(Texture texture, Rect dest, Rect uv, Color color, Material? material = null)
    {
        if (color.A <= 0 || uv.IsEmpty || !IsVisible(dest))
        {
            return;
        }

        var size = new Vector2(dest.Width / uv.Width, dest.Height / uv.Height);
        var whole = new Rect(dest.X - uv.X * size.X, dest.Y - uv.Y * size.Y, size.X, size.Y);
        if (material?.Shader is not null)
        {
            DrawShaded(texture, dest, whole, color, material, 0, material.Blend);
        }
        else if (texture is RenderTarget target)
        {
            if (!(material is null && uv == Whole && IsShownAsItIs(color)
                && ShowInPlace?.Invoke(target, Canvas, AreaInPixels(dest)) == true))
            {
                DrawTarget(target, dest, whole, color, material);
            }
        }
        else if (pictures.ImageFor((Picture)texture, PixelScale * UnitsPerTexel(texture, size)) is { } image)
        {
            DrawRepeated(image, dest.ToSkia(), whole.ToSkia(), uv, TintPaint(color, material, material?.Blend ?? Blend));
        }
    }

    /// <summary>Fills <paramref name="dest"/> with one pass of a material whose uv spans <paramref name="whole"/>.</summary>
    public void DrawShaded(Texture? texture, Rect dest, Rect whole, Color color, Material material, int pass, BlendMode blend) =>
        DrawShaded(texture, [dest], whole, color, material, pass, blend);

    /// <summary>As the other, over each of several rectangles, which one shader serves.</summary>
    public void DrawShaded(
        Texture? texture, ReadOnlySpan<Rect> dests, Rect whole, Color color, Material material, int pass, BlendMode blend)
    {
        var shader = _shaders.Create(material, pass, texture, whole.ToSkia(), _matrix, PixelScale);
        var paint = TintPaint(color, material, blend);
        SkiaHandles.SetShader(paint.Handle, shader);
        SkiaHandles.Release(shader);
        foreach (var dest in dests)
        {
            Canvas.DrawRect(dest.ToSkia(), paint);
        }

        paint.Shader = null;
    }

    /// <summary>The shared paint set to one colour, for drawing shapes on <see cref="Canvas"/>. It holds until the next call.</summary>
    public SKPaint FlatPaint(Color color, Material? material = null, bool smooth = true)
    {
        _paint.Style = SKPaintStyle.Fill;
        _paint.IsAntialias = smooth;
        _paint.BlendMode = (material?.Blend ?? Blend).ToSkia();
        _paint.Color = (color.WithAlpha(color.A * Opacity) * (material?.Color ?? Color.White)).ToSkia();
        _paint.ColorFilter = null;
        return _paint;
    }

    public void Dispose()
    {
        _paint.Dispose();
        _shaders.Dispose();
        ForgetTints();
    }

    private SKPaint TintPaint(Color color, Material? material, BlendMode blend)
    {
        var paint = FlatPaint(color, material, smooth: false);
        paint.BlendMode = blend.ToSkia();
        var tint = paint.Color.WithAlpha(byte.MaxValue);
        if (tint == SKColors.White)
        {
            return paint;
        }

        if (!_tints.TryGetValue(tint, out var filter))
        {
            if (_tints.Count == MAX_CACHED_TINTS)
            {
                ForgetTints();
            }

            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        paint.ColorFilter = filter;
        return paint;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }

    /// <summary>Device pixels a unit of a local space that <paramref name="m"/> takes to the device, along its longer axis.</summary>
    private static float PixelScaleOf(in Matrix4x4 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>Local units a texel of the sprite spans where <see cref="DrawSliced"/> draws it in <paramref name="dest"/>.</summary>
    private static float UnitsPerTexel(Sprite sprite, Rect dest, float borderScale) =>
        sprite.Border != default ? borderScale * sprite.Size.X / sprite.Texture.Width : UnitsPerTexel(sprite.Texture, dest.Size);

    private static float UnitsPerTexel(Texture texture, Vector2 size) => Math.Max(size.X / texture.Width, size.Y / texture.Height);

    /// <summary>
    /// Whether a picture drawn with the colour would keep its pixels, which are then as well drawn straight over its place.
    /// </summary>
    private bool IsShownAsItIs(Color color) =>
        color == Color.White && Opacity >= 1 && Blend == BlendMode.Normal
        && _matrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 };

    private SKRect AreaInPixels(Rect rect) => _matrix.MapRect(rect.ToSkia());

    private void DrawTarget(RenderTarget target, Rect dest, Rect whole, Color color, Material? material)
    {
        // The surface first: a kept target's cameras draw into it then, with the shared paint.
        var (surface, size, to) = (targets.SurfaceOf(target), targets.SizeOf(target), whole.ToSkia());
        var paint = TintPaint(color, material, material?.Blend ?? Blend);
        PushClip(dest);
        Canvas.Translate(to.Left, to.Top);
        Canvas.Scale(to.Width / size.Width, to.Height / size.Height);
        Canvas.DrawSurface(surface, 0, 0, SkiaConversions.Bilinear, paint);
        PopClip();
    }

    private void DrawRepeated(SKImage image, SKRect dest, SKRect whole, Rect uv, SKPaint paint)
    {
        var texels = new Vector2(image.Width / whole.Width, image.Height / whole.Height);
        for (var y = MathF.Floor(uv.Y); y < uv.Top; y++)
        {
            for (var x = MathF.Floor(uv.X); x < uv.Right; x++)
            {
                var tile = whole;
                tile.Offset(x * whole.Width, -y * whole.Height);
                var to = SKRect.Intersect(tile, dest);
                var from = SKRect.Create(
                    (to.Left - tile.Left) * texels.X, (to.Top - tile.Top) * texels.Y, to.Width * texels.X, to.Height * texels.Y);
                Canvas.DrawImage(image, from, to, SkiaConversions.Bilinear, paint);
            }
        }
    }
}
