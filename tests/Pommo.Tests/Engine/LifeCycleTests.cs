/*
 * Pins down the order in which components are created, enabled, started, stepped, disabled and
 * destroyed, and how placements pass from parent to child. Most tests spawn probes that write a
 * line for each callback into a shared log, change something between or during frames, and compare
 * the joined lines. Changes inside a frame are made through a probe's hooks, which run in the
 * middle of its own step. Each log check also empties the log, so the checks in a test must be
 * read in order. The last tests leave the log aside and compare positions, angles and scales.
 */
namespace Pommo.Tests.Engine;

public sealed class LifeCycleTests
{
    private readonly List<string> _log = [];

    [Fact]
    public void Create_and_enable_wait_for_activation_and_start_runs_once()
    {
        using var game = new TestWorld();
        var target = new SceneObject("A").With(new Probe("a", _log)).Inactive().Spawn();
        game.Step();
        // An inactive object gets no callback at all, not even its creation, however many frames
        // pass.
        AssertLogged("");

        target.SetActive(true);
        AssertLogged("a.create a.enable");
        game.Step();
        AssertLogged("a.start a.update a.late");

        target.SetActive(false);
        game.Step();
        target.SetActive(true);
        game.Step();
        // Coming back brings an enable but no second create or start.
        AssertLogged("a.disable a.enable a.update a.late");
    }

    [Fact]
    public void A_destroyed_object_is_absent_at_once_and_gets_its_last_steps_at_the_end_of_the_frame()
    {
        using var game = new TestWorld();
        var probe = new Probe("a", _log);
        var target = new SceneObject("A", new SceneObject("Child").With(probe)).Spawn();
        game.Step();
        _log.Clear();

        target.Destroy();
        // The second call must change nothing, which the single disable and destroy at the end
        // prove.
        target.Destroy();

        Assert.False(probe.IsAlive());
        // Inactive objects are searched too, so the probe is truly gone from the search and not
        // merely hidden.
        Assert.Null(game.World.Scenes.Find<Probe>(includeInactive: true));
        AssertLogged("");
        game.Step();
        AssertLogged("a.disable a.destroy");
    }

    [Fact]
    public void A_scene_change_spares_persistent_objects_and_starts_the_new_root_first()
    {
        var catalog = new Catalog();
        catalog.AddScene("One", () => new SceneObject("").With(new Probe("one", _log)));
        catalog.AddScene("Two", () =>
            new SceneObject("", new SceneObject("Child").With(new Probe("child", _log))).With(new Probe("two", _log)));
        using var game = new TestWorld(catalog);

        // The hook runs once the scene is created and enabled but before anything in it starts, as
        // its place in the log shows.
        game.World.Begin("One", () => _log.Add("hook"));
        game.Step();
        AssertLogged("one.create one.enable hook one.start one.update one.late");

        // Given a list of its own, so that its updates do not mix with the lines of the two
        // scenes.
        var kept = new SceneObject("Kept").With(new Probe("kept", new List<string>())).Spawn();
        kept.Persist();
        game.Step();
        var load = game.World.Scenes.Load("Two");
        // Asking for a scene runs none of its steps yet. The log is emptied here, so the next
        // check begins with the frame that builds it.
        _log.Clear();

        // Building, the root's start and the others' start each take a frame of their own, and only then is the load done.
        game.Step();
        AssertLogged("one.disable one.destroy two.create two.enable child.create child.enable");
        game.Step();
        AssertLogged("two.start two.update two.late");
        Assert.False(load.IsDone);
        game.Step();
        AssertLogged("child.start two.update child.update two.late child.late");
        Assert.True(load.IsDone && kept.IsAlive());
    }

    [Fact]
    public void Loads_asked_for_together_are_built_and_started_in_turn()
    {
        var catalog = new Catalog();
        catalog.AddScene("One", () => new SceneObject("", new SceneObject("Child").With(new Probe("one.child", _log))));
        catalog.AddScene("Two", () => new SceneObject("", new SceneObject("Child").With(new Probe("two.child", _log))));
        using var game = new TestWorld(catalog);
        // Both are asked for before any frame has run, so the second has to wait. A load takes
        // three frames, which is why each is checked after three.
        var (first, second) = (game.World.Scenes.Load("One"), game.World.Scenes.Load("Two"));

        game.Step(3);
        Assert.True(first.IsDone);
        Assert.False(second.IsDone);
        Assert.Contains("one.child.start", _log);

        game.Step(3);
        Assert.True(second.IsDone);
        Assert.Equal("Two", game.World.Scenes.Root.Name);
        Assert.Contains("two.child.start", _log);
    }

