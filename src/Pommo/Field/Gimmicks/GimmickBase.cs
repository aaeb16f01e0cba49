using Pommo.Actor.Status;
using Pommo.Engine.Particles;
using Pommo.Field;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Processor.GameProcessor;
using Pommo.Utilities;

namespace Pommo.Gimmick;

/// <summary>A timed event on the field of the running play: from its start time on, it acts once in every interval.</summary>
internal abstract class GimmickBase(GimmickData gimmickData, GimmickStatusParam statusParam) : IStatusBuffNotification
{
    private float _elapsedTime;

    public GimmickData GimmickData { get; } = gimmickData;

    /// <summary>The table's own row, so a mode that writes into it retunes the gimmick.</summary>
    public GimmickStatusParam StatusParam { get; } = statusParam;

    public string UniqueID => GimmickData.ID;

    public bool IsStarted { get; private set; }

    public bool IsStop { get; protected set; }

    public bool IsEnd { get; private set; }

    /// <summary>Has the manager drop the gimmick after its next update.</summary>
    public bool CanAutoDestroy { get; set; }

    /// <summary>The time left before the next action, which is due below zero.</summary>
    public float CurrentIntervalWaitTime { get; protected set; }

    public bool IsStartTime => StatusParam.Start <= _elapsedTime;

    /// <summary>The gimmick's time has not run out yet.</summary>
    public bool IsEndTime => _elapsedTime <= StatusParam.Start + StatusParam.End;

    public bool IsNeverEnd => StatusParam.End < 0;

    public bool IsInterval => CurrentIntervalWaitTime >= 0;

    public virtual bool IsAchievecGoal => false;

    protected GameProcessorBase GameProcessor { get; } =
        Main.Instance.CurrentGamePlayScene?.GameProcessor ?? throw new InvalidOperationException("A gimmick needs a running play.");

    protected BaseGameData BaseGameData => GameProcessor.BaseGameData;

    protected GameFieldDataController Field => BaseGameData.FieldDataController;

    protected IRandom Random => BaseGameData.GetRandomProvider().GetThreadRandom();

    /// <summary>The buffs that the gimmick has put on tiles and that still live.</summary>
    protected List<ActorStatusBuff> CreateBuffsList { get; } = [];

    protected Dictionary<ActorStatusBuff, List<SceneObject>> BuffEffectInstanceListDictionary { get; } = [];

    public virtual void Start() => (IsStarted, IsStop) = (true, false);

    public virtual void Update(float deltaTime)
    {
        if (IsStop)
        {
            return;
        }

        _elapsedTime += deltaTime;
        if (!IsStartTime || !(IsNeverEnd || IsEndTime) || IsAchievecGoal)
        {
            return;
        }

        if (IsInterval)
        {
            CurrentIntervalWaitTime -= deltaTime;
        }
        else if (Exec())
        {
            CurrentIntervalWaitTime = StatusParam.Interval;
        }
    }

    /// <summary>Acts now. False if it could not, in which case it is tried again in the next frame.</summary>
    public bool Exec()
    {
        if (!IsStarted)
        {
            Start();
        }

        return Act();
    }

    /// <summary>The gimmick leaves the play.</summary>
    public virtual void Destory()
    {
    }

    /// <summary>A combo has lowered a hole that this gimmick made.</summary>
    public virtual void HoleLevelDown(int index)
    {
    }

    void IStatusBuffNotification.Start(ActorStatusBuff buff)
    {
    }

    public void Cancel(ActorStatusBuff buff) => End(buff);

    public void End(ActorStatusBuff buff)
    {
        CreateBuffsList.Remove(buff);
        if (BuffEffectInstanceListDictionary.Remove(buff, out var effects))
        {
            effects.ForEach(effect => effect.Destroy(effect.GetInChildren<ParticleEmitter>()?.Duration ?? 0));
        }
    }

    /// <inheritdoc cref="Exec"/>
    protected abstract bool Act();

    protected void Finish() => IsEnd = CanAutoDestroy = true;
}
