namespace Pommo.Actor.Items;

/// <summary>The kinds of item used during a play: the first four come from the player's stock, most others from the versus reel.</summary>
internal enum ItemType
{
    None = -1,
    Square1x1,
    Square2x2,
    SpAttackLevelUp,
    WaitTimeZero,
    InverseProtection,
    IncreaseSpPoint,
    NextWaitTimeZero,
    InPBomb,
    LightPbar,
    AddCoolTime,
    ChanceLoss,
    ChargePGauge,
    ContinuePAttack,
    CutCoolTime,
    CutOffCoolTIme,
    DisableRotate,
    FallDownAttack,
    FinishLinP,
    ImplementCoin,
    InstantPAttack,
    MinimalAttack,
    OzonEater,
    Protection,
    ScoreDown,
    ScoreUp,
    kMax,
}
