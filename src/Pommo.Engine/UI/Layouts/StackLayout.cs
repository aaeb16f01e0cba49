namespace Pommo.Engine.UI;

/// <summary>A row, from left to right, or a column, from the top down. Children keep their size unless they fill.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool FillAcross { get; set => Change(ref field, value); }

    private int Along => (int)axis;

    private int Across => 1 - Along;

    private protected override Vector2 SizeItems()
    {
        var content = Vector2.Zero;
        content[Along] = Spacing * Math.Max(0, Items.Count - 1);
        foreach (var item in Items)
        {
            Add(item, ref content);
        }

        return content;
    }

    private protected override void PlaceItems(Rect block)
    {
        var passed = 0f;
        foreach (var item in Items)
        {
            var corner = block.Min + (block.Size - item.Size) * Alignment.ToFraction();
            corner[Along] = axis == Axis.Horizontal ? block.X + passed : block.Top - passed - item.Height;
            Place(item, corner);
            passed += item.Size[Along] + Spacing;
        }
    }

    private void Add(UiRect item, ref Vector2 content)
    {
        var size = item.Size;
        size[Across] = FillAcross ? Inner.Size[Across] : size[Across];
        if (size != item.Size)
        {
            item.Size = size;
        }

        item.ArrangeIfStale();
        content[Along] += item.Size[Along];
        content[Across] = Math.Max(content[Across], item.Size[Across]);
    }
}
