using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>The pixels of the render targets that one renderer has drawn into.</summary>
internal sealed class TargetStore(GRContext? gpu) : IDisposable
{
    private const int IDLE_FRAMES_KEPT = 300;

    private readonly Dictionary<RenderTarget, Backing> _backings = [];
    private readonly List<RenderTarget> _freeTemporaries = [];
    private readonly List<RenderTarget> _kept = [];
    private readonly List<RenderTarget> _shownInPlace = [];
    private Place? _inPlace;
    private float _pixelRatio = 1;
    private int _frame;

    /// <summary>Starts a frame at so many real pixels a screen pixel, and frees the targets that have long gone unused.</summary>
    public void BeginFrame(float pixelRatio)
    {
        _pixelRatio = pixelRatio;
        _frame++;

        // A frame that failed half way may have left some behind.
        _kept.Clear();
        _shownInPlace.Clear();
        foreach (var (target, backing) in _backings)
        {
            if (_frame - backing.LastUsed > IDLE_FRAMES_KEPT)
            {
                backing.Surface.Dispose();
                _backings.Remove(target);
            }
        }
    }

    /// <summary>Counts the frames drawn.</summary>
    public int Frame => _frame;

    /// <summary>Draws the cameras of a kept target into its pixels.</summary>
    public Action<RenderTarget>? Resolve { get; set; }

    /// <summary>Where a target whose cameras draw where it is shown stands for now, instead of its pixels.</summary>
    public Place? InPlace(RenderTarget target) => _inPlace is { } place && place.Target == target ? place : null;

    /// <summary>Leaves a target's pixels undrawn for this frame, until something needs them: see <see cref="Resolve"/>.</summary>
    public void Keep(RenderTarget target) => _kept.Add(target);

    /// <summary>Whether the target's cameras have not drawn into its pixels in this frame, and can draw where it is shown.</summary>
    public bool IsKept(RenderTarget target) => _kept.Contains(target) || _shownInPlace.Contains(target);

    /// <summary>
    /// Lets the caller draw a kept target's cameras straight into <paramref name="canvas"/>, until <see cref="EndInPlace"/> is given
    /// what this returns. Its pixels stay undrawn, until something reads them.
    /// </summary>
    public Place? BeginInPlace(RenderTarget target, SKCanvas canvas, SKRect area)
    {
        if (_kept.Remove(target))
        {
            _shownInPlace.Add(target);
        }

        var outer = _inPlace;
        _inPlace = new Place(target, canvas, area);
        return outer;
    }

    public void EndInPlace(Place? outer) => _inPlace = outer;

    /// <summary>Ends the frame: what has been kept and shown nowhere is drawn, as though it had never been kept.</summary>
    public void ResolveKept()
    {
        while (_kept.Count > 0)
        {
            SurfaceOf(_kept[^1]);
        }

        _shownInPlace.Clear();
    }

    /// <summary>Targets near the screen's size follow the window's resolution; the small work targets keep their own.</summary>
    public SKSizeI SizeOf(RenderTarget target)
    {
        var ratio = target.Height * 2 > Screen.Height ? _pixelRatio : 1;
        return new SKSizeI(Math.Max(1, (int)MathF.Round(target.Width * ratio)), Math.Max(1, (int)MathF.Round(target.Height * ratio)));
    }

    public SKSurface SurfaceOf(RenderTarget target)
    {
        if (InPlace(target) is not null)
        {
            throw new InvalidOperationException($"The target {target.Name} is drawn where it is shown, and has no pixels to read.");
        }

        if (_kept.Remove(target) || _shownInPlace.Remove(target))
        {
            Resolve?.Invoke(target);
        }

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

    /// <param name="Area">Where the whole target is shown, in the canvas's pixels.</param>
    public readonly record struct Place(RenderTarget Target, SKCanvas Canvas, SKRect Area);

    private readonly record struct Backing(SKSurface Surface, SKSizeI Size, int Generation, int LastUsed);
}
