namespace Pommo.Engine.Animation;

/// <summary>
/// Walks through a clip's events one at a time, since a handler may change what plays. Each is raised once a lap, in order.
/// </summary>
internal struct ClipCursor
{
    private long _lap;
    private int _next;

    /// <summary>Starts at a moment of the clip, with that moment's own events still to come.</summary>
    public ClipCursor(Clip clip, double elapsed)
    {
        _lap = clip.Loops ? (long)Math.Floor(elapsed / clip.Length) : 0;
        while (TimeOfNext(clip) < elapsed)
        {
            MoveOn(clip);
        }
    }

    public readonly bool IsDue(Clip clip, double elapsed) => TimeOfNext(clip) <= elapsed;

    /// <summary>No event is left, whatever the time: a clip that does not loop has raised its last.</summary>
    public readonly bool IsOver(Clip clip) => double.IsPositiveInfinity(TimeOfNext(clip));

    public void RaiseNext(Clip clip, Animator? animator)
    {
        var due = clip.Events[_next];
        MoveOn(clip);
        Diagnostics.Guard(due.Raise, animator);
    }

    private void MoveOn(Clip clip)
    {
        if (++_next == clip.Events.Count && clip.Loops)
        {
            (_lap, _next) = (_lap + 1, 0);
        }
    }

    private readonly double TimeOfNext(Clip clip) =>
        _next < clip.Events.Count ? _lap * (double)clip.Length + clip.Events[_next].Time : double.PositiveInfinity;
}
