using System.Diagnostics;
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
    internal const int COVERED_FRAMES = 5;

    /// <summary>By this frame a scene has drawn what it shares with the last one.</summary>
    private const int SWEEP_FRAME = 30;

    /// <summary>Pictures with fewer pixels are cheap to keep, and the next play needs them again.</summary>
    private const int SMALL = 256 * 256;

    private const int SCENES_KEPT_IF_SMALL = 3;

    /// <summary>
    /// How long a frame may spend putting on the GPU the pictures that workers have decoded ahead, in milliseconds. Those that are
    /// not there when they are first drawn are put there then.
    /// </summary>
    private const double UPLOAD_BUDGET = 2;

    private readonly Dictionary<(Picture Picture, int Level), Entry> _entries = [];
    private readonly Dictionary<Picture, SheetEntry> _sheets = [];

    /// <summary>What each scene drew on its last visit, by the scene's name.</summary>
    private readonly Dictionary<string, Drawn> _drawnByScene = [];

    /// <summary>Decoded ahead, and not yet on the GPU.</summary>
    private readonly List<IAhead> _ahead = [];

    private int _scene;
    private string _sceneName = "";
    private int _frameOfScene;

    /// <summary>Told of each picture that a frame after the scene's covered ones decodes itself, as it first draws it.</summary>
    internal Action<Picture>? DecodedWhenDrawn { get; set; }

    /// <summary>Whether some level of the picture is on the GPU or on its way there.</summary>
    internal bool Holds(Picture picture) =>
        _entries.Any(entry => entry.Key.Picture == picture && (entry.Value.Image is not null || entry.Value.IsWaiting));

    /// <param name="scene">Counts the scenes that have been loaded.</param>
    /// <param name="name">The loaded scene's name. What it draws is decoded ahead when it comes again.</param>
    public void BeginFrame(int scene, string name)
    {
        if (scene != _scene)
        {
            Remember();
            (_scene, _sceneName, _frameOfScene) = (scene, name, 0);
            DecodeAhead();
        }

        // The first scene may count as none.
        _sceneName = name;

        if (++_frameOfScene == SWEEP_FRAME)
        {
            Sweep();
        }

        Upload();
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
            if (!isCovered)
            {
                DecodedWhenDrawn?.Invoke(picture);
            }
        }

        entry.LastScene = entry.DrawnIn = _scene;
        if (entry.IsDecoded || (entry.IsWaiting && !isCovered))
        {
            entry.Upload(gpu);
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
            if (!isCovered && gpu is not null)
            {
                DecodedWhenDrawn?.Invoke(picture);
            }
        }

        entry.LastScene = entry.DrawnIn = _scene;
        if (entry.IsDecoded || (entry.IsWaiting && !isCovered))
        {
            entry.Upload(gpu);
        }

        return entry.Sheet;
    }

    /// <summary>
    /// Has a worker decode a level of a picture that is to be drawn later, unless it is there or on its way, and keeps it through this
    /// scene's sweep or, if <paramref name="isForGood"/>, through all of them.
    /// </summary>
    public void Expect(Picture picture, int level, bool isForGood)
    {
        if (gpu is null)
        {
            return;
        }

        if (!_entries.TryGetValue((picture, level), out var entry))
        {
            _ahead.Add(_entries[(picture, level)] = entry = new Entry { Decoding = Decode(picture, level, byWorker: true) });
        }

        entry.LastScene = _scene;
        entry.IsForGood |= isForGood;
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
        _ahead.Clear();
        _drawnByScene.Clear();
    }

    // Not on the host's workers: those may run on the frame loop, which could then wait for itself.
    private static Task<SKImage?> Decode(Picture picture, int level, bool byWorker) =>
        byWorker ? Task.Run(() => picture.CopyLevel(level)) : Task.FromResult(picture.CopyLevel(level));

    /// <summary>Notes what the scene that is leaving drew, in place of what it drew on its visit before.</summary>
    private void Remember()
    {
        Drawn drawn = new([], []);
        foreach (var (key, entry) in _entries)
        {
            if (entry.DrawnIn == _scene && !key.Picture.IsOneOff)
            {
                drawn.Levels.Add(key);
            }
        }

        foreach (var (picture, entry) in _sheets)
        {
            if (entry.DrawnIn == _scene && !picture.IsOneOff)
            {
                drawn.Sheets.Add(picture);
            }
        }

        _drawnByScene[_sceneName] = drawn;
    }

    /// <summary>
    /// Has workers decode, under the cover of its change, what the scene that comes drew on its last visit and is not on the GPU, so
    /// that a picture that it shows only later in its play, such as that of a big erase, is not decoded in the frame that first shows it.
    /// They, and those of them that are still there, are kept through this scene's sweep; only what it draws is noted for its next visit.
    /// </summary>
    private void DecodeAhead()
    {
        if (gpu is null || !_drawnByScene.TryGetValue(_sceneName, out var drawn))
        {
            return;
        }

        foreach (var key in drawn.Levels)
        {
            if (_entries.TryGetValue(key, out var entry))
            {
                entry.LastScene = _scene;
            }
            else
            {
                _ahead.Add(_entries[key] = new Entry { Decoding = Decode(key.Picture, key.Level, byWorker: true), LastScene = _scene });
            }
        }

        foreach (var picture in drawn.Sheets)
        {
            if (_sheets.TryGetValue(picture, out var entry))
            {
                entry.LastScene = _scene;
            }
            else
            {
                _ahead.Add(_sheets[picture] = new SheetEntry { Decoding = Task.Run(picture.CopySheet), LastScene = _scene });
            }
        }
    }

    /// <summary>Puts on the GPU what workers have decoded ahead, for as long as the frame's budget lasts.</summary>
    private void Upload()
    {
        if (gpu is null || _ahead.Count == 0)
        {
            return;
        }

        var start = Stopwatch.GetTimestamp();
        var kept = 0;
        for (var i = 0; i < _ahead.Count; i++)
        {
            var ahead = _ahead[i];
            if (ahead.IsDecoded && Stopwatch.GetElapsedTime(start).TotalMilliseconds < UPLOAD_BUDGET)
            {
                ahead.Upload(gpu);
            }

            // Those drawn in the meantime have been put there by their drawing.
            if (ahead.IsWaiting)
            {
                _ahead[kept++] = ahead;
            }
        }

        _ahead.RemoveRange(kept, _ahead.Count - kept);
    }

    private void Sweep()
    {
        var isAnyFreed = false;
        foreach (var (key, entry) in _entries)
        {
            if (!entry.IsWaiting && !entry.IsForGood
                && _scene - entry.LastScene > (entry.Image is { } image && image.Width * image.Height < SMALL ? SCENES_KEPT_IF_SMALL : 0))
            {
                entry.Image?.Dispose();
                _entries.Remove(key);
                isAnyFreed = true;
            }
        }

        // Sheets are small by their nature.
        foreach (var (picture, entry) in _sheets)
        {
            if (!entry.IsWaiting && _scene - entry.LastScene > SCENES_KEPT_IF_SMALL)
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

    private sealed record Drawn(List<(Picture Picture, int Level)> Levels, List<Picture> Sheets);

    /// <summary>A picture, or a sheet of one, whose pixels may be on their way from a worker.</summary>
    private interface IAhead
    {
        bool IsWaiting { get; }

        bool IsDecoded { get; }

        /// <summary>Waits for the pixels if they are on their way, and puts them where they are drawn from.</summary>
        void Upload(GRContext gpu);
    }

    private sealed class SheetEntry : IAhead
    {
        public Task<PictureSheet?>? Decoding { get; set; }

        public PictureSheet? Sheet { get; private set; }

        /// <summary>The last scene that drew it, or that is expected to.</summary>
        public int LastScene { get; set; }

        /// <summary>The last scene that drew it.</summary>
        public int DrawnIn { get; set; }

        public bool IsWaiting => Decoding is not null;

        public bool IsDecoded => Decoding?.IsCompleted == true;

        public void Upload(GRContext? gpu)
        {
            if (Decoding is { } decoding)
            {
                Decoding = null;
                var sheet = decoding.GetAwaiter().GetResult();
                Sheet = gpu is null ? sheet : sheet?.OnGpu(gpu);
            }
        }
    }

    private sealed class Entry : IAhead
    {
        public Task<SKImage?>? Decoding { get; set; }

        public SKImage? Image { get; private set; }

        /// <summary>The last scene that drew it, or that is expected to.</summary>
        public int LastScene { get; set; }

        /// <summary>The last scene that drew it.</summary>
        public int DrawnIn { get; set; }

        /// <summary>Expected at any time: no sweep lets it go.</summary>
        public bool IsForGood { get; set; }

        public bool IsWaiting => Decoding is not null;

        public bool IsDecoded => Decoding?.IsCompleted == true;

        public void Upload(GRContext gpu)
        {
            if (Decoding is { } decoding)
            {
                Decoding = null;
                using var pixels = decoding.GetAwaiter().GetResult();
                Image = pixels?.ToTextureImage(gpu, mipmapped: false, budgeted: false);
            }
        }
    }
}
