using Pommo.Cameras;
using Pommo.Common;
using Pommo.Effect;
using Pommo.Engine.Rendering;
using Pommo.Playtest.Playing;
using SkiaSharp;
using static Pommo.Blocks.PieceData;

namespace Pommo.Tests.Flows.SingleStage;

public sealed class MetaballTests : SingleStageTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Neighbours_melt_together_only_with_the_option_that_the_scene_began_with(bool isOn)
    {
        Enter(Holes, _ => Main.Instance.GameOptionData.GraphicsData.EnableMetaball = isOn);
        Main.Instance.GameOptionData.GraphicsData.EnableMetaball = !isOn;
        var seam = LayBar();

        Assert.Equal(isOn, IsOwnColor(seam));
        Assert.True(IsOwnColor(Stage.PointOf(new Point2D(1, 0))));
        Assert.False(IsOwnColor(Stage.PointOf(new Point2D(2, 1))));

        var holder = Deal(TetriminoType.O);
        Game.Run(1);
        Assert.True(IsOwnColor(StagePlay.PointOf(holder) + new Vector2(17, 14)));
    }

    [Fact]
    public void Every_blend_mode_draws_its_own_picture()
    {
        Enter(Holes);
        var seam = LayBar();
        var modes = Enum.GetValues<MetaBall2D.OverlayBlendMode>().Where(mode => mode != MetaBall2D.OverlayBlendMode.AlphaBlend).ToList();

        var colors = modes.Select(mode =>
        {
            Game.World.Scenes.FindAll<MetaBall2D>().ForEach(effect => effect._blendMode = mode);
            return ColorAt(seam);
        });

        Assert.Equal(modes.Count, colors.Distinct().Count());
    }

    [Fact]
    public void Blobs_worked_out_only_near_their_seeds_look_as_though_worked_out_everywhere()
    {
        Enter(Holes);
        LayBar();
        var near = Screenshot.Take(Game.World).EncodePng();

        // A seed as large as the screen, which shows nothing, has every pass work everywhere.
        var view = new SpriteView { Sprite = Sprite.Load("Blob/Seed/Own"), Size = Screen.Size * 2, Color = Color.Clear };
        var everywhere = new SceneObject("Everywhere").With(view, new MetaBallSeed(view));
        everywhere.Transform.Position = new Vector3(Screen.Size / 2, 0);
        everywhere.Spawn();

        Assert.True(near.AsSpan().SequenceEqual(Screenshot.Take(Game.World).EncodePng()));
    }

    [Fact]
    public void Blobs_drawn_over_the_pixels_of_earlier_frames_look_as_though_drawn_afresh()
    {
        Enter(Holes);
        LayBar();
        var size = Game.World.Host.ScreenSize;
        var area = SKRectI.Create((int)size.X, (int)size.Y);
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        using var renderer = new Renderer(Game.World);

        // A shake moves every seed a few pixels a frame, so that what the targets held before lies near what they hold now.
        Camera.Main!.SceneObject.Require<CameraShakeManager>().Play();
        for (var frame = 0; frame < 12; frame++)
        {
            Game.Step();
            renderer.Draw(surface.Canvas, area);
        }

        using var kept = surface.Snapshot();
        using var png = kept.Encode(SKEncodedImageFormat.Png, 100);
        Assert.True(png.AsSpan().SequenceEqual(Screenshot.Take(Game.World).EncodePng()));
    }

    /// <summary>Lays a piece over the first tiles of the top row, and gives a point between two of them.</summary>
    private Vector2 LayBar()
    {
        var holder = Deal(TetriminoType.I);
        Stage.Tap(holder);
        Stage.Drop(holder, 2, 0);
        Game.Run(1);
        return (Stage.PointOf(new Point2D(1, 0)) + Stage.PointOf(new Point2D(2, 0))) / 2;
    }

    private bool IsOwnColor(Vector2 point) => ColorAt(point) is { R: < 0.85f, G: > 0.7f, B: > 0.85f };

    private Color ColorAt(Vector2 point) => Screenshot.Take(Game.World, Rect.Around(point, new Vector2(2))).GetPixel(0, 0);
}
