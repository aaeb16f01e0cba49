namespace Pommo.Engine.UI;

/// <summary>Walks the canvases against the order in which they are drawn. It keeps its lists, so that a cast allocates nothing.</summary>
internal sealed class Raycaster
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<(bool IsOverlay, float Depth, int Layer, int Order, float Nearness, int Index)> _drawOrder = [];
    private readonly List<SceneObject> _hits = [];
    private Vector2 _screenPoint;
    private Vector2 _worldPoint;

    /// <summary>The hits, topmost first. The list holds until the next cast.</summary>
    public List<SceneObject> Cast(Vector2 screenPoint)
    {
        _hits.Clear();

        // The window's bars lie beyond the screen, where there may be controls that nothing shows or covers.
        if (!Screen.Bounds.Contains(screenPoint))
        {
            return _hits;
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
        return _hits;
    }

    private void SortCanvases()
    {
        World.Current.Scenes.Root.CollectInChildren(_canvases);
        World.Current.Scenes.PersistentRoot.CollectInChildren(_canvases);
        _drawOrder.Clear();
        for (var i = 0; i < _canvases.Count; i++)
        {
            if (_canvases[i] is { IsActiveAndEnabled: true, SortsItself: true } canvas)
            {
                var depth = canvas.ViewCamera?.Depth ?? 0;
                _drawOrder.Add((canvas.IsOverlay, depth, canvas.SortingLayer, canvas.SortingOrder, -canvas.Transform.Position.Z, i));
            }
        }

        _drawOrder.Sort();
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
}
