/*
 * Gives typed access to the slots that ActorStatus keeps in one array indexed by StatusType. A
 * getter goes through GetStatus, which returns the stored value unless an owner is set and the
 * slot has a buff rule. A setter goes through SetStatus, which throws if the value's kind differs
 * from the slot's, so a property's type must change together with its slot. Because reads can be
 * buffed while writes are mostly raw, a compound assignment such as += on a buffed slot stores the
 * buff's effect permanently.
 */
namespace Pommo.Actor.Status;

// Getters read with the owner's buffs applied; setters store the value as it is.
internal sealed partial class ActorStatus
{
    /// <summary>
    /// FinishCombo ends a combo by storing -1 here, and a time of exactly 0 already counts as
    /// ended.
    /// </summary>
    public bool IsInCombo => ComboTime > 0;
    /// <summary>
    /// Zero still counts as waiting; only a negative WaitTime ends the wait. Code that cancels the
    /// wait must therefore store a value below 0, not 0 itself.
    /// </summary>
    public bool IsWait => WaitTime >= 0;
    /// <summary>
    /// Turns true only after the time has dropped below zero, so a LandingTime of exactly 0 still
    /// lets the piece hover.
    /// </summary>
    public bool IsLandingTetrimino => LandingTime < 0;
    /// <summary>
    /// Compares with 1 or more, not equality, since the setter does not cap the gauge: 0.9 plus 0.3
    /// gives 1.2 and still counts as full.
    /// </summary>
    public bool IsCreateSituationItem => SituationItemRouletteExp >= 1;

    /// <summary>
    /// SetStatus caps the stored value at MAX_SCORE, so setting 1,000,000,500 leaves 999,999,999.
    /// There is no lower limit.
    /// </summary>
    public long Score { get => GetLongStatus(StatusType.Score); set => SetStatus(StatusType.Score, value); }
    /// <summary>
    /// FinishCombo resets this to 0 together with ComboTime. The maximum and total below are
    /// separate slots, so they must be updated before that reset if they depend on this count.
    /// </summary>
    public int ComboCount { get => GetIntStatus(StatusType.ComboCount); set => SetStatus(StatusType.ComboCount, value); }
    /// <summary>
    /// The setter does not compare with the old value: storing 5 over 8 leaves 5. The caller must
    /// check that the new count is higher.
    /// </summary>
    public int MaxComboCount { get => GetIntStatus(StatusType.MaxComboCount); set => SetStatus(StatusType.MaxComboCount, value); }
    public int TotalComboCount { get => GetIntStatus(StatusType.TotalComboCount); set => SetStatus(StatusType.TotalComboCount, value); }

    /// <summary>Seconds left of the running combo.</summary>
    public float ComboTime { get => GetFloatStatus(StatusType.ComboTime); set => SetStatus(StatusType.ComboTime, value); }
    public int ChainCount { get => GetIntStatus(StatusType.ChainCount); set => SetStatus(StatusType.ChainCount, value); }

    /// <summary>The most tiles in one finished combo.</summary>
    public int MaxChainCount { get => GetIntStatus(StatusType.MaxChainCount); set => SetStatus(StatusType.MaxChainCount, value); }
    public int SumChainCount { get => GetIntStatus(StatusType.SumChainCount); set => SetStatus(StatusType.SumChainCount, value); }

    public int SumComboFinishCount
    {
        get => GetIntStatus(StatusType.SumComboFinishCount);
        set => SetStatus(StatusType.SumComboFinishCount, value);
    }

    /// <summary>
    /// The cap in SetStatus covers Score and HighScore but not this slot, and the caller has to
    /// compare before replacing a higher value.
    /// </summary>
    public int OneComboHighScore
    {
        get => GetIntStatus(StatusType.OneComboHighScore);
        set => SetStatus(StatusType.OneComboHighScore, value);
    }

    /// <summary>Special-attack experience; its whole part is the level. The only value whose setter applies buffs.</summary>
    public float SpAttackExp { get => GetFloatStatus(StatusType.SpAttackExp); set => SetStatus(StatusType.SpAttackExp, value, true); }

