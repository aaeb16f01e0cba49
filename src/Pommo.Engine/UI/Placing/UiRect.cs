namespace Pommo.Engine.UI;

/// <summary>
/// A transform with a rectangle. Its two anchors are fractions of the parent's rectangle: together they give a fixed size,
/// apart they make it stretch with the parent. The object's position is the rectangle's pivot. Every change takes effect at once.
/// </summary>
public sealed partial class UiRect : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _extraSize;

    private UiRect(SceneObject owner) : base(owner)
    {
    }

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>The pivot's offset from the anchors, y up.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors; with the anchors together, its size.</summary>
    public Vector2 ExtraSize { get => _extraSize; set => Change(ref _extraSize, value); }

    /// <summary>The rectangle in the object's own space, around its pivot.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The real size, wherever the anchors are.</summary>
    public Vector2 Size { get => Bounds.Size; set => ExtraSize = value - AnchorSpan; }

    public float Width { get => Bounds.Width; set => ExtraSize = _extraSize with { X = value - AnchorSpan.X }; }

    public float Height { get => Bounds.Height; set => ExtraSize = _extraSize with { Y = value - AnchorSpan.Y }; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>Where the rectangle is on the screen, in pixels; the upright box around it if it is turned.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var (canvas, b) = (SceneObject.GetInParents<Canvas>(), Bounds);
            return Rect.FromCorners(Corner(b.X, b.Y), Corner(b.Right, b.Top))
                .Union(Rect.FromCorners(Corner(b.X, b.Top), Corner(b.Right, b.Y)));

            Vector2 Corner(float x, float y) => canvas?.WorldToScreen(ToWorld(new(x, y, 0))) ?? ToWorld(new(x, y, 0)).AsVector2();
        }
    }

    /// <summary>What the clips above it and the screen's edges leave of <see cref="ScreenBounds"/>.</summary>
    public Rect VisibleScreenBounds
    {
        get
        {
            var visible = ScreenBounds.Intersect(Screen.Bounds);
            for (var node = SceneObject; node is not null && node.Get<Canvas>() is not { SortsItself: true }; node = node.Parent)
            {
                if (node.Get<RectClip>() is { Enabled: true } clip)
                {
                    visible = visible.Intersect(clip.UiRect.ScreenBounds);
                }
            }

            return visible;
        }
    }

    private Rect ParentBounds => (Parent as UiRect)?.Bounds ?? default;

    private Vector2 AnchorSpan => ParentBounds.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentBounds.Min + ParentBounds.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);

    /// <summary>The object's rectangle; one that has a plain transform is given a rectangle first.</summary>
    public static UiRect Of(SceneObject target) => target.UseTransform(static owner => new UiRect(owner));

    /// <summary>The point of the object's own space that is drawn at a point of the screen.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Unproject(SceneObject.GetInParents<Canvas>()?.ScreenToWorld(screenPoint) ?? screenPoint) ?? Vector2.Zero;

    internal bool Covers(Vector2 worldPoint) => Unproject(worldPoint) is { } local && Bounds.Contains(local);

    protected internal override void OnParentChanged()
    {
        Refresh();
        Invalidate();
    }

    /// <summary>Cameras look straight along z, so depth plays no part. Null while the rectangle is scaled to nothing.</summary>
    private Vector2? Unproject(Vector2 worldPoint)
    {
        var m = LocalToWorld;
        var flat = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(worldPoint, inverse) : null;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);

        var size = AnchorSpan + _extraSize;
        var bounds = new Rect(-_pivot * size, size);
        if (bounds == Bounds)
        {
            return;
        }

        Bounds = bounds;
        InvalidateLayout();
        InvalidateParentLayout();
        foreach (var child in SceneObject.Children)
        {
            (child.Transform as UiRect)?.Refresh();
        }
    }
}
