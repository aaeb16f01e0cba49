/*
 * Exercises small interface parts on a bench that shows one widget and can press, release or tap
 * it. The tests put fields in place by hand, act on the widget or step the game, and then read the
 * labels, pictures or objects that should have followed. Several cases feed in gaps on purpose,
 * such as a missing entry, a destroyed image or an empty list.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.Platform;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.Scenes;
using Pommo.UI;
using static Pommo.UI.PlatformDependentTextUI;

namespace Pommo.Tests.Framework;

public sealed class SmallWidgetTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no widget or provided
    /// service passes from one case to the next.
    /// </summary>
    private readonly UiBench _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void The_parts_of_a_button_follow_its_tint_and_its_labels_its_state()
    {
        var (face, label, lost) = (new Image(), new Label(), new Image());
        var button = new StateTellButton { TargetGraphic = face };
        // Five separate style objects, one for each state, so that the checks for the same object
        // can tell which state was applied.
        TextStyle[] styles = [.. Enumerable.Range(0, 5).Select(static width => new TextStyle { OutlineWidth = width })];
        var group = new RichTextColorGroup
        {
            _ownerCanvasRenderer = face,
            _childCanvasRenderers = [null, lost, label],
            _stateTellButton = button,
            _richTexts = [label],
            _normalMaterial = styles[0],
            _highlightedMaterial = styles[1],
            _selectedMaterial = styles[2],
            _pressedMaterial = styles[3],
            _disabledMaterial = styles[4],
        };
        _ui.Show(Ui.Cover("Button", Ui.Box("Label").With(label), Ui.Box("Lost").With(lost)).With(face, button, group));
        lost.SceneObject.Destroy();
        Assert.Same(group._normalMaterial, label.Style);

        _ui.Press();
        Assert.Same(group._pressedMaterial, label.Style);

        _ui.Release();
        button.Interactable = false;
        // The tint takes time to fade, so the final color is compared after half a second.
        _ui.Game.Run(0.5f);
        Assert.Same(group._disabledMaterial, label.Style);
        Assert.Equal(Control.DisabledTint, label.Tint);
    }

    [Fact]
    public void A_toggle_swaps_its_two_pictures()
    {
        var (on, off) = (Ui.Box("On").With(new Image(), out var onImage), Ui.Box("Off").With(new Image(), out var offImage));
        _ui.Show(Ui.Fill("Toggle", Color.White).Add(on, off)
            .With(new Toggle(), out var toggle)
            .With(new ToggleImage { _toggle = toggle, _onImage = onImage, _offImage = offImage }));
        Assert.Equal((false, true), (on.IsActive, off.IsActive));

        _ui.Tap();

        Assert.Equal((true, false), (on.IsActive, off.IsActive));
    }

    [Theory]
    [InlineData("", "7.5")]
    [InlineData("{0:0.00} 倍", "7.50 倍")]
    public void A_label_follows_a_slider_that_stands_for_another_range(string format, string expected)
    {
        var label = new Label();
        _ui.Show(Ui.Box("Slider").Size(500, 50)
            .With(new Slider(), out var slider)
            .With(new SliderText { _slider = slider, _text = label, _formatText = format }));

        SliderValueSetter.SetValue(slider, min: 0, max: 10, value: 1);
        // In the range from -80 to 0, -20 lies 60 of 80 along, or 0.75. On the slider from 0 to 10
        // that is 7.5, and the reverse call gives -20 again.
        SliderValueSetter.SetSliderValueFromNormalizeValue(slider, -20, minValue: -80, maxValue: 0);
        _ui.Game.Step();

        Assert.Equal(expected, label.Text);
        Assert.Equal(-20, SliderValueSetter.GetSliderValueToAbs(slider, -80, 0));
    }

    /// <summary>
    /// From page 0 of three, one step back gives 2, and two steps on give 0 and 1. A single page
    /// stays at 0. Without pages no picture is set, so the search in the list gives -1.
    /// </summary>
    [Theory]
    [InlineData(3, "2 0 1")]
    [InlineData(1, "0 0 0")]
    [InlineData(0, "-1 -1 -1")]
    public void A_viewer_pages_in_a_ring(int count, string backThenTwiceOn)
    {
        List<Sprite> pages = [.. "ABC".Take(count).Select(static rank => Sprite.Load($"Map/Medal/{rank}")!)];
        var viewer = _ui.Game.Spawn(new ViewSpriteListUI { _viewImage = new Image(), _spriteList = pages });
        _ui.Game.Step();

        // The three turns run from left to right and build on one another, so their order in the
        // text matters.
        Assert.Equal(backThenTwiceOn, $"{Turn(viewer.OnPrevius)} {Turn(viewer.OnNext)} {Turn(viewer.OnNext)}");

        int Turn(Action press)
        {
            press();
            return pages.IndexOf(viewer._viewImage.Sprite!);
        }
    }

    [Fact]
    public void A_store_text_is_the_first_for_its_platform()
    {
        var text = _ui.Game.Spawn(new PlatformDependentTextUI
        {
            _platformText = new Label(),
            _platformInfos =
            [
                new() { _text = "other" },
                new() { _platformType = PlatformType.Android, _text = "first" },
                new() { _platformType = PlatformType.Android, _text = "second" },
            ],
        });

        _ui.Game.Step();

        // Of the two Android entries the earlier one wins, and a platform that matches no entry
        // gives an empty text.
        Assert.Equal(("first", ""), (text._platformText.Text, text.GetInfoText(PlatformType.Unknown)));
    }

    [Fact]
    public void A_button_can_open_a_link_and_destroy_its_own_window()
    {
        List<string> opened = [];
        // Takes the place of the platform's opener: it notes the address and reports success, so
        // nothing leaves the test.
        Host.Current.Provide<ILinkOpener>(new LinkOpener(url =>
        {
            opened.Add(url);
            return true;
        }));
        var window = Ui.Fill("Window", Color.White).With(new Button()).With(new OpenUrlUI(), out var link);
        window.With(new CloseButtonUI { _destroyTargetList = [window] }, out var closer)
            .OnClick(() => link.OpenURL("https://example.com/"))
            .OnClick(closer.DestroySceneObjects);
        _ui.Show(window);

        _ui.Tap();
        // The window has gone by now, so this tap finds no button and the list keeps its single
        // entry.
        _ui.Tap();

        Assert.Equal(["https://example.com/"], opened);
    }

    /// <summary>
    /// Sixty steps cover about one second and the sequence ends after half of it. Holding therefore
    /// reports the end for some 30 updates, looping not at all, and stopping just once.
    /// </summary>
    [Theory]
    [InlineData(SequenceEnd.Hold, 30, 32)]
    [InlineData(SequenceEnd.Loop, 0, 0)]
    [InlineData(SequenceEnd.Stop, 1, 1)]
    public void The_end_of_a_sequence_is_seen_once_or_for_as_long_as_it_holds(SequenceEnd atEnd, int least, int most)
    {
        var player = new SequencePlayer(_ui.Game.Spawn(new Sequencer { Duration = 0.5f, AtEnd = atEnd }));
        player.Play();

        // The count drives the game as it goes: the player is updated after each step, so it sees
        // every frame, including the single one in which a stopped sequence reports its end.
        var updatesAtEnd = Enumerable.Range(0, 60).Count(_ =>
        {
            _ui.Game.Step();
            player.Update();
            return player.IsPlayEnd;
        });

        Assert.InRange(updatesAtEnd, least, most);
    }
}