    /// <summary>The experience that is given back after a special attack.</summary>
    public float InitSpAttackExp { get => GetFloatStatus(StatusType.InitSpAttackExp); set => SetStatus(StatusType.InitSpAttackExp, value); }
    /// <summary>
    /// Upper limit that SetStatus applies when it stores SpAttackExp directly: with a maximum of 3,
    /// storing 3.5 keeps 3. Lowering the maximum does not trim experience already stored; that
    /// happens at the next set. When raising both, set this one first.
    /// </summary>
    public float MaxSpAttackExp { get => GetFloatStatus(StatusType.MaxSpAttackExp); set => SetStatus(StatusType.MaxSpAttackExp, value); }

    public bool EnableFinishSpecialAttack
    {
        get => GetBoolStatus(StatusType.EnableFinishSpecialAttack);
        set => SetStatus(StatusType.EnableFinishSpecialAttack, value);
    }

    public bool FinishSpecialAttack
    {
        get => GetBoolStatus(StatusType.FinishSpecialAttack);
        set => SetStatus(StatusType.FinishSpecialAttack, value);
    }

    /// <summary>What is left of the cool time after a put.</summary>
    public float WaitTime { get => GetFloatStatus(StatusType.WaitTime); set => SetStatus(StatusType.WaitTime, value); }

    /// <summary>The cool time that each normal put starts.</summary>
    public float MaxWaitTime { get => GetFloatStatus(StatusType.MaxWaitTime); set => SetStatus(StatusType.MaxWaitTime, value); }

    /// <summary>The held piece is the special-attack piece.</summary>
    public bool IsSpecialAttack { get => GetBoolStatus(StatusType.SpecialAttack); set => SetStatus(StatusType.SpecialAttack, value); }
    public float FirstComboTime { get => GetFloatStatus(StatusType.FirstComboTime); set => SetStatus(StatusType.FirstComboTime, value); }
    /// <summary>
    /// Stored without a range check, so values above MaxHP or below 0 are kept as given. Callers
    /// that need limits must apply them first.
    /// </summary>
    public int HP { get => GetIntStatus(StatusType.HP); set => SetStatus(StatusType.HP, value); }
    public int MaxHP { get => GetIntStatus(StatusType.MaxHP); set => SetStatus(StatusType.MaxHP, value); }
    public float AttackPower { get => GetFloatStatus(StatusType.AttackPower); set => SetStatus(StatusType.AttackPower, value); }
    public float ReadyAttackTime { get => GetFloatStatus(StatusType.ReadyAttackTime); set => SetStatus(StatusType.ReadyAttackTime, value); }
    public float PreAttackTime { get => GetFloatStatus(StatusType.PreAttackTime); set => SetStatus(StatusType.PreAttackTime, value); }
    public float MoveSpeed { get => GetFloatStatus(StatusType.MoveSpeed); set => SetStatus(StatusType.MoveSpeed, value); }
    public float MoveScale { get => GetFloatStatus(StatusType.MoveScale); set => SetStatus(StatusType.MoveScale, value); }
    public float MoveOffset { get => GetFloatStatus(StatusType.MoveOffset); set => SetStatus(StatusType.MoveOffset, value); }
    public float MoveTileFixRate { get => GetFloatStatus(StatusType.MoveTileFixRate); set => SetStatus(StatusType.MoveTileFixRate, value); }
    public float MoveDelay { get => GetFloatStatus(StatusType.MoveDelay); set => SetStatus(StatusType.MoveDelay, value); }
    public int MoveCount { get => GetIntStatus(StatusType.MoveCount); set => SetStatus(StatusType.MoveCount, value); }
    public float JumpSpeed { get => GetFloatStatus(StatusType.JumpSpeed); set => SetStatus(StatusType.JumpSpeed, value); }
    public float JumpWaitTime { get => GetFloatStatus(StatusType.JumpWaitTime); set => SetStatus(StatusType.JumpWaitTime, value); }
    public int CreateHoleCount { get => GetIntStatus(StatusType.CreateHoleCount); set => SetStatus(StatusType.CreateHoleCount, value); }

