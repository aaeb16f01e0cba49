namespace Pommo.MasterData;

/// <summary>Holds one character's level sheet at a time.</summary>
internal sealed class CharactorLevelDataManager
{
    public CharacterLevelDatas Datas { get; private set; } = new();

    public void LoadCharactorLevelData(string path) => Datas = MasterDataResource.Load<CharacterLevelDatas>(path);

    public CharacterLevelDataParam? GetParam(int level) => Datas.FindParam(level);

    public int GetMaxLevel() => Datas.FindMaxLevel()?.ID ?? 0;

    public bool IsMaxLevel(int level) => level == GetMaxLevel();

    /// <summary>The experience that it takes to get from one level to another.</summary>
    public int GetNeedLevelExperience(int baseLevel, int targetLevel) =>
        Enumerable.Range(baseLevel + 1, Math.Max(0, targetLevel - baseLevel)).Sum(level => GetParam(level)?.Experience ?? 0);
}
