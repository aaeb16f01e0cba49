namespace Pommo.Referee;

/// <summary>Judges who leads a match.</summary>
internal sealed partial class MultiPlayReferee
{
    /// <summary>One side's share of both scores, after the inflation is added to each so that early points weigh little.</summary>
    public static float CalcSituationRate(long baseScore, long targetScore, long inflateScore)
    {
        var (own, rival) = (baseScore + inflateScore, targetScore + inflateScore);
        return own == rival ? 0.5f : (float)((double)own / (own + rival));
    }
}
