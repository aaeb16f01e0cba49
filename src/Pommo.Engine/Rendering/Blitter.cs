using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Draws whole textures into render targets, on behalf of a <see cref="ICameraEffect"/>.</summary>
public sealed class Blitter
{
    private readonly TargetStore _targets;
    private readonly Painter _painter;

    internal Blitter(TargetStore targets, Painter painter)
    {
        _targets = targets;
        _painter = painter;
    }

    /// <summary>Counts the frames that its renderer has drawn, so that an effect can tell work done earlier in the same frame.</summary>
    public int Frame => _targets.Frame;

    /// <summary>A target with undefined content, to be given back with <see cref="GiveBack"/> before the effect returns.</summary>
    public RenderTarget Borrow(int width, int height) => _targets.TakeTemporary(width, height);

    public void GiveBack(RenderTarget target) => _targets.ReturnTemporary(target);

    public void Clear(RenderTarget target) => _targets.SurfaceOf(target).Canvas.Clear();

    /// <summary>
    /// Whether each pixel of the target, as it is drawn now, is one pixel of a target of the same size: not so where it is drawn where it
    /// is shown, over pixels that do not line up with its own.
    /// </summary>
    public bool MeetsPixels(RenderTarget target) =>
        _targets.InPlace(target) is not { } place || SkiaConversions.MeetsPixels(place.Area, _targets.SizeOf(target));

    /// <summary>
    /// Replaces the destination with the source stretched over it, through a pass of the material's shader when there is one.
    /// <paramref name="area"/> confines the work to a part of the destination, in fractions of its size from the bottom left.
    /// </summary>
    public void Blit(Texture source, RenderTarget destination, Material? material = null, int pass = 0, Rect? area = null) =>
        Blit(source, destination, material, pass, [area ?? Painter.Whole]);

    /// <summary>As the other, in several parts of the destination at once.</summary>
    public void Blit(Texture source, RenderTarget destination, Material? material, int pass, ReadOnlySpan<Rect> areas)
    {
        AimAt(destination);
        if (material?.Shader is not null)
        {
            _painter.DrawShaded(source, areas, Painter.Whole, Color.White, material, pass, BlendMode.Replace);
            return;
        }

        foreach (var part in areas)
        {
            _painter.Blend = BlendMode.Replace;
            _painter.DrawTexture(source, part, part, material?.Color ?? Color.White);
        }
    }

    /// <summary>As <see cref="Blit"/> with a shader, but lays the pass's result over what the destination shows.</summary>
    public void Overlay(Texture source, RenderTarget destination, Material material, int pass, Rect area) =>
        Overlay(source, destination, material, pass, [area]);

    /// <inheritdoc cref="Overlay(Texture, RenderTarget, Material, int, Rect)"/>
    public void Overlay(Texture source, RenderTarget destination, Material material, int pass, ReadOnlySpan<Rect> areas)
    {
        AimAt(destination);
        _painter.DrawShaded(source, areas, Painter.Whole, Color.White, material, pass, BlendMode.Normal);
    }

    private void AimAt(RenderTarget target)
    {
        if (_targets.InPlace(target) is { } place)
        {
            _painter.Begin(place.Canvas, place.Area, Vector2.One, null);
            return;
        }

        _painter.Begin(_targets.SurfaceOf(target).Canvas, SKRect.Create(_targets.SizeOf(target)), Vector2.One, null);
    }
}
