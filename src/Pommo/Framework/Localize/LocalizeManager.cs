using Pommo.MasterData;

namespace Pommo.Localize;

internal enum LocalizeType
{
    JAPAN,
    ENGLISH,
    KORIAN,
}

/// <summary>Gives display texts by word ID in the current language.</summary>
internal sealed class LocalizeManager(LocalizeType localizeType)
{
    public LocalizeType CurrentLocalizeType { get; set; } = localizeType;

    public LocalizeWordDataManager DataManager { get; } = new();

    /// <summary>Empty for an ID that the table lacks.</summary>
    public string GetWord(string id) => (DataManager.Datas.GetParam(id), CurrentLocalizeType) switch
    {
        (null, _) => "",
        (var word, LocalizeType.JAPAN) => word.Japan,
        (var word, LocalizeType.ENGLISH) => word.English,
        _ => "not define data.",
    };
}