    /// <summary>What is left of the time that a dragged piece may hover.</summary>
    public float LandingTime { get => GetFloatStatus(StatusType.LandingTime); set => SetStatus(StatusType.LandingTime, value); }
    /// <summary>
    /// Setting this does not restart LandingTime, which is a slot of its own and has to be set
    /// separately.
    /// </summary>
    public float MaxLandingTime { get => GetFloatStatus(StatusType.MaxLandingTime); set => SetStatus(StatusType.MaxLandingTime, value); }
    public float IdelTime { get => GetFloatStatus(StatusType.IdelTime); set => SetStatus(StatusType.IdelTime, value); }
    public float StunTime { get => GetFloatStatus(StatusType.StunTime); set => SetStatus(StatusType.StunTime, value); }
    public float SleepTime { get => GetFloatStatus(StatusType.SleepTime); set => SetStatus(StatusType.SleepTime, value); }

    /// <summary>
    /// A live InverseProtection buff changes only the result of the read, on a scratch copy. The
    /// stored value shows again once the buff has gone.
    /// </summary>
    public bool InverseProtection
    {
        get => GetBoolStatus(StatusType.InverseProtection);
        set => SetStatus(StatusType.InverseProtection, value);
    }

    /// <summary>
    /// Read through HightProtection buffs in the same way, so the result may differ from what was
    /// last set.
    /// </summary>
    public bool HightProtection { get => GetBoolStatus(StatusType.HightProtection); set => SetStatus(StatusType.HightProtection, value); }

    public bool IsDuelAcceptsWait
    {
        get => GetBoolStatus(StatusType.IsDuelAcceptsWait);
        set => SetStatus(StatusType.IsDuelAcceptsWait, value);
    }

    public bool AcceptsDuelChallenge
    {
        get => GetBoolStatus(StatusType.AcceptsDuelChallenge);
        set => SetStatus(StatusType.AcceptsDuelChallenge, value);
    }

    public bool DuelWinnerChance
    {
        get => GetBoolStatus(StatusType.DuelWinnerChance);
        set => SetStatus(StatusType.DuelWinnerChance, value);
    }

    /// <summary>
    /// Only a flag: the DuelPower setter does not look at it, so code that adds power has to test
    /// it.
    /// </summary>
    public bool StopDuelPower { get => GetBoolStatus(StatusType.StopDuelPower); set => SetStatus(StatusType.StopDuelPower, value); }
    public int DuelPower { get => GetIntStatus(StatusType.DuelPower); set => SetStatus(StatusType.DuelPower, value); }

    public bool IsDuelSpecialAttack
    {
        get => GetBoolStatus(StatusType.IsDuelSpecialAttack);
        set => SetStatus(StatusType.IsDuelSpecialAttack, value);
    }

    public bool EnableAutoAcceptsDuel
    {
        get => GetBoolStatus(StatusType.EnableAutoAcceptsDuel);
        set => SetStatus(StatusType.EnableAutoAcceptsDuel, value);
    }

    public float AutoAcceptsDuelRate
    {
        get => GetFloatStatus(StatusType.AutoAcceptsDuelRate);
        set => SetStatus(StatusType.AutoAcceptsDuelRate, value);
    }

    /// <summary>
    /// Unlike most getters, this one can change the record. With an owner, live
    /// DisableFirstTetiminoBase buffs write into the stored status during the read, and the result
    /// stays after they end until the property is set again.
    /// </summary>
    public bool EnableFirstBaseTetimino
    {
        get => GetBoolStatus(StatusType.EnableFirstBaseTetrimino);
        set => SetStatus(StatusType.EnableFirstBaseTetrimino, value);
    }

    /// <summary>
    /// Latched like the first base, but by DisableSecondTetiminoBase buffs. A buff that comes and
    /// goes between two reads leaves no trace.
    /// </summary>
    public bool EnableSecondBaseTetimino
    {
        get => GetBoolStatus(StatusType.EnableSecondBaseTetrimino);
        set => SetStatus(StatusType.EnableSecondBaseTetrimino, value);
    }

    /// <summary>
    /// Latched by DisableThirdTetiminoBase buffs. To undo the effect, set the property again after
    /// the buff has ended.
    /// </summary>
    public bool EnableThirdBaseTetimino
    {
        get => GetBoolStatus(StatusType.EnableThirdBaseTetrimino);
        set => SetStatus(StatusType.EnableThirdBaseTetrimino, value);
    }

    /// <summary>
    /// Latched by DisableSpAttackTetiminoBase buffs. Setting it while such a buff is live does not
    /// last, since the next read runs the buff on the record again.
    /// </summary>
    public bool EnableSpecialAttackBaseTetimino
    {
        get => GetBoolStatus(StatusType.EnableSpecialAttackBaseTetrimino);
        set => SetStatus(StatusType.EnableSpecialAttackBaseTetrimino, value);
    }

