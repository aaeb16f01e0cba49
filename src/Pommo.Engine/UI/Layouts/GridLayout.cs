namespace Pommo.Engine.UI;

/// <summary>Equal cells, filled from left to right and from the top down. Every child takes the size of a cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 for as many as the width holds.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private Vector2 Step => CellSize + Spacing;

    private int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing.X + 0.01f) / Step.X));

    private protected override Vector2 SizeItems()
    {
        foreach (var item in Items)
        {
            item.Size = CellSize;
            item.ArrangeIfStale();
        }

        var rows = (Items.Count + ColumnCount - 1) / ColumnCount;
        return Vector2.Max(new Vector2(ColumnCount, rows) * Step - Spacing, Vector2.Zero);
    }

    private protected override void PlaceItems(Rect block)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            Place(Items[i], new Vector2(block.X + column * Step.X, block.Top - row * Step.Y - CellSize.Y));
        }
    }
}
