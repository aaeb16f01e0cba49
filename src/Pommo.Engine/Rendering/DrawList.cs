namespace Pommo.Engine.Rendering;

/// <summary>Drawables in the order of the scene's tree, sorted anew for each camera that draws them.</summary>
internal sealed class DrawList
{
    private static readonly Comparison<Entry> BackToFront = static (a, b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance)
        : a.Index.CompareTo(b.Index);

    private readonly List<Drawable> _drawables = [];

    /// <summary>
    /// An order for each camera that is drawing: a target that is drawn where it is shown has its cameras draw inside another's.
    /// </summary>
    private readonly List<List<Entry>> _orders = [];
    private int _depth;

    public void Add(Drawable drawable) => _drawables.Add(drawable);

    public void Clear() => _drawables.Clear();

    public void Draw(Painter painter)
    {
        if (_depth == _orders.Count)
        {
            _orders.Add([]);
        }

        var sorted = _orders[_depth++];
        try
        {
            Sort(painter.Camera, sorted);
            DrawSorted(painter, sorted);
            painter.DrawWaitingSprites();
        }
        finally
        {
            _depth--;
        }
    }

    private void DrawSorted(Painter painter, List<Entry> sorted)
    {
        foreach (var entry in sorted)
        {
            var drawable = _drawables[entry.Index];
            var saveCount = painter.SaveCount;
            try
            {
                painter.Blend = BlendMode.Normal;
                painter.SetTransform(drawable.Transform.LocalToWorld);
                drawable.Draw(painter);
            }
            catch (Exception exception)
            {
                painter.Canvas.RestoreToCount(saveCount);
                Diagnostics.Report($"{drawable} could not be drawn", exception);
            }
        }
    }

    private void Sort(Camera? camera, List<Entry> sorted)
    {
        sorted.Clear();
        var view = camera?.View ?? Matrix4x4.CreateScale(1, 1, -1);
        for (var i = 0; i < _drawables.Count; i++)
        {
            var drawable = _drawables[i];
            if (camera is not null && !drawable.IsDrawnBy(camera))
            {
                continue;
            }

            var distance = -Vector3.Transform(drawable.Transform.Position, view).Z;
            if (camera is null || distance <= camera.FarPlane)
            {
                sorted.Add(new Entry(drawable.SortingLayer, drawable.SortingOrder, distance, i));
            }
        }

        sorted.Sort(BackToFront);
    }

    private readonly record struct Entry(int Layer, int Order, float Distance, int Index);
}
