using Pommo.GameData;
using Pommo.Referee;

namespace Pommo.Actor;

/// <summary>The computer's side of a duel. It runs no gauge: it settles at once whether it accepts, and how likely it is to win.</summary>
internal sealed class DuelAIPlayerController : DuelPlayerController
{
    private readonly AIPlayer _target;

    public DuelAIPlayerController(AIPlayer target, BaseGameData gameData, SituationType situation)
        : base(target)
    {
        _target = target;
        var random = gameData.GetUserRandomProvider(PlayerType.Other, BaseGameData.RandomType.Common).GetThreadRandom();
        Status.EnableAutoAcceptsDuel |= random.Range(0f, 1f) < Status.AutoAcceptsDuelRate;
        Status.StopDuelPower = true;
        WinRate = GetDuelWinRate(situation);
    }

    /// <summary>It beats every power below this share of the gauge.</summary>
    public float WinRate { get; }

    public float GetDuelWinRate(SituationType situation) => situation switch
    {
        SituationType.MaxLead => _target.AIParam.MaxLeadDuelWinRate,
        SituationType.Lead => _target.AIParam.LeadWinDuelRate,
        SituationType.Balance => _target.AIParam.BlanceDuelWinRate,
        SituationType.Behind => _target.AIParam.BehindDuelWinRate,
        SituationType.MaxBehind => _target.AIParam.MaxBehindDuelWinRate,
        _ => 0,
    };
}
