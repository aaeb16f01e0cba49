namespace Pommo.Engine.Animation;

/// <summary>What a sequence does when its time runs out.</summary>
public enum SequenceEnd
{
    Stop,

    /// <summary>Keeps its last frame, and goes on counting as playing.</summary>
    Hold,
    Loop,
}

/// <summary>Plays an authored sequence on game time: its tracks side by side, evaluated in the order written.</summary>
public sealed class Sequencer(params SequenceTrack[] tracks) : Component
{
    private bool _isUnderWay;

    /// <summary>The end of the longest track, unless another length is given.</summary>
    public float Duration { get; init; } = tracks.Select(track => track.End).DefaultIfEmpty().Max();

    public SequenceEnd AtEnd { get; set; }

    /// <summary>Whether it plays by itself in the start step.</summary>
    public bool PlaysOnStart { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the sequence; 0 once it has stopped.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Goes on after a pause, or else starts from the beginning and shows the opening frame at once.</summary>
    public void Play()
    {
        IsPlaying = true;
        if (_isUnderWay)
        {
            return;
        }

        _isUnderWay = true;
        Array.ForEach(tracks, static track => track.Begin());
        Evaluate(0);
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Array.ForEach(tracks, static track => track.Halt());
        }
    }

    /// <summary>Ends the run and leaves the scene as it looks now.</summary>
    public void Stop()
    {
        Pause();
        (_isUnderWay, Time) = (false, 0);
    }

    protected override void OnStart()
    {
        if (PlaysOnStart && !_isUnderWay)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (!IsPlaying || (AtEnd == SequenceEnd.Hold && Time > 0 && Time >= Duration))
        {
            return;
        }

        var step = Clock.DeltaTime * Speed;
        Time = MathF.Min(Time + step, Duration);
        Evaluate(step);
        if (IsPlaying && Time >= Duration && AtEnd != SequenceEnd.Hold)
        {
            Stop();
            if (AtEnd == SequenceEnd.Loop)
            {
                Play();
            }
        }
    }

    private void Evaluate(float deltaTime)
    {
        for (var i = 0; i < tracks.Length && IsPlaying; i++)
        {
            tracks[i].Evaluate(Time, deltaTime);
        }
    }
}
