/*
 * Checks where anchors, stretching, rows, columns and grids put their boxes, by building small
 * trees and comparing sizes and screen rectangles. Some tests read at once after a change and some
 * step a frame first, and that difference is part of what they prove. The last one measures that a
 * screen at rest costs no memory.
 */
using Pommo.Engine.UI;

namespace Pommo.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    private readonly UiBench _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Anchored_and_stretched_children_follow_their_parent_at_once()
    {
        var corner = Box(40, 20).At(Anchor.TopRight, -10, -5);
        var cover = Ui.Box("Cover").Stretch(1, 2, 3, 4);
        var parent = _ui.Show(Box(200, 100).Anchor(Anchor.BottomLeft).Add(corner, cover));

        parent.UiRect.Size = new(300, 400);

        // The right edge is 300 - 10 = 290 and the top edge 400 - 5 = 395, so a box of 40 by 20
        // starts at 250, 375.
        Assert.Equal(new Rect(250, 375, 40, 20), corner.UiRect.ScreenBounds);
        Assert.Equal(new Rect(1, 4, 296, 394), cover.UiRect.ScreenBounds);
    }

    [Fact]
    public void Nested_layouts_close_up_in_the_frame_in_which_a_child_goes_or_grows()
    {
        SceneObject first = Box(50, 20), second = Box(70, 30), last = Box(10, 10);
        var column = _ui.Show(Layout.Column(5, Layout.Row(10, first, second), last, Ui.Cover("Back")).Padding(2).Anchor(Anchor.BottomLeft));
        // Width is 50 + 10 + 70 plus 2 of padding on each side. Height is 30 + 5 + 10 plus the
        // same, so the stretched "Back" adds nothing.
        Assert.Equal(new Vector2(134, 49), column.UiRect.Size);
        Assert.Equal(new Rect(62, 17, 70, 30), second.UiRect.ScreenBounds);

        second.SetActive(false);
        last.UiRect.Height = 40;
        _ui.Game.Step();

        // The hidden box takes its gap with it: 50 + 4 wide, and 20 + 5 + 40 + 4 high.
        Assert.Equal(new Vector2(54, 69), column.UiRect.Size);
        Assert.Equal(new Rect(2, 47, 50, 20), first.UiRect.ScreenBounds);
    }

    [Fact]
    public void A_layout_that_changed_while_hidden_is_right_in_the_frame_in_which_it_returns()
    {
        var row = _ui.Show(Layout.Row(0, Box(10, 10)));
        row.SetActive(false);
        row.Add(Box(30, 10));
        _ui.Game.Step();

        row.SetActive(true);
        _ui.Game.Step();

        Assert.Equal(40, row.UiRect.Width);
    }

    [Fact]
    public void A_grid_in_a_row_can_be_laid_out_at_once()
    {
        var grid = Layout.Grid(0, new(40, 30), 10, [.. Enumerable.Range(0, 7).Select(static _ => Box(1, 1))]).Width(140);
        var row = Layout.Row(10, Box(50, 10), grid).Width(200).Anchor(Anchor.BottomLeft);

        row.UiRect.RebuildLayout();

        // Three columns of 40 with gaps of 10 fill 140, so seven cells need three rows: 3 * 30 + 2
        // * 10 = 110.
        Assert.Equal(new Vector2(140, 110), grid.UiRect.Size);
        Assert.Equal(new Rect(110, 40, 40, 30), grid.Children[4].UiRect.ScreenBounds);
    }

    [Fact(DisableParallelization = true)]
    public void A_still_screen_allocates_nothing()
    {
        var rows = Layout.Column([.. Enumerable.Range(0, 30).Select(static i => Ui.Label($"{i}行目", 30))]);
        _ui.Show(Ui.Scroll("List", rows).Size(300));
        _ui.Show(Ui.Label("", 30).Ref(out Label counter));
        // A first round makes whatever is allocated once, so that the measured round shows just
        // the steady cost.
        Play();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            counter.SetText("12/34");
            _ui.Game.Step(10);
        }
    }

    private static SceneObject Box(float width, float height) => Ui.Box("Box").Size(width, height);
}