    [Fact]
    public void A_tree_renewed_from_another_steps_update_starts_again_next_frame_and_steps_after_all_others()
    {
        using var game = new TestWorld();
        var renewed = new SceneObject("B").With(new Probe("b", _log));
        var renewing = new Probe("a", _log);
        // Spawned before B, so its update runs first and can renew B while B's own update is still
        // due in that frame.
        new SceneObject("A").With(renewing).Spawn();
        renewed.Spawn();
        new SceneObject("C").With(new Probe("c", _log)).Spawn();
        game.Step();
        _log.Clear();

        // Still listed for this frame's update, as a pool's object is when it is dealt again at once.
        renewing.Updating = () =>
        {
            renewed.SetActive(false);
            renewed.Renew();
            renewed.SetActive(true);
            // Clears itself, so that the renewal happens in one frame only.
            renewing.Updating = null;
        };
        game.Step();
        // B is enabled at once but has not started again, so it gets neither update nor late step
        // in this frame.
        AssertLogged("a.update b.disable b.enable c.update a.late c.late");
        game.Step();
        // Renewing counts as a new arrival: B, once between A and C, now steps after both.
        AssertLogged("b.start a.update c.update b.update a.late c.late b.late");
    }

    [Theory]
    [InlineData("object destroyed", "a.update a.late b.disable b.destroy")]
    [InlineData("component destroyed", "a.update a.late b.disable b.destroy")]
    [InlineData("object off", "a.update b.disable a.late")]
    [InlineData("parent off", "a.update b.disable a.late")]
    [InlineData("component off", "a.update b.disable a.late")]
    [InlineData("off and on", "a.update b.disable b.enable b.update a.late b.late")]
    public void A_component_switched_by_an_earlier_ones_step_takes_the_rest_of_that_frame_as_switched(string change, string expected)
    {
        using var game = new TestWorld();
        // Spawned first, so its update comes before b's and can change whether b still gets one.
        var a = game.Spawn(new Probe("a", _log));
        var b = new Probe("b", _log);
        var parent = new SceneObject("Parent", new SceneObject("B").With(b)).Spawn();
        game.Step();
        _log.Clear();

        // Switching off disables at once, so b.disable stands before a.late. Destroying puts off
        // both last callbacks to the end of the frame, so they come after it. In none of these
        // cases may b still update.
        a.Updating = () =>
        {
            switch (change)
            {
                case "object destroyed":
                    b.SceneObject.Destroy();
                    break;
                case "component destroyed":
                    b.Destroy();
                    break;
                case "object off":
                    b.SceneObject.SetActive(false);
                    break;
                case "parent off":
                    parent.SetActive(false);
                    break;
                case "component off":
                    b.Enabled = false;
                    break;
                // The tuple assigns from left to right, so this switches the component off and
                // then on again. As it had started before, it still updates in this frame.
                default:
                    (b.Enabled, b.Enabled) = (false, true);
                    break;
            }
        };
        game.Step();

        AssertLogged(expected);
    }

    [Fact]
    public void Components_listed_in_later_frames_step_among_the_others_by_order_and_then_by_age()
    {
        using var game = new TestWorld();
        game.Spawn(new Probe("a", _log));
        game.Spawn(new Probe("b", _log) { Order = 5 });
        game.Step();
        _log.Clear();

        game.Spawn(new Probe("c", _log));
        game.Spawn(new Probe("d", _log) { Order = -1 });
        game.Spawn(new Probe("e", _log) { Order = 5 });
        // Drops the create and enable lines that spawning has just written, leaving the log empty
        // before the frame.
        _log.RemoveAll(line => !line.EndsWith(".update", StringComparison.Ordinal));
        game.Step();
        _log.RemoveAll(line => !line.EndsWith(".update", StringComparison.Ordinal));

        // The lowest order goes first, and equal orders go by age: d has -1, a and c have 0, b and
        // e have 5. A late arrival is therefore not simply put at the end.
        AssertLogged("d.update a.update c.update b.update e.update");
    }

