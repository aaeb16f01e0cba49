namespace Pommo.MasterData;

/// <summary>The area table. An area ID is a secret flag and a three-digit number.</summary>
internal sealed class AreaMapDatas : MasterDataTable<AreaMapItem, AreaMapParam>
{
    public static bool IsSecretArea(string areaID) => areaID[0] == '1';

    public static string CreateAreaID(int areaNumber, bool isSecret) => $"{(isSecret ? 1 : 0)}{areaNumber:d3}";
}

internal sealed class AreaMapItem : MasterDataRow<AreaMapParam>;

internal sealed class AreaMapParam
{
    /// <summary>The areas that must be cleared first, as a list.</summary>
    public string PlayCondition = "";

    public string PrevAreaID = "";
    public string NextAreaID = "";

    /// <summary>The map's template until the area is cleared.</summary>
    public string BoforeAreaMapPrefabPath = "";

    public string AfterAreaMapPrefabPath = "";
    public string ApperBossPrefabPath = "";
    public string BossStageTexturePath = "";
    public string BossStageIconSpriteName = "";
    public string BossStageClearTexturePath = "";
    public string BossStageClearIconSpriteName = "";
    public string AreaNamePath = "";
    public string AreaIconImagePath = "";
    public string AreaIconSpriteName = "";
    public string AppearBossVoicePath = "";
}
