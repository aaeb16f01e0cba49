/*
 * Tests the Animator: how states, triggers, layers, events and clips behave over exact amounts of
 * game time. Most tests build an AnimationGraph around _body, pass it to Start, which spawns a
 * figure holding that body, and then step the world and read X, the state or _log. A second group
 * checks that resting is only a shortcut: it runs two equal animators, keeps one awake by setting
 * its speed on every update, and demands the same states, positions and events from both. The rest
 * cover allocation, memory release and curves.
 */
using System.Runtime.CompilerServices;
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestWorld _game = new();
    private readonly SceneObject _body = new("Body");
    private readonly List<string> _log = [];

    private float X => _body.Transform.LocalPosition.X;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Play_shows_at_once_and_time_runs_on_past_the_end()
    {
        var animator = Start(new AnimationGraph().State("Idle", Clip.Loop(0.5f)).State("Go", new Clip().MoveX(_body, Curve.Linear(0, 60))));
        _game.Run(1);
        // One second of a 0.5-second loop is two laps, and normalized time counts laps instead of
        // wrapping to 0.
        Assert.Equal(2, animator.GetState().NormalizedTime, 0.001f);

        animator.Play("Go");
        Assert.Equal(new StateInfo("Go", 0, 1, Loops: false), animator.GetState());
        _game.Run(1.5f);
        Assert.Equal(1.5f, animator.GetState().NormalizedTime, 0.001f);
        Assert.True(animator.HasFinished("Go"));
        // Time has run to 1.5, but the curve holds its last value.
        Assert.Equal(60, X);

        animator.Play("", normalizedTime: 0.25f);
        // A step of zero length applies the pose without moving time on: a quarter of the way from
        // 0 to 60 is 15.
        _game.World.Step(0);
        Assert.Equal(15, X);
    }

    [Fact]
    public void A_played_state_and_a_finished_state_can_both_be_seen_by_a_poll()
    {
        var animator = Start(new AnimationGraph().State("Idle").State("Hit", new Clip(0.1f)).Then("Idle").AnyState("Reset", "Idle"));
        animator.Play("Hit");
        // The trigger is pending in the very step that first shows Hit. The played state must
        // still last for one step, or code that polls once a frame would miss it.
        animator.SetTrigger("Reset");
        _game.Step();
        Assert.True(animator.IsIn("Hit"));
        _game.Step();
        Assert.True(animator.IsIn("Idle"));

        animator.Play("Hit");
        // Six steps finish the 0.1-second clip, and the exit to Idle waits for the seventh, so the
        // finished state can be seen too.
        _game.Step(6);
        Assert.True(animator.HasFinished("Hit"));
        _game.Step();
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void A_trigger_waits_for_a_transition_and_is_taken_once()
    {
        var animator = Start(new AnimationGraph()
            .State("Intro", new Clip(0.2f).SetBool(0.2f, "Ready")).When("Ready", true, "Wait")
            .State("Wait").On("Next", "First")
            .State("First").On("Next", "Second")
            .State("Second"));
        // Intro has no transition for this trigger, so it stays pending through Intro and is used
        // up on leaving Wait. First listens for it as well, but finds it spent and stays.
        animator.SetTrigger("Next");
        _game.Run(0.1f);
        Assert.True(animator.IsIn("Intro"));
        _game.Run(1);
        Assert.True(animator.IsIn("First"));
        Assert.True(animator.GetBool("Ready"));
    }

    [Fact]
    public void An_inactive_animator_stands_still_and_restarts_from_its_default_state()
    {
        var animator = Start(new AnimationGraph().State("Idle").On("Go", "Run").State("Run", new Clip().MoveX(_body, Curve.Linear(0, 60))));
        animator.Play("Run");
        _game.Run(0.5f);
        animator.SceneObject.SetActive(false);
        // Both calls reach an inactive animator and must leave no trace. A trigger that was kept
        // would move Idle on to Run after the restart.
        animator.Play("Run");
        animator.SetTrigger("Go");
        _game.Run(1);
        Assert.Equal(0.5f, animator.GetState().NormalizedTime, 0.001f);

        animator.SceneObject.SetActive(true);
        _game.Step(2);
        Assert.True(animator.IsIn("Idle"));
        Assert.Equal(0, X);
    }

    [Fact]
    public void A_state_played_by_an_earlier_enable_step_survives_the_restart()
    {
        var animator = new Animator(new AnimationGraph().State("Lock").State("Open"));
        // Components are enabled in the order given, so Play comes before the animator's own
        // enabling. The restart must not put the default state Lock back over it.
        var icon = new SceneObject("Icon").With(new WhenEnabled(() => animator.Play("Open")), animator).Spawn();
        icon.SetActive(false);
        icon.SetActive(true);
        _game.Step(2);
        Assert.True(animator.IsIn("Open"));
    }

    [Fact]
    public void What_a_state_does_not_key_returns_to_rest_and_is_left_to_the_game()
    {
        _body.Transform.LocalPosition = new Vector3(100, 0, 0);
        var view = _body.Attach(new SpriteView { Color = Color.Red.WithAlpha(0.8f) });
        var animator = Start(new AnimationGraph()
            .State("Away", new Clip().MoveX(_body, 10).Scale(_body, 2).Fade(_body, 0.1f).Tint(_body, (0, Color.Black)).Hide(_body))
            .State("Further", new Clip().MoveX(_body, 30))
            .State("Rest"));
        // Movement is added to the rest position, 100 + 10 = 110, whereas tint and fade replace
        // the colour and its alpha.
        Assert.Equal((110, Color.Black.WithAlpha(0.1f), false), (X, view.Color, _body.IsActive));

        animator.Play("Further");
        _game.Step();
        // The new move starts from the rest position, 100 + 30, and not from the 110 of the last
        // pose. Everything this state does not key is back at its rest value.
        Assert.Equal((130, Vector3.One, Color.Red.WithAlpha(0.8f), true), (X, _body.Transform.LocalScale, view.Color, _body.IsActive));

        // A pooled object is put somewhere else between two plays.
        _body.Transform.LocalPosition = new Vector3(500, 0, 0);
        animator.Play("Further");
        _game.Step();
        // A position written by the game becomes the new rest position: 500 + 30 = 530, and 500
        // again once a state without a move plays.
        Assert.Equal(530, X);
        animator.Play("Rest");
        _game.Step();
        Assert.Equal(500, X);
    }

    [Fact]
    public void An_object_spawned_within_a_frame_is_posed_before_that_frame_is_drawn()
    {
        var panel = Ui.Box("Panel", Ui.Fill("Face", Color.White));
        panel.With(new Animator(new Clip().Fade(panel, Curve.Linear(0, 1))));
        // The spawn happens in the middle of a step, after the frame has begun. An alpha of 0
        // proves that the fade's first pose was applied; unposed, the panel would be drawn opaque
        // for one frame.
        _game.World.Every(FramePhase.Update, () => panel.Spawn());
        _game.Step();
        Assert.Equal(0, OpacityGroup.AlphaOf(panel.Children[0]));
    }

    [Fact]
    public void Events_come_once_a_lap_in_order_until_one_changes_the_state()
    {
        // Declared before it is assigned because an event inside the graph captures it.
        Animator animator = null!;
        animator = Start(new AnimationGraph()
            .State("Idle")
            .State("Loop", Clip.Loop(0.04f).Event(0.03f, _log.Add, "b").Event(0, _log.Add, "a"))
            .State("Cut", new Clip().Event(0, _log.Add, "skipped").Event(0.04f, () => animator.Play("Idle"))
                .Event(0.05f, _log.Add, "late")));

        animator.Play("Loop");
        // In 0.1 seconds the 0.04-second loop passes a at 0, 0.04 and 0.08 and b at 0.03 and 0.07.
        // The events were added in reverse, so the order comes from their times.
        _game.World.Step(0.1f);
        // Starting halfway passes over the event at 0. The one at 0.04 changes the state, so the
        // one at 0.05 must not come even though the step is long enough to reach it.
        animator.Play("Cut", normalizedTime: 0.5f);
        _game.World.Step(0.1f);
        Assert.Equal(["a", "b", "a", "b", "a"], _log);
    }

    [Fact]
    public void Layers_overrides_and_behaviours_work_side_by_side()
    {
        var spy = new Spy(_log);
        var animator = Start(new AnimationGraph()
            .State("Walk", Clip.Loop(1).MoveX(_body, 1)).Behaviour(spy)
            .State("Stand")
            .Layer().State("None").State("Flinch", new Clip().MoveX(_body, 9)));
        Assert.Same(spy, animator.GetBehaviour<Spy>());

        animator.Play("Flinch", layer: 1);
        _game.Step(2);
        // The later layer replaces the value instead of adding to it: 9, not 10.
        Assert.Equal(9, X);

        animator.Play("None", layer: 1);
        // Stand has no clip of its own. The override builds one for the animator's object, whose
        // first child is _body.
        animator.Overrides = new OverrideSet { { "Stand", owner => new Clip().MoveX(owner.Children[0], 5) } };
        animator.Play("Stand");
        _game.Step();
        Assert.Equal(5, X);
        Assert.Equal(["enter Walk", "update", "update", "exit Walk"], _log);
    }

    [Fact]
    public void Unknown_names_are_reported_unless_the_graph_ignores_them()
    {
        var animator = Start(new AnimationGraph().State("Idle").Ignore("Wave"));
        animator.Play("Wave");
        animator.SetTrigger("Wave");
        Assert.Empty(_game.TakeReports());

        animator.Play("Idel");
        animator.SetTrigger("Jump");
        Assert.Equal(2, _game.TakeReports().Count);
        Assert.True(animator.IsIn("Idle"));
        // A transition to a state that does not exist is an error in the graph itself, so it
        // throws at setup, while an unknown name at run time is only reported.
        Assert.Throws<InvalidOperationException>(() => _game.Spawn(new Animator(new AnimationGraph().State("Idle").Then("Nowhere"))));
    }

    /// <summary>Graphs that come to rest, and what is done to them on which frames.</summary>
    public static TheoryData<string> Rests => [.. RestCases.Keys];

    /// <summary>
    /// Built anew on each access, so cases share no state. The theory passes only the names, and
    /// the test looks up the delegates here.
    /// </summary>
    private static Dictionary<string, (Func<SceneObject, Action<string>, AnimationGraph> Graph, Action<Animator, int> Tell)> RestCases =>
        new()
        {
            ["woken by a trigger"] = Case(
                (body, log) => new AnimationGraph()
                    .State("Pop", new Clip(0.2f).MoveX(body, 10)).AnyState("Hit", "Flash")
                    .State("Flash", new Clip(0.1f).MoveX(body, 50).Event(0.05f, log, "flash")).Then("Pop"),
                (animator, frame) =>
                {
                    // Frame 91 triggers again directly after 90, when the state has only just
                    // changed.
                    if (frame is 40 or 90 or 91)
                    {
                        animator.SetTrigger("Hit");
                    }
                }),
            ["gone on by a late exit time"] = Case(
                (body, log) => new AnimationGraph()
                    .State("Pop", new Clip(0.2f).MoveX(body, 10)).Then("Next", exitTime: 4)
                    .State("Next", new Clip(0.1f).MoveX(body, 20).Event(0, log, "next")),
                (_, _) => { }),
            ["paused and let go"] = Case(
                (body, log) => new AnimationGraph()
                    .State("Slide", new Clip(1).MoveX(body, Curve.Linear(0, 100)).Event(0.6f, log, "slid")).Then("End")
                    .State("End", new Clip().Event(0, log, "end")),
                (animator, frame) => animator.Speed = frame switch
                {
                    20 or 80 => 0,
                    50 => 1,
                    100 => 2,
                    _ => animator.Speed,
                }),
            ["looping"] = Case(
                (body, log) => new AnimationGraph()
                    .State("Spin", Clip.Loop(0.25f).Event(0.1f, log, "tick")).On("Stop", "Still")
                    .State("Still", Clip.Loop(0.5f)).When("Go", true, "Spin"),
                (animator, frame) =>
                {
                    // Still has no events and no moves, so the animator can rest there until the
                    // flag sends it back to Spin.
                    if (frame == 70)
                    {
                        animator.SetTrigger("Stop");
                    }
                    else if (frame == 120)
                    {
                        animator.SetBool("Go", true);
                    }
                }),
            ["played anew"] = Case(
                (body, log) => new AnimationGraph().State("Idle").State("Jump", new Clip(0.3f).MoveX(body, 30).Event(0.25f, log, "up")),
                (animator, frame) =>
                {
                    if (frame == 30)
                    {
                        animator.Play("Jump");
                    }
                    else if (frame == 100)
                    {
                        // Replays the jump from its middle, 0.15 seconds, so the event at 0.25
                        // comes a second time.
                        animator.Play("", normalizedTime: 0.5f);
                    }
                }),
            ["given other clips"] = Case(
                (body, log) => new AnimationGraph().State("Pop", new Clip(0.2f).MoveX(body, 10).Event(0.1f, log, "pop")),
                (animator, frame) =>
                {
                    if (frame == 60)
                    {
                        // Swaps the clip under a state that has already finished. The new one is
                        // longer and has no event, so nothing cached from the old clip may remain
                        // in use.
                        animator.Overrides =
                            new OverrideSet { { "Pop", owner => new Clip(0.4f).MoveX(owner.Children[0], Curve.Linear(0, 30)) } };
                    }
                    else if (frame == 110)
                    {
                        animator.Play("", normalizedTime: 0.25f);
                    }
                }),
            ["on two layers"] = Case(
                (body, log) => new AnimationGraph()
                    .State("Pop", new Clip(0.2f).MoveX(body, 10).Event(0.1f, log, "pop"))
                    .Layer().State("Wait", new Clip(0.3f)),
                (animator, frame) =>
                {
                    if (frame is 50 or 120)
                    {
                        // Both layers are restarted in the same frame, one of them from its
                        // middle, so that neither layer's rest may hold up the other.
                        animator.Play("Wait", layer: 1, normalizedTime: 0.5f);
                        animator.Play("Pop");
                    }
                }),
        };

    /// <summary>
    /// Gives the lambdas their delegate types, which they would lack inside a plain tuple.
    /// </summary>
    private static (Func<SceneObject, Action<string>, AnimationGraph>, Action<Animator, int>) Case(
        Func<SceneObject, Action<string>, AnimationGraph> graph, Action<Animator, int> tell) => (graph, tell);

    [Theory]
    [MemberData(nameof(Rests))]
    public void An_animator_at_rest_goes_on_exactly_as_one_that_is_kept_awake(string name)
    {
        var (graph, tell) = RestCases[name];
        var (lazy, busy) = (Twin("Lazy"), Twin("Busy"));

        // Told something before every step, it never takes the short way.
        _game.World.Every(FramePhase.Update, () => busy.Animator.Speed = busy.Animator.Speed);
        // Starts both animators before the first telling, without letting time pass.
        _game.World.Step(0);
        var rested = 0;
        for (var frame = 0; frame < 160; frame++)
        {
            // A frame goes by unwatched before each telling, so that the telling finds a time that no query has read.
            if (frame % 10 == 0)
            {
                _game.Step();
            }

            tell(lazy.Animator, frame);
            tell(busy.Animator, frame);
            _game.Step();
            // Counted on the lazy twin only. The bounds checked at the end make the test fail if
            // it hardly ever rests, when the comparison would prove nothing, or if it hardly ever
            // wakes.
            rested += lazy.Animator.IsAtRest ? 1 : 0;
            // Compared on every frame, so a failure points to the first step where the two part.
            Assert.Equal(busy.Animator.GetState(), lazy.Animator.GetState());
            Assert.Equal(busy.Body.Transform.LocalPosition, lazy.Body.Transform.LocalPosition);
        }

        Assert.InRange(rested, 40, 140);
        Assert.Equal(busy.Log, lazy.Log);
        Assert.NotEmpty(lazy.Log);

        (Animator Animator, SceneObject Body, List<string> Log) Twin(string twin)
        {
            var (body, log) = (new SceneObject("Body"), new List<string>());
            var animator = new SceneObject(twin, body).Spawn().Attach(new Animator(graph(body, log.Add)));
            return (animator, body, log);
        }
    }

    /// <summary>What a neighbour does to a resting animator from an event of its own, within the animators' step.</summary>
    public static TheoryData<string, bool> Neighbours => new()
    {
        { "wakes it with a trigger", false },
        { "wakes it with a trigger", true },
        { "reads it", false },
        { "reads it", true },
        { "switches it off and on", false },
        { "switches it off and on", true },
        { "plays it anew and reads it", true },
    };

    /// <summary>
    /// Reading goes through the log, so the states seen in the middle of a step are compared as
    /// well. The last arm takes any other name, so a misspelt deed would silently play and read.
    /// </summary>
    private static Action<Animator, List<string>> NeighbourDoes(string deed) => deed switch
    {
        "wakes it with a trigger" => (animator, _) => animator.SetTrigger("Hit"),
        "reads it" => (animator, log) => log.Add($"{animator.GetState()}"),
        "switches it off and on" => (animator, _) => SwitchOffAndOn(animator.SceneObject),
        _ => (animator, log) => log.Add($"{PlayHalfway(animator).GetState()}"),
    };

    private static void SwitchOffAndOn(SceneObject target)
    {
        // Both calls fall within one step, so the animator restarts without a frame in which it
        // was seen inactive.
        target.SetActive(false);
        target.SetActive(true);
    }

    private static Animator PlayHalfway(Animator animator)
    {
        // Half of the 0.2-second clip is 0.1, exactly where the "pop" event lies.
        animator.Play("Pop", normalizedTime: 0.5f);
        return animator;
    }

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void An_animator_at_rest_that_a_neighbour_tells_or_reads_in_its_step_goes_on_as_one_kept_awake(string deed, bool stepsFirst)
    {
        var does = NeighbourDoes(deed);
        var (lazy, busy) = (Twin("Lazy"), Twin("Busy"));
        _game.World.Every(FramePhase.Update, () => busy.Animator.Speed = busy.Animator.Speed);
        var asleep = 0;
        for (var frame = 0; frame < 200; frame++)
        {
            // Every third step is half as long, so time slept through cannot be worked out as a
            // number of equal frames.
            _game.World.Step(frame % 3 == 0 ? TestWorld.FrameTime / 2 : TestWorld.FrameTime);
            asleep += lazy.Animator.IsAsleep ? 1 : 0;
            Assert.Equal(busy.Body.Transform.LocalPosition, lazy.Body.Transform.LocalPosition);
        }

        Assert.Equal(busy.Animator.GetState(), lazy.Animator.GetState());
        // Out of 200 steps the lazy twin must sleep for a good part and also be awake for some.
        Assert.InRange(asleep, 40, 190);
        Assert.Equal(busy.Log, lazy.Log);
        Assert.Contains("pop", lazy.Log);

        (Animator Animator, SceneObject Body, List<string> Log) Twin(string twin)
        {
            var (body, log) = (new SceneObject("Body"), new List<string>());
            Animator? animator = null;
            // The event captures the variable, not its value. It may be created while animator is
            // still null, because the world is not stepped until Twin has returned.
            var neighbour = new Animator(Clip.Loop(0.45f).Event(0.3f, () => does(animator!, log)));
            if (stepsFirst)
            {
                new SceneObject("Neighbour").Spawn().Attach(neighbour);
            }

            animator = new SceneObject(twin, body).Spawn().Attach(new Animator(new AnimationGraph()
                .State("Pop", new Clip(0.2f).MoveX(body, 10).Event(0.1f, log.Add, "pop")).AnyState("Hit", "Pop")));
            if (!stepsFirst)
            {
                new SceneObject("Neighbour").Spawn().Attach(neighbour);
            }

            return (animator, body, log);
        }
    }

    [Fact]
    public void An_animator_that_sleeps_long_over_changing_frames_sums_its_time_exactly_and_is_let_go_with_its_object()
    {
        var gone = SleepLongThenDestroy();
        _game.Step(2);
        // The animator was created and dropped in a separate method, so no local here keeps it
        // alive. The two steps before this let the world finish with the destroyed object.
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    /// <summary>
    /// Inlining would put the animators' locals into the caller's frame, where they could outlive
    /// the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference SleepLongThenDestroy()
    {
        var (lazy, busy) = (Spawned(), Spawned());
        // The world keeps this callback, so it may capture busy but not lazy; otherwise lazy could
        // never be collected.
        _game.World.Every(FramePhase.Update, () => busy.Speed = busy.Speed);
        for (var frame = 1; frame <= 3000; frame++)
        {
            // Step lengths cycle from 1/300 to 7/300 of a second. Rounding depends on how they are
            // added, so the sleeper must reach the same sum as the one that adds every step.
            _game.World.Step((frame % 7 + 1) / 300f);
            if (frame is 1400 or 2900)
            {
                Assert.True(lazy.IsAsleep);
                Assert.Equal(busy.GetState(), lazy.GetState());
            }
            else if (frame == 2000)
            {
                // Changes the speed in the middle of the run. The check at 2900 then shows that
                // the sleeper went back to sleep and summed both stretches correctly.
                lazy.Speed = busy.Speed = 0.3f;
            }
        }

        lazy.SceneObject.Destroy();
        return new WeakReference(lazy);

        Animator Spawned() => new SceneObject("Figure").Spawn().Attach(new Animator(Clip.Loop(0.3f)));
    }

    [Fact(DisableParallelization = true)]
    public void A_hundred_animators_allocate_nothing()
    {
        // The two states lead into each other, so the measured second includes transitions,
        // events, scaling and fading.
        for (var i = 0; i < 100; i++)
        {
            var tile = new SceneObject("Tile").With(new SpriteView());
            tile.With(new Animator(new AnimationGraph()
                .State("Pulse", new Clip().Scale(tile, Curve.Wave(0.1f, 0.1f, centre: 1)).Event(0, () => { })).Then("Rest")
                .State("Rest", new Clip(0.1f).Fade(tile, 0.5f)).Then("Pulse"))).Spawn();
        }

        // The first second runs unmeasured, so that one-time allocations such as growing buffers
        // are over before counting starts.
        _game.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        _game.Run(1);
        // The counter covers this thread alone and must not grow by a single byte.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Curves_clamp_outside_their_keys_and_every_ease_joins_its_ends()
    {
        // A key's ease shapes the stretch leading up to it. At 1.5 the linear ease gives 15, and
        // at 2.9 the step still holds 20 before it drops to 0 at 3.
        Curve curve = [(1, 10), (2, 20, Ease.Linear), (3, 0, Ease.Step)];
        Assert.Equal([10, 15, 20, 0, 0], new[] { -5, 1.5f, 2.9f, 3, 9 }.Select(curve.Evaluate));
        // Step is left out because it jumps and so does not approach both ends smoothly.
        Assert.All(Enum.GetValues<Ease>().Where(ease => ease != Ease.Step), ease =>
        {
            Assert.Equal(0, ease.Apply(0.0001f), 0.01f);
            Assert.Equal(1, ease.Apply(0.9999f), 0.01f);
        });
    }

    /// <summary>
    /// Spawns the figure with _body as its first child and takes a zero-length step, so that the
    /// default state is entered and posed while no time has passed.
    /// </summary>
    private Animator Start(AnimationGraph graph)
    {
        var animator = new SceneObject("Figure", _body).Spawn().Attach(new Animator(graph));
        _game.World.Step(0);
        return animator;
    }

    /// <summary>
    /// Runs an action when enabled, which lets a test act at a chosen place in the order of an
    /// object's components.
    /// </summary>
    private sealed class WhenEnabled(Action action) : Component
    {
        protected override void OnEnable() => action();
    }

    /// <summary>
    /// Writes each callback to the test's log, so that order and number can be compared as one
    /// list.
    /// </summary>
    private sealed class Spy(List<string> log) : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state, int layer) => log.Add($"enter {state.Name}");

        public override void OnUpdate(Animator animator, StateInfo state, int layer) => log.Add("update");

        public override void OnExit(Animator animator, StateInfo state, int layer) => log.Add($"exit {state.Name}");
    }
}
