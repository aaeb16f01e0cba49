/*
 * Puts finger events into a test world and checks what the input manager reports for its touch
 * slots. Events wait in the world's queue until Feed steps the world and then updates the manager
 * with a time that the test picks, so each query answers for the last Feed. The world's own frame
 * time plays no part in holds, drags and releases, which makes the limits exact.
 */
using Pommo.Inputs;

namespace Pommo.Tests.Framework;

public sealed class InputManagerTests : IDisposable
{
    private readonly TestWorld _game = new();
    private readonly InputManager _input;

    /// <summary>
    /// The test framework builds a new instance for each case, so no touch or slot carries over
    /// from one to the next.
    /// </summary>
    public InputManagerTests() => _input = _game.Spawn(new InputManager());

    private InputQueue Fingers => _game.World.InputQueue;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_hold_becomes_a_drag_on_the_time_it_is_fed_and_still_ends_in_a_tap()
    {
        Fingers.Press(new Vector2(10, 10));
        // Holding for exactly the limit is not yet a drag; the time has to go past it.
        Feed(InputManager.DRAG_START_TIME);
        Assert.Equal((true, false), (_input.IsTouchDown(0), _input.IsTouchDrag(0)));

        Fingers.Move(new Vector2(40, 50));
        Feed(0);
        // The finger went 30 across and 40 down, which is a distance of 50, yet no time was added,
        // so the hold still sits on the limit and is no drag. The next 0.01 s tips it over.
        Assert.Equal((false, false, 50), (_input.IsTouchDown(0), _input.IsTouchDrag(0), _input.GetTouchDragLength(0)));
        Feed(0.01f);
        Assert.True(_input.IsTouchDrag(0));

        Fingers.Release(new Vector2(40, 50));
        Feed(0.25f);
        Assert.Equal((true, false, 0, 0.25f), (_input.IsTap(0), _input.IsTouchDrag(0), _input.TouchTime(0), _input.ReleaseTime(0)));
        Assert.Equal(50, _input.GetTouchDragLength(0));
        // A tap is reported for a single update, so the next one must already deny it.
        Feed(0.25f);
        Assert.False(_input.IsTap(0));
    }

    /// <summary>A touch that the game lets go of, as when it loses the focus, ends with no release; the next one starts afresh.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_touch_that_the_game_lets_go_of_is_cancelled_without_a_release(bool focusIsBack)
    {
        Fingers.Press(new Vector2(10, 10));
        Feed(0.5f);
        Feed(0.5f);
        _game.World.SetFocus(false);
        // Both changes of focus come before the next update. If the focus is back by then, the old
        // touch must still be dropped and not resumed.
        _game.World.SetFocus(focusIsBack);
        Feed(0.25f);

        Assert.Equal((false, false, false, false), (_input.IsTouch(0), _input.IsTouchUp(0), _input.IsTap(0), _input.IsTouchDrag(0)));
        Assert.Equal((0, 0.25f), (_input.TouchTime(0), _input.ReleaseTime(0)));

        _game.World.SetFocus(true);
        Fingers.Press(new Vector2(20, 20));
        Feed(0.1f);
        Assert.Equal((true, false, 0.1f), (_input.IsTouchDown(0), _input.IsTouchDrag(0), _input.TouchTime(0)));
    }

    [Fact]
    public void Slots_are_places_in_the_list_of_fingers_and_there_are_two()
    {
        for (var finger = 1; finger <= 3; finger++)
        {
            Fingers.Press(new Vector2(finger, 0), finger);
        }

        Feed(0);
        // The count covers all three fingers though only slots 0 and 1 exist. An index outside
        // them, 2 or -1, answers false and does not throw.
        Assert.Equal((3, true, false, false), (_input.GetToushCount(), _input.IsTouch(1), _input.IsTouch(2), _input.IsTouch(-1)));

        Fingers.Release(new Vector2(1, 0), 1);
        Feed(0);
        // The first update still lists the lifted finger; in the second it is gone and finger 2
        // has moved up to place 0, so x is 2. It did not land there, so no touch down is reported.
        Feed(0);
        Assert.Equal((2, false), (_input.GetTouchNowPosition(0).X, _input.IsTouchDown(0)));
    }

