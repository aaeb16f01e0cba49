namespace Pommo.Engine.Animation;

/// <summary>One lane of a <see cref="Sequencer"/>.</summary>
public abstract class SequenceTrack
{
    /// <summary>When the last thing on the track ends.</summary>
    public abstract float End { get; }

    /// <summary>A run of the sequence begins.</summary>
    protected internal virtual void Begin()
    {
    }

    protected internal abstract void Evaluate(float time, float deltaTime);

    /// <summary>The run is paused, or has ended.</summary>
    protected internal virtual void Halt()
    {
    }
}
