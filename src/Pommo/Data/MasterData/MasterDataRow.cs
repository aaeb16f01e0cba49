namespace Pommo.MasterData;

/// <summary>A row of a design table, found by a text ID.</summary>
internal abstract class MasterDataRow<TParam> where TParam : new()
{
    public string ID = "";
    public TParam Params = new();
}
