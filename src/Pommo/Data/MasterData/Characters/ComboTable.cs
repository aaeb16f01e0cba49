namespace Pommo.MasterData;

/// <summary>A file of values by combo count, in groups that level sheets name.</summary>
internal abstract class ComboTable<TRow, TParam> : MasterDataTable<TRow, TParam>
    where TRow : MasterDataRow<TParam>, new() where TParam : ComboParam, new()
{
    public TRow[] GetGroup(string groupID) => [.. Items.Where(row => row.Params.GroupID == groupID).OrderBy(row => row.Params.ComboCount)];

    /// <summary>Reads one group by position, so its counts must run from 0 without gaps. The last row holds from there on.</summary>
    protected TParam? At(int comboCount) => Items.Length == 0 ? null : Items[Math.Min(comboCount, Items.Length - 1)].Params;
}

internal abstract class ComboParam
{
    public string GroupID = "Level1";
    public int ComboCount;
}