    /// <summary>Slots 0 and 1 are taken by fingers 1 and 2, which then lift; the third finger lands while both are held.</summary>
    [Fact]
    public void A_finger_that_moves_up_into_a_slot_leaves_it_idle_and_is_never_lifted_or_tapped_there()
    {
        for (var finger = 1; finger <= 3; finger++)
        {
            Fingers.Press(new Vector2(finger * 100, 0), finger);
        }

        Feed(0.1f);
        Fingers.Release(new Vector2(100, 0), 1);
        Fingers.Release(new Vector2(200, 0), 2);
        Feed(0.1f);
        Assert.Equal((true, true), (_input.IsTap(0), _input.IsTap(1)));

        var seen = new List<(bool, bool, bool)>();
        Fingers.Move(new Vector2(900, 0), 3);
        // The move and the lift are both queued before the first of the three updates, so any
        // false touch, lift or tap in slot 0 would show up in the list.
        Fingers.Release(new Vector2(900, 0), 3);
        for (var frame = 0; frame < 3; frame++)
        {
            Feed(0.1f);
            seen.Add((_input.IsTouch(0), _input.IsTouchUp(0), _input.IsTap(0)));
        }

        Assert.All(seen, slot => Assert.Equal((false, false, false), slot));
        Assert.Equal((0, false), (_input.TouchTime(0), _input.IsTouchDrag(0)));

        // A finger that really lands must bring the idle slot back to use, with its own start
        // position.
        Fingers.Press(new Vector2(400, 0), 4);
        Feed(0.1f);
        Fingers.Release(new Vector2(400, 0), 4);
        Feed(0.1f);
        Assert.Equal((true, new Vector3(400, 0, 0)), (_input.IsTap(0), _input.GetTouchStartPosition(0)));
    }

    /// <summary>
    /// A slot whose finger has lifted takes a finger that it did not see land if that one was not down before: one held when the slot
    /// was cleared, as when input comes back after a change of scene, or one that landed while nothing read the touches.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finger_that_the_slot_did_not_see_land_is_held_there_and_then_lifted(bool isCleared)
    {
        Fingers.Press(new Vector2(10, 0));
        Fingers.Release(new Vector2(10, 0));
        Feed(0.1f);
        Feed(0.1f);

        Fingers.Press(new Vector2(30, 40));
        // The world takes in the landing here, outside Feed. The manager either misses it or reads
        // it and is then cleared, so by the next Feed the finger is merely held.
        _game.Step();
        if (isCleared)
        {
            _input.DeltaTimeUpdate(0.1f);
            _input.ClearInputInfo();
        }

        Feed(0.1f);
        // The start position is not taken from the finger's present place (30, 40): it is zero
        // after a clear, and otherwise still the 10 of the finger before.
        var start = isCleared ? Vector3.Zero : new Vector3(10, 0, 0);
        Assert.Equal((true, false, start), (_input.IsTouch(0), _input.IsTouchDown(0), _input.GetTouchStartPosition(0)));

        Fingers.Release(new Vector2(30, 40));
        Feed(0.1f);
        Assert.True(_input.IsTap(0));
    }

    [Theory]
    [InlineData(300, 600, 3.5f, 7)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(700, 1300, 7, 14)]
    public void A_virtual_area_scales_and_pins_positions_and_keeps_the_raw_ones(float x, float y, float virtualX, float virtualY)
    {
        // Positions are taken from the area's corner, scaled to the world size and pinned to it.
        // For 300, (300 - 100) / 400 * 7 = 3.5; for 700 the result would be 10.5 and is held at 7;
        // 0 lies left of the area and gives 0.
        _input.VirtualTouchArea = new VirtualTouchRect { ScreenArea = new Rect(100, 200, 400, 800), WorldSize = new Vector2(7, 14) };

        Fingers.Press(new Vector2(x, y));
        Feed(0);

        Assert.Equal(new Vector3(virtualX, virtualY, 0), _input.GetTouchNowPosition(0));
        Assert.Equal(new Vector3(x, y, 0), _input.GetOriginalTouchNowPosition(0));
    }

    /// <summary>
    /// The step must come first, since it takes the queued events in; the other way round, the
    /// manager would see them one call late.
    /// </summary>
    private void Feed(float deltaTime)
    {
        _game.Step();
        _input.DeltaTimeUpdate(deltaTime);
    }
}
