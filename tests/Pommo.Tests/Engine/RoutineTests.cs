/*
 * Tests how the engine runs routines and awaits by stepping a TestWorld by hand, so that results
 * can be stated as exact frame numbers. Several tests start Marking on an Owner, let it write
 * Clock.Frame into _frames, and compare that list after a set number of steps. A routine started
 * between steps runs at once up to its first wait, while one begun through NextUpdate starts
 * inside an update. Exceptions from routines and forgotten tasks are read back through
 * TakeReports.
 */
using System.Collections;

namespace Pommo.Tests.Engine;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld _game = new();
    private readonly List<long> _frames = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_kind_of_wait_takes_its_own_time()
    {
        var owner = _game.Spawn(new Owner());
        // Half a second is 30 frames here. The routine starts in frame 1, null resumes it in 2 and
        // the half second in 32; the end of the frame and a condition already true cost no frame,
        // and the one yield in Nested leads to 33.
        owner.NextUpdate = () => owner.StartRoutine(Marking(null, Wait.Seconds(0.5f), Wait.EndOfFrame, Wait.Until(() => true), Nested()));

        _game.Run(1);

        Assert.Equal([1, 2, 32, 32, 32, 33], _frames);

        static IEnumerator Nested()
        {
            yield return null;
        }
    }

    [Fact]
    public void Disabling_spares_routines_and_deactivating_ends_them()
    {
        var owner = _game.Spawn(new Owner());
        var routine = owner.StartRoutine(Marking(null, null, null));

        owner.Enabled = false;
        _game.Step();
        owner.SceneObject.SetActive(false);
        // If this body ran it would note a second frame 1, which the expected list does not have,
        // so the routine must be done without having started.
        Assert.True(owner.StartRoutine(Marking()).IsDone);
        owner.SceneObject.SetActive(true);
        _game.Step(3);

        Assert.True(routine.IsDone);
        Assert.Equal([0, 1], _frames);
    }

    [Fact]
    public void A_failing_routine_is_reported_and_frees_whoever_waits_for_it()
    {
        var owner = _game.Spawn(new Owner());
        // Marks frames 0 and 1, then ends on the faulted task before a third mark. The routine
        // waiting for it marks 0, and 1 as soon as it is freed in that same frame.
        var failing = owner.StartRoutine(Marking(null, Task.FromException(new IOException())));
        owner.StartRoutine(Marking(failing));

        _game.Step(2);

        Assert.Equal([0, 0, 1, 1], _frames);
        Assert.IsType<IOException>(Assert.Single(_game.TakeReports()).Exception);
    }

    [Fact]
    public void Worker_tasks_run_in_order_and_an_await_resumes_on_the_frame_loop_with_its_exception()
    {
        List<int> order = [];
        var thread = Environment.CurrentManagedThreadId;
        _game.Spawn(new Owner { NextUpdate = () => Think().Forget() });

        _game.Step(10);

        Assert.Equal([0, 1, 2, thread], order);
        Assert.IsType<TimeoutException>(Assert.Single(_game.TakeReports()).Exception);

        async Task Think()
        {
            // The list has no lock, so these additions count on the workers running one task at a
            // time.
            await Task.WhenAll(Enumerable.Range(0, 3).Select(i => _game.World.Workers.StartNew(() => order.Add(i))));
            order.Add(Environment.CurrentManagedThreadId);
            throw new TimeoutException();
        }
    }

    [Fact]
    public void An_await_in_a_routine_started_outside_any_frame_resumes_on_the_frame_loop()
    {
        var owner = _game.Spawn(new Owner());
        var (caller, outer) = (new Unrun(), SynchronizationContext.Current);
        long? resumedIn = null;
        // An await captures the context current at that moment. Had Resume captured this one,
        // Posts would be 1 and resumedIn would stay null.
        SynchronizationContext.SetSynchronizationContext(caller);
        try
        {
            owner.StartRoutine(Awaiting());
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outer);
        }

        _game.Step(2);

        Assert.Equal((0, 1L), (caller.Posts, resumedIn));

        IEnumerator Awaiting()
        {
            var resumed = Resume();
            yield return Wait.Until(() => resumed.IsCompleted);
        }

        async Task Resume()
        {
            await Task.Yield();
            resumedIn = Clock.Frame;
        }
    }

    [Fact(DisableParallelization = true)]
    public void A_steady_frame_allocates_nothing()
    {
        _game.Spawn(new Owner()).StartRoutine(Marking(Wait.Seconds(100)));
        _game.World.InputQueue.Press(Vector2.One);
        // These steps get one-time allocations over with before the count begins. All 105 frames
        // last under two seconds, so the routine is still waiting throughout.
        _game.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Notes the frame at its start and after every wait.</summary>
    private IEnumerator Marking(params List<object?> waits)
    {
        // An iterator's body starts with the first MoveNext, not with the call to Marking. A
        // routine that finishes n waits leaves n + 1 entries.
        _frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            _frames.Add(Clock.Frame);
        }
    }

    private sealed class Owner : Component
    {
        public Action? NextUpdate { get; set; }

        protected override void OnUpdate()
        {
            NextUpdate?.Invoke();
            // Cleared after the call, so an action runs in one update and whatever it assigns to
            // NextUpdate itself is dropped.
            NextUpdate = null;
        }
    }

    /// <summary>A caller's context that never runs what is posted to it, as a busy test runner may not for minutes.</summary>
    private sealed class Unrun : SynchronizationContext
    {
        public int Posts { get; private set; }

        public override void Post(SendOrPostCallback d, object? state) => Posts++;
    }
}
