namespace Pommo.Engine.Animation;

/// <summary>A span of time on a <see cref="CueTrack{TCue}"/>, in seconds.</summary>
public abstract class Cue(float start, float length)
{
    public float Start => start;

    public float Length => length;
}
