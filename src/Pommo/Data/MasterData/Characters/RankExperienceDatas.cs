namespace Pommo.MasterData;

/// <summary>The player ranks, "1" upwards.</summary>
internal sealed class RankExperienceDatas : MasterDataTable<RankExperienceItem, RankExperienceParam>;

internal sealed class RankExperienceItem : MasterDataRow<RankExperienceParam>;

internal sealed class RankExperienceParam
{
    /// <summary>The total experience that reaches this rank.</summary>
    public int ExperiencePoint;

    public float ScoreBonus = 1;
    public int LevelCapRare = 10;
    public int LevelCapUnCommon = 10;
    public int LevelCapCommon = 10;
    public string BonusLabel = "top secret";
}
