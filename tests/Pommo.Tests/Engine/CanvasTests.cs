/*
 * Checks that pointer hits and drawn pixels agree on which UI element is on top, across clipping,
 * sorting orders, sibling places, camera canvases and partial fills. Each test builds elements on
 * the bench's canvas or on canvases of its own, then asks UiHits for what lies at a point and, in
 * most cases, the bench for the colour there. Points are measured from the middle of the screen
 * with y upwards. After canvases are reordered among their siblings, the game is stepped once
 * before the next cast.
 */
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;

namespace Pommo.Tests.Engine;

public sealed class CanvasTests : IDisposable
{
    private readonly UiBench _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void What_is_seen_on_top_is_what_is_hit()
    {
        var red = _ui.Show(Ui.Fill("Red", Color.Red));
        // White reaches far beyond its box on each side, but the box is 100 wide and clips it at
        // 50 from the middle. At 60 red must therefore be both seen and hit.
        var white = _ui.Show(Ui.Box("Clip", Ui.Fill("White", Color.White).Stretch(-500)).Size(100).Clip()).Children[0];
        AssertTop(white, 0);
        AssertTop(red, 60);

        // A canvas with its own sorting leaves the box's clipping behind, so white now also wins
        // at 60.
        var inner = white.Attach(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        AssertTop(white, 60);

        // Below the outer canvas's order, white falls behind red even inside the box.
        inner.SortingOrder = -1;
        AssertTop(red, 0);

        // Switching off the outer canvas takes red away, while the nested canvas is still drawn
        // and hit.
        _ui.Canvas.Require<Canvas>().Enabled = false;
        AssertTop(white, 0);

        void AssertTop(SceneObject expected, float x)
        {
            Assert.Equal(expected, UiHits.First(UiBench.Point(x, 0)));
            Assert.Equal(expected.Require<Image>().Color, _ui.ColorAt(x, 0));
        }
    }

    [Fact]
    public void Canvases_of_the_same_order_are_hit_as_they_are_drawn_later_in_the_scenes_on_top()
    {
        var red = Ui.Fill("Red", Color.Red);
        var white = Ui.Fill("White", Color.White);
        var blue = Ui.Fill("Blue", new Color(0, 0, 1));
        var first = Ui.Canvas("First", 0, red).Spawn();
        var second = Ui.Canvas("Second", 0, white).Spawn();
        AssertTop(white);

        // Puts the second canvas in the first one's place, which leaves the first one later and so
        // on top.
        second.SiblingIndex = first.SiblingIndex;
        AssertTop(red);

        // A canvas that is kept across scenes comes after all of the scene's own.
        var kept = Ui.Canvas("Kept", 0, blue).Spawn();
        kept.Persist();
        // Even the foremost place among its siblings does not bring it below the scene's canvases.
        kept.SiblingIndex = 0;
        AssertTop(blue);

        // Below an object that comes first, a canvas made last still lies under a later sibling; below that sibling it lies on top.
        kept.Destroy();
        var nested = Ui.Canvas("Nested", 0, Ui.Fill("Green", new Color(0, 1, 0))).Spawn();
        nested.Require<Canvas>().OverrideSorting = true;
        // The order is now second, then first, so anything below second comes before first.
        nested.SetParent(second, keepWorldPlacement: false);
        AssertTop(red);

        nested.SetParent(first, keepWorldPlacement: false);
        AssertTop(nested.Children[0]);

        // Settling ties must not cost a cast its promise to allocate nothing.
        void AssertTop(SceneObject expected)
        {
            _ui.Game.Step();
            Assert.Equal(expected, UiHits.First(UiBench.Point(0, 0)));
            var before = GC.GetAllocatedBytesForCurrentThread();
            // The cast before this one may still settle the new order. This one repeats it with
            // nothing changed and must not allocate a single byte.
            UiHits.First(UiBench.Point(0, 0));
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Assert.Equal(expected.Require<Image>().Color, _ui.ColorAt(0, 0));
        }
    }

    [Fact]
    public void Every_cast_hits_the_canvases_in_their_draw_order_of_the_moment_however_far_it_moved_since_the_last()
    {
        var fills = Enumerable.Range(0, 4).Select(i => Ui.Fill($"Fill{i}", Color.White)).ToArray();
        var canvases = fills.Select((fill, i) => Ui.Canvas($"Canvas{i}", 0, fill).Spawn().Require<Canvas>()).ToArray();

        // Sorting orders, then the sibling places that settle equal orders.
        (int[] Orders, int[] Places)[] moves =
        [
            ([0, 1, 2, 3], [0, 1, 2, 3]),
            ([3, 2, 1, 0], [0, 1, 2, 3]),
            ([1, 3, 0, 2], [0, 1, 2, 3]),
            ([0, 0, 0, 0], [3, 2, 1, 0]),
            ([0, 0, 0, 0], [1, 3, 0, 2]),
            ([5, 0, 5, 0], [0, 1, 2, 3]),
        ];
        // The same canvases go through all the moves, so each cast starts from the order that the
        // last one left.
        foreach (var (orders, places) in moves)
        {
            for (var i = 0; i < canvases.Length; i++)
            {
                canvases[i].SortingOrder = orders[i];
            }

            foreach (var i in Enumerable.Range(0, canvases.Length).OrderBy(i => places[i]))
            {
                // Sending each canvas to the end, lowest place first, leaves them in the order of
                // their places, whatever other siblings there are.
                canvases[i].SceneObject.SiblingIndex = canvases[i].SceneObject.Parent!.Children.Length - 1;
            }

            _ui.Game.Step();
            // Sorting order decides first and place settles ties: orders 5, 0, 5, 0 at places 0 to
            // 3 give 2, 0, 3, 1 from the top.
            var topFirst = Enumerable.Range(0, canvases.Length).OrderByDescending(i => (orders[i], places[i])).Select(i => fills[i]);
            Assert.Equal(topFirst, UiHits.All(UiBench.Point(0, 0)));
        }
    }

    [Fact]
    public void A_camera_canvas_covers_the_screen_wherever_its_camera_is_and_lies_under_overlays()
    {
        var camera = _ui.Game.Spawn(new Camera { HalfHeight = 5 });
        var corner = Ui.Fill("Corner", Color.Red).Anchor(Anchor.BottomLeft).Size(400, 700);
        Ui.Canvas("Behind", 99, corner).Ref(out Canvas canvas).Spawn();
        (canvas.Mode, canvas.Camera) = (CanvasMode.Camera, camera);
        // Away from the origin, so a canvas that stayed in the world instead of following its
        // camera would miss the expected corner.
        camera.Transform.Position = new Vector3(30, -7, -10);
        var overlay = _ui.Show(Ui.Fill("Overlay", Color.White).Anchor(Anchor.Center).Size(10));

        Assert.Equal(0, Vector2.Distance(new(400, 700), corner.UiRect.ScreenBounds.Max), 0.1f);
        // The camera canvas's order of 99 does not lift it above the overlay.
        Assert.Equal([overlay, corner], UiHits.All(UiBench.Point(0, 0)));
        // The overlay reaches only 5 from the middle, so here the corner shows. It ends less than
        // 30 right of the middle, where nothing is hit.
        Assert.Equal(Color.Red, _ui.ColorAt(15, 15));
        Assert.Null(UiHits.First(UiBench.Point(30, 0)));
    }

    /// <summary>
    /// A quarter of the 100 wide box is 25. Rightwards fills x from -50 to -25, so -40 shows and 0
    /// does not; downwards fills y from 50 to 25. The round fills start at the top: clockwise
    /// covers the upper right quadrant, counterclockwise the upper left.
    /// </summary>
    [Theory]
    [InlineData(FillDirection.Rightwards, -40, 0, 0, 0)]
    [InlineData(FillDirection.Downwards, 0, 40, 0, 0)]
    [InlineData(FillDirection.Clockwise, 20, 20, -20, 20)]
    [InlineData(FillDirection.CounterClockwise, -20, 20, 20, 20)]
    public void A_quarter_fill_starts_at_its_own_end(FillDirection fill, float shownX, float shownY, float hiddenX, float hiddenY)
    {
        _ui.Show(Ui.Box("Gauge").Size(100).With(new Image { Fill = fill, FillAmount = 0.25f }));

        Assert.Equal((Color.White, Color.Black), (_ui.ColorAt(shownX, shownY), _ui.ColorAt(hiddenX, hiddenY)));
    }
}
