namespace Pommo.MasterData;

/// <summary>The referee table.</summary>
internal sealed class JudgmentDatas : MasterDataTable<JudgmentItem, JudgmentParam>;

internal sealed class JudgmentItem : MasterDataRow<JudgmentParam>;

/// <summary>Rates are score shares in percent: a side is in the first situation, from behind to lead, whose rate is above its share.</summary>
internal sealed class JudgmentParam
{
    /// <summary>Seconds of play before a knockout is possible.</summary>
    public float Time;

    /// <summary>Combos of both sides together before a knockout is possible.</summary>
    public int TotalLinPCount;

    public int MaxLeadRate;
    public int LeadRate;
    public int BlanceRate;
    public int BehindRate;
    public int MaxBehindRate;
    public int KnockoutRate = 80;
}
