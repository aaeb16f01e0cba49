/*
 * Drives the UI widgets as a player would and checks what they show or fire. Most tests put a
 * widget on the shared UiBench, send presses, moves and releases in coordinates measured from the
 * centre, run the game for some time, then look at the widget. Animations and fades advance only
 * while the game runs, so the run lengths are part of what is tested. The counter tests instead
 * step a small NumberTextUI subclass by hand.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.Scenes;
using Pommo.UI;

namespace Pommo.Tests.Framework;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees another's
    /// widgets; Dispose closes the bench afterwards.
    /// </summary>
    private readonly UiBench _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void A_tooltip_fits_its_text_stays_inside_its_panel_and_fades_after_the_release()
    {
        var balloon = Theme.ToolTip(out var toolTip);
        var icon = Ui.Fill("Icon", Color.White).Anchor(Anchor.Center).Size(40).At(180, 0)
            .With(new ToolTipHandler { _toolTip = toolTip, Description = "あいうえお" });
        _ui.Show(Ui.Box("Panel", balloon, icon).Size(400));

        _ui.Press(180, 0);
        // Five characters of 26 plus 44 of padding make 174. Centred over the icon at 180 the
        // balloon would reach 267, so it is pushed back to the panel's edge at 200.
        Assert.Equal(5 * 26 + 44, balloon.UiRect.Width, 0.1f);
        Assert.Equal(UiBench.Point(200, 60), new Vector2(balloon.UiRect.ScreenBounds.Right, balloon.UiRect.ScreenBounds.Y));

        _ui.Release();
        // After 0.4 seconds the fade is still under way; by 0.55 the balloon is switched off.
        _ui.Game.Run(0.4f);
        Assert.InRange(OpacityGroup.AlphaOf(balloon), 0.01f, 0.5f);
        _ui.Game.Run(0.15f);
        Assert.False(balloon.IsActive);

        _ui.Press(180, 0);
        // Hiding the icon during a press closes the balloon at once, with no release and no fade.
        icon.SetActive(false);
        Assert.False(balloon.IsActive);
    }

    [Fact]
    public void A_timed_tooltip_outlasts_its_release_and_a_second_press_starts_its_time_again()
    {
        var balloon = Theme.ToolTip(out var toolTip);
        var icon = Ui.Fill("Icon", Color.White).Anchor(Anchor.Center).Size(40)
            .With(new ToolTipHandler
            {
                _toolTip = toolTip,
                Description = "あ",
                _showType = ToolTipHandler.ShowType.FixedDuration,
                fixedDuration = 1,
            });
        _ui.Show(Ui.Box("Panel", balloon, icon).Size(400));

        _ui.Press(0, 0);
        _ui.Release();
        _ui.Game.Run(0.8f);
        _ui.Press(0, 0);
        _ui.Release();
        // 1.6 seconds have passed since the first press but only 0.8 since the second, so a
        // duration of 1 that had not restarted would already have begun to fade.
        _ui.Game.Run(0.8f);
        Assert.Equal(1, OpacityGroup.AlphaOf(balloon));

        _ui.Game.Run(0.8f);
        Assert.False(balloon.IsActive);
    }

    [Fact]
    public void The_back_key_takes_the_button_in_front_and_an_overlay_before_a_canvas_among_sprites()
    {
        // The camera canvas has the highest order, 9, and still comes last: the kind of canvas is
        // compared before its order.
        var camera = Back("Camera", CanvasMode.Camera, 9, 0);
        var (low, high) = (Back("Low", CanvasMode.Overlay, 1, -100), Back("High", CanvasMode.Overlay, 5, 100));
        var lowest = Back("Lowest", CanvasMode.Overlay, 0, 300);
        _ui.Game.Step();

        Assert.Equal([high, low, lowest, camera], new[] { low, camera, lowest, high }.Order());
    }

    [Fact]
    public void Cameras_whose_depths_differ_only_by_rounding_leave_the_back_key_to_their_canvases_order()
    {
        // The two depths are different floats, so an exact comparison would put "Behind" first.
        // They must count as equal for the canvas orders 5 and 1 to decide.
        var behind = Back("Behind", CanvasMode.Camera, 1, -100, _ui.Game.Spawn(new Camera { Depth = 10.000001f }));
        var front = Back("Front", CanvasMode.Camera, 5, 100, _ui.Game.Spawn(new Camera { Depth = 10 }));
        _ui.Game.Step();

        Assert.Equal([front, behind], new[] { behind, front }.Order());
    }

    private static BackButtonController Back(string name, CanvasMode mode, int order, float x, Camera? camera = null)
    {
        var button = Theme.Button(name).Ref(out Button control).At(x, 0);
        Ui.Canvas(name, order, button).Set<Canvas>(canvas => (canvas.Mode, canvas.Camera) = (mode, camera)).Spawn();
        // The controller is attached only after the canvas holding its button has been spawned.
        return button.Attach(new BackButtonController { _button = control });
    }

    [Fact]
    public void A_buttons_face_is_sunk_exactly_while_letting_go_would_click_it()
    {
        var clicks = 0;
        var face = _ui.Show(Theme.Button("はい").OnClick(() => clicks++)).Find("Face")!.Transform;
        List<bool> sunk = [];

        _ui.Press();
        Look();
        // Leaving the button with the press held raises the face, and coming back sinks it again.
        // The last release happens outside, so no click is counted.
        _ui.MoveTo(0, 300);
        Look();
        _ui.MoveTo(10, 0);
        Look();
        _ui.MoveTo(0, 300);
        _ui.Release();
        Look();

        Assert.Equal([true, false, true, false], sunk);
        Assert.Equal(0, clicks);

        void Look()
        {
            // Gives the scale animation time to settle before it is judged.
            _ui.Game.Run(0.3f);
            sunk.Add(face.LocalScale.Y < 0.99f);
        }
    }

    /// <summary>
    /// The same seven looks are expected of each control; only the path to its moving part differs.
    /// </summary>
    [Theory]
    [InlineData("button", "Face")]
    [InlineData("icon", "Face")]
    [InlineData("check", "Face")]
    [InlineData("slider", "Rail/Handle")]
    public void A_resting_mouse_lifts_a_controls_face_which_sinks_under_the_press_and_settles_when_it_goes(string kind, string part)
    {
        var widget = _ui.Show(kind switch
        {
            "button" => Theme.Button("はい"),
            "icon" => Theme.IconButton("Info"),
            "check" => Theme.Check("くわしく"),
            _ => Theme.Slider("Volume", 300, 0, 1),
        });
        var (face, control) = (widget.Find(part)!.Transform, widget.Require<Control>());
        List<string> looks = [];

        _ui.MoveTo(0, 0);
        Look();
        _ui.Press();
        Look();
        _ui.Release();
        Look();
        _ui.MoveTo(0, 400);
        Look();
        // A disabled control ignores the mouse resting on it. Once enabled again it lifts without
        // any new movement, since the pointer is already there.
        control.Interactable = false;
        _ui.MoveTo(0, 0);
        Look();
        control.Interactable = true;
        Look();
        // Losing the window's focus settles the face although the mouse has not moved.
        _ui.Game.World.SetFocus(false);
        Look();

        Assert.Equal(["lifted", "sunk", "lifted", "rest", "rest", "lifted", "rest"], looks);

        void Look()
        {
            _ui.Game.Run(0.3f);
            looks.Add(face.LocalScale.Y switch
            {
                > 1.01f => "lifted",
                < 0.99f => "sunk",
                _ => "rest",
            });
        }
    }

    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(2f, 1)]
    public void A_long_press_fires_once_and_only_when_held_long_enough(float held, int expected)
    {
        var fired = 0;
        _ui.Show(Ui.Fill("Icon", Color.White)
            .With(new PointerTrigger(), out var trigger)
            .With(new LongPressButton { _eventTrigger = trigger, _events = [() => fired++] }));

        _ui.Press();
        _ui.Game.Run(held);
        _ui.Release();
        // The extra second would reveal a late or repeated firing after the release.
        _ui.Game.Run(1);

        Assert.Equal(expected, fired);
    }

    /// <summary>
    /// The snap points and the reach are percentages of the range. 4.6 is 4 percent from the middle
    /// point and snaps to 5; 4.4 is 6 percent away, beyond the reach of 5, and stays.
    /// </summary>
    [Theory]
    [InlineData(4.6f, 5)]
    [InlineData(4.4f, 4.4f)]
    public void A_slider_snaps_to_a_point_only_from_nearby(float released, float expected)
    {
        _ui.Show(Ui.Box("Slider").Size(500, 50)
            .With(new Slider { MaxValue = 10 }, out var slider)
            .With(new SnapSlider { _slider = slider, _snapPosition = [0, 50, 100], _vacuumPercent = 5 }));

        _ui.Press(200, 0);
        // The slider is 500 wide and centred, so each unit of value takes 50 and value 0 lies at
        // -250; 4.6 becomes -20.
        _ui.MoveTo(released * 50 - 250, 0);
        _ui.Release();

        Assert.Equal(expected, slider.Value, 0.001f);
    }

    [Fact]
    public void A_switch_ignores_presses_while_it_moves_and_survives_being_hidden_on_the_way()
    {
        var widget = _ui.Show(Theme.Switch("Switch").Ref(out ToggleSwitch toggle));
        var offX = toggle._handleRectTransform.LocalPosition.X;

        _ui.Tap();
        // This tap lands while the handle is moving and is dropped; otherwise the switch would be
        // off again.
        _ui.Tap();
        // Hiding cuts the move short, and the switch must still end with its handle on the far
        // side and accept presses.
        widget.SetActive(false);
        widget.SetActive(true);
        Assert.Equal((true, true, -offX), (toggle.IsOn, toggle.CanInteract, toggle._handleRectTransform.LocalPosition.X));

        // Sets the value without a move, so the handle is in place and the switch usable straight
        // away.
        toggle.SetValueOnDirect(false);
        Assert.Equal((true, offX), (toggle.CanInteract, toggle._handleRectTransform.LocalPosition.X));
    }

    [Fact]
    public void A_folding_panel_takes_no_press_until_it_has_moved()
    {
        var animator = new Animator(new AnimationGraph().State("Close", new Clip(0.3f)).State("Open", new Clip(0.3f)));
        _ui.Show(Ui.Cover("Panel")
            .With(new Button(), out var button)
            .With(animator, new BellowsButton { _button = button, _openCloseAnimator = animator }));

        _ui.Tap();
        // The second tap comes before the 0.3 second clip is over and is ignored, so the panel
        // stays open. After 0.4 seconds a tap closes it.
        _ui.Tap();
        Assert.True(animator.IsIn("Open"));

        _ui.Game.Run(0.4f);
        _ui.Tap();
        Assert.True(animator.IsIn("Close"));
    }

    /// <summary>
    /// The number is an integer whose last digits become decimals. 7 with two places needs a
    /// padding zero, -5 must keep its sign though its whole part is 0, and int.MinValue has no
    /// positive counterpart in an int.
    /// </summary>
    [Theory]
    [InlineData(1234567, 0, "1,234,567")]
    [InlineData(123456, 0, "123,456")]
    [InlineData(15, 1, "1.5")]
    [InlineData(7, 2, "0.07")]
    [InlineData(1234567, 2, "12,345.67")]
    [InlineData(-123456, 0, "-123,456")]
    [InlineData(-5, 2, "-0.05")]
    [InlineData(int.MinValue, 0, "-2,147,483,648")]
    public void Numbers_are_grouped_and_pointed(int number, int decimals, string expected)
    {
        var counter = new Counter { _text = new Label(), _displayComma = true, _isDecimal = decimals > 0, _decimalPlace = decimals };

        counter.Jump(number);

        Assert.Equal(expected, counter._text.Text);
    }

    [Fact]
    public void A_number_counts_up_from_the_last_target_and_never_down()
    {
        var counter = _ui.Game.Spawn(new Counter { _text = new Label(), _time = 2 });
        _ui.Game.Step();

        // The first step after a new target still shows the starting number; with a time of 2 the
        // next two steps go halfway and all the way.
        Assert.Equal(["0", "50", "100", "100"], counter.Follow(100, steps: 4));
        Assert.Equal(["100", "150", "200", "200"], counter.Follow(200, steps: 4));
        counter.Skip = true;
        Assert.Equal(["900"], counter.Follow(900, steps: 1));
        // A target below the shown number changes nothing.
        Assert.Equal(["900"], counter.Follow(5, steps: 1));
    }

    /// <summary>
    /// From 16,777,217 on, a float can no longer hold every integer, so counting in floats would
    /// show wrong numbers here.
    /// </summary>
    [Theory]
    [InlineData(16_777_217, 16_777_221)]
    [InlineData(123_456_789, 123_456_799)]
    [InlineData(int.MaxValue - 4, int.MaxValue)]
    public void A_count_between_large_numbers_goes_through_each_one_it_should(int from, int to)
    {
        var counter = _ui.Game.Spawn(new Counter { _text = new Label(), _time = 2 });
        _ui.Game.Step();
        counter.Jump(from);

        // Halving the difference keeps the sum in range; from + to would overflow near
        // int.MaxValue.
        var half = from + ((to - from) / 2);
        Assert.Equal([$"{from}", $"{half}", $"{to}", $"{to}"], counter.Follow(to, steps: 4));
    }

    [Fact]
    public void With_no_counting_time_every_target_shows_at_once()
    {
        var counter = _ui.Game.Spawn(new Counter { _text = new Label(), _time = 0, _isTimeClock = true });
        _ui.Game.Step();

        // 83 seconds are 1:23, and 86401 are one day and one second, which adds a day part in
        // front.
        Assert.Equal(["00:01:23", "00:01:23"], counter.Follow(83, steps: 2));
        Assert.Equal(["1.00:00:01"], counter.Follow(86401, steps: 1));
    }

    /// <summary>
    /// Opens the inherited number display to the tests, so they choose the target and the time step
    /// themselves.
    /// </summary>
    private sealed class Counter : NumberTextUI
    {
        public void Jump(int number) => ShowAtOnce(number);

        /// <summary>The text after each step of a second.</summary>
        public List<string> Follow(int target, int steps)
        {
            // Despite its name, this field is the number to count towards.
            _currentPoint = target;
            List<string> shown = [];
            for (var i = 0; i < steps; i++)
            {
                DeltaTimeUpdate(1);
                shown.Add(_text.Text);
            }

            return shown;
        }
    }
}