    /// <summary>
    /// The cast needs the slot to hold this record class. The setter's type ensures that, so
    /// replace the record through this property rather than with a bare SetStatus call.
    /// </summary>
    public PerfectSquareuCountParam PerfectSquareuCount
    {
        get => (PerfectSquareuCountParam)GetStructStatus(StatusType.PerfectSquareuCount);
        set => SetStatus(StatusType.PerfectSquareuCount, value);
    }

    public UseInGameItemCountParam UseInGameItemCount
    {
        get => (UseInGameItemCountParam)GetStructStatus(StatusType.UseInGameItemCount);
        set => SetStatus(StatusType.UseInGameItemCount, value);
    }

    public int DeleteHoleCount { get => GetIntStatus(StatusType.DeleteHoleCount); set => SetStatus(StatusType.DeleteHoleCount, value); }

    public bool EnableCancelTetirmino
    {
        get => GetBoolStatus(StatusType.EnableCancelTetrimino);
        set => SetStatus(StatusType.EnableCancelTetrimino, value);
    }

    /// <summary>
    /// Computed through ReadySpawn buffs at each read. When the owner has no buffs at all, the read
    /// returns the stored value directly, which keeps frequent polling cheap.
    /// </summary>
    public bool ReadySpawn { get => GetBoolStatus(StatusType.ReadySpawn); set => SetStatus(StatusType.ReadySpawn, value); }
    public bool ReadyGrow { get => GetBoolStatus(StatusType.ReadyGrow); set => SetStatus(StatusType.ReadyGrow, value); }
    public int StopReadySpawn { get => GetIntStatus(StatusType.StopReadySpawn); set => SetStatus(StatusType.StopReadySpawn, value); }

    /// <summary>Growths that were stopped by an erase.</summary>
    public int StopReadyGrow { get => GetIntStatus(StatusType.StopReadyGrow); set => SetStatus(StatusType.StopReadyGrow, value); }

    /// <summary>
    /// FinishLinP buffs can alter this result without touching the slot, so a stored value alone
    /// does not tell what a reader sees.
    /// </summary>
    public bool ForceFinishCombo
    {
        get => GetBoolStatus(StatusType.ForceFinishCombo);
        set => SetStatus(StatusType.ForceFinishCombo, value);
    }

    /// <summary>
    /// The Score setter does not check this flag; code that awards points must do so before adding.
    /// </summary>
    public bool NoScore { get => GetBoolStatus(StatusType.NoScore); set => SetStatus(StatusType.NoScore, value); }

    /// <summary>
    /// DisableRotate buffs do not act on this slot but on InitEnableRotateTetrimino. They show here
    /// only once a value read from that property is stored in this one.
    /// </summary>
    public bool EnableRotateTetrimino
    {
        get => GetBoolStatus(StatusType.EnableRotateTetrimino);
        set => SetStatus(StatusType.EnableRotateTetrimino, value);
    }

    /// <summary>Whether turning is allowed again after each put.</summary>
    public bool InitEnableRotateTetrimino
    {
        get => GetBoolStatus(StatusType.InitEnableRotateTetrimino);
        set => SetStatus(StatusType.InitEnableRotateTetrimino, value);
    }

    /// <summary>The situation-item gauge, full at 1.</summary>
    public float SituationItemRouletteExp
    {
        get => GetFloatStatus(StatusType.SituationItemRouletteExp);
        set => SetStatus(StatusType.SituationItemRouletteExp, value);
    }

    /// <summary>
    /// Independent of the gauge: a full SituationItemRouletteExp does not set this flag, and
    /// setting it does not empty the gauge.
    /// </summary>
    public bool HasSituationItem
    {
        get => GetBoolStatus(StatusType.HasSituationItem);
        set => SetStatus(StatusType.HasSituationItem, value);
    }

    public bool EquipSituationItem
    {
        get => GetBoolStatus(StatusType.EquipSituationItem);
        set => SetStatus(StatusType.EquipSituationItem, value);
    }

    /// <summary>The special-attack level that the computer player waits for.</summary>
    public int SpecialAttackGoalLevel
    {
        get => GetIntStatus(StatusType.SpecialAttackGoalLevel);
        set => SetStatus(StatusType.SpecialAttackGoalLevel, value);
    }

