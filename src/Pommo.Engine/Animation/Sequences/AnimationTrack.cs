namespace Pommo.Engine.Animation;

/// <summary>
/// Plays clips one after another, each from its start time until the next begins. They follow one another like the states of a graph,
/// and the first clip's opening pose already shows while it waits for its start.
/// </summary>
public sealed class AnimationTrack(params (float Start, Clip Clip)[] clips) : SequenceTrack
{
    private readonly (float Start, Clip Clip)[] _clips = [.. clips.OrderBy(entry => entry.Start)];
    private readonly PropertySet _properties = new();
    private Clip? _held;
    private ClipCursor _cursor;
    private int _index;

    public AnimationTrack(Clip clip) : this((0, clip))
    {
    }

    public override float End => _clips[^1].Start + _clips[^1].Clip.Length;

    protected internal override void Begin() => Enter(0);

    protected internal override void Evaluate(float time, float deltaTime)
    {
        while (_index + 1 < _clips.Length && _clips[_index + 1].Start <= time)
        {
            Play(_clips[_index + 1].Start, deltaTime);
            Enter(_index + 1);
        }

        Play(time, deltaTime);
    }

    private void Enter(int index)
    {
        var clip = _clips[index].Clip;
        clip.Hold(_properties);
        _held?.Release();
        (_held, _index, _cursor) = (clip, index, new ClipCursor(clip, 0));
    }

    private void Play(float time, float deltaTime)
    {
        var (start, clip) = _clips[_index];
        clip.Apply(Math.Max(0, time - start));
        while (deltaTime > 0 && _cursor.IsDue(clip, time - start))
        {
            _cursor.RaiseNext(clip, animator: null);
        }
    }
}
