namespace Pommo.Common.Timers;

/// <summary>A timer that stops at its limit and remembers why it was stopped. A negative limit makes it endless.</summary>
internal class GameTimer(float limitTime) : Timer
{
    public enum TimerStopType
    {
        /// <summary>A staged effect, such as those that open and close a play.</summary>
        Direction = 0,

        /// <summary>The pause button.</summary>
        Game = 1,
        BackGround = 2,
        Tutorial = 3,

        /// <summary>Any reason; also what reaching the limit records.</summary>
        All = 4,
    }

    /// <summary>The timers that a game scene keeps.</summary>
    public enum TimerType
    {
        Default = 0,
        Continue = 1,
        Duel = 2,
        None = 3,
    }

    public float LimitTime { get; private set; } = limitTime;

    /// <summary>The steps taken by <see cref="UpdateFixFrame"/>.</summary>
    public int FixFrame { get; private set; }

    public TimerStopType StopType { get; set; }

    public bool IsEndless => LimitTime < 0;

    /// <summary>Negative past the limit, and meaningless for an endless timer.</summary>
    public float RemainingTime => LimitTime - NowTime;

    /// <summary>An endless timer is neither in time nor over.</summary>
    public bool IsInTime() => !IsEndless && NowTime < LimitTime;

    public bool IsTimeOver() => !IsEndless && NowTime >= LimitTime;

    public override void Update(float deltaTime)
    {
        base.Update(deltaTime);
        if (IsTimeOver())
        {
            Stop();
        }
    }

    public void UpdateFixFrame(int fps)
    {
        FixFrame++;
        Update(1f / fps);
    }

    public override void Stop() => Stop(TimerStopType.All);

    public void Stop(TimerStopType type)
    {
        StopType = type;
        base.Stop();
    }

    /// <summary>Moves the current time, also backwards. The limit is not tested until the next update.</summary>
    public void AddTime(float addTime)
    {
        NowTime += addTime;
        NowTimeNonStop += addTime;
    }

    public void AddLimitTime(float time) => LimitTime += time;

    /// <summary>Starts from 0 with a new limit. Like <see cref="Timer.Reset"/>, it leaves a stopped timer stopped.</summary>
    public void Reset(float limitTime)
    {
        Reset();
        LimitTime = limitTime;
        FixFrame = 0;
    }
}
