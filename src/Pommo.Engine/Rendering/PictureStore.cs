using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>
/// The pictures that one renderer has put on its GPU, of which no copy stays in main memory. Without a GPU it hands out the pictures'
/// own pixels.
/// </summary>
internal sealed class PictureStore(GRContext? gpu) : IDisposable
{
    /// <summary>
    /// A scene first draws its pictures all at once, but under a cover: for so many frames they are decoded by workers, and left out
    /// until they are ready. Later, a picture that appears must be there in that frame.
    /// </summary>
    private const int COVERED_FRAMES = 5;

    /// <summary>By this frame a scene has drawn what it shares with the last one.</summary>
    private const int SWEEP_FRAME = 30;

    /// <summary>Pictures with fewer pixels are cheap to keep, and the next play needs them again.</summary>
    private const int SMALL = 256 * 256;

    private const int SCENES_KEPT_IF_SMALL = 3;

    private readonly Dictionary<(Picture Picture, int Level), Entry> _entries = [];
    private readonly Dictionary<Picture, SheetEntry> _sheets = [];
    private int _scene;
    private int _frameOfScene;

    /// <param name="scene">Counts the scenes that have been loaded.</param>
    public void BeginFrame(int scene)
    {
        if (scene != _scene)
        {
            (_scene, _frameOfScene) = (scene, 0);
        }

        if (++_frameOfScene == SWEEP_FRAME)
        {
            Sweep();
        }
    }

    /// <summary>The picture for drawing at so many screen pixels a texel; null while it is not ready, or if it is broken.</summary>
    public SKImage? ImageFor(Picture picture, float pixelsPerTexel)
    {
        var level = Picture.LevelFor(pixelsPerTexel);
        if (gpu is null)
        {
            return picture.Level(level);
        }

        var isCovered = _frameOfScene <= COVERED_FRAMES;
        if (!_entries.TryGetValue((picture, level), out var entry))
        {
            _entries[(picture, level)] = entry = new Entry { Decoding = Decode(picture, level, isCovered) };
        }

        entry.LastScene = _scene;
        if (entry.Decoding is { } decoding && (decoding.IsCompleted || !isCovered))
        {
            entry.Decoding = null;
            using var pixels = decoding.GetAwaiter().GetResult();
            entry.Image = pixels?.ToTextureImage(gpu, mipmapped: false, budgeted: false);
        }

        return entry.Image;
    }

    /// <summary>
    /// All levels of a small picture in one image, for copies of it in many sizes that are to be drawn together; null for a large
    /// picture, while it is not ready, or if it is broken.
    /// </summary>
    public PictureSheet? SheetFor(Picture picture)
    {
        if (picture.Width * picture.Height > SMALL)
        {
            return null;
        }

        // Without a GPU a sheet is made at once, as a level is, so that a frame is drawn the same way however fast a worker would be.
        var isCovered = gpu is not null && _frameOfScene <= COVERED_FRAMES;
        if (!_sheets.TryGetValue(picture, out var entry))
        {
            _sheets[picture] = entry = new SheetEntry
            {
                Decoding = isCovered ? Task.Run(picture.CopySheet) : Task.FromResult(picture.CopySheet()),
            };
        }

        entry.LastScene = _scene;
        if (entry.Decoding is { } decoding && (decoding.IsCompleted || !isCovered))
        {
            entry.Decoding = null;
            var sheet = decoding.GetAwaiter().GetResult();
            entry.Sheet = gpu is null ? sheet : sheet?.OnGpu(gpu);
        }

        return entry.Sheet;
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
        {
            entry.Image?.Dispose();
        }

        foreach (var entry in _sheets.Values)
        {
            entry.Sheet?.Dispose();
        }

        _entries.Clear();
        _sheets.Clear();
    }

    // Not on the host's workers: those may run on the frame loop, which could then wait for itself.
    private static Task<SKImage?> Decode(Picture picture, int level, bool byWorker) =>
        byWorker ? Task.Run(() => picture.CopyLevel(level)) : Task.FromResult(picture.CopyLevel(level));

    private void Sweep()
    {
        var isAnyFreed = false;
        foreach (var (key, entry) in _entries)
        {
            if (_scene - entry.LastScene > (entry.Image is { } image && image.Width * image.Height < SMALL ? SCENES_KEPT_IF_SMALL : 0))
            {
                entry.Image?.Dispose();
                _entries.Remove(key);
                isAnyFreed = true;
            }
        }

        // Sheets are small by their nature.
        foreach (var (picture, entry) in _sheets)
        {
            if (_scene - entry.LastScene > SCENES_KEPT_IF_SMALL)
            {
                entry.Sheet?.Dispose();
                _sheets.Remove(picture);
                isAnyFreed = true;
            }
        }

        // Skia keeps a texture that nothing holds for a later one of its size, which in this scene hardly comes: the last scene's
        // pictures would stay on the GPU, in the program's memory on a software driver, until the next change purges them.
        if (isAnyFreed)
        {
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
        }
    }

    private sealed class SheetEntry
    {
        public Task<PictureSheet?>? Decoding { get; set; }

        public PictureSheet? Sheet { get; set; }

        public int LastScene { get; set; }
    }

    private sealed class Entry
    {
        public Task<SKImage?>? Decoding { get; set; }

        public SKImage? Image { get; set; }

        public int LastScene { get; set; }
    }
}
