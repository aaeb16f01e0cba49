namespace Pommo.MasterData;

/// <summary>A row of a sheet whose IDs are numbers: levels or thresholds.</summary>
internal abstract class NumberedRow<TParam> where TParam : new()
{
    public int ID;
    public TParam Params = new();
}
