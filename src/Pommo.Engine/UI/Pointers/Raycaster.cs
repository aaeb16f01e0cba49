namespace Pommo.Engine.UI;

/// <summary>Walks the canvases against the order in which they are drawn. It keeps its lists, so that a cast allocates nothing.</summary>
internal sealed class Raycaster
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<DrawPlace> _drawOrder = [];
    private readonly Comparison<DrawPlace> _byDrawOrder;
    private readonly Comparison<DrawPlace> _byLastCastPlace;
    private readonly List<SceneObject> _hits = [];
    private Vector2 _screenPoint;
    private Vector2 _worldPoint;

    public Raycaster() => (_byDrawOrder, _byLastCastPlace) = (CompareDrawOrder, CompareLastCastPlace);

    /// <summary>The topmost hit.</summary>
    public SceneObject? First(Vector2 screenPoint)
    {
        Cast(screenPoint);
        var top = _hits.Count > 0 ? _hits[0] : null;
        _hits.Clear();
        return top;
    }

    /// <summary>Every hit, topmost first.</summary>
    public List<SceneObject> All(Vector2 screenPoint)
    {
        Cast(screenPoint);
        List<SceneObject> all = [.. _hits];
        _hits.Clear();
        return all;
    }

    /// <summary>
    /// Leaves the hits in <see cref="_hits"/>, for the caller to take and clear at once: kept until the next cast, they would hold
    /// the scene that they lie in, and all of its objects, through the collection after it is unloaded.
    /// </summary>
    private void Cast(Vector2 screenPoint)
    {
        _hits.Clear();
        _canvases.Clear();

        // The window's bars lie beyond the screen, where there may be controls that nothing shows or covers.
        if (!Screen.Bounds.Contains(screenPoint))
        {
            return;
        }

        _screenPoint = screenPoint;
        SortCanvases();
        for (var i = _drawOrder.Count - 1; i >= 0; i--)
        {
            var canvas = _canvases[_drawOrder[i].Index];
            if (IsOpenFromAbove(canvas.SceneObject.Parent))
            {
                _worldPoint = canvas.ScreenToWorld(screenPoint);
                Search(canvas.SceneObject, canvas, null);
            }
        }

        _canvases.Clear();
    }

    /// <summary>
    /// Takes the enabled canvases that the UI keeps, rather than walking the scenes for them on every cast. The draw order seldom
    /// changes between casts, and the hover casts in every frame: laid out in the last cast's order, the canvases are sorted by
    /// one comparison each with the next, where a full sort compared them some five times as often, half of those up their trees.
    /// </summary>
    private void SortCanvases()
    {
        var scenes = World.Current.Scenes;
        _drawOrder.Clear();
        foreach (var canvas in UiSystem.Current.Canvases)
        {
            if (canvas is { IsActiveAndEnabled: true, SortsItself: true } && TopOf(canvas.SceneObject) is { } top
                && (top == scenes.Root || top == scenes.PersistentRoot))
            {
                var depth = canvas.ViewCamera?.Depth ?? 0;
                _drawOrder.Add(
                    new(canvas.IsOverlay, depth, canvas.SortingLayer, canvas.SortingOrder, -canvas.Transform.Position.Z, _canvases.Count));
                _canvases.Add(canvas);
            }
        }

        _drawOrder.Sort(_byLastCastPlace);
        SortByInsertion(_drawOrder, _byDrawOrder);
        for (var i = 0; i < _drawOrder.Count; i++)
        {
            _canvases[_drawOrder[i].Index].LastCastPlace = i;
        }
    }

    /// <summary>
    /// No two canvases are drawn at the same place in the order, so this gives what any sort would, and on a sorted list it compares
    /// each neighbour once.
    /// </summary>
    private static void SortByInsertion(List<DrawPlace> places, Comparison<DrawPlace> compare)
    {
        for (var i = 1; i < places.Count; i++)
        {
            var place = places[i];
            var at = i;
            for (; at > 0 && compare(places[at - 1], place) > 0; at--)
            {
                places[at] = places[at - 1];
            }

            places[at] = place;
        }
    }

    private int CompareLastCastPlace(DrawPlace a, DrawPlace b) =>
        _canvases[a.Index].LastCastPlace != _canvases[b.Index].LastCastPlace
            ? _canvases[a.Index].LastCastPlace.CompareTo(_canvases[b.Index].LastCastPlace)
            : a.Index.CompareTo(b.Index);

    private static SceneObject TopOf(SceneObject node)
    {
        while (node.Parent is { } parent)
        {
            node = parent;
        }

        return node;
    }

    /// <summary>
    /// Canvases that are drawn at the same place in the order are taken as they stand in the scenes, the main scene first.
    /// </summary>
    private int CompareDrawOrder(DrawPlace a, DrawPlace b)
    {
        var order = (a.IsOverlay, a.Depth, a.Layer, a.Order, a.Nearness).CompareTo((b.IsOverlay, b.Depth, b.Layer, b.Order, b.Nearness));
        return order != 0 || a.Index == b.Index ? order : CompareTreeOrder(_canvases[a.Index], _canvases[b.Index]);
    }

    /// <summary>Walks up from both, so that a cast still allocates nothing.</summary>
    private static int CompareTreeOrder(Canvas a, Canvas b)
    {
        var (x, y) = (a.SceneObject, b.SceneObject);
        if (x == y)
        {
            return x.Components.IndexOf(a).CompareTo(x.Components.IndexOf(b));
        }

        var (depthX, depthY) = (DepthOf(x), DepthOf(y));
        for (var depth = depthX; depth > depthY; depth--)
        {
            x = x.Parent!;
        }

        for (var depth = depthY; depth > depthX; depth--)
        {
            y = y.Parent!;
        }

        // An object comes before everything below it.
        if (x == y)
        {
            return depthX < depthY ? -1 : 1;
        }

        while (x.Parent != y.Parent)
        {
            (x, y) = (x.Parent!, y.Parent!);
        }

        return x.Parent is null ? (x == World.Current.Scenes.Root ? -1 : 1) : x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    private static int DepthOf(SceneObject node)
    {
        var depth = 0;
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            depth++;
        }

        return depth;
    }

    private bool IsOpenFromAbove(SceneObject? node) => node is null || (IsOpen(node) && IsOpenFromAbove(node.Parent));

    private bool IsOpen(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is OpacityGroup { Enabled: true, CatchesHits: false }
                || (component is IHitFilter filter && component.Enabled && !filter.IsRaycastLocationValid(_screenPoint)))
            {
                return false;
            }
        }

        return true;
    }

    /// <param name="control">The control that the node is a part of.</param>
    private void Search(SceneObject node, Canvas canvas, SceneObject? control)
    {
        var (catches, clips) = (false, false);
        foreach (var component in node.Components)
        {
            if (component is Canvas own && (!own.Enabled || !own.CatchesHits || (own != canvas && own.SortsItself)))
            {
                return;
            }

            catches |= component.Enabled && component is Graphic { CatchesHits: true } or Control or ScrollView;
            clips |= component is RectClip { Enabled: true };
            control = component is Control ? node : component is IPressHandler or IDragHandler && control != node ? null : control;
        }

        if (!IsOpen(node))
        {
            return;
        }

        var isInside = (catches || clips) && UiRect.Of(node).Covers(_worldPoint);
        for (var i = node.Children.Length - 1; i >= 0 && (isInside || !clips); i--)
        {
            if (node.Children[i].IsActive)
            {
                Search(node.Children[i], canvas, control);
            }
        }

        if (catches && isInside && !_hits.Contains(control ?? node))
        {
            _hits.Add(control ?? node);
        }
    }

    private readonly record struct DrawPlace(bool IsOverlay, float Depth, int Layer, int Order, float Nearness, int Index);
}
