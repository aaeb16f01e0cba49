using Pommo.Engine.Rendering;

namespace Pommo.Engine.UI;

public enum CanvasMode
{
    /// <summary>Fills the screen, above what the cameras draw.</summary>
    Overlay,

    /// <summary>Fills its camera's view and is sorted among what that draws. Without a camera it is an overlay.</summary>
    Camera,

    /// <summary>Stands in the world like a sprite.</summary>
    World,
}

/// <summary>
/// Draws the graphics on and below its object, parents first and siblings in their order. Inside another canvas it takes that
/// one's mode and camera, and is drawn as part of it unless it has <see cref="OverrideSorting"/>. Disabled, it hides its graphics.
/// </summary>
public sealed class Canvas : Drawable
{
    private Canvas? _outer;

    public CanvasMode Mode { get => _outer?.Mode ?? field; set; }

    /// <summary>In world mode, the camera that pointers are seen through; the main camera when null.</summary>
    public Camera? Camera
    {
        get => _outer is null ? field.OrNull() : _outer.Camera;
        set
        {
            field = value;
            Fit();
        }
    }

    /// <summary>How far in front of its camera it stands.</summary>
    public float PlaneDistance { get => _outer?.PlaneDistance ?? field; set; } = 100;

    /// <summary>Gives a nested canvas its own sorting layer and order. It also escapes the clips above it.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>Whether pointers can hit what it draws.</summary>
    public bool CatchesHits { get; set; } = true;

    /// <summary>Pixels of its screen for each of its units.</summary>
    public float ScaleFactor => _outer?.ScaleFactor ?? SceneObject.Get<CanvasScaler>()?.ScaleFor(ViewCamera?.PixelSize ?? Screen.Size) ?? 1;

    public UiRect UiRect => UiRect.Of(SceneObject);

    /// <summary>The canvas whose sorting layer and order apply to this one's graphics.</summary>
    public Canvas SortingCanvas => OverrideSorting ? this : _outer?.SortingCanvas ?? this;

    internal bool SortsItself => SortingCanvas == this;

    /// <summary>Where the last raycast found it in the draw order, from which the next one starts to sort.</summary>
    internal int LastCastPlace { get; set; }

    internal override bool IsOverlay => Mode == CanvasMode.Overlay || (Mode == CanvasMode.Camera && Camera is null);

    /// <summary>Null for an overlay, whose world units are screen pixels.</summary>
    internal Camera? ViewCamera => IsOverlay ? null : Camera ?? Camera.Main;

    public Vector2 WorldToScreen(Vector3 point) => (ViewCamera?.ToScreen(point) ?? point).AsVector2();

    public Vector2 ScreenToWorld(Vector2 point) => ViewCamera?.ToWorld(new Vector3(point, 0)).AsVector2() ?? point;

    /// <summary>Sprites and particles inside a canvas take their turn among its graphics, unless they are sorted otherwise.</summary>
    internal static bool Paints(Drawable drawable) => drawable is { IsUnsorted: true } and not (Canvas or DrawGroup);

    internal override bool IsDrawnBy(Camera camera) => Mode == CanvasMode.World ? base.IsDrawnBy(camera) : camera == Camera;

    internal override void Draw(Painter painter)
    {
        if (SortsItself)
        {
            Paint(painter, SceneObject, OpacityGroup.AlphaOf(SceneObject.Parent));
        }
    }

    /// <summary>Makes an outermost canvas cover its screen or its camera's view.</summary>
    internal void Fit()
    {
        if (!IsCreated || _outer is not null || Mode == CanvasMode.World)
        {
            return;
        }

        var (rect, camera) = (UiRect, ViewCamera);
        var pixels = camera?.PixelSize ?? Screen.Size;
        var scale = ScaleFactor;
        var worldScale = new Vector3(camera is null ? scale : scale * 2 * camera.HalfHeight / pixels.Y);
        var position = camera is null ? new Vector3(pixels / 2, 0) : camera.Transform.Position + new Vector3(0, 0, PlaneDistance);

        rect.Size = pixels / scale;
        if (rect.WorldScale != worldScale || rect.Position != position)
        {
            (rect.WorldScale, rect.Position) = (worldScale, position);
        }
    }

    protected override void OnAttach() => UiRect.Of(SceneObject);

    protected override void OnCreate() => OnAncestryChanged();

    protected override void OnEnable() => UiSystem.Current.Canvases.Add(this);

    protected override void OnDisable() => UiSystem.Current.Canvases.Remove(this);

    protected override void OnAncestryChanged()
    {
        _outer = SceneObject.Parent?.GetInParents<Canvas>();
        Fit();
    }

    private static void PaintGuest(Painter painter, Drawable drawable, float alpha)
    {
        painter.SetTransform(drawable.Transform.LocalToWorld);
        (painter.Blend, painter.Opacity) = (BlendMode.Normal, alpha);
        try
        {
            drawable.Draw(painter);
        }
        finally
        {
            painter.Opacity = 1;
        }
    }

    private void Paint(Painter painter, SceneObject node, float alpha)
    {
        RectClip? clip = null;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Canvas inner when inner != this && (inner.SortsItself || !inner.Enabled):
                    return;
                case OpacityGroup { Enabled: true } group:
                    alpha *= group.Alpha;
                    break;
                case RectClip { Enabled: true } own:
                    clip = own;
                    break;
            }
        }

        if (alpha <= 0)
        {
            return;
        }

        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true } graphic)
            {
                graphic.Paint(painter, alpha);
            }
            else if (component is Drawable { Enabled: true } drawable && Paints(drawable))
            {
                PaintGuest(painter, drawable, alpha);
            }
        }

        clip?.Push(painter);
        foreach (var child in node.Children)
        {
            if (child.IsActive)
            {
                Paint(painter, child, alpha);
            }
        }

        if (clip is not null)
        {
            painter.PopClip();
        }
    }
}