    [Fact]
    public void A_component_out_of_a_phase_steps_again_in_its_place_from_when_it_is_brought_back()
    {
        using var game = new TestWorld();
        var a = game.Spawn(new Probe("a", _log));
        var b = game.Spawn(new Probe("b", _log) { RestsLate = true });
        var c = game.Spawn(new Probe("c", _log));
        var unstarted = new Probe("d", _log) { RestsLate = true };
        game.Step();
        // In the first frame b takes its late step and leaves the phase. The second passes without
        // it, so b is out when the log is emptied.
        game.Step();
        _log.Clear();

        // Brought back during update, before the late steps begin, b is in time for this frame's
        // and takes its old place between a and c.
        a.Updating = Once(a, b.BringBack);
        game.Step();
        AssertLogged("a.update b.update c.update a.late b.late c.late");

        // The late steps are already running, but b's place comes after a's and has not been
        // passed, so b still gets its step.
        a.LateUpdating = Once(a, b.BringBack);
        game.Step();
        AssertLogged("a.update b.update c.update a.late b.late c.late");

        // By the time c runs, b's place has been passed. It must wait for the next frame instead
        // of stepping out of turn.
        c.LateUpdating = Once(c, b.BringBack);
        game.Step();
        AssertLogged("a.update b.update c.update a.late c.late");
        game.Step();
        AssertLogged("a.update b.update c.update a.late b.late c.late");

        // Switched off and on while out, it is listed again by its enable; one that has not started, by its start.
        b.SceneObject.SetActive(false);
        b.SceneObject.SetActive(true);
        // Asked back before it has started and while not out of the phase, d must not be listed
        // twice: one d.late follows its start.
        game.Spawn(unstarted).BringBack();
        _log.Clear();
        game.Step();
        AssertLogged("d.start a.update b.update c.update d.update a.late b.late c.late d.late");
        // Both have rested again after their one late step, so neither b nor d appears among the
        // late ones.
        game.Step();
        AssertLogged("a.update b.update c.update d.update a.late c.late");

        // Clears both hooks after the call, so that the same action does not bring b back in the
        // later frames as well.
        static Action Once(Probe probe, Action action) => () =>
        {
            action();
            (probe.Updating, probe.LateUpdating) = (null, null);
        };
    }

    [Fact]
    public void An_exception_ends_only_its_own_step()
    {
        using var game = new TestWorld();
        game.Spawn(new Probe("bad", _log) { FailsIn = "update" });
        game.Spawn(new Probe("good", _log));
        _log.Clear();

        game.Step();

        // The failing update stops neither the other probe's update nor the failing probe's own
        // late step.
        AssertLogged("bad.start good.start bad.update good.update bad.late good.late");
        // The exception is not swallowed: the world keeps one report of it, to be taken here.
        Assert.IsType<InvalidOperationException>(Assert.Single(game.TakeReports()).Exception);
    }

    [Fact]
    public void The_loss_of_focus_is_announced_once_per_loss_and_before_quitting()
    {
        // Not held by a using, because disposing is the act of quitting that is tested and the log
        // is read after it.
        var game = new TestWorld();
        game.Spawn(new Probe("a", _log));
        _log.Clear();

        game.World.SetFocus(false);
        // The focus is already lost, so this must add no second blur. After it has come back,
        // quitting counts as a new loss and is announced before the disable.
        game.World.SetFocus(false);
        game.World.SetFocus(true);
        game.Dispose();

        AssertLogged("a.blur a.focus a.blur a.disable a.destroy");
    }

    [Fact]
    public void Children_follow_their_parent_at_once_and_can_keep_their_place_when_moved()
    {
        using var game = new TestWorld();
        var child = new SceneObject("Child");
        var parent = new SceneObject("Parent", child).Scaled(2).Turned(90).Spawn();
        child.Transform.LocalPosition = new Vector3(10, 0, 0);
        // The child's 10 along x is doubled to 20 by the parent's scale and turned by 90 degrees
        // onto y.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 20, 0), child.Transform.Position), 0.001);

        parent.Transform.Position = new Vector3(5, 5, 0);
        // Kept in place without a parent, the child must take its world figures as its local ones:
        // 0, 20 moved by 5, 5 gives 5, 25, with the turn of 90 and the scale of 2.
        child.SetParent(null, keepWorldPlacement: true);

        Assert.Equal(0, Vector3.Distance(new Vector3(5, 25, 0), child.Transform.LocalPosition), 0.001);
        Assert.Equal(90, child.Transform.LocalAngle, 0.001);
        Assert.Equal(2, child.Transform.LocalScale.X);
    }

