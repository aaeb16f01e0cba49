/*
 * Checks the picture that the metaball effect makes of neighbouring pieces, by the colour of
 * single points or by comparing whole screens byte for byte. Most tests enter a stage and call
 * LayBar, whose returned point lies in the gap between two tiles, where blobs show only if they
 * melt together. The comparisons of whole screens hold the world still between two pictures, so a
 * difference can come only from the way of drawing. Drawing keeps one renderer and one surface
 * over many frames, for the tests that compare effects or ways of handing over to the GPU.
 */
using Pommo.Cameras;
using Pommo.Common;
using Pommo.Effect;
using Pommo.Engine.Rendering;
using Pommo.Playtest.Playing;
using Pommo.Tests.Fixtures;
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
        // Turned round after entering, so an effect that read the option while running would fail
        // both cases.
        Main.Instance.GameOptionData.GraphicsData.EnableMetaball = !isOn;
        var seam = LayBar();

        // Only the seam depends on the option. The tile's centre has the piece's colour in both
        // cases, and the uncovered tile (2, 1) in neither, which shows that the colour test can
        // tell them apart.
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

        // The query is lazy and is run once, by the Count below, so each mode is set and
        // photographed before the next one replaces it. Reading it a second time would draw
        // everything again.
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
        // Has to be taken before the large seed is spawned; no step follows, so both pictures show
        // the same moment.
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
        // One renderer and one surface serve all the frames, so leftovers of earlier frames would
        // show in the last.
        using var renderer = new Renderer(Game.World);

        // A shake moves every seed a few pixels a frame, so that what the targets held before lies near what they hold now.
        Camera.Main!.SceneObject.Require<CameraShakeManager>().Play();
        for (var frame = 0; frame < 12; frame++)
        {
            // The step comes before the drawing, so the last frame drawn and the screenshot below
            // show the same state of the shake.
            Game.Step();
            renderer.Draw(surface.Canvas, area);
        }

        using var kept = surface.Snapshot();
        using var png = kept.Encode(SKEncodedImageFormat.Png, 100);
        Assert.True(png.AsSpan().SequenceEqual(Screenshot.Take(Game.World).EncodePng()));
    }

    [Theory(DisableParallelization = true)]
    [InlineData(false)]
    [InlineData(true)]
    public void One_effect_over_two_regions_draws_what_an_effect_over_each_would(bool onGpu)
    {
        Enter(Holes);
        LayBar();

        // The stage has no rival: a seed of its colour at the top gives both regions of the slots' effect blobs to show.
        var seed = Game.World.Scenes.FindAll<MetaBallSeed>()[0].SceneObject;
        var rival = new SceneObject("RivalSeed") { Layer = seed.Layer };
        var view = rival.Attach(new SpriteView { Sprite = Sprite.Load("Blob/Seed/Rival"), Size = new Vector2(71) });
        rival.With(new MetaBallSeed(view)).Spawn();
        rival.Transform.Position = new Vector3(200, 1150, 0);
        // Single also guards the set-up: it throws unless exactly one effect in the scenes has two
        // regions.
        var both = Game.World.Scenes.FindAll<MetaBall2D>().Single(effect => effect._regions.Length == 2);
        List<MetaBall2D> each = [];
        foreach (var region in both._regions)
        {
            // Each copy takes the shader, blend mode, edge and sorting order of the joined effect,
            // and below also its parent and local position. Only the region differs, so any
            // difference in the picture is due to the splitting.
            var one = new SceneObject($"Only {region}").With(new MetaBall2D
            {
                SortingOrder = both.SortingOrder,
                _shader = both._shader,
                _regions = [region],
                _blendMode = both._blendMode,
                _edgeColor = both._edgeColor,
                _paramter = both._paramter,
            }, out var effect).Spawn(both.SceneObject.Parent);
            one.Transform.LocalPosition = both.SceneObject.Transform.LocalPosition;
            each.Add(effect);
        }

        Game.Step();
        // Null selects the raster back end, and using skips the disposal of a null.
        using var gpu = onGpu ? new HeadlessGpu() : null;
        using var screen = new Drawing(Game.World, gpu);
        // The joined effect and its copies are never enabled together while a picture is taken;
        // otherwise blobs would be blended twice.
        each.ForEach(effect => effect.Enabled = false);
        var joined = screen.Settled();
        each.ForEach(effect => effect.Enabled = true);
        both.Enabled = false;

        Assert.True(joined.AsSpan().SequenceEqual(screen.Settled()));
    }

    [Fact(DisableParallelization = true)]
    public void A_frame_handed_to_the_driver_in_parts_looks_as_one_handed_over_at_its_end()
    {
        Enter(Holes);
        LayBar();
        using var gpu = new HeadlessGpu();
        var handOvers = 0;
        using var whole = new Drawing(Game.World, gpu);
        using var inParts = new Drawing(Game.World, gpu, () =>
        {
            handOvers++;
            gpu.Context.Flush();
        });

        var expected = whole.Settled();
        // Zeroed so that only the hand-overs of the drawing below are counted.
        handOvers = 0;
        var parts = inParts.Settled();

        // Without this, a renderer that never called back would pass the comparison with nothing
        // handed over in parts.
        Assert.InRange(handOvers, 2, int.MaxValue);
        Assert.True(parts.AsSpan().SequenceEqual(expected));
    }

    /// <summary>Lays a piece over the first tiles of the top row, and gives a point between two of them.</summary>
    private Vector2 LayBar()
    {
        var holder = Deal(TetriminoType.I);
        // The tap turns the piece, so that it lies along the row.
        Stage.Tap(holder);
        Stage.Drop(holder, 2, 0);
        Game.Run(1);
        return (Stage.PointOf(new Point2D(1, 0)) + Stage.PointOf(new Point2D(2, 0))) / 2;
    }

    /// <summary>
    /// All three bounds are needed: white, at 1 in every channel, passes green and blue and fails
    /// only on red.
    /// </summary>
    private bool IsOwnColor(Vector2 point) => ColorAt(point) is { R: < 0.85f, G: > 0.7f, B: > 0.85f };

    /// <summary>
    /// Only a 2 by 2 area around the point is drawn, and its top left pixel read.
    /// </summary>
    private Color ColorAt(Vector2 point) => Screenshot.Take(Game.World, Rect.Around(point, new Vector2(2))).GetPixel(0, 0);

    /// <summary>The screen drawn again and again by one renderer, on the raster back end or on the GPU.</summary>
    private sealed class Drawing : IDisposable
    {
        private readonly SKSurface _surface;
        private readonly Renderer _renderer;
        private readonly SKBitmap _pixels;

        public Drawing(World world, HeadlessGpu? gpu, Action? handOver = null)
        {
            var size = world.Host.ScreenSize;
            var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
            // An unbudgeted surface does not count against the cache limit of the GPU context.
            _surface = (gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu.Context, budgeted: false, info))!;
            _renderer = new Renderer(world, gpu?.Context, handOver);
            _pixels = new SKBitmap(info);
        }

        /// <summary>
        /// Draws until two drawings in a row agree. On the GPU a renderer leaves out, for a scene's first frames, the pictures that its
        /// workers have not yet made; on a busy machine two of those frames may agree, so they are drawn first.
        /// </summary>
        public byte[] Settled()
        {
            // These pictures are thrown away; the comparison starts with the one after them.
            for (var frame = 0; frame < PictureStore.COVERED_FRAMES; frame++)
            {
                Draw();
            }

            var last = Draw();
            // Each picture is compared with the one just before it, so a late change only starts
            // the search again. After ten comparisons without a match the method throws, rather
            // than return an unsettled picture.
            for (var tries = 0; tries < 10; tries++)
            {
                var next = Draw();
                if (next.AsSpan().SequenceEqual(last))
                {
                    return next;
                }

                last = next;
            }

            throw new InvalidOperationException("The screen keeps changing while the world stands still.");
        }

        public void Dispose()
        {
            // The renderer goes before the surface it draws on. The GPU context belongs to the
            // caller, whose using declarations release it after this object.
            _pixels.Dispose();
            _renderer.Dispose();
            _surface.Dispose();
        }

        private byte[] Draw()
        {
            var info = _pixels.Info;
            _renderer.Draw(_surface.Canvas, SKRectI.Create(info.Width, info.Height));
            Assert.True(_surface.ReadPixels(info, _pixels.GetPixels(), _pixels.RowBytes, 0, 0));
            // Bytes gives a new array on each call, so an earlier picture stays intact when the
            // next drawing overwrites the bitmap.
            return _pixels.Bytes;
        }
    }
}
