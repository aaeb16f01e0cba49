namespace Pommo.Engine.UI;

// A rectangle can have one layout, which sizes it or places its children. Changes only mark it; it is redone late in the frame.
public sealed partial class UiRect
{
    private bool _isLayoutStale;
    private bool _isArranging;

    /// <summary>Keeps its place in a row, column or grid and takes none of the room. So does whatever stretches both ways.</summary>
    public bool IgnoresLayout
    {
        get => field || (_anchorMin.X != _anchorMax.X && _anchorMin.Y != _anchorMax.Y);
        set
        {
            field = value;
            (Parent as UiRect)?.InvalidateLayout();
        }
    }

    internal ILayout? Layout { get; set; }

    /// <summary>Lays out this object and everything below it now, rather than late in the frame.</summary>
    public void RebuildLayout()
    {
        MarkTreeStale(SceneObject);
        ArrangeTree(SceneObject);
    }

    internal void InvalidateLayout()
    {
        if (_isLayoutStale || _isArranging || Layout is not { IsNeeded: true })
        {
            return;
        }

        _isLayoutStale = true;
        if (SceneObject.IsActiveInTree)
        {
            UiSystem.Current.Schedule(this);
        }
    }

    /// <summary>For a layout that has just been switched on: nothing was scheduled for it while it was off.</summary>
    internal void RestartLayout()
    {
        _isLayoutStale = false;
        InvalidateLayout();
    }

    internal void ArrangeIfStale()
    {
        if (!_isLayoutStale || _isArranging)
        {
            return;
        }

        (_isLayoutStale, _isArranging) = (false, true);
        try
        {
            Layout?.Arrange();
        }
        finally
        {
            _isArranging = false;
        }
    }

    protected internal override void OnActiveChanged() => InvalidateParentLayout();

    private static void MarkTreeStale(SceneObject node)
    {
        if (node.Transform is UiRect { Layout.IsNeeded: true } rect)
        {
            rect._isLayoutStale = true;
        }

        foreach (var child in node.Children)
        {
            MarkTreeStale(child);
        }
    }

    private static void ArrangeTree(SceneObject node)
    {
        (node.Transform as UiRect)?.ArrangeIfStale();
        foreach (var child in node.Children)
        {
            ArrangeTree(child);
        }
    }

    private void InvalidateParentLayout()
    {
        if (Parent is UiRect { Layout: LayoutGroup } parent && !IgnoresLayout)
        {
            parent.InvalidateLayout();
        }
    }
}

internal interface ILayout
{
    bool IsNeeded { get; }

    void Arrange();
}
