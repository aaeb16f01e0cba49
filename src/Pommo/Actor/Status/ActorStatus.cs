namespace Pommo.Actor.Status;

/// <summary>
/// The status values of one actor. Buffs do not change what is stored: a buffed read lets them rewrite a scratch copy.
/// The scratch records are shared by all reads, so a record with an owner belongs to the main thread.
/// </summary>
internal sealed partial class ActorStatus
{
    public const long MAX_SCORE = 999_999_999;

    // Of each list, only the first kind that is present applies.
    private static readonly BuffType[] s_waitTimeBuffs =
        [BuffType.InvalidWaitTime, BuffType.NextWaitTimeZero, BuffType.HalfWaitTime, BuffType.AddCoolTime, BuffType.CutCoolTime];

    private static readonly BuffType[] s_spAttackExpBuffs = [BuffType.NoneSpAttackExp, BuffType.HalfSpAttackExp];

    private readonly StatusValue[] _values = new StatusValue[(int)StatusType.kMax];
    private IActor? _onwerActor;
    private ActorStatus? _srcStatus;
    private ActorStatus? _destStatus;

    public ActorStatus()
    {
        for (var i = 0; i < _values.Length; i++)
        {
            _values[i] = InitialValue((StatusType)i);
        }
    }

    /// <summary>The actor whose buffs apply. Without one, every read gives the stored value.</summary>
    public IActor? Onwer
    {
        get => _onwerActor;
        set
        {
            _onwerActor = value;
            if (value is not null)
            {
                _srcStatus ??= new ActorStatus();
                _destStatus ??= new ActorStatus();
            }
        }
    }

    /// <summary>Stores a value, which must be of the type's own kind. Types that hold nothing are ignored.</summary>
    /// <param name="applyBuff">Matters only for <see cref="StatusType.SpAttackExp"/>.</param>
    public void SetStatus(StatusType type, StatusValue value, bool applyBuff = false)
    {
        var kind = Stored(type).Kind;
        if (kind == StatusKind.None)
        {
            return;
        }

        if (value.Kind != kind)
        {
            throw new ArgumentException($"{type} holds a value of kind {kind}, not {value.Kind}.", nameof(value));
        }

        if (type == StatusType.SpAttackExp && applyBuff && FirstLiveKind(s_spAttackExpBuffs) is { } buffType)
        {
            _srcStatus!._values[(int)type] = value;
            ExecBuffs(buffType, this);
            return;
        }

        _values[(int)type] = type switch
        {
            StatusType.Score or StatusType.HighScore => (StatusValue)Math.Min(value.AsLong, MAX_SCORE),
            StatusType.SpAttackExp => (StatusValue)Math.Min(value.AsFloat, MaxSpAttackExp),
            _ => value,
        };
    }

    public StatusValue GetStatus(StatusType type, bool applyBuff = true) => !applyBuff || _onwerActor is null ? Stored(type) : type switch
    {
        StatusType.MaxWaitTime => FirstLiveKind(s_waitTimeBuffs) is { } kind ? ReadThrough(type, kind) : Stored(type),
        StatusType.InitSpAttackExp => ReadThrough(type, BuffType.ContinuePAttack),
        StatusType.InverseProtection => ReadThrough(type, BuffType.InverseProtection),
        StatusType.HightProtection => ReadThrough(type, BuffType.HightProtection),
        StatusType.ForceFinishCombo => ReadThrough(type, BuffType.FinishLinP),
        StatusType.InitEnableRotateTetrimino => ReadThrough(type, BuffType.DisableRotate),
        StatusType.ReadySpawn => ReadThrough(type, BuffType.ReadySpawn),
        StatusType.ReadyGrow => ReadThrough(type, BuffType.ReadyGrow),
        StatusType.Burn => ReadThrough(type, BuffType.Burn),
        StatusType.EnableFirstBaseTetrimino => ReadLatched(type, BuffType.DisableFirstTetiminoBase),
        StatusType.EnableSecondBaseTetrimino => ReadLatched(type, BuffType.DisableSecondTetiminoBase),
        StatusType.EnableThirdBaseTetrimino => ReadLatched(type, BuffType.DisableThirdTetiminoBase),
        StatusType.EnableSpecialAttackBaseTetrimino => ReadLatched(type, BuffType.DisableSpAttackTetiminoBase),
        _ => Stored(type),
    };

    public int GetIntStatus(StatusType type, bool applyBuff = true) => GetStatus(type, applyBuff).AsInt;

    public long GetLongStatus(StatusType type, bool applyBuff = true) => GetStatus(type, applyBuff).AsLong;

    public float GetFloatStatus(StatusType type, bool applyBuff = true) => GetStatus(type, applyBuff).AsFloat;

    public bool GetBoolStatus(StatusType type, bool applyBuff = true) => GetStatus(type, applyBuff).AsBool;

    public CountRecord GetStructStatus(StatusType type, bool applyBuff = true) => GetStatus(type, applyBuff).AsRecord;

    /// <summary>Adds to a value. It is the gain that passes through the buffs, not the sum.</summary>
    public void AddStatusFloat(StatusType type, float param, bool applyBuff)
    {
        var before = Stored(type).AsFloat;
        SetStatus(type, param, applyBuff);
        SetStatus(type, before + Stored(type).AsFloat);
    }

    public Level GetLevel() => (Level)(int)SpAttackExp;

    public void FinishCombo()
    {
        ComboCount = 0;
        ComboTime = -1;
    }

    private StatusValue Stored(StatusType type) => type is >= 0 and < StatusType.kMax ? _values[(int)type] : default;

    /// <summary>Each buff computes from the stored value, so buffs of one kind do not stack: the last one wins.</summary>
    private StatusValue ReadThrough(StatusType type, BuffType buffType)
    {
        // Every tile reads two values through its buffs in each frame, and most tiles have none: the copies would only be read back.
        if (!_onwerActor!.StatusController.HasBuffs)
        {
            return Stored(type);
        }

        _destStatus!._values[(int)type] = _srcStatus!._values[(int)type] = Stored(type);
        ExecBuffs(buffType, _destStatus);
        return _destStatus.Stored(type);
    }

    /// <summary>The buffs write into the record itself, so their effect outlasts them until the value is set again.</summary>
    private StatusValue ReadLatched(StatusType type, BuffType buffType)
    {
        ExecBuffs(buffType, this);
        return Stored(type);
    }

    private void ExecBuffs(BuffType buffType, ActorStatus destination)
    {
        foreach (var buff in _onwerActor!.StatusController.GetBuffs(buffType, alive: true))
        {
            buff.Exec(destination, _srcStatus);
        }
    }

    private BuffType? FirstLiveKind(BuffType[] kinds)
    {
        foreach (var kind in kinds)
        {
            if (_onwerActor?.StatusController.HasBuff(kind) == true)
            {
                return kind;
            }
        }

        return null;
    }
}
