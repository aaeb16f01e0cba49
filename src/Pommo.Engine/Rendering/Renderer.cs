using Pommo.Engine.UI;
using SkiaSharp;

namespace Pommo.Engine.Rendering;

/// <summary>Draws a world into a host's canvas: its cameras, then its overlays. It owns the pixels of every render target.</summary>
public sealed class Renderer : IDisposable
{
    private readonly World _world;
    private readonly TargetStore _targets;
    private readonly PictureStore _pictures;
    private readonly Painter _painter;
    private readonly Blitter _blitter;
    private readonly List<Camera> _cameras = [];
    private readonly List<SortedEffect> _effects = [];
    private readonly List<SortedEffect> _effectsThatRead = [];
    private readonly DrawList _seenByCameras = new();
    private readonly DrawList _overlays = new();

    /// <summary>What the last gathering read that no change to the tree announces: it gathers again when any of it differs.</summary>
    private readonly List<float> _cameraDepths = [];
    private readonly List<(Canvas Canvas, bool IsOverlay)> _canvases = [];
    private (long Changes, SceneObject? Root, bool IsHidden) _gathered;

    /// <summary>How many of the expected pictures have been handed to the store: of the run's, and of the scene's list.</summary>
    private int _expectedForGood;
    private (List<(Picture, Vector2)>? List, int Count) _expectedForScene;

    /// <param name="gpu">The context of the canvas that will be drawn into; null for the raster back end.</param>
    /// <param name="handOver">Gives the driver what has been drawn so far, from time to time within a frame.</param>
    public Renderer(World world, GRContext? gpu = null, Action? handOver = null)
    {
        _world = world;
        _targets = new TargetStore(gpu);
        _pictures = new PictureStore(gpu);
        _painter = new Painter(_targets, _pictures) { ShowInPlace = ShowInPlace, HandOver = handOver };
        _blitter = new Blitter(_targets, _painter);
        _targets.Resolve = Resolve;
    }

    internal PictureStore Pictures => _pictures;

    /// <summary>Clears the canvas to black and draws the game's screen over <paramref name="area"/>, in the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRectI area)
    {
        using var scope = _world.Enter();
        _targets.BeginFrame(area.Height / Screen.Size.Y);
        var scenes = _world.Scenes;
        if (!scenes.IsHidden)
        {
            // So a scene's covered frames are counted from its first drawing.
            _pictures.BeginFrame(scenes.Changes, scenes.Root.Name);
            ExpectPictures(area.Height / Screen.Size.Y);
        }

        GatherIfChanged(scenes);
        _effectsThatRead.Clear();
        foreach (var effect in _effects)
        {
            if (effect.ReadsPicture)
            {
                _effectsThatRead.Add(effect);
            }
        }

        KeepTargetsThatCanBeDrawnInPlace();
        foreach (var camera in _cameras)
        {
            if (camera.Target is { Format: RenderTargetFormat.Color } target && !_targets.IsKept(target))
            {
                DrawIntoTarget(camera, target);
            }
        }

        if (!IsClearedByFirstCamera(canvas, area))
        {
            canvas.Clear(SKColors.Black);
        }

        var saveCount = canvas.Save();
        canvas.ClipRect(area);
        foreach (var camera in _cameras)
        {
            if (camera.Target is null)
            {
                DrawOnScreen(camera, canvas, area);
            }
        }

        _painter.Begin(canvas, area, Screen.Size, null);
        _overlays.Draw(_painter);
        canvas.RestoreToCount(saveCount);
        _targets.ResolveKept();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _pictures.Dispose();
        _targets.Dispose();
    }

