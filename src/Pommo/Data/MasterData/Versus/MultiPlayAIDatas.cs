/*
 * Holds the settings of each computer player: ranges for its speed, waiting and choices, chances
 * for its decisions, and weights for judging placements.
 */
namespace Pommo.MasterData;

/// <summary>The computer players.</summary>
internal sealed class MultiPlayAIDatas : MasterDataTable<MultiPlayAIItem, MultiPlayAIParam>;

internal sealed class MultiPlayAIItem : MasterDataRow<MultiPlayAIParam>;

/// <summary>Rates are chances from 0 to 1, apart from the choice rate, which is in percent.</summary>
internal sealed class MultiPlayAIParam
{
    /// <summary>
    /// Each Min and Max pair bounds one setting, so Min must not exceed Max.
    /// </summary>
    public float MinMoveSpeed = 1, MaxMoveSpeed = 2;
    public float UseSituationItemRate = 0.8f;
    public float MinWaitTime = 2, MaxWaitTime = 3;
    /// <summary>
    /// On the percent scale, the defaults of 0 and 100 span the whole range.
    /// </summary>
    public int MinEvaluteChoiceRate, MaxEvaluteChoiceRate = 100;
    public int MinSpecialAttackGoalLevel = 1, MaxSpecialAttackGoalLevel = 1;
    /// <summary>
    /// The defaults climb from 0.3 through 0.5 and 0.8 to 1, so the last timing is a certainty.
    /// </summary>
    public float SpecialAttackComboTimmingFlyingRate = 0.3f;
    public float SpecialAttackComboTimmingFirstRate = 0.5f;
    public float SpecialAttackComboTimmingMiddleRate = 0.8f;
    public float SpecialAttackComboTimmingLastRate = 1;
    public float KnockoutRate = 0.8f;
    public float AcceptsDuelRate = 0.8f;
    /// <summary>
    /// One chance for each of the five score situations, all equal by default.
    /// </summary>
    public float MaxLeadDuelWinRate = 0.8f;
    public float LeadWinDuelRate = 0.8f;
    public float BlanceDuelWinRate = 0.8f;
    public float BehindDuelWinRate = 0.8f;
    public float MaxBehindDuelWinRate = 0.8f;

    // The weights with which placements are evaluated.
    public float ChangeEnemyTile = 7.895899f;
    public float CreateSquare = 5.405754f;
    public float ExpandSquare = 10.962388f;
    public float BrokenEnemySquare = 8.962388f;
}
