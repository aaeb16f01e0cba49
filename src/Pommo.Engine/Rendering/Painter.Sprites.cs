using SkiaSharp;

namespace Pommo.Engine.Rendering;

// Particles of one picture that follow each other, drawn as one. On a software driver a draw from another picture than the last
// costs some ten microseconds before its first pixel, and an erase of a large group sends hundreds of sparks, each tinted by itself
// and, as it shrinks, from another level of the picture than the spark before it.
internal sealed partial class Painter
{
    /// <summary>How far a placement may stray from a turn and an even scale, in parts of its scale, to be drawn with the rest.</summary>
    private const float SIMILARITY_TOLERANCE = 1e-4f;

    private SKRotationScaleMatrix[] _places = new SKRotationScaleMatrix[64];
    private SKRect[] _parts = new SKRect[64];
    private uint[] _colors = new uint[64];
    private int _waiting;
    private SKImage? _waitingImage;
    private BlendMode _waitingBlend;

    /// <summary>
    /// As <see cref="DrawSprite"/> after <see cref="SetTransform"/>, but the sprite may wait to be drawn with those that follow it,
    /// until something else is drawn. A small picture is drawn from a sheet of all its levels, so that copies in many sizes are
    /// drawn together too.
    /// </summary>
    public void AddSprite(Sprite sprite, in Matrix4x4 localToWorld, Rect dest, Color color)
    {
        if (color.A <= 0 || dest.IsEmpty)
        {
            return;
        }

        var m = localToWorld * _worldToDevice;
        var (a, b, c, d) = (m.M11, -m.M21, m.M12, -m.M22);
        var pixelScale = PixelScaleOf(m);
        var texture = sprite.Texture;
        var pixelsPerTexel = pixelScale * Math.Max(dest.Width / texture.Width, dest.Height / texture.Height);
        var (image, part) = texture is not Picture picture ? default
            : pictures.SheetFor(picture) is { } sheet ? (sheet.Image, sheet.Level(Picture.LevelFor(pixelsPerTexel)))
            : pictures.ImageFor(picture, pixelsPerTexel) is { } level ? (level, SKRect.Create(level.Width, level.Height))
            : default;
        var to = dest.ToSkia();
        var scale = image is null ? 0 : to.Width / part.Width;
        var tolerance = SIMILARITY_TOLERANCE * pixelScale;
        if (image is null || Math.Abs(a - d) > tolerance || Math.Abs(b + c) > tolerance
            || Math.Abs(to.Height / part.Height - scale) > SIMILARITY_TOLERANCE * scale)
        {
            // Mirrored, skewed, stretched, not a picture or not ready: drawn by itself.
            SetTransform(localToWorld);
            DrawSprite(sprite, dest, color);
            return;
        }

        var place = new SKRotationScaleMatrix(
            (a + d) / 2 * scale, (c - b) / 2 * scale, a * to.Left + b * to.Top + m.M41, c * to.Left + d * to.Top + m.M42);
        if (!place.ToMatrix().MapRect(SKRect.Create(part.Width, part.Height)).IntersectsWith(_canvas.DeviceClipBounds))
        {
            return;
        }

        if (image != _waitingImage || Blend != _waitingBlend)
        {
            DrawWaitingSprites();
            (_waitingImage, _waitingBlend) = (image, Blend);
        }

        if (_waiting == _places.Length)
        {
            Array.Resize(ref _places, 2 * _waiting);
            Array.Resize(ref _parts, 2 * _waiting);
            Array.Resize(ref _colors, 2 * _waiting);
        }

        // Coloured as FlatPaint colours: the picture's own colours are multiplied by it.
        var argb = (uint)color.WithAlpha(color.A * Opacity).ToSkia();
        (_places[_waiting], _parts[_waiting], _colors[_waiting]) = (place, part, argb);
        _waiting++;
    }

    /// <summary>Draws the sprites that <see cref="AddSprite"/> has kept waiting.</summary>
    public void DrawWaitingSprites()
    {
        if (_waiting == 0 || _waitingImage is not { } image)
        {
            return;
        }

        _paint.Style = SKPaintStyle.Fill;
        (_paint.IsAntialias, _paint.BlendMode, _paint.Color, _paint.ColorFilter) = (false, _waitingBlend.ToSkia(), SKColors.White, null);
        _canvas.ResetMatrix();
        var count = _waiting;
        SkiaHandles.DrawAtlas(
            _canvas.Handle, image.Handle, _places.AsSpan(0, count), _parts.AsSpan(0, count), _colors.AsSpan(0, count), _paint.Handle);
        _canvas.SetMatrix(in _matrix);
        (_waiting, _waitingImage) = (0, null);
    }
}
