namespace Pommo.Actor.Status;

/// <summary>
/// Keeps, ticks and removes buffs. A buff that ends or is removed stops applying at once, but leaves the list, with its
/// notice, only in the next removal pass.
/// </summary>
internal class StatusController(ActorStatus? status = null)
{
    private readonly BuffList _statusBuffs = new();
    private readonly Queue<ActorStatusBuff> _removeBuffs = new();

    public ActorStatus Status { get; set; } = status ?? new ActorStatus();

    /// <summary>The actor that buffs are started on.</summary>
    protected virtual IActor? BuffTarget => null;

    /// <summary>The buff applies from now on, and is started by the first tick that reaches it.</summary>
    public void AddStatusBuff(ActorStatusBuff buff)
    {
        _statusBuffs.Add(buff);
        OnBuffAdded(buff);
    }

    /// <summary>The first live buff of a kind.</summary>
    public ActorStatusBuff? GetBuff(BuffType type)
    {
        var walk = GetBuffs(type, alive: true);
        return walk.MoveNext() ? walk.Current : null;
    }

    public bool HasBuff(BuffType type) => GetBuff(type) is not null;

    /// <summary>Any buff at all, live, ended or waiting to be removed.</summary>
    public bool HasBuffs => !_statusBuffs.IsEmpty;

    /// <summary>Whether a step could still change anything here: there are buffs to tick, or removals to make.</summary>
    public bool HasWork => HasBuffs || _removeBuffs.Count > 0;

    public BuffList.Walk GetBuffs(BuffType type, bool alive) => _statusBuffs.Where(type, alive: alive);

    /// <summary>The buffs that listen to exactly these ticks.</summary>
    public BuffList.Walk GetBuffs(BuffLifeCondition condition, bool alive) => _statusBuffs.Where(condition: condition, alive: alive);

    public void RemoveBuff(BuffType type)
    {
        foreach (var buff in GetBuffs(type, alive: false))
        {
            RemoveBuff(buff);
        }
    }

    /// <summary>Queues a buff for removal, as cancelled unless it has ended.</summary>
    public void RemoveBuff(ActorStatusBuff buff) => QueueRemoval(buff, cancel: !buff.IsEnd);

    /// <summary>Queues every buff for removal as cancelled, even those that have ended.</summary>
    public void ClearBuffs()
    {
        foreach (var buff in _statusBuffs)
        {
            QueueRemoval(buff, cancel: true);
        }
    }

    /// <summary>The removal pass: the queued buffs leave the list and get their cancel or end notice.</summary>
    public void RemoveBufferUpdate()
    {
        while (_removeBuffs.TryDequeue(out var buff))
        {
            if (!_statusBuffs.Remove(buff))
            {
                continue;
            }

            if (buff.IsCancel)
            {
                buff.Cancel();
            }
            else
            {
                buff.End();
            }
        }
    }

    /// <summary>One tick: starts the buffs that it reaches, advances them, and queues those that have ended.</summary>
    public void UpdateBuffs(BuffLifeCondition targetCondition, float deltaTime)
    {
        foreach (var buff in _statusBuffs)
        {
            if (buff.IsDestory || !IsReachedBy(buff, targetCondition))
            {
                continue;
            }

            if (!buff.IsStart)
            {
                buff.Start(BuffTarget);
            }

            buff.Update(targetCondition, deltaTime);
            if (buff.IsEnd && !buff.IsDestory)
            {
                OnBuffEnded(buff);
            }
        }
    }

    /// <summary>The step of one frame.</summary>
    public void Update(float deltaTime)
    {
        RemoveBufferUpdate();
        UpdateBuffs(BuffLifeCondition.Time, deltaTime);
    }

    protected virtual bool IsReachedBy(ActorStatusBuff buff, BuffLifeCondition tick) => true;

    protected virtual void OnBuffEnded(ActorStatusBuff buff) => RemoveBuff(buff);

    protected virtual void OnBuffAdded(ActorStatusBuff buff)
    {
    }

    protected virtual void OnBuffQueued(ActorStatusBuff buff)
    {
    }

    private void QueueRemoval(ActorStatusBuff buff, bool cancel)
    {
        if (buff.IsDestory)
        {
            return;
        }

        buff.IsCancel |= cancel;
        buff.IsDestory = true;
        _removeBuffs.Enqueue(buff);
        OnBuffQueued(buff);
    }
}