    /// <summary>Hands the store what has been expected since the last frame, once the scene that expects it is being drawn.</summary>
    private void ExpectPictures(float pixelScale)
    {
        var book = ExpectedPictures.Current;
        for (; _expectedForGood < book.ForGood.Count; _expectedForGood++)
        {
            Expect(book.ForGood[_expectedForGood], isForGood: true);
        }

        if (book.Scene != _world.Scenes.Changes)
        {
            return;
        }

        if (_expectedForScene.List != book.ForScene)
        {
            _expectedForScene = (book.ForScene, 0);
        }

        for (; _expectedForScene.Count < book.ForScene.Count; _expectedForScene.Count++)
        {
            Expect(book.ForScene[_expectedForScene.Count], isForGood: false);
        }

        void Expect((Picture Picture, Vector2 Size) expected, bool isForGood)
        {
            var (picture, size) = expected;
            var texels = Math.Max(size.X / picture.Width, size.Y / picture.Height);
            _pictures.Expect(picture, Picture.LevelFor(pixelScale * texels), isForGood);
        }
    }

    /// <summary>
    /// Whether the first camera on the screen clears every pixel of the canvas anyway, so that the black under it would never show.
    /// </summary>
    private bool IsClearedByFirstCamera(SKCanvas canvas, SKRectI area)
    {
        var first = _cameras.Find(static camera => camera.Target is null);
        return first is { ClearColor: not null, Viewport: { X: 0, Y: 0, Width: 1, Height: 1 } } && !HasEffect(first)
            && canvas.TotalMatrix.IsIdentity && area.Contains(canvas.DeviceClipBounds);
    }

    private static bool HasEffect(Camera camera)
    {
        foreach (var component in camera.SceneObject.Components)
        {
            if (component is ICameraEffect && component.Enabled)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether <see cref="Gather"/> looks for it. Objects count these on and below them, and announce changes to them.</summary>
    internal static bool Gathers(Component component) => component is Drawable or Camera;

    /// <summary>
    /// Finds the cameras and drawables in the tree's order, unless nothing that they depend on has changed since the last time. Most
    /// frames change none of it, and the walk visits thousands of objects.
    /// </summary>
    private void GatherIfChanged(SceneDirector scenes)
    {
        var state = (_world.DrawingChanges, scenes.Root, scenes.IsHidden);
        if (state == _gathered && AreCamerasAndCanvasesAsGathered())
        {
            return;
        }

        _gathered = state;
        _cameras.Clear();
        _effects.Clear();
        _canvases.Clear();
        _seenByCameras.Clear();
        _overlays.Clear();
        if (!scenes.IsHidden)
        {
            Gather(scenes.Root, _seenByCameras);
        }

        Gather(scenes.PersistentRoot, _seenByCameras);
        _cameraDepths.Clear();
        foreach (var camera in _cameras)
        {
            _cameraDepths.Add(camera.Depth);
        }
    }

    private bool AreCamerasAndCanvasesAsGathered()
    {
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (_cameras[i].Depth != _cameraDepths[i])
            {
                return false;
            }
        }

        foreach (var (canvas, isOverlay) in _canvases)
        {
            if (canvas.IsOverlay != isOverlay)
            {
                return false;
            }
        }

        return true;
    }

    private void Gather(SceneObject node, DrawList list, bool isInCanvas = false)
    {
        if (!node.IsActiveInTree || node.RenderedBelow == 0)
        {
            return;
        }

        if (node.RenderedHere > 0)
        {
            GatherOwn(node, ref list, ref isInCanvas);
        }

        foreach (var child in node.Children)
        {
            Gather(child, list, isInCanvas);
        }
    }

    private void GatherOwn(SceneObject node, ref DrawList list, ref bool isInCanvas)
    {
        if (node.Get<DrawGroup>() is { Enabled: true } group)
        {
            list.Add(group);
            list = group.Members;
            list.Clear();
        }

        isInCanvas |= node.Get<Canvas>() is not null;
        foreach (var component in node.Components)
        {
            if (component is SortedEffect { Enabled: true } effect)
            {
                _effects.Add(effect);
            }

            if (component is Drawable { Enabled: true } drawable and not DrawGroup && !(isInCanvas && Canvas.Paints(drawable)))
            {
                var isOverlay = drawable.IsOverlay;
                if (drawable is Canvas canvas)
                {
                    _canvases.Add((canvas, isOverlay));
                }

                list = isOverlay ? _overlays : list;
                list.Add(drawable);
            }
            else if (component is Camera { Enabled: true } camera)
            {
                InsertByDepth(camera);
            }
        }
    }

    /// <summary>
    /// A target whose cameras need not look at their own picture, and whose first camera paints over all of it, can have them draw
    /// straight into whatever shows it, which saves filling and copying its pixels.
    /// </summary>
    private void KeepTargetsThatCanBeDrawnInPlace()
    {
        for (var i = 0; i < _cameras.Count; i++)
        {
            if (_cameras[i].Target is not { Format: RenderTargetFormat.Color } target || IsDrawnBefore(target, i))
            {
                continue;
            }

            var canKeep = _cameras[i] is { ClearColor.A: >= 1, Viewport: { X: 0, Y: 0, Width: 1, Height: 1 } };
            for (var j = i; j < _cameras.Count && canKeep; j++)
            {
                canKeep = _cameras[j].Target != target || !LooksAtItsPicture(_cameras[j]);
            }

            if (canKeep)
            {
                _targets.Keep(target);
            }
        }
    }

    private bool IsDrawnBefore(RenderTarget target, int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (_cameras[i].Target == target)
            {
                return true;
            }
        }

        return false;
    }

