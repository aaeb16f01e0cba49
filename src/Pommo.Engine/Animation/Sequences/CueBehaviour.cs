namespace Pommo.Engine.Animation;

/// <summary>What a cue does in one run of its sequence.</summary>
public abstract class CueBehaviour
{
    /// <summary>Runs in every frame in which time passes within the cue, and at least once.</summary>
    public abstract void OnFrame();

    /// <summary>The cue is over, or the sequence has paused or stopped within it.</summary>
    public virtual void OnHalt()
    {
    }
}
