namespace Pommo.MasterData;

/// <summary>A design table: rows in authoring order. Lookups give the first row with exactly that ID, or null.</summary>
internal abstract class MasterDataTable<TRow, TParam> where TRow : MasterDataRow<TParam>, new() where TParam : class, new()
{
    public TRow[] Items = [];

    public TRow? GetItem(string? id)
    {
        foreach (var row in Items)
        {
            if (row.ID == id)
            {
                return row;
            }
        }

        return null;
    }

    public TParam? GetParam(string? id) => GetItem(id)?.Params;

    public TParam? GetStatus(string? id) => GetParam(id);

    public string[] GetIDs() => Array.ConvertAll(Items, row => row.ID);

    /// <summary>Replaces the record of every row with that ID; adds none.</summary>
    public void SetStatus(string id, TParam param)
    {
        foreach (var row in Items.Where(row => row.ID == id))
        {
            row.Params = param;
        }
    }

    protected void Append(string id, TParam param) => Items = [.. Items, new TRow { ID = id, Params = param }];
}
