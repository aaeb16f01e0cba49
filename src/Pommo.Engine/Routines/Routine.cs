using System.Collections;

namespace Pommo.Engine;

/// <summary>
/// A running iterator. What it yields decides when it goes on: null in the next frame; another iterator when that has run,
/// as part of this routine, to its end; a <see cref="Routine"/>, <see cref="Task"/> or <see cref="Wait"/> when that is over.
/// </summary>
public sealed class Routine
{
    internal static readonly Routine Finished = new();

    private readonly Stack<IEnumerator> _nesting = new();
    private readonly Component _owner = null!;
    private readonly World _world = null!;
    private object? _awaited;
    private long _waitFrame;
    private double _waitTime;
    private bool _isAdvancing;

    internal Routine(Component owner, World world, IEnumerator steps)
    {
        _owner = owner;
        _world = world;
        _nesting.Push(steps);
    }

    private Routine() => IsDone = true;

    /// <summary>Ended, failed or stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it waits; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (IsDone)
        {
            return;
        }

        IsDone = true;
        _owner.Forget(this);
        if (!_isAdvancing)
        {
            Unwind();
        }
    }

    /// <summary>Goes on if the wait is over.</summary>
    internal void Resume(bool atEndOfFrame)
    {
        if (IsDone || atEndOfFrame != (_awaited == Wait.EndOfFrame) || (!atEndOfFrame && _waitFrame == _world.Frame))
        {
            return;
        }

        Advance();
    }

    internal void Advance()
    {
        _isAdvancing = true;
        try
        {
            if (IsWaitOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            Diagnostics.Report($"A routine of {_owner} failed", exception);
            Stop();
        }

        _isAdvancing = false;
        if (IsDone)
        {
            Unwind();
        }
    }

    private bool IsWaitOver() => _awaited switch
    {
        null => true,
        Wait wait => wait.IsOver(_world.Time - _waitTime),
        Routine other => other.IsDone,
        Task task => IsOver(task),
        _ => throw new InvalidOperationException($"A routine cannot wait for a {_awaited.GetType().Name}."),
    };

    private static bool IsOver(Task task)
    {
        if (task.IsCompleted)
        {
            task.GetAwaiter().GetResult();
        }

        return task.IsCompleted;
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!_nesting.TryPeek(out var steps))
            {
                Stop();
            }
            else if (!steps.MoveNext())
            {
                _nesting.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _nesting.Push(nested);
            }
            else
            {
                (_awaited, _waitFrame, _waitTime) = (steps.Current, _world.Frame, _world.Time);
                if (_awaited is null or Wait { TakesAFrame: true } || !IsWaitOver())
                {
                    return;
                }
            }
        }
    }

    private void Unwind()
    {
        while (_nesting.TryPop(out var steps))
        {
            if (steps is IDisposable disposable)
            {
                Diagnostics.Guard(disposable.Dispose);
            }
        }
    }
}
