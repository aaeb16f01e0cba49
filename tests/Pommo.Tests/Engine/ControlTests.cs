/*
 * Puts buttons, toggles, sliders, scroll views and text fields on a simulated screen, works them
 * with pointers, typed text and keys, and checks what they report and show. A test builds its
 * controls, shows them on the shared bench, sends input, steps frames and then compares. Button,
 * toggle and slider handlers write to one list, so a joined string proves both which events came
 * and in what order. xUnit makes a new instance for each case, so the bench and the list start
 * empty. Keys and text go into a queue and need a frame step before their effect can be asserted.
 */
using System.Globalization;
using Pommo.Engine.UI;
using Key = Pommo.Engine.Key;

namespace Pommo.Tests.Engine;

public sealed class ControlTests : IDisposable
{
    private readonly UiBench _ui = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData("nothing", "pressed released clicked")]
    [InlineData("button moves", "pressed released clicked")]
    [InlineData("slides off", "pressed released")]
    [InlineData("slides off and back", "pressed released clicked")]
    [InlineData("dispatcher off", "pressed released")]
    [InlineData("hidden", "pressed released")]
    [InlineData("group off", "pressed released")]
    [InlineData("covered", "pressed released")]
    [InlineData("focus lost", "pressed released")]
    [InlineData("focus lost and back", "pressed released")]
    public void A_press_is_always_released_and_clicks_only_if_nothing_came_between(string meanwhile, string expected)
    {
        // The group sits on the button's own object, so the "group off" case blocks the button
        // without touching its Interactable flag.
        var button = _ui.Show(Button().With(new OpacityGroup(), out var group));
        var control = button.Require<Button>();
        _ui.Press();

        // The press has already landed when this runs. The button is 100 wide about x = 0, so 200
        // lies off it and 5 lies on it again. A name without an arm of its own, such as "nothing",
        // gets just one more frame.
        Action happen = meanwhile switch
        {
            "button moves" => () => button.At(200, 0),
            "slides off" => () => _ui.MoveTo(200, 0),
            "slides off and back" => () => Array.ForEach([200, 5], x => _ui.MoveTo(x, 0)),
            "dispatcher off" => () => _ui.Dispatcher.Enabled = false,
            "hidden" => () => button.SetActive(false),
            "group off" => () => group.Interactable = false,
            "covered" => () => _ui.Show(Ui.Fill("Cover", Color.Clear)),
            "focus lost" => () => _ui.Game.World.SetFocus(false),
            "focus lost and back" => () => Array.ForEach([false, true], _ui.Game.World.SetFocus),
            _ => () => _ui.Game.Step(),
        };
        happen();
        _ui.Game.Step();
        // Read after the event has had its frame and before the release, because the look must
        // already foretell whether letting go will click.
        var looked = control.State;
        _ui.Release();

        Assert.Equal(expected, string.Join(' ', _heard));
        // Ties the look to the outcome: after "slides off" the expected text ends in "released",
        // so the state must by then be something other than Pressed.
        Assert.Equal(expected.EndsWith("clicked"), looked == ControlState.Pressed);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("clicked", true)]
    [InlineData("held", false)]
    [InlineData("moved off", false)]
    [InlineData("button moves", false)]
    [InlineData("left the window", false)]
    [InlineData("finger", false)]
    [InlineData("focus lost", false)]
    [InlineData("focus lost and back", true)]
    [InlineData("covered", false)]
    [InlineData("switched off", false)]
    [InlineData("group off", false)]
    [InlineData("hidden", false)]
    [InlineData("hidden and back", true)]
    [InlineData("dispatcher off", false)]
    public void Only_a_resting_mouse_hovers_the_control_that_it_would_press(string meanwhile, bool expected)
    {
        var button = _ui.Show(Button().With(new OpacityGroup(), out var group));
        var control = button.Require<Button>();
        // Holds each value that HoverChanged passes on, beginning with the true from the move
        // below.
        List<bool> told = [];
        control.HoverChanged += told.Add;
        _ui.MoveTo(10, 0);
        // Proves the starting point. Without it, the cases that expect false would also pass for a
        // button that was never hovered.
        Assert.Equal((true, ControlState.Highlighted), (control.IsHovered, control.State));

        Action happen = meanwhile switch
        {
            "clicked" => () => _ui.Tap(10, 0),
            "held" => () => _ui.Press(10, 0),
            "moved off" => () => _ui.MoveTo(200, 0),
            "button moves" => () => button.At(200, 0),
            "left the window" => _ui.Input.MouseLeft,
            "finger" => () => _ui.Tap(0, 300, finger: 7),
            "focus lost" => () => _ui.Game.World.SetFocus(false),
            "focus lost and back" => () => Array.ForEach([false, true], _ui.Game.World.SetFocus),
            "covered" => () => _ui.Show(Ui.Fill("Cover", Color.Clear)),
            "switched off" => () => control.Interactable = false,
            "group off" => () => group.Interactable = false,
            "hidden" => () => button.SetActive(false),
            "hidden and back" => () => Array.ForEach([false, true], button.SetActive),
            "dispatcher off" => () => _ui.Dispatcher.Enabled = false,
            _ => () => _ui.Game.Step(),
        };
        happen();
        // The second frame gives a late or repeated hover message the chance to show up in the
        // list.
        _ui.Game.Step(2);

        Assert.Equal(expected, control.IsHovered);
        // Compares each message with the next one: true, false, true passes, while true, true
        // fails, because the event may tell of real changes only.
        Assert.All(told.Zip(told.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal(expected, told[^1]);
        // A clicked button is still hovered but must not look highlighted, so that case is the one
        // where the two answers part.
        Assert.Equal(expected && meanwhile != "clicked", control.State == ControlState.Highlighted);
    }

    /// <summary>The first pointer down has the controls to itself until it lifts; one that lands after it is never heard.</summary>
    [Theory]
    [InlineData("a finger taps the held button", "pressed released clicked")]
    [InlineData("a finger lifts from the button after the mouse", "pressed released clicked")]
    [InlineData("the mouse clicks the button under a finger", "pressed released clicked")]
    [InlineData("a finger drags the held slider", "3")]
    [InlineData("a finger on the button lifts after the slider's mouse", "3")]
    public void A_second_pointer_neither_presses_clicks_nor_drags_anything(string gesture, string expected)
    {
        // The id only has to differ from the mouse's and stay the same through the finger's press,
        // move and release.
        const long finger = 7;
        var slider = new Slider { MaxValue = 10, WholeNumbers = true };
        slider.ValueChanged += value => _heard.Add($"{value}");
        _ui.Show(Button());
        // The track runs from x = -100 to 100 for values 0 to 10. A press at -38 is 62 of 200
        // along, which gives 3.1 and, in whole numbers, 3.
        _ui.Show(Ui.Box("Slider").Size(200, 50).At(0, 200).With(slider));
        ((float X, float Y, long Id) First, (float X, float Y, long Id) Second) pointers = gesture switch
        {
            "the mouse clicks the button under a finger" => ((0f, 0f, finger), (0f, 0f, InputQueue.MOUSE)),
            "a finger drags the held slider" => ((-38f, 200f, InputQueue.MOUSE), (90f, 200f, finger)),
            "a finger on the button lifts after the slider's mouse" => ((-38f, 200f, InputQueue.MOUSE), (0f, 0f, finger)),
            _ => ((0f, 0f, InputQueue.MOUSE), (0f, 0f, finger)),
        };
        var (first, second) = pointers;

        _ui.Press(first.X, first.Y, first.Id);
        // Goes straight to the queue, so that the event carries the second pointer's id while the
        // first is still down.
        Other(second.X, second.Y, _ui.Input.Press);
        // The words "drags" and "after" in a case's name choose the steps below, so renaming a
        // case can change what it does.
        if (gesture.Contains("drags"))
        {
            // If the second finger were heard, its press at 90 and this move to -90 would add
            // values near both ends of the track. The list must hold the first pointer's 3 and
            // nothing else.
            Other(-90, 200, _ui.Input.Move);
        }

        // Both orders of lifting matter: a second pointer that outlives the first must not inherit
        // the control and click or drag it.
        if (gesture.Contains("after"))
        {
            _ui.Release();
            Other(second.X, second.Y, _ui.Input.Release);
        }
        else
        {
            Other(second.X, second.Y, _ui.Input.Release);
            _ui.Release();
        }

        _ui.Game.Step(2);
        Assert.Equal(expected, string.Join(' ', _heard));

        // Steps a frame after each event, so that the controls have met it before the next one is
        // sent.
        void Other(float x, float y, Action<Vector2, long> send)
        {
            send(UiBench.Point(x, y), second.Id);
            _ui.Game.Step();
        }
    }

    [Fact]
    public void A_hit_on_a_part_of_a_control_is_a_hit_on_the_control_and_open_groups_let_hits_through()
    {
        var button = _ui.Show(Button().Add(Ui.Fill("Icon", Color.White)));
        // Shown after the button and filling the screen, the veil lies over it and would take the
        // hit if its group did not let hits through.
        _ui.Show(Ui.Fill("Veil", Color.White).NoHits());

        // The icon covers the button, yet the list names the button, and names it once.
        Assert.Equal([button], UiHits.All(UiBench.Point(0, 0)));
    }

    [Fact]
    public void Toggles_and_sliders_tell_of_real_changes_at_once_and_a_slider_stays_pressed_while_dragged_off_its_track()
    {
        var group = new ToggleGroup();
        // The left toggle is never put on the screen. It is there to be the one that is on, so
        // that the group has something to switch off.
        Toggle left = new() { IsOn = true, Group = group }, right = new() { Group = group };
        var slider = new Slider { MaxValue = 10, WholeNumbers = true };
        // Handlers are attached after the starting values are set, so the setup leaves no lines in
        // the list.
        left.ValueChanged += isOn => _heard.Add($"left {isOn}");
        right.ValueChanged += isOn => _heard.Add($"right {isOn}");
        slider.ValueChanged += value => _heard.Add($"{value}");
        _ui.Show(Ui.Box("Right").Size(100).With(right));
        _ui.Show(Ui.Box("Slider").Size(200, 50).At(0, 200).With(slider));

        // Already on, so nothing may be told. The first tap then turns the right one on, and the
        // left one reports its False before the right one's True. The second tap hits a toggle
        // that is already on in its group and stays silent.
        left.IsOn = true;
        _ui.Tap();
        _ui.Tap();
        // In whole numbers 0.2 becomes 0, which is the value it already has, so no event comes.
        // The 99 after it is held to the maximum and told as 10.
        slider.Value = 0.2f;
        slider.Value = 99;
        _ui.Press(-38, 200);
        // Far to the left of the track and 200 below it. The slider still follows to its lowest
        // value, and because no release is sent it must still look pressed.
        _ui.MoveTo(-900, 0);

        Assert.Equal(["left False", "right True", "10", "3", "0"], _heard);
        Assert.Equal(ControlState.Pressed, slider.State);
    }

    /// <summary>A finger that creeps moves less in a frame than it takes a scroll to tell a drag from a tap.</summary>
    [Theory]
    [InlineData(nameof(Slider))]
    [InlineData(nameof(Scrollbar))]
    public void A_handle_follows_a_creeping_finger_in_the_frame_of_each_move(string kind)
    {
        var handle = Ui.Box("Handle").Size(10);
        var axis = kind == nameof(Slider) ? Axis.Horizontal : Axis.Vertical;
        if (kind == nameof(Slider))
        {
            _ui.Show(Ui.Box("Track", handle).Size(300, 20).With(new Slider { Handle = handle.UiRect }));
        }
        else
        {
            _ui.Show(Ui.Box("Bar", handle.Stretch()).Size(20, 300).At(200, 0).With(new Scrollbar { Handle = handle.UiRect }, out var bar));
            _ui.Show(Ui.Scroll("List", Ui.Box("Content").Height(900)).Size(300).Ref(out ScrollView view));
            view.Scrollbar = bar;
            // The frame lets the view and its new bar settle the handle before the press is aimed.
            _ui.Game.Step();
        }

        var start = axis == Axis.Horizontal ? new Vector2(-30, 0) : new Vector2(200, 30);
        _ui.Press(start.X, start.Y);
        // Taken after the press, so that a jump of the handle to the finger is not counted as part
        // of following it.
        var pressedAt = handle.UiRect.VisibleScreenBounds.Center;
        var step = axis == Axis.Horizontal ? new Vector2(3, 0) : new Vector2(0, -3);
        for (var move = 1; move <= 5; move++)
        {
            // Reckoned from the start and not from the last place, so that small losses would add
            // up and show. On the second move the handle must stand 6 units from where the press
            // left it.
            var finger = start + (move * step);
            _ui.MoveTo(finger.X, finger.Y);
            Assert.Equal(pressedAt + (move * step), handle.UiRect.VisibleScreenBounds.Center);
        }
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_then_glides_and_comes_to_rest_within_the_ends()
    {
        // The button fills the whole content, so the press is sure to land on it and the scroll
        // has to take the gesture away from it.
        _ui.Show(Ui.Scroll("List", Ui.Box("Content", Button().Stretch()).Height(900)).Size(300).Ref(out ScrollView view));
        Assert.Equal(1, view.Position);

        _ui.Press(0, -100);
        _ui.MoveTo(0, 50, frames: 4);
        // Content of 900 in a view of 300 leaves 600 to scroll. The finger goes up 150, a quarter
        // of that, so the position falls from 1 at the top to 0.75.
        Assert.Equal(0.75f, view.Position, 0.001f);

        _ui.Release();
        _ui.Game.Run(3);
        Assert.Equal(["pressed", "released"], _heard);
        // The glide must end exactly on the bottom end, with no overshoot and no speed left.
        Assert.Equal((0, 0), (view.Position, view.Velocity));

        _ui.Input.TurnWheel(new Vector2(0, 3));
        _ui.Game.Run(1);
        // The view rests at 0, so the position is just the three wheel steps as a share of the 600
        // that can scroll.
        Assert.Equal(3 * view.WheelStep / 600, view.Position, 0.001f);
    }

    [Fact]
    public void A_scrollbar_moves_its_view_and_goes_when_everything_fits()
    {
        var handle = Ui.Cover("Handle");
        var bar = _ui.Show(Ui.Box("Bar", handle).Size(20, 300).At(200, 0)
            .With(new Scrollbar { Handle = handle.UiRect }, out var scrollbar));
        _ui.Show(Ui.Scroll("List", Ui.Box("Content").Height(900)).Size(300).Ref(out ScrollView view));
        view.Scrollbar = scrollbar;
        _ui.Game.Step();

        // The handle is a third of the 300 bar, so it is 100 long and has 200 to travel. At the
        // top it spans y 50 to 150, which puts this press on it. Going down 100 is half the
        // travel, hence 0.5.
        _ui.Press(200, 140);
        _ui.MoveTo(200, 40);
        _ui.Release();
        Assert.Equal(0.5f, view.Position, 0.001f);

        // Content of 200 fits in the view of 300, so the bar's object must go inactive on the next
        // frame.
        view.Content.Height = 200;
        _ui.Game.Step();
        Assert.False(bar.IsActive);
    }

    [Fact]
    public void A_field_shows_a_composition_but_takes_only_confirmed_text_up_to_its_limit()
    {
        var field = Field(isPassword: false);
        _ui.Input.Type("<b>");
        _ui.Input.Compose("ぽん");
        // With a composition open, Backspace must leave the confirmed text alone. The label also
        // shows the angle brackets as typed, so they are not read as markup.
        _ui.Input.PressKey(Key.Backspace);
        _ui.Game.Step(3);
        Assert.Equal(("<b>", "<b>ぽん"), (field.Text, field.Label.Text));

        // Three characters are held and the limit is 5, so the first two of these fit and 家 is
        // dropped. Left then puts the caret before 野, and Backspace takes 𠮷 whole although it is
        // two UTF-16 units.
        _ui.Input.Type("𠮷野家");
        _ui.Input.PressKey(Key.Left);
        _ui.Input.PressKey(Key.Backspace);
        _ui.Game.Step(3);
        Assert.Equal("<b>野", field.Text);
        Assert.NotNull(_ui.Input.TextArea);

        // A tap away from the field ends the editing, which the absence of a text area shows.
        _ui.Tap(0, 300);
        Assert.Null(_ui.Input.TextArea);
    }

    /// <summary>
    /// Typed pieces apart by "|", and the field's limit. A character is what the player sees as one: its marks, modifier and joined
    /// emoji come with it, or not at all, and Backspace takes it whole.
    /// </summary>
    public static TheoryData<string, string, int, string, string> Characters => new()
    {
        { "astral kanji", "𠮷𠮷𠮷", 2, "𠮷𠮷", "𠮷" },
        { "skin tone", "👍🏽👍🏽👍🏽", 2, "👍🏽👍🏽", "👍🏽" },
        { "joined emoji", "👨‍👩‍👧‍👦👩‍❤️‍💋‍👨", 1, "👨‍👩‍👧‍👦", "" },
        { "flags", "🇯🇵🇯🇵🇯🇵", 2, "🇯🇵🇯🇵", "🇯🇵" },
        { "variation selector", "❤️❤️", 2, "❤️❤️", "❤️" },
        { "keycap", "1️⃣#️⃣", 5, "1️⃣#️⃣", "1️⃣" },
        { "combining sound mark", "か\u3099き\u3099く", 2, "か\u3099き\u3099", "か\u3099" },
        { "half-width kana", "ﾎﾟﾝﾓ", 2, "ﾎﾟﾝ", "ﾎﾟ" },
        { "mark typed apart", "ぽんe|\u0301|x", 3, "ぽんe\u0301", "ぽん" },
        { "joiner typed apart", "👨‍|👩", 1, "👨‍👩", "" },
        { "stack of marks", $"a{Marks(20)}b", 5, $"a{Marks(15)}b", $"a{Marks(15)}" },
        { "line breaks and controls", "a\tb\r\nc\u2028d\u2029\u0007e", 9, "abcde", "abcd" },
        { "zero-width and direction", "a\u200Bb\u202Ec", 9, "a\u200Bb\u202Ec", "a\u200Bb\u202E" },
    };

    /// <summary>
    /// Typed pieces apart by "|", and the field's limit. A character is what the player sees as one: its marks, modifier and joined
    /// emoji come with it, or not at all, and Backspace takes it whole.
    /// </summary>
    [Theory]
    [MemberData(nameof(Characters))]
    public void A_field_takes_and_counts_whole_characters(string kind, string typed, int limit, string kept, string afterBackspace)
    {
        var field = Field(isPassword: false, limit);
        // Each piece gets its own frame, so a mark that arrives alone must still join the
        // character before it. With a limit of 3, "ぽんe" is full, yet the mark is taken and the "x"
        // after it is refused.
        foreach (var piece in typed.Split('|'))
        {
            _ui.Input.Type(piece);
            _ui.Game.Step();
        }

        // Compared inside Assert.True so that a failure names the kind of character, since many of
        // these strings look alike or print badly.
        Assert.True((kept, kept) == (field.Text, field.Label.Text), kind);
        _ui.Input.PressKey(Key.Backspace);
        _ui.Game.Step();
        Assert.True(afterBackspace == field.Text, kind);
    }

    [Fact]
    public void The_caret_steps_over_whole_characters_and_a_press_never_lands_inside_one()
    {
        const string Family = "👨‍👩‍👧";
        // With a limit of 0 the text is not cut.
        var field = Field(isPassword: false, limit: 0);
        _ui.Input.Type($"{Family}あ👍🏽");
        _ui.Input.PressKey(Key.Home);
        // One step must pass the whole family, so "x" lands after it. End and Left then put "y"
        // before the thumb, and Home and Delete remove the family in one go.
        _ui.Input.PressKey(Key.Right);
        _ui.Input.Type("x");
        _ui.Input.PressKey(Key.End);
        _ui.Input.PressKey(Key.Left);
        _ui.Input.Type("y");
        _ui.Input.PressKey(Key.Home);
        _ui.Input.PressKey(Key.Delete);
        // Nine events are queued at once, and twelve frames leave one for each and some over.
        _ui.Game.Step(12);
        Assert.Equal("xあy👍🏽", field.Text);

        // Goes from -150 to 150 in steps of 10, which is the whole width of the field, so presses
        // fall on both halves of the characters.
        foreach (var x in Enumerable.Range(-15, 31).Select(step => step * 10f))
        {
            _ui.Tap(x, 0);
            _ui.Input.Type("|");
            _ui.Game.Step();
            var characters = Split(field.Text);
            // A bar that landed inside the thumb would part it from its skin tone, and the pieces
            // left without the bar would no longer be these four.
            Assert.Equal(["x", "あ", "y", "👍🏽"], characters.Where(character => character != "|"));
            // Takes the bar out again, so that the next press meets the same text.
            _ui.Input.PressKey(Key.Backspace);
            _ui.Game.Step();
        }

        // Uses .NET's own text elements as the measure, so the field is not checked against its
        // own idea of a character.
        static List<string> Split(string text)
        {
            List<string> characters = [];
            for (var each = StringInfo.GetTextElementEnumerator(text); each.MoveNext();)
            {
                characters.Add(each.GetTextElement());
            }

            return characters;
        }
    }

    [Fact]
    public void A_password_is_never_shown()
    {
        var field = Field(isPassword: true);
        _ui.Input.Type("ab");
        _ui.Input.Compose("c");
        // The two confirmed characters and the one still being composed each show as a dot, while
        // Text holds just the confirmed ones.
        _ui.Game.Step();

        Assert.Equal(("ab", "●●●"), (field.Text, field.Label.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_longer_than_its_field_scrolls_to_keep_the_caret_in_sight(bool isPassword)
    {
        const string Long = "あいうえおかきくけこさしすせそ";
        var field = Field(isPassword, limit: 0);
        // The caret is an object under the label, found by its name, so its place can be compared
        // with the label's bounds.
        var caret = field.Label.SceneObject.Find("Caret")!.Require<Image>().UiRect;
        _ui.Input.Type(Long);
        _ui.Game.Step();
        AssertCaretShown(Long.Length);

        _ui.Input.PressKey(Key.Home);
        // Typing at the start after Home makes the shown part jump back to the beginning, with the
        // caret after one character.
        _ui.Input.Type("ん");
        _ui.Game.Step(2);
        AssertCaretShown(1);

        // A press goes to the character shown under it, not to the one at that place in the whole text.
        _ui.Input.PressKey(Key.End);
        _ui.Game.Step();
        // With the caret at the end, the label holds just the tail of the text, so the difference
        // in length is the index of the first character shown. If 16 were held and 9 shown, it
        // would be 7.
        var firstShown = field.Text.Length - field.Label.Text.Length;
        // The left edge of the field, where the caret should land before the first character
        // shown.
        _ui.Tap(-150, 0);
        _ui.Input.Type("x");
        _ui.Game.Step();
        Assert.Equal($"ん{Long}".Insert(firstShown, "x"), field.Text);
        AssertCaretShown(firstShown + 1);

        void AssertCaretShown(int caretIndex)
        {
            var (bounds, at) = (field.Label.UiRect.ScreenBounds, caret.ScreenBounds.Center);
            Assert.False(field.Label.Overflows, field.Label.Text);
            Assert.InRange(at.X, bounds.Min.X, bounds.Max.X);
            // What the label shows before the caret must be the end of what the text holds before
            // it. A password is let off because its label holds dots.
            Assert.True(isPassword || field.Text[..caretIndex].EndsWith(field.Label.Text[..CaretInLabel()]), field.Label.Text);
        }

        // Finds the index whose x is nearest to the caret's. The extra one in the range lets the
        // caret stand after the last character.
        int CaretInLabel() => Enumerable.Range(0, field.Label.Text.Length + 1)
            .MinBy(index => Math.Abs(field.Label.XAfter(index) - caret.LocalPosition.X));
    }

    /// <summary>
    /// Used to pile marks on one letter: of 20 on an "a" the field keeps 15, and the "b" after them
    /// is still taken as a character of its own.
    /// </summary>
    private static string Marks(int count) => new('\u0301', count);

    /// <summary>
    /// Shows the field and taps it, so that it has the focus when it is returned and typed text
    /// goes to it.
    /// </summary>
    private TextField Field(bool isPassword, int limit = 5)
    {
        var text = Ui.Label("", 30).Stretch().Ref(out Label label);
        var field = new TextField { Label = label, CharacterLimit = limit, IsPassword = isPassword };
        _ui.Show(Ui.Box("Field", text).Size(300, 60).With(field));
        _ui.Tap();
        return field;
    }

    /// <summary>
    /// Returns the button unshown, so that a test can add a group or a part before it goes on the
    /// screen.
    /// </summary>
    private SceneObject Button()
    {
        var button = new Button();
        button.Pressed += () => _heard.Add("pressed");
        button.Released += () => _heard.Add("released");
        button.Clicked += () => _heard.Add("clicked");
        return Ui.Box("Button").Size(100).With(button);
    }
}
