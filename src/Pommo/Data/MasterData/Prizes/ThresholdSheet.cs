namespace Pommo.MasterData;

/// <summary>A sheet in ascending order, in which each row applies from its ID up to the next row's.</summary>
internal abstract class ThresholdSheet<TRow, TParam> where TRow : NumberedRow<TParam> where TParam : class, new()
{
    public TRow[] Items = [];

    /// <summary>The record that applies at <paramref name="value"/>; null below the first row.</summary>
    public TParam? Find(int value)
    {
        for (var i = Items.Length - 1; i >= 0; i--)
        {
            if (Items[i].ID <= value)
            {
                return Items[i].Params;
            }
        }

        return null;
    }
}
