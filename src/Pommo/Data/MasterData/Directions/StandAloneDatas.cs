namespace Pommo.MasterData;

/// <summary>The life settings of the stand-alone title.</summary>
internal sealed class StandAloneDatas : MasterDataTable<StandAloneItem, StandAloneParam>;

internal sealed class StandAloneItem : MasterDataRow<StandAloneParam>;

internal sealed class StandAloneParam
{
    public int max_life;
    public float wait_time;
}
