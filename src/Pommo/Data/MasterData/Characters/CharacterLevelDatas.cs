namespace Pommo.MasterData;

/// <summary>A character's level sheet.</summary>
internal sealed class CharacterLevelDatas
{
    public CharacterLevelDataItem[] Items = [];

    public CharacterLevelDataItem? FindItem(int id) => Array.Find(Items, row => row.ID == id);

    public CharacterLevelDataParam? FindParam(int id) => FindItem(id)?.Params;

    public CharacterLevelDataItem? FindMaxLevel() => Items.MaxBy(row => row.ID);
}

internal sealed class CharacterLevelDataItem : NumberedRow<CharacterLevelDataParam>;

/// <summary>A character's abilities at one level. The fields ending in "Level" are only shown; the others act in play.</summary>
internal sealed class CharacterLevelDataParam
{
    /// <summary>What it takes to get here from the level below.</summary>
    public int Experience = 10000;

    public float ComboExpLevel = 1;
    public string ComboExpGroupID = "Level1";
    public string ComboExpPath = "Data/ComboExp/Pommoue/c0001";
    public float CoolTimeLevel = 1;
    public float CoolTime = 1;
    public float BaseCountLevel = 1;
    public int BaseCount = 1;
    public float ScoreBonusLevel = 1;
    public float ScoreBonus = 1;
    public float ComboTimeLevel = 1;
    public string ComboTimeGroupID = "Level1";
    public string ComboTimePath = "";
}
