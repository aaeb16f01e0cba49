namespace Pommo.MasterData;

/// <summary>The character table.</summary>
internal sealed class CharacterDatas : MasterDataTable<CharacterDataItem, CharacterDataParam>
{
    public enum CharacterType { None = -1, Speed }
}

internal sealed class CharacterDataItem : MasterDataRow<CharacterDataParam>;

internal sealed class CharacterDataParam
{
    /// <summary>The catalogue number.</summary>
    public int Number = 1;

    public string Name = "";
    public string Type = "Speed";
    public int FreeUse = 1;
    public int HasInformation = 1;
    public string InformationLable = "";
    public int Equipment = 1;
    public string ImagePath = "Sprite/Charactor/Pommo/AoPommo/Pommo";
    public string SpriteName = "Pommo";

    /// <summary>A second character that is registered, with no copies, whenever this one is granted.</summary>
    public string AbNormalID = "z0001";

    public int Rarity = 1;
    public int FirstLevel = 1;
    public int SortNomber = 1;
    public string LevelSheetPath = "";
    public string InfomationLabel = "pommOdesu";
    public string FromCountryLabel = "gypton";

    public enum RarityType { Common = 1, UnCommon = 2, Rera = 3, Max = Rera }

    /// <summary>Whether a play costs no copy of the character.</summary>
    public bool IsFreeUse => FreeUse != 0;

    public bool IsEquipment => Equipment != 0;

    public RarityType GetRarityType() => (RarityType)Rarity;
}
