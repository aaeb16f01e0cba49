namespace Pommo.MasterData;

/// <summary>Holds one combo-time file at a time and cuts groups out of it.</summary>
internal sealed class ComboTimeDataManager
{
    private ComboTimeDatas _datas = new();

    public void LoadComboTimeData(string path) => _datas = MasterDataResource.Load<ComboTimeDatas>(path);

    public ComboTimeDatas CreateComboTimeData(string groupID) => new() { Items = _datas.GetGroup(groupID) };
}
