using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>The pixels of the render targets that one renderer has drawn into.</summary>
internal sealed class TargetStore(GRContext? gpu) : IDisposable
{
    private const int IDLE_FRAMES_KEPT = 300;

    private readonly Dictionary<RenderTarget, Backing> _backings = [];
    private readonly List<RenderTarget> _freeTemporaries = [];
    private float _pixelRatio = 1;
    private int _frame;

    /// <summary>Starts a frame at so many real pixels a screen pixel, and frees the targets that have long gone unused.</summary>
    public void BeginFrame(float pixelRatio)
    {
        _pixelRatio = pixelRatio;
        _frame++;
        foreach (var (target, backing) in _backings)
        {
            if (_frame - backing.LastUsed > IDLE_FRAMES_KEPT)
            {
                backing.Surface.Dispose();
                _backings.Remove(target);
            }
        }
    }

    /// <summary>Targets near the screen's size follow the window's resolution; the small work targets keep their own.</summary>
    public SKSizeI SizeOf(RenderTarget target)
    {
        var ratio = target.Height * 2 > Screen.Height ? _pixelRatio : 1;
        return new SKSizeI(Math.Max(1, (int)MathF.Round(target.Width * ratio)), Math.Max(1, (int)MathF.Round(target.Height * ratio)));
    }

    public SKSurface SurfaceOf(RenderTarget target)
    {
        var size = SizeOf(target);
        if (!_backings.TryGetValue(target, out var backing) || backing.Size != size || backing.Generation != target.Generation)
        {
            backing.Surface?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height);
            var surface = (gpu is null ? null : SKSurface.Create(gpu, budgeted: false, info)) ?? SKSurface.Create(info);
            surface.Canvas.Clear();
            backing = new Backing(surface, size, target.Generation, _frame);
        }

        _backings[target] = backing with { LastUsed = _frame };
        return backing.Surface;
    }

    public RenderTarget TakeTemporary(int width, int height)
    {
        for (var i = 0; i < _freeTemporaries.Count; i++)
        {
            var target = _freeTemporaries[i];
            if (target.Width == width && target.Height == height)
            {
                _freeTemporaries.RemoveAt(i);
                return target;
            }
        }

        return new RenderTarget("Temporary", width, height);
    }

    public void ReturnTemporary(RenderTarget target) => _freeTemporaries.Add(target);

    public void Dispose()
    {
        foreach (var backing in _backings.Values)
        {
            backing.Surface.Dispose();
        }

        _backings.Clear();
    }

    private readonly record struct Backing(SKSurface Surface, SKSizeI Size, int Generation, int LastUsed);
}