    public int BrokenHalonCount { get => GetIntStatus(StatusType.BrokenHalonCount); set => SetStatus(StatusType.BrokenHalonCount, value); }
    public int BrokenDevezCount { get => GetIntStatus(StatusType.BrokenDevezCount); set => SetStatus(StatusType.BrokenDevezCount, value); }

    /// <summary>
    /// Kept as a float beside the whole-number BrokenDevezCount so that fractions are not lost.
    /// Neither setter updates the other, so both must be raised when something breaks.
    /// </summary>
    public float BrokenDevezCountWithBonus
    {
        get => GetFloatStatus(StatusType.BrokenDevezCountWithBonus);
        set => SetStatus(StatusType.BrokenDevezCountWithBonus, value);
    }

    /// <summary>
    /// Stored in the Burn slot and read through Burn buffs, so it can read differently from the
    /// stored flag while such a buff lives.
    /// </summary>
    public bool IsBurn { get => GetBoolStatus(StatusType.Burn); set => SetStatus(StatusType.Burn, value); }
    public float LeaveTime { get => GetFloatStatus(StatusType.LeaveTime); set => SetStatus(StatusType.LeaveTime, value); }
    public int RotationCount { get => GetIntStatus(StatusType.RotationCount); set => SetStatus(StatusType.RotationCount, value); }
    public int PutCount { get => GetIntStatus(StatusType.PutCount); set => SetStatus(StatusType.PutCount, value); }

    /// <summary>
    /// The Count array is indexed directly by level, with no range check, so a level must be at
    /// least 0 and below Level.kMax.
    /// </summary>
    public UsePommoCountParam UsePommoCount
    {
        get => (UsePommoCountParam)GetStructStatus(StatusType.UsePommoCount);
        set => SetStatus(StatusType.UsePommoCount, value);
    }

    public BrokenObjectParam BrokenObject
    {
        get => (BrokenObjectParam)GetStructStatus(StatusType.BrokenObject);
        set => SetStatus(StatusType.BrokenObject, value);
    }

    public int ChangeTileCount { get => GetIntStatus(StatusType.ChangeTileCount); set => SetStatus(StatusType.ChangeTileCount, value); }

    /// <summary>Tiles changed by the last put, until a combo group takes the count over.</summary>
    public int LastPutChangeTileCount
    {
        get => GetIntStatus(StatusType.LastPutChangeTileCount);
        set => SetStatus(StatusType.LastPutChangeTileCount, value);
    }

    /// <summary>
    /// Keeps whatever is stored last, so the caller must compare and write only a larger count.
    /// </summary>
    public int OnceMaxChangeTileCount
    {
        get => GetIntStatus(StatusType.OnceMaxChangeTileCount);
        set => SetStatus(StatusType.OnceMaxChangeTileCount, value);
    }

    /// <summary>
    /// The mirror case: the caller writes only a smaller count, since storing 7 over 4 would lose
    /// the 4.
    /// </summary>
    public int OnceMinChangeTileCount
    {
        get => GetIntStatus(StatusType.OnceMinChangeTileCount);
        set => SetStatus(StatusType.OnceMinChangeTileCount, value);
    }

    public int OneComboMaxChangeTileCount
    {
        get => GetIntStatus(StatusType.OneComboMaxChangeTileCount);
        set => SetStatus(StatusType.OneComboMaxChangeTileCount, value);
    }

    public int OneComboMinChangeTileCount
    {
        get => GetIntStatus(StatusType.OneComboMinChangeTileCount);
        set => SetStatus(StatusType.OneComboMinChangeTileCount, value);
    }

    public int UseSituationItemCount
    {
        get => GetIntStatus(StatusType.UseSituationItemCount);
        set => SetStatus(StatusType.UseSituationItemCount, value);
    }

    /// <summary>
    /// Separate from WaitTime, so IsWait does not take this delay into account.
    /// </summary>
    public float AIWaitTime { get => GetFloatStatus(StatusType.AIWaitTime); set => SetStatus(StatusType.AIWaitTime, value); }
    public int BonusCoin { get => GetIntStatus(StatusType.BonusCoin); set => SetStatus(StatusType.BonusCoin, value); }
}
