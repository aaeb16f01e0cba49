namespace Pommo.MasterData;

/// <summary>Holds one combo-experience file at a time and cuts groups out of it.</summary>
internal sealed class ComboExpDataManager
{
    private ComboExpDatas _datas = new();

    public void LoadComboExpData(string path) => _datas = MasterDataResource.Load<ComboExpDatas>(path);

    public ComboExpDatas CreateComboExpData(string groupID) => new() { Items = _datas.GetGroup(groupID) };
}