    private bool LooksAtItsPicture(Camera camera)
    {
        if (HasEffect(camera))
        {
            return true;
        }

        foreach (var effect in _effectsThatRead)
        {
            if (effect.IsDrawnBy(camera))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Draws the cameras of a kept target over <paramref name="area"/> of a canvas, in the canvas's pixels.</summary>
    private bool ShowInPlace(RenderTarget target, SKCanvas canvas, SKRect area)
    {
        // A camera that shows its own target would draw itself without end.
        if (!_targets.IsKept(target) || _targets.InPlace(target) is not null)
        {
            return false;
        }

        var (aim, outer) = (_painter.Aim, _targets.BeginInPlace(target, canvas, area));
        try
        {
            foreach (var camera in _cameras)
            {
                if (camera.Target == target)
                {
                    DrawView(camera, canvas, area);
                }
            }
        }
        finally
        {
            _targets.EndInPlace(outer);
            _painter.Aim = aim;
        }

        return true;
    }

    private void Resolve(RenderTarget target)
    {
        var aim = _painter.Aim;
        try
        {
            foreach (var camera in _cameras)
            {
                if (camera.Target == target)
                {
                    DrawIntoTarget(camera, target);
                }
            }
        }
        finally
        {
            _painter.Aim = aim;
        }
    }

    private void InsertByDepth(Camera camera)
    {
        var index = _cameras.Count;
        while (index > 0 && _cameras[index - 1].Depth > camera.Depth)
        {
            index--;
        }

        _cameras.Insert(index, camera);
    }

    private void DrawOnScreen(Camera camera, SKCanvas canvas, SKRect area)
    {
        if (!HasEffect(camera))
        {
            DrawView(camera, canvas, area);
            return;
        }

        var picture = _blitter.Borrow(Screen.Width, Screen.Height);
        _blitter.Clear(picture);
        DrawIntoTarget(camera, picture);
        _painter.Begin(canvas, area, Vector2.One, null);
        _painter.DrawTexture(picture, Painter.Whole, Painter.Whole, Color.White);
        _blitter.GiveBack(picture);
    }

    private void DrawIntoTarget(Camera camera, RenderTarget target)
    {
        DrawView(camera, _targets.SurfaceOf(target).Canvas, SKRect.Create(_targets.SizeOf(target)));
        foreach (var component in camera.SceneObject.Components)
        {
            try
            {
                (component.Enabled ? component as ICameraEffect : null)?.Apply(_blitter, target);
            }
            catch (Exception exception)
            {
                Diagnostics.Report($"{component} could not be drawn", exception);
            }
        }
    }

    private void DrawView(Camera camera, SKCanvas canvas, SKRect area)
    {
        _painter.Begin(canvas, area, Vector2.One, null);
        _painter.PushClip(camera.Viewport);
        if (camera.ClearColor is { } color)
        {
            canvas.Clear(color.ToSkia());
        }

        _painter.Begin(canvas, area, camera.PixelSize, camera);
        _seenByCameras.Draw(_painter);
        _painter.PopClip();
    }
}
