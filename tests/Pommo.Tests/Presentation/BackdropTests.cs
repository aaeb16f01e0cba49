using Pommo.Cameras;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Transitions;
using SkiaSharp;

namespace Pommo.Tests.Presentation;

/// <summary>The play's backdrop leaves out what the middle of the board paints over.</summary>
public sealed class BackdropTests : IDisposable
{
    /// <summary>Screens of the game's size, of a smaller window and of a larger one, on which the edges fall between pixels.</summary>
    private static readonly float[] Scales = [1, 0.61f, 1.37f];

    private readonly GameRun _game = GameRun.FromTitle();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("0000010000")] // 6 by 6
    [InlineData("0000010002")] // 6 by 8, with gaps
    [InlineData("0100050001")] // a match
    [InlineData("0200050000")] // a boss
    public void Every_picture_of_a_play_looks_as_it_would_with_the_whole_backdrop(string stageID)
    {
        var backdrop = Enter(stageID);
        AssertHidesNothing(backdrop, "at rest");

        // Only an effect that works on the picture so far could see what the board hides, and each of them comes after the board.
        var board = backdrop.CoveredBy!.SceneObject.GetInParents<Canvas>()!.SortingCanvas;
        var effects = _game.World.Scenes.FindAll<SortedEffect>(includeInactive: true);
        Assert.NotEmpty(effects);
        Assert.All(effects, effect => Assert.True(
            (effect.SortingLayer, effect.SortingOrder).CompareTo((board.SortingLayer, board.SortingOrder)) > 0, $"{effect} comes first"));

        Camera.Main!.SceneObject.Require<CameraShakeManager>().Play();
        _game.Step(3);
        AssertHidesNothing(backdrop, "in a shake");

        _game.World.Scenes.FindAll<FadeManager>().Single().PlayFadeEffect(FadeEffect.FadeType.In);
        _game.Step(6);
        AssertHidesNothing(backdrop, "under the fade");
    }

    [Fact]
    public void The_backdrop_is_drawn_whole_unless_the_board_is_shown_whole_and_unfaded()
    {
        var backdrop = Enter("0000010000");
        var board = backdrop.CoveredBy!;

        // A board that claims to hide what it does not shows the hole: the backdrop does leave its middle out.
        var sprite = board.Sprite;
        board.Sprite = new Sprite(Picture.Generate("Glass", 4, 4, _ => Color.White.WithAlpha(0.5f)), new Vector2(4));
        Assert.InRange(LargestDifference(Shot(1), ShotWhole(backdrop, 1)), 32, 255);
        board.Sprite = sprite;

        board.Tint = Color.White.WithAlpha(0.9f);
        AssertHidesNothing(backdrop, "under a faded board");
        board.Tint = Color.White;

        board.Enabled = false;
        AssertHidesNothing(backdrop, "without the board");
        board.Enabled = true;

        board.FillAmount = 0.5f;
        AssertHidesNothing(backdrop, "under half a board");
    }

    /// <summary>
    /// Each area's backdrop has a pixel for each pixel of the game's screen that it is drawn over, so that at rest it is copied rather
    /// than filtered, and it is known to be opaque, so that it is copied without blending.
    /// </summary>
    [Fact]
    public void Every_backdrop_is_opaque_and_drawn_one_pixel_a_pixel()
    {
        var size = Enter("0000010000").UiRect.Size;
        foreach (var area in new[] { "0001", "0002", "0003", "0004", "0005" })
        {
            var picture = Assert.IsType<Picture>(Sprite.Load($"Area/{area}/Play")!.Texture);
            Assert.Equal(size, new Vector2(picture.Width, picture.Height));
            Assert.Equal(SKAlphaType.Opaque, picture.Level(0)!.AlphaType);
        }
    }

    private Image Enter(string stageID)
    {
        StagePlay.Enter(_game, stageID);
        _game.Run(1);
        return _game.World.Scenes.FindAll<Image>().Single(image => image.CoveredBy is not null);
    }

    /// <summary>
    /// On the game's own screen the two pictures are the same to the byte. On screens of other sizes the raster back end steps its
    /// samples along a row from where the band's clip starts it, and may round a few pixels of the bands beside the board a step or
    /// two of 255 otherwise; a hole that showed would be off by far more.
    /// </summary>
    private void AssertHidesNothing(Image backdrop, string when)
    {
        foreach (var scale in Scales)
        {
            var (cut, whole) = (Shot(scale), ShotWhole(backdrop, scale));
            var largest = LargestDifference(cut, whole);
            Assert.True(largest <= (scale == 1 ? 0 : 2), $"The pictures differ by up to {largest} {when}, at {scale}x.");
        }
    }

    private static int LargestDifference(Picture a, Picture b)
    {
        using var first = a.Level(0)!.PeekPixels();
        using var second = b.Level(0)!.PeekPixels();
        var x = first.GetPixelSpan();
        var y = second.GetPixelSpan();
        var largest = 0;
        for (var i = 0; i < x.Length; i++)
        {
            largest = Math.Max(largest, Math.Abs(x[i] - y[i]));
        }

        return largest;
    }

    private Picture Shot(float scale) => Screenshot.Take(_game.World, scale: scale);

    private Picture ShotWhole(Image backdrop, float scale)
    {
        var board = backdrop.CoveredBy;
        backdrop.CoveredBy = null;
        try
        {
            return Shot(scale);
        }
        finally
        {
            backdrop.CoveredBy = board;
        }
    }
}
