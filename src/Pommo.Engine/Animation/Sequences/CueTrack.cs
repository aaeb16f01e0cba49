namespace Pommo.Engine.Animation;

/// <summary>The base of a game's own tracks: spans of time, each with code that runs while the sequence is within it.</summary>
public abstract class CueTrack<TCue>(TCue[] cues) : SequenceTrack where TCue : Cue
{
    private readonly Progress[] _progress = new Progress[cues.Length];
    private CueBehaviour[] _behaviours = [];

    private enum Progress
    {
        Waiting,
        Running,
        Over,
    }

    public override float End => cues.Max(cue => cue.Start + cue.Length);

    protected internal override void Begin()
    {
        _behaviours = Array.ConvertAll(cues, CreateBehaviour);
        Array.Clear(_progress);
    }

    // A cue that a long frame has jumped over still gets one frame.
    protected internal override void Evaluate(float time, float deltaTime)
    {
        for (var i = 0; i < cues.Length && deltaTime > 0; i++)
        {
            if (_progress[i] == Progress.Over || time < cues[i].Start)
            {
                continue;
            }

            var isPast = time > cues[i].Start + cues[i].Length;
            if (!isPast || _progress[i] == Progress.Waiting)
            {
                Diagnostics.Guard(static behaviour => behaviour.OnFrame(), _behaviours[i]);
            }

            _progress[i] = isPast ? Progress.Over : Progress.Running;
            if (isPast)
            {
                Halt(i);
            }
        }
    }

    protected internal override void Halt()
    {
        for (var i = 0; i < cues.Length; i++)
        {
            if (_progress[i] == Progress.Running)
            {
                Halt(i);
            }
        }
    }

    /// <summary>Makes a cue's behaviour, afresh for every run of the sequence.</summary>
    protected abstract CueBehaviour CreateBehaviour(TCue cue);

    private void Halt(int index) => Diagnostics.Guard(static behaviour => behaviour.OnHalt(), _behaviours[index]);
}
