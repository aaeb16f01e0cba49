namespace Pommo.MasterData;

/// <summary>The referee table.</summary>
internal sealed class JudgmentDatas : MasterDataTable<JudgmentItem, JudgmentParam>;

internal sealed class JudgmentItem : MasterDataRow<JudgmentParam>;

/// <summary>A situation's rate is the score share, in percent, at which the next better one begins.</summary>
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
