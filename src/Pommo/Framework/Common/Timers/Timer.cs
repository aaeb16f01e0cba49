namespace Pommo.Common.Timers;

/// <summary>Counts seconds while it plays, beside "non-stop" counts that advance in every frame. It is created playing.</summary>
internal class Timer
{
    public float NowTime { get; protected set; }

    public float NowTimeNonStop { get; protected set; }

    /// <summary>Runs like <see cref="NowTime"/>, but only <see cref="ResetElapsedTime"/> sets it back.</summary>
    public float ElapsedTime { get; private set; }

    public float ElapsedTimeNonStop { get; private set; }

    /// <summary>The last step counted; 0 for a step taken while stopped.</summary>
    public float DeltaTime
    {
        get;
        set => field = IsPlay ? value : 0;
    }

    public float DeltaTimeNonStop => Clock.DeltaTime;

    public bool IsPlay { get; private set; } = true;

    public bool IsStop => !IsPlay;

    public void Update() => Update(Clock.DeltaTime);

    public virtual void Update(float deltaTime)
    {
        DeltaTime = deltaTime;
        NowTime += DeltaTime;
        ElapsedTime += DeltaTime;
        NowTimeNonStop += DeltaTimeNonStop;
        ElapsedTimeNonStop += DeltaTimeNonStop;
    }

    /// <summary>Sets the current time back to 0. The elapsed counts and the play state stay.</summary>
    public void Reset() => NowTime = NowTimeNonStop = 0;

    public void ResetElapsedTime() => ElapsedTime = ElapsedTimeNonStop = 0;

    public void Play() => IsPlay = true;

    public virtual void Stop() => IsPlay = false;
}
