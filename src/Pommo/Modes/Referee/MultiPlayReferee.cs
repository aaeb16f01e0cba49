using System.Diagnostics.CodeAnalysis;
using Pommo.Actor;
using Pommo.Common.Timers;
using Pommo.MasterData;

namespace Pommo.Referee;

/// <summary>The stretches of a match's time: the first four tenths, the next three and the last three.</summary>
internal enum GameSequence
{
    First,
    Middel,
    End,
    None,
}

/// <summary>Judges who leads a match, and who may end it with a knockout.</summary>
/// <param name="inflateScore">Is added to both scores before they are compared, so that early points weigh little.</param>
internal sealed class MultiPlayReferee(JudgmentParam judgmentParam, GameTimer gameTimer, long inflateScore) : BaseReferee
{
    /// <summary>The share of the time that each of the last two stretches takes.</summary>
    private const float SEQUENCE_SHARE = 0.3f;

    public JudgmentParam JudgmentParam => judgmentParam;

    /// <summary>The player's side. Both sides are set when the play starts.</summary>
    public IActorPlayerController? HomeActorController { get; set; }

    public IActorPlayerController? AwayActorController { get; set; }

    [MemberNotNullWhen(true, nameof(HomeActorController), nameof(AwayActorController))]
    public bool HasActorController => HomeActorController is not null && AwayActorController is not null;

    public GameSequence GameSequence { get; private set; } = GameSequence.None;

    /// <summary>The match may end by knockout. This is never taken back, though a side's right to the blow is.</summary>
    public bool EnableKnockout { get; private set; }

    /// <summary>One side's share of both scores. A score that items have driven below nothing counts as nothing.</summary>
    public static float CalcSituationRate(long baseScore, long targetScore, long inflateScore)
    {
        var (own, rival) = (Math.Max(baseScore + inflateScore, 0), Math.Max(targetScore + inflateScore, 0));
        return own == rival ? 0.5f : (float)((double)own / (own + rival));
    }

    /// <summary>The same standing, seen from the other side.</summary>
    public static SituationType GetInverseSituationType(SituationType type) => (SituationType)(SituationType.MaxBehind - type);

    public IActorPlayerController? GetActorController(PlayerType type) =>
        type == HomeActorController?.PlayerType ? HomeActorController : AwayActorController;

    public SituationType GetSituationType(PlayerType basePlayerType) => GetSituationType(GetRate(basePlayerType));

    public SituationType GetSituationType(float rate)
    {
        var percent = (int)(rate * 100);
        return percent < judgmentParam.MaxBehindRate ? SituationType.MaxBehind
            : percent < judgmentParam.BehindRate ? SituationType.Behind
            : percent < judgmentParam.BlanceRate ? SituationType.Balance
            : percent < judgmentParam.LeadRate ? SituationType.Lead
            : SituationType.MaxLead;
    }

    public override void Update()
    {
        var stretch = gameTimer.LimitTime * SEQUENCE_SHARE;
        GameSequence = gameTimer.RemainingTime < stretch ? GameSequence.End
            : gameTimer.RemainingTime < 2 * stretch ? GameSequence.Middel
            : GameSequence.First;
        if (!HasActorController)
        {
            return;
        }

        var (home, away) = (HomeActorController.Status, AwayActorController.Status);
        var rate = GetRate(HomeActorController.PlayerType);
        EnableKnockout |= gameTimer.NowTime >= judgmentParam.Time
            && home.TotalComboCount + away.TotalComboCount >= judgmentParam.TotalLinPCount
            && (rate > judgmentParam.KnockoutRate / 100f || rate < (100 - judgmentParam.KnockoutRate) / 100f);
        if (EnableKnockout)
        {
            var situation = GetSituationType(rate);
            home.EnableFinishSpecialAttack = situation == SituationType.MaxLead;
            away.EnableFinishSpecialAttack = situation == SituationType.MaxBehind;
        }
    }

    private float GetRate(PlayerType side) => CalcSituationRate(ScoreOf(side), ScoreOf(side.Opponent()), inflateScore);

    private long ScoreOf(PlayerType side) => GetActorController(side)?.Status.Score ?? 0;
}