    [Fact]
    public void A_grandchilds_world_turn_and_scale_follow_each_change_above_it_whichever_was_read_last()
    {
        using var game = new TestWorld();
        // The leaf's own turn and scale differ from 0 and 1, so a leaf that ignored its parents
        // would give figures that match no check.
        var leaf = new SceneObject("Leaf").Scaled(3).Turned(10);
        var middle = new SceneObject("Middle", leaf);
        var top = new SceneObject("Top", middle).Spawn();
        var other = new SceneObject("Other").Scaled(5).Turned(-30).Spawn();

        // Each change comes after only one of the figures has been read, so a figure that is kept must still hear of it.
        AssertPlaced(20, 6, () => (middle.Transform.LocalAngle, middle.Transform.LocalScale) = (20, new Vector3(2)), read: Turn);
        // The turns add up and the scales multiply: 45 + 20 = 65 above the leaf, and 4 * 2 * 3 =
        // 24 with the leaf's own 3.
        AssertPlaced(65, 24, () => (top.Transform.LocalAngle, top.Transform.LocalScale) = (45, new Vector3(4)), read: Scale);
        AssertPlaced(65, 24, () => top.Transform.Position = new Vector3(7, 0, 0), read: Place);
        // Under the other parent the turn above is -30 + 20 = -10 and the scale 5 * 2 * 3 = 30.
        // Letting the leaf go afterwards must keep both.
        AssertPlaced(-10, 30, () => middle.SetParent(other, keepWorldPlacement: false), read: Turn);
        AssertPlaced(-10, 30, () => leaf.SetParent(null, keepWorldPlacement: true), read: Scale);

        void AssertPlaced(float angle, float scale, Action change, Action<Transform> read)
        {
            read(leaf.Transform);
            change();
            // The expected angle covers what lies above the leaf, so the leaf's own 10 is added
            // here.
            Assert.Equal(angle + 10, Rotations.ToEuler(leaf.Transform.Rotation).Z, 0.001);
            Assert.Equal(scale, leaf.Transform.WorldScale.X, 0.001);
        }

        static void Turn(Transform transform) => _ = transform.Rotation;

        static void Scale(Transform transform) => _ = transform.WorldScale;

        static void Place(Transform transform) => _ = transform.LocalToWorld;
    }

    [Fact]
    public void A_placement_counts_a_move_only_when_something_changed_and_a_child_hears_of_its_parents()
    {
        using var game = new TestWorld();
        var child = new SceneObject("Child");
        var parent = new SceneObject("Parent", child).Spawn();
        // The cases below run in order on this one parent, each from where the last one left it.
        // Setting Position to 1, 0, 0 is thus no change, because LocalPosition has just put it
        // there. Turning 0 into -0 does count, although the two compare as equal.
        parent.Transform.LocalPosition = new Vector3(0, 0, 0);
        (Action Change, bool Moves)[] cases =
        [
            (() => parent.Transform.LocalPosition = new Vector3(0, 0, 0), false),
            (() => parent.Transform.LocalPosition = new Vector3(1, 0, 0), true),
            (() => parent.Transform.Position = new Vector3(1, 0, 0), false),
            (() => parent.Transform.LocalPosition = new Vector3(1, -0f, 0), true),
            (() => parent.Transform.LocalScale = Vector3.One, false),
            (() => parent.Transform.LocalScale = new Vector3(2), true),
            (() => parent.Transform.LocalAngle = 0, false),
            (() => parent.Transform.LocalAngle = 30, true),
            (() => parent.Transform.LocalEuler = new Vector3(0, 0, 30), false),
        ];

        foreach (var (change, moves) in cases)
        {
            // Brings the child's placement up to date first, so that each case asks whether one
            // that is already worked out hears of the change.
            _ = child.Transform.LocalToWorld;
            var before = child.Transform.Moves;
            change();
            Assert.Equal(moves, child.Transform.Moves != before);
        }

        // The negative zero must have been stored, not merely counted as a move.
        Assert.True(float.IsNegative(parent.Transform.LocalPosition.Y));

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0, 0), child.Transform.Position), 0.001);
        Assert.Equal(30, Rotations.ToEuler(child.Transform.Rotation).Z, 0.001);
    }

    /// <summary>
    /// Empties the log after comparing, so each check covers just what came since the one before.
    /// </summary>
    private void AssertLogged(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _log));
        _log.Clear();
    }

    /// <summary>
    /// Writes its name and the step for each callback it gets. The hooks let a test act from within
    /// a step, which is how changes in the middle of a frame are made.
    /// </summary>
    private sealed class Probe(string name, List<string> log) : Component
    {
        /// <summary>
        /// Names the step that throws, in the same word that is logged, such as "update". Null lets
        /// every step pass.
        /// </summary>
        public string? FailsIn { get; init; }

        public Action? Updating { get; set; }

        public Action? LateUpdating { get; set; }

        /// <summary>Leaves the late steps after each of its own.</summary>
        public bool RestsLate { get; init; }

        public int Order { get; init; }

        protected internal override int StepOrder => Order;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate()
        {
            Note("update");
            // Called after the line is written, so whatever the hook causes in others stands
            // behind this probe's own line.
            Updating?.Invoke();
        }

        protected override void OnLateUpdate()
        {
            Note("late");
            LateUpdating?.Invoke();
            // Leaves after the hook and after each late step, so being brought back gives it one
            // more late step and not a lasting place.
            if (RestsLate)
            {
                StepOutOf(FramePhase.LateUpdate);
            }
        }

        public void BringBack() => StepBackInto(FramePhase.LateUpdate);

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focus" : "blur");

        private void Note(string step)
        {
            // Written before the throw, so the log also shows the step that failed.
            log.Add($"{name}.{step}");
            if (step == FailsIn)
            {
                throw new InvalidOperationException();
            }
        }
    }
}
