/*
 * Drives number displays and a layout counter on a UI bench and compares the drawn digits,
 * positions and animation states with expected ones. Show hangs a display's digit and comma
 * objects under one box in the scene, so it must come before SetNum or a step. Steps feeds time
 * straight to a display and reads its digits after each step, while the bench's game moves on only
 * through Run and Step.
 */
using Pommo.Engine.Animation;
using Pommo.Engine.UI;
using Pommo.Scenes;
using Pommo.UI;
using static Pommo.Tests.DigitPictures;
using static Pommo.UI.ImmediateNumberUI;

namespace Pommo.Tests.Presentation;

public sealed class NumberDisplayTests : IDisposable
{
    private readonly UiBench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Zero draws nothing with both flags off but "0" once a comma object is present, and showing
    /// the first zero leaves 1234 ungrouped. Padding of 3 turns 7 into 007, while -7 with a comma
    /// object gets four digits, -0,007.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, "")]
    [InlineData(0, 0, false, true, "0")]
    [InlineData(1234, 0, false, true, "1,234")]
    [InlineData(1234, 0, true, true, "1234")]
    [InlineData(7, 3, false, false, "007")]
    [InlineData(-7, 3, false, true, "-0,007")]
    public void Padding_and_grouping_decide_what_is_drawn(int number, int zeros, bool showsZero, bool isGrouped, string text)
    {
        var display = Show(new ImmediateNumberUI
        {
            _digits = Numerals.Digits(5, 60),
            _displayDigitZeroCount = zeros,
            _showByFirstZero = showsZero,
            _separateObject = isGrouped ? [Ui.Box("Comma")] : [],
        });

        display.SetNum(number);

        Assert.Equal(text, display.FormattedNumString(number, isResultReverse: false));
        // The sign and commas are not digits, so "-0,007" must be drawn as 0007.
        Assert.Equal(text.Replace(",", "").Replace("-", ""), Drawn(display));
        Assert.Equal(text.Count(letter => letter == ','), display._separateObject.Count(comma => comma.IsActive));
    }

    [Theory]
    [InlineData(AlignmentType.Right, 0)]
    [InlineData(AlignmentType.Center, 205)]
    [InlineData(AlignmentType.Left, 410)]
    internal void Digits_and_commas_line_up(AlignmentType alignment, float rightEdge)
    {
        var comma = Ui.Box("Comma");
        var display = Show(new ImmediateNumberUI { _digits = Numerals.Digits(4, 60), _separateObject = [comma] });
        (display._isAlignUI, display._alignmentType) = (true, alignment);

        display.SetNum(1234);

        // Digits run from the units upwards, 100 apart, and the comma adds 10, so the row is 4 *
        // 100 + 10 = 410 wide. Centring shifts it by half of that, 205, and left alignment by all
        // of it. The comma sits midway between -250 and -360.
        Assert.Equal([-50, -150, -250, -360], display._digits.Select(digit => digit.Transform.LocalPosition.X - rightEdge));
        Assert.Equal(-305, comma.Transform.LocalPosition.X - rightEdge);
    }

    [Fact]
    public void A_run_takes_its_time_and_a_count_never_overshoots()
    {
        var run = Show(new LerpNumberUI { _digits = Numerals.Digits(3, 60), SourceNum = 100 });
        Assert.Equal(["", "50", "100"], Steps(run, 0, 1.5f, 1.5f));

        var count = Show(new NumberAnimationUI { _digits = Numerals.Digits(1, 60), _increaseNum = 2, _notSkipTime = 0.5f, SourceNum = 5 });
        // The 0.1 second step is shorter than _notSkipTime and changes nothing. The last step
        // finds the count at its source number and must leave it there.
        Assert.Equal(["2", "2", "5", "5"], Steps(count, 1, 0.1f, 1, 1));
    }

    /// <summary>
    /// A float keeps 24 significant bits: near 123,456,789 its values lie 8 apart, and int.MaxValue
    /// would round up to 2^31.
    /// </summary>
    [Theory]
    [InlineData(123_456_789)]
    [InlineData(int.MaxValue)]
    public void Numbers_past_what_a_float_holds_are_shown_to_their_last_digit(int number)
    {
        var run = Show(new LerpNumberUI { _digits = Numerals.Digits(10, 60) });
        run.SetNum(number);
        Assert.Equal([$"{number}"], Steps(run, 0.1f));

        var count = Show(new NumberAnimationUI { _digits = Numerals.Digits(10, 60) });
        count.SetNum(number - 2);
        count.SourceNum = number;
        // The third step has nothing left to add; going on from int.MaxValue would overflow.
        Assert.Equal([$"{number - 1}", $"{number}", $"{number}"], Steps(count, 1, 1, 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_count_waits_for_its_animated_digits(bool leavesOnTwin)
    {
        var digit = Counters.AnimatedDigit();
        digit._unhookParent = leavesOnTwin ? new(() => Counters.AnimatedDigit().SceneObject) : null;
        var count = Show(new NumberAnimationUI { _digits = [digit], _showByFirstZero = true, SourceNum = 2 });
        _bench.Game.Run(0.3f);

        // No game time passes between these two steps, so the digit is still animating and the
        // second step must hold the count at 1.
        Assert.Equal(["1", "1"], Steps(count, 1, 1));
        _bench.Game.Run(0.3f);
        Assert.Equal(["2"], Steps(count, 1));
        Assert.Equal(leavesOnTwin ? "Appear" : "Change", digit._numberAnimation.GetState().Name);
        Assert.Equal("1", digit._currentNumImage.Sprite?.Name);
    }

    [Fact]
    public void A_layout_counter_keeps_the_old_layout_until_it_has_died_and_stops_at_its_nines()
    {
        var layouts = Counters.Layouts(2);
        var counter = new LevelCounterUI { _countPositions = layouts, _numberImages = Numerals.Sprites(), Number = 9 };
        _bench.Show(Ui.Box("Counter", layouts).With(counter));
        _bench.Game.Run(0.5f);

        counter.Number = 10;
        _bench.Game.Step(2);
        Assert.Equal([true, true], layouts.Select(layout => layout.IsActive));
        Assert.Equal(["Death", "Spawn"], layouts.Select(layout => layout.Children[0].Require<Animator>().GetState().Name));

        counter.Number = 250;
        _bench.Game.Run(0.5f);
        Assert.Equal([false, true], layouts.Select(layout => layout.IsActive));
        // 250 needs three digits and the largest layout has two, so it shows 99.
        Assert.Equal(["9", "9"], layouts[1].Children.Select(digit => digit.Children[0].Require<Image>().Sprite?.Name));
    }

    private static List<string> Steps(SteppedNumberUI display, params float[] seconds) =>
    [
        .. seconds.Select(step =>
        {
            display.DeltaTimeUpdate(step);
            return Drawn(display);
        }),
    ];

    private T Show<T>(T display) where T : ImmediateNumberUI
    {
        _bench.Show(Ui.Box("Number", [.. display._digits.Select(digit => digit.SceneObject), .. display._separateObject]).With(display));
        return display;
    }
}
