using System.Runtime.InteropServices;

namespace Pommo.Engine.Rendering;

/// <summary>Drawables in the order of the scene's tree, sorted for each camera that draws them.</summary>
internal sealed class DrawList
{
    private static readonly Comparison<Entry> BackToFront = static (a, b) =>
        a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer)
        : a.Order != b.Order ? a.Order.CompareTo(b.Order)
        : a.Distance != b.Distance ? b.Distance.CompareTo(a.Distance)
        : a.Index.CompareTo(b.Index);

    private readonly List<Drawable> _drawables = [];

    /// <summary>
    /// The order of each camera that has drawn the list, for each depth of drawing: a target that is drawn where it is shown has its
    /// cameras draw inside another's.
    /// </summary>
    private readonly List<List<Order>> _orders = [];

    private readonly List<Entry> _entries = [];
    private int _depth;

    public void Add(Drawable drawable) => _drawables.Add(drawable);

    /// <summary>Also lets go of the cameras, whose orders are kept for the next to draw the list.</summary>
    public void Clear()
    {
        _drawables.Clear();
        foreach (var orders in _orders)
        {
            foreach (var order in orders)
            {
                order.Forget();
            }
        }
    }

    public void Draw(Painter painter)
    {
        if (_depth == _orders.Count)
        {
            _orders.Add([]);
        }

        var order = OrderFor(_orders[_depth++], painter.Camera);
        try
        {
            Sort(painter.Camera, order);
            DrawSorted(painter, order.Sorted);
            painter.DrawWaitingSprites();
        }
        finally
        {
            _depth--;
        }
    }

    private static Order OrderFor(List<Order> orders, Camera? camera)
    {
        Order? free = null;
        foreach (var order in orders)
        {
            if (order.IsUsed && order.Camera == camera)
            {
                return order;
            }

            free ??= order.IsUsed ? null : order;
        }

        if (free is null)
        {
            free = new Order();
            orders.Add(free);
        }

        free.Use(camera);
        return free;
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
                painter.EndDrawable();
            }
            catch (Exception exception)
            {
                painter.Canvas.RestoreToCount(saveCount);
                Diagnostics.Report($"{drawable} could not be drawn", exception);
            }
        }
    }

    /// <summary>Sorts only what differs from what the camera's order was sorted from: most frames move nothing nearer or further.</summary>
    private void Sort(Camera? camera, Order order)
    {
        _entries.Clear();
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
                _entries.Add(new Entry(drawable.SortingLayer, drawable.SortingOrder, distance, i));
            }
        }

        if (CollectionsMarshal.AsSpan(_entries).SequenceEqual(CollectionsMarshal.AsSpan(order.Unsorted)))
        {
            return;
        }

        order.Unsorted.Clear();
        order.Unsorted.AddRange(_entries);
        order.Sorted.Clear();
        order.Sorted.AddRange(_entries);
        order.Sorted.Sort(BackToFront);
    }

    private readonly record struct Entry(int Layer, int Order, float Distance, int Index);

    /// <summary>A camera's order of the drawables, with what it was sorted from.</summary>
    private sealed class Order
    {
        public Camera? Camera { get; private set; }

        public bool IsUsed { get; private set; }

        public List<Entry> Unsorted { get; } = [];

        public List<Entry> Sorted { get; } = [];

        public void Use(Camera? camera) => (Camera, IsUsed) = (camera, true);

        public void Forget()
        {
            (Camera, IsUsed) = (null, false);
            Unsorted.Clear();
            Sorted.Clear();
        }
    }
}
