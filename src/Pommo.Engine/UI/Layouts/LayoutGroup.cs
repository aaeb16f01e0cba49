namespace Pommo.Engine.UI;

/// <summary>The sides of a rectangle that follow the size of its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>
/// Places its object's active children. It works late in a frame in which a child came, went or changed its size,
/// or at once on <see cref="UiRect.RebuildLayout"/>.
/// </summary>
public abstract class LayoutGroup : UiComponent, ILayout
{
    private protected LayoutGroup()
    {
    }

    public Margins Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children stand when there is room to spare.</summary>
    public Anchor Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public Fit Fit { get; set => Change(ref field, value); }

    bool ILayout.IsNeeded => Enabled && !IsDestroyed;

    /// <summary>The room inside the padding.</summary>
    private protected Rect Inner => Padding.Inside(UiRect.Bounds);

    private protected List<UiRect> Items { get; } = [];

    void ILayout.Arrange()
    {
        foreach (var child in SceneObject.Children)
        {
            if (child is { IsActive: true, Transform: UiRect { IgnoresLayout: false } item })
            {
                Items.Add(item);
            }
        }

        var content = SizeItems();
        var fitted = content + Padding.Total;
        UiRect.Size = new(Fit.HasFlag(Fit.Width) ? fitted.X : UiRect.Width, Fit.HasFlag(Fit.Height) ? fitted.Y : UiRect.Height);
        PlaceItems(new Rect(Inner.Min + (Inner.Size - content) * Alignment.ToFraction(), content));
        Items.Clear();
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        UiRect.Layout = this;
    }

    protected override void OnEnable() => UiRect.RestartLayout();

    protected override void OnChildrenChanged() => UiRect.InvalidateLayout();

    private protected static void Place(UiRect item, Vector2 bottomLeft) =>
        item.LocalPosition = new Vector3(bottomLeft - item.Bounds.Min, item.LocalPosition.Z);

    /// <summary>Gives the size that the items need together.</summary>
    private protected abstract Vector2 SizeItems();

    private protected abstract void PlaceItems(Rect block);

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            AttachedRect?.InvalidateLayout();
        }
    }
}
