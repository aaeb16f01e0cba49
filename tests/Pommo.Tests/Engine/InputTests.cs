/*
 * Checks how queued pointer and key events are dealt out to frames. A test fills the world's queue
 * all at once, then steps the world and reads the static Input after each frame, where fast events
 * must come out one after the other and none may be lost to a polling game.
 */
namespace Pommo.Tests.Engine;

public sealed class InputTests : IDisposable
{
    private readonly TestWorld _game = new();

    private InputQueue Queue => _game.World.InputQueue;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_flick_and_a_click_inside_one_frame_are_spread_out()
    {
        Queue.Press(new(1, 0));
        Queue.Move(new(2, 0));
        Queue.Move(new(3, 0));
        Queue.Release(new(3, 0));
        Queue.Press(new(4, 0));
        Queue.Release(new(4, 0));

        // The two moves fold into one that shows the last place, while each press and release gets
        // a frame of its own. The sixth frame shows that nothing is left over.
        Assert.Equal(["Began 1", "Moved 3", "Ended 3", "Began 4", "Ended 4", ""], Frames(6));
    }

    [Fact]
    public void Losing_the_focus_ends_the_touch_and_the_late_release_is_ignored()
    {
        Queue.Press(new(1, 0));
        Assert.Equal(["Began 1", "Stationary 1"], Frames(2));

        _game.World.SetFocus(false);
        Queue.Release(new(9, 0));

        // The touch ends where it last was, at 1, and not at the 9 of the release that came too
        // late.
        Assert.Equal(["Ended 1", ""], Frames(2));
    }

    [Fact]
    public void The_second_finger_moves_up_when_the_first_lifts()
    {
        Queue.Press(new(1, 0), id: 7);
        Queue.Press(new(2, 0), id: 8);
        Queue.Release(new(1, 0), id: 7);

        Assert.Equal(["Began 1, Began 2", "Ended 1, Stationary 2", "Stationary 2"], Frames(3));
    }

    [Fact]
    public void A_finger_that_lands_as_another_lifts_waits_a_frame_to_be_the_first()
    {
        Queue.Press(new(1, 0), id: 7);
        Queue.Release(new(1, 0), id: 7);
        Queue.Press(new(2, 0), id: 8);

        Assert.Equal(["Began 1", "Ended 1", "Began 2"], Frames(3));
    }

    [Fact]
    public void A_finger_that_the_system_takes_back_ends_as_let_go_and_a_lifted_one_does_not()
    {
        Queue.Press(new(1, 0), id: 7);
        Queue.Press(new(2, 0), id: 8);
        Queue.Cancel(new(1, 0), id: 7);
        Queue.Release(new(2, 0), id: 8);
        // Both fingers land in the first frame and end in the second, so just the flag can tell
        // the cancelled one from the lifted one.
        _game.Step(2);

        Assert.Equal([(TouchPhase.Ended, true), (TouchPhase.Ended, false)], Input.Touches.Select(touch => (touch.Phase, touch.IsLetGo)));
    }

    [Fact]
    public void A_key_press_and_a_touch_going_down_or_up_never_share_a_frame()
    {
        Queue.Press(new(1, 0));
        Queue.PressKey(Key.Back);
        Queue.Release(new(1, 0));
        Queue.Move(new(2, 0));
        Queue.PressKey(Key.Enter);

        var frames = Enumerable.Range(0, 4).Select(_ =>
        {
            _game.Step();
            var keys = string.Concat(new[] { Key.Back, Key.Enter }.Where(Input.WasPressed).Select(key => $" {key}"));
            return string.Join(", ", Input.Touches.Select(touch => $"{touch.Phase} {touch.Position.X}")) + keys;
        });
        // Back waits for the frame after the landing and holds up the release behind it. The move
        // after the release belongs to no touch and leaves no trace.
        Assert.Equal(["Began 1", "Stationary 1 Back", "Ended 1", " Enter"], frames);
    }

    /// <summary>
    /// Each frame must be read before the next step, as Input shows the current frame. No touches
    /// give an empty string.
    /// </summary>
    private List<string> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        _game.Step();
        return string.Join(", ", Input.Touches.Select(touch => $"{touch.Phase} {touch.Position.X}"));
    })];
}
