namespace Pommo.Engine;

/// <summary>A world's routines, resumed in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _running = [];

    public void Start(Routine routine)
    {
        _running.Add(routine);
        routine.Advance();
    }

    public void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            _running[i].Resume(atEndOfFrame);
        }

        _running.RemoveAll(static routine => routine.IsDone);
    }
}
