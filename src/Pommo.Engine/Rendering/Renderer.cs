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
    private readonly DrawList _seenByCameras = new();
    private readonly DrawList _overlays = new();

    /// <param name="gpu">The context of the canvas that will be drawn into; null for the raster back end.</param>
    public Renderer(World world, GRContext? gpu = null)
    {
        _world = world;
        _targets = new TargetStore(gpu);
        _pictures = new PictureStore(gpu);
        _painter = new Painter(_targets, _pictures);
        _blitter = new Blitter(_targets, _painter);
    }

    /// <summary>Clears the canvas to black and draws the game's screen over <paramref name="area"/>, in the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRectI area)
    {
        using var scope = _world.Enter();
        _targets.BeginFrame(area.Height / Screen.Size.Y);
        _pictures.BeginFrame(_world.Scenes.Changes);
        _cameras.Clear();
        _seenByCameras.Clear();
        _overlays.Clear();
        Gather(_world.Scenes.Root, _seenByCameras);
        Gather(_world.Scenes.PersistentRoot, _seenByCameras);

        foreach (var camera in _cameras)
        {
            if (camera.Target is { Format: RenderTargetFormat.Color } target)
            {
                DrawIntoTarget(camera, target);
            }
        }

        canvas.Clear(SKColors.Black);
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
    }

    public void Dispose()
    {
        _painter.Dispose();
        _pictures.Dispose();
        _targets.Dispose();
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

    private void Gather(SceneObject node, DrawList list, bool isInCanvas = false)
    {
        if (!node.IsActiveInTree)
        {
            return;
        }

        if (node.Get<DrawGroup>() is { Enabled: true } group)
        {
            list.Add(group);
            list = group.Members;
            list.Clear();
        }

        isInCanvas |= node.Get<Canvas>() is not null;
        foreach (var component in node.Components)
        {
            if (component is Drawable { Enabled: true } drawable and not DrawGroup && !(isInCanvas && Canvas.Paints(drawable)))
            {
                list = drawable.IsOverlay ? _overlays : list;
                list.Add(drawable);
            }
            else if (component is Camera { Enabled: true } camera)
            {
                InsertByDepth(camera);
            }
        }

        foreach (var child in node.Children)
        {
            Gather(child, list, isInCanvas);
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
