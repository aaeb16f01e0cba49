/*
 * Draws small scenes without a window and compares the pixels with known colours, with a second
 * way of drawing the same scene, or with plain Skia strokes. The fields are made anew for each
 * test: a world, and one camera that the constructor spawns, so tests that add cameras tell them
 * apart by depth, layers, viewport or target. `Show` spawns a tinted square, and `At` takes a new
 * screenshot for the pixel it reads, so a change made between two calls shows at once.
 * `Difference` serves where exact equality would be too strict.
 */
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using SkiaSharp;

namespace Pommo.Tests.Engine;

public sealed class RenderingTests : IDisposable
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    /// <summary>
    /// Plain white, so that a view's tint comes out exactly as the colour to compare; 100 units
    /// wide, it covers -50 to 50 around its object.
    /// </summary>
    private static readonly Sprite Square = new(Picture.Generate("Square", 4, 4, _ => Color.White), new Vector2(100));

    /// <summary>Red at the bottom left, green at the bottom right, blue on top.</summary>
    private static readonly Sprite Flag =
        new(Picture.Generate("Flag", 100, 100, uv => uv.Y > 0.5f ? Blue : uv.X < 0.5f ? Color.Red : Green));

    private readonly TestWorld _game = new();
    private readonly Camera _camera;

    public RenderingTests() => _camera = _game.Spawn(new Camera());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Layer_beats_order_beats_distance_beats_tree_order()
    {
        var first = Show(Color.Red);
        Show(Green);
        Assert.Equal(Green, At(0, 0));

        first.Transform.Position = new Vector3(0, 0, -1);
        Assert.Equal(Color.Red, At(0, 0));

        // The steps build on each other: the square stays nearer to the camera, so only its lower
        // order can put it behind, and after that only its higher layer can bring it back.
        first.SortingOrder = -1;
        Assert.Equal(Green, At(0, 0));

        first.SortingLayer = 1;
        Assert.Equal(Color.Red, At(0, 0));

        first.Transform.Position = new Vector3(0, 0, _camera.FarPlane + 1);
        Assert.Equal(Green, At(0, 0));
    }

    [Fact]
    public void A_group_sorts_as_one_and_a_camera_draws_only_its_layers()
    {
        var member = Show(Color.Red);
        // The 9 counts only inside the group, which takes part among the others with its own
        // order, below the outsider's 1.
        member.SortingOrder = 9;
        member.SceneObject.SetParent(_game.Spawn(new DrawGroup()).SceneObject);
        var outsider = Show(Green);
        outsider.SortingOrder = 1;
        outsider.SceneObject.Layer = 3;
        Assert.Equal(Green, At(0, 0));

        // `Layers` is a bit mask: 1 admits layer 0, and the outsider's layer 3 would need 8.
        _camera.Layers = 1;
        Assert.Equal(Color.Red, At(0, 0));
    }

    [Fact]
    public void A_renderer_that_keeps_what_it_gathered_and_sorted_draws_as_a_new_one_after_each_change()
    {
        var red = Show(Color.Red);
        var green = Show(Green);
        var bare = new SceneObject("Bare", new SceneObject("Deep")).Spawn();
        var off = new SceneObject("Off").Spawn();
        off.SetActive(false);
        var group = _game.Spawn(new DrawGroup());
        // First in the tree, the group lies under the later squares. Its member's order of 9
        // counts against them only once the group is switched off, which makes that change
        // visible.
        group.SceneObject.SiblingIndex = 0;
        Show(new Color(1, 1, 0)).SceneObject.SetParent(group.SceneObject);
        group.SceneObject.Children[0].Require<SpriteView>().SortingOrder = 9;
        // Depth -1 draws this camera before the main one, which then covers it, until a change
        // raises the depth to 1.
        var left = _game.Spawn(new Camera { ClearColor = Blue, Viewport = new Rect(0, 0, 0.5f, 1), Depth = -1 });
        var spare = _game.Spawn(new Camera { Enabled = false });
        var framed = Ui.Canvas("Framed", 0, Ui.Fill("Patch", new Color(1, 0, 1)).Size(20)).Spawn().Require<Canvas>();
        (framed.Mode, framed.Camera) = (CanvasMode.Camera, spare);
        var guest = new SceneObject("Guest").With(new SpriteView { Sprite = Square, Color = Color.White });
        Ui.Canvas("Veil", 1, guest).With(new OpacityGroup { Alpha = 0.5f }).Spawn();
        var late = new SpriteView { Sprite = Square, SortingOrder = 1 };

        (string Change, Action Make)[] changes =
        [
            ("a drawable switched off", () => green.Enabled = false),
            ("and on again", () => green.Enabled = true),
            ("an object switched off", () => green.SceneObject.SetActive(false)),
            ("and on again", () => green.SceneObject.SetActive(true)),
            ("siblings reordered", () => red.SceneObject.SiblingIndex = green.SceneObject.SiblingIndex),
            ("an object moved under one that is off", () => red.SceneObject.SetParent(off)),
            ("and back", () => red.SceneObject.SetParent(null)),
            ("a drawable put deep in a tree that had none", () => bare.Children[0].Attach(late)),
            ("its component destroyed", () => late.Destroy()),
            ("a group switched off", () => group.Enabled = false),
            ("an object destroyed", () => group.SceneObject.Destroy()),
            ("a drawable brought nearer", () => green.Transform.Position = new Vector3(0, 0, -1)),
            ("a sorting order", () => red.SortingOrder = 1),
            ("a sorting layer", () => green.SortingLayer = 1),
            ("a camera's depth", () => left.Depth = 1),
            ("a camera switched off", () => left.Enabled = false),
            ("a canvas's camera let go", () => framed.Camera = null),
            ("a sprite in a canvas given an order", () => guest.Require<SpriteView>().SortingOrder = 1),
            ("the scene hidden", () => _game.World.Scenes.IsHidden = true),
        ];

        var screen = _game.World.Host.ScreenSize;
        using var surface = SKSurface.Create(new SKImageInfo((int)screen.X, (int)screen.Y));
        // This renderer lives through the whole list and so must notice each change by itself; the
        // screenshots are the reference.
        using var kept = new Renderer(_game.World);
        var before = Screenshot.Take(_game.World).EncodePng();
        Assert.Equal(before, DrawKept());
        // The changes add up and rely on their order: what is switched on again was switched off
        // just before, and hiding the scene comes last because later changes could not be seen.
        foreach (var (change, make) in changes)
        {
            make();
            var fresh = Screenshot.Take(_game.World).EncodePng();
            // A change that left the picture as it was would let a renderer with stale lists pass,
            // so this is checked first.
            Assert.False(fresh.AsSpan().SequenceEqual(before), $"Nothing to see after {change}.");
            Assert.True(DrawKept().AsSpan().SequenceEqual(fresh), $"Drawn otherwise after {change}.");
            before = fresh;
        }

        byte[] DrawKept()
        {
            kept.Draw(surface.Canvas, SKRectI.Create(surface.Canvas.DeviceClipBounds.Size));
            return Picture.Of("Kept", surface.Snapshot()).EncodePng();
        }
    }

    [Fact]
    public void Sprites_stand_upright_and_flip_and_keep_their_borders()
    {
        var view = _game.Spawn(new SpriteView { Sprite = Flag });
        Assert.Equal([Color.Red, Green, Blue], [At(-25, -25), At(25, -25), At(0, 25)]);

        view.FlipX = true;
        Assert.Equal(Green, At(-25, -25));

        view.FlipX = false;
        // The sprite now spans -200 to 200 while its borders keep their size: x -160 is 40 pixels
        // into the picture, still red, and -140 is 60 in, past the colour change at 50. Stretched
        // as a whole, the two would fall at 10 and 15 and both be red.
        view.Sprite = new Sprite(Flag.Texture) { Border = new SpriteBorder(60, 10, 10, 60) };
        view.Size = new Vector2(400);
        Assert.Equal([Color.Red, Green, Blue], [At(-160, -160), At(-140, -160), At(-160, -140)]);
    }

    [Fact]
    public void A_target_shows_this_frames_picture_with_its_effect_confined_to_an_area()
    {
        var target = new RenderTarget("Picture", Screen.Width, Screen.Height);
        // Layer mask 2 admits layer 1, where the flag is. A depth of 5 would place this camera
        // after the one that shows its target, and still the target must hold this frame's
        // picture.
        _game.Spawn(new Camera { Target = target, Layers = 2, Depth = 5 }).SceneObject.Attach(new PaintTheLeft());
        _game.Spawn(new SpriteView { Sprite = Flag }).SceneObject.Layer = 1;
        _game.Spawn(new SpriteView { Sprite = new Sprite(target) });
        _camera.Layers = 1;

        // Green is added to the left half only: red becomes yellow and blue becomes cyan, while
        // the right half keeps its green and blue.
        Assert.Equal([new Color(1, 1, 0), Green, new Color(0, 1, 1), Blue], [At(-25, -25), At(25, -25), At(-25, 25), At(25, 25)]);
    }

    [Fact]
    public void A_target_drawn_where_it_is_shown_looks_as_it_would_through_its_pixels()
    {
        var target = new RenderTarget("Picture", Screen.Width, Screen.Height);
        _game.Spawn(new Camera { Target = target, Layers = 2, ClearColor = Blue });
        var flag = _game.Spawn(new SpriteView { Sprite = Flag });
        flag.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.3f);
        flag.SceneObject.Layer = 1;
        _game.Spawn(new OverlayTheRight()).SceneObject.Layer = 1;
        _game.Spawn(new SpriteView { Sprite = new Sprite(target) });
        _camera.Layers = 1;
        var inPlace = Screenshot.Take(_game.World).EncodePng();

        // An effect that reads the picture makes the camera draw into the target, which is then copied.
        _game.Spawn(new ReadThePicture()).SceneObject.Layer = 1;
        Assert.Equal(inPlace, Screenshot.Take(_game.World).EncodePng());
        Assert.Equal([Blue, Green], [At(-100, 100), At(100, 100)]);
    }

    [Fact]
    public void A_target_shown_twice_or_tinted_shows_this_frames_picture_each_time()
    {
        var target = new RenderTarget("Picture", Screen.Width, Screen.Height);
        _game.Spawn(new Camera { Target = target, Layers = 2, ClearColor = Blue });
        _game.Spawn(new SpriteView { Sprite = Flag }).SceneObject.Layer = 1;
        var whole = _game.Spawn(new SpriteView { Sprite = new Sprite(target) });
        var small = _game.Spawn(new SpriteView { Sprite = new Sprite(target), Size = Screen.Size / 4, SortingOrder = 1 });
        small.Transform.Position = new Vector3(200, 0, 0);
        _camera.Layers = 1;
        // The small copy shows the target at a quarter of its size: 3 right and 3 down from its
        // middle is 12 and 12 in the target, the flag's green. 20 up is 80, blue in the flag's top
        // as in the clear colour around it.
        Assert.Equal([Color.Red, Green, Blue, Green], [At(-25, -25), At(25, -25), At(200, 20), At(203, -3)]);

        // A tint multiplies, so red stays and green turns black; the untinted small copy keeps its
        // colours.
        whole.Color = Color.Red;
        Assert.Equal([Color.Red, Color.Black, Blue, Green], [At(-25, -25), At(25, -25), At(200, 20), At(203, -3)]);
    }

    [Fact]
    public void A_target_read_at_each_pixels_own_uv_looks_as_it_would_read_between_texels()
    {
        var target = new RenderTarget("Picture", Screen.Width, Screen.Height);
        var reader = new ReadEachPixel();
        _game.Spawn(new Camera { Target = target, Layers = 2, Depth = 5 }).SceneObject.Attach(reader);
        // One colour per pixel, unrelated to its neighbours, so that blending or shifting by a
        // part of a texel changes the bytes.
        var noise = Picture.Generate("Noise", Screen.Width, Screen.Height, uv => Noise(uv * Screen.Size));
        _game.Spawn(new SpriteView { Sprite = new Sprite(noise), Size = Screen.Size }).SceneObject.Layer = 1;
        _game.Spawn(new SpriteView { Sprite = new Sprite(target) });
        _camera.Layers = 1;

        // `uv * 1` gives the same position as `uv` but is not the bare name, so the texture does
        // not count as read at each pixel's own place. `ToList` draws the three pictures once and
        // in order, while `At` holds the spelling meant for each.
        var pictures = new[] { "uv", "uv * 1", "uv + _MainTex_TexelSize.xy / 2" }.Select(at =>
        {
            reader.At = at;
            return Screenshot.Take(_game.World).EncodePng();
        }).ToList();

        // The first is read without filtering, the second with it; the third shows that a texel's shift would not go unseen.
        Assert.Equal(pictures[1], pictures[0]);
        Assert.NotEqual(pictures[1], pictures[2]);

        static Color Noise(Vector2 pixel)
        {
            // `HashCode` is seeded per process, so the noise differs between runs but stays the
            // same within one. Three bytes of the hash become the channels.
            var hash = HashCode.Combine((int)pixel.X, (int)pixel.Y);
            return new Color((hash & 255) / 255f, ((hash >> 8) & 255) / 255f, ((hash >> 16) & 255) / 255f);
        }
    }

    /// <summary>
    /// A texture is named only when `main` reads it solely at its own, unchanged `uv`. An offset
    /// read rules out that texture alone, as with `b` in the first case; a read inside a helper
    /// function, an assignment to `uv` or handing it on as `inout` rules out `a` in the later ones.
    /// Spaces inside the call do not matter.
    /// </summary>
    [Theory]
    [InlineData("uniform shader a; uniform shader b; half4 main(float2 uv) { return a.eval(uv) + b.eval(uv + 1); }", "a")]
    [InlineData("uniform shader a; uniform shader b; half4 main(float2 uv) { return a.eval( uv ) * b.eval(uv) * a.eval(uv); }", "a b")]
    [InlineData("uniform shader a; half4 main(float2 uv) { return a.eval(uv) + a.eval(uv - float2(0, 1)); }", "")]
    [InlineData("uniform shader a; half4 row(float2 uv) { return a.eval(uv); } half4 main(float2 uv) { return row(uv * 2); }", "")]
    [InlineData("uniform shader a; half4 main(float2 uv) { uv.y = 1 - uv.y; return a.eval(uv); }", "")]
    [InlineData("uniform shader a; void flip(inout float2 p) { p.y = -p.y; } half4 main(float2 uv) { flip(uv); return a.eval(uv); }", "")]
    public void A_pass_tells_the_textures_that_it_reads_only_at_each_pixels_own_uv(string source, string names) =>
        Assert.Equal(names.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet(), Shader.ReadAtOwnPixel(source));

    [Fact]
    public void Whatever_the_cameras_leave_uncleared_turns_black_and_nothing_else()
    {
        _camera.ClearColor = Blue;
        using var surface = SKSurface.Create(new SKImageInfo(400, 672));
        using var renderer = new Renderer(_game.World);
        // These are surface pixels: x 5 lies outside the area that starts at 11, 100 lies in the
        // left half and 300 in the right.
        var (left, middle, right) = (new SKPointI(5, 300), new SKPointI(100, 300), new SKPointI(300, 300));

        // What the last frame left must not show through: the view covers everything, or black is laid first.
        Assert.Equal([SKColors.Blue, SKColors.Blue], Draw(SKRectI.Create(400, 672), left, right));
        Assert.Equal([SKColors.Black, SKColors.Blue], Draw(SKRectI.Create(11, 0, 378, 672), left, middle));
        // Half the viewport of a 400 wide area ends at x 200, so 100 is still cleared to blue and
        // 300 is left to the black.
        _camera.Viewport = new Rect(0, 0, 0.5f, 1);
        Assert.Equal([SKColors.Blue, SKColors.Black], Draw(SKRectI.Create(400, 672), middle, right));

        SKColor[] Draw(SKRectI area, params SKPointI[] points)
        {
            surface.Canvas.Clear(SKColors.Red);
            renderer.Draw(surface.Canvas, area);
            using var pixels = surface.PeekPixels();
            return [.. points.Select(point => pixels.GetPixelColor(point.X, point.Y))];
        }
    }

    [Fact]
    public void Lines_and_meshes_follow_their_points()
    {
        var line = _game.Spawn(new LineView { Width = 10, Color = Green, Loop = true });
        // Only the closing piece, from (100, 200) back to (0, 100), runs through (50, 150), so a
        // green pixel there proves the loop.
        line.SetPositions([new(0, 100, 0), new(100, 100, 0), new(100, 200, 0)]);
        var mesh = new Mesh();
        mesh.Set([new(0, 0, 0), new(50, 0, 0), new(0, 50, 0)], [0, 1, 2]);
        _game.Spawn(new MeshView { Mesh = mesh, Material = { Color = Blue } });
        Assert.Equal([Green, Blue, Color.Black], [At(50, 150), At(10, 10), At(10, -10)]);

        line.SetPositions([]);
        mesh.Clear();
        Assert.Equal([Color.Black, Color.Black], [At(50, 150), At(10, 10)]);
    }

    /// <summary>
    /// A line and its glow look as the strokes that they stand for would: four faint, ever wider ones under the line, all with round ends
    /// and corners. The same line is changed from one look to the next; the open one ends just past a corner, as a burning fuse does.
    /// A pixel may be off by up to 72 of 255 on a slanted edge, which is softened by its distance rather than by the share of the pixel
    /// that it covers, and at the corner of a piece shorter than the glow, where the glow of both pieces overlaps a little.
    /// </summary>
    [Fact]
    public void A_line_and_its_glow_look_as_stacked_strokes_and_follow_each_change()
    {
        var (gold, sun) = (Color.Hex(0xFFE45E), Color.Hex(0xFFB627));
        Vector3[] frame =
            [new(-150, 150, 0), new(-40, 150, 0), new(30, 150, 0), new(30, 50, 0), new(130, 50, 0), new(130, -110, 0), new(-150, -110, 0)];
        // The last piece, from y 50 to 41, is 9 long, shorter than the glow of 15 around it.
        Vector3[] fuse = [new(-150, 150, 0), new(30, 150, 0), new(30, 50, 0), new(130, 50, 0), new(130, 41, 0)];
        Vector3[] sharp = [new(-160, -40, 0), new(150, 0, 0), new(-100, 60, 0), new(-100, 60.5f, 0), new(0, 160, 0)];
        var (loop, open) = (_game.Spawn(new LineView { Loop = true }), _game.Spawn(new LineView()));
        (LineView Line, Vector3[] Points, float Width, Color Color, float Glow, Color GlowColor)[] looks =
        [
            (loop, frame, 5, sun, 5, sun.WithAlpha(0.5f)),
            (loop, frame, 9, gold, 36, gold.WithAlpha(0.6f)),
            (loop, [.. frame.Select(point => point * 0.8f)], 9, new Color(1, 0.3f, 0.4f, 0.7f), 15, Blue.WithAlpha(0.6f)),
            (open, fuse, 9, gold, 15, gold.WithAlpha(0.6f)),
            (open, sharp, 3, Green, 0, Color.White),
        ];

        var screen = new SKImageInfo((int)Screen.Size.X, (int)Screen.Size.Y);
        using var surface = SKSurface.Create(screen);
        using var stroked = SKSurface.Create(screen);
        using var renderer = new Renderer(_game.World);
        foreach (var (line, points, width, color, glow, glowColor) in looks)
        {
            (loop.Enabled, open.Enabled) = (line == loop, line == open);
            (line.Width, line.Color, line.GlowWidth, line.GlowColor) = (width, color, glow, glowColor);
            line.SetPositions(points);
            renderer.Draw(surface.Canvas, surface.Canvas.DeviceClipBounds);
            Stroke(stroked.Canvas, line);
            using var drawn = surface.PeekPixels();
            using var expected = stroked.PeekPixels();
            var (largest, apart) = Difference(drawn, expected);
            // Small differences pass freely, but at most 5 % of the drawn pixels may be off by
            // more than 16, which keeps the allowance of 72 to a few edges.
            Assert.True(
                largest <= 72 && apart <= 0.05,
                $"Width {width}, glow {glow}: off by up to {largest}, and {apart:P1} of it by more than 16");
        }

        static void Stroke(SKCanvas canvas, LineView line)
        {
            canvas.Clear(SKColors.Black);
            canvas.Save();
            // Moves the origin to the middle and then turns y upwards, as the world has it;
            // scaling first would flip the shift as well.
            canvas.Translate(Screen.Size.X / 2, Screen.Size.Y / 2);
            canvas.Scale(1, -1);
            using var builder = new SKPathBuilder();
            builder.MoveTo(line.Positions[0].X, line.Positions[0].Y);
            foreach (var point in line.Positions.Skip(1))
            {
                builder.LineTo(point.X, point.Y);
            }

            if (line.Loop)
            {
                builder.Close();
            }

            using var path = builder.Detach();
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            // The widest stroke goes first and the line itself last, on top. Without a glow the
            // count starts at 0 and only the line is drawn.
            for (var step = line.GlowWidth > 0 ? 4 : 0; step > 0; step--)
            {
                // The glow reaches out on both sides, hence twice: width 9 with glow 36 gives 81,
                // 63, 45 and 27.
                paint.StrokeWidth = line.Width + (2 * line.GlowWidth * step / 4);
                // A stroke has a quarter of the glow's opacity, faded with the line's own: 0.6 on
                // an opaque line gives 0.15, and about 0.48 where all four overlap.
                paint.Color = line.GlowColor.WithAlpha(line.GlowColor.A * line.Color.A / 4).ToSkia();
                canvas.DrawPath(path, paint);
            }

            (paint.StrokeWidth, paint.Color) = (line.Width, line.Color.ToSkia());
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
    }

    /// <summary>
    /// Copies of a picture that follow each other are drawn together, from a sheet of its levels when it is small, from each level
    /// by itself when it is large. They must look as though drawn one by one: turned, in sizes of every level, tinted and faded,
    /// overlapping in their order, with a mirrored and a squashed one among them that are drawn by themselves, and some outside the view.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(300)]
    public void Sprites_drawn_together_look_as_drawn_one_by_one(int pixels)
    {
        var picture = Picture.Generate("Flag", pixels, pixels, uv => uv.Y > 0.5f ? Blue : uv.X < 0.5f ? Color.Red : Green);
        var flag = new Sprite(picture, new Vector2(100));
        var info = new SKImageInfo(400, 400);
        using var together = SKSurface.Create(info);
        using var oneByOne = SKSurface.Create(info);
        using var targets = new TargetStore(null);
        using var pictures = new PictureStore(null);
        using var painter = new Painter(targets, pictures);
        for (var frame = 0; frame < 10; frame++)
        {
            // Past the frames in which a scene's pictures are decoded by workers.
            pictures.BeginFrame(1, "Flags");
        }

        // A fixed seed gives the same copies in every run, and `ToArray` below draws the random
        // numbers once, so that both surfaces get the same ones.
        var random = new Random(7);
        Color[] colors = [Color.White, new Color(1, 0.8f, 0.2f), new Color(0.3f, 1, 1, 0.5f), Color.White.WithAlpha(0.7f)];
        var copies = Enumerable.Range(0, 60).Select(i =>
        {
            // From about 0.04 to 1.41, which makes the 100 unit flag about 4 to 141 pixels wide
            // and so calls for different levels.
            var size = MathF.Pow(2, -4.5f + (5 * random.NextSingle()));
            var shape = i switch
            {
                20 => Matrix4x4.CreateScale(-1, 1, 1),
                40 => Matrix4x4.CreateScale(1, 0.6f, 1),
                _ => Matrix4x4.Identity,
            };
            var place = new Vector3(-50 + (500 * random.NextSingle()), 20 + (360 * random.NextSingle()), 0);
            // Mirroring or squashing comes before the turn, so it acts along the sprite's own
            // axes.
            var placement = Matrix4x4.CreateScale(size) * shape * Matrix4x4.CreateRotationZ(MathF.Tau * random.NextSingle())
                * Matrix4x4.CreateTranslation(place);
            return (Placement: placement, Color: colors[i % colors.Length]);
        }).ToArray();
        var bounds = flag.BoundsAt(flag.Size);

        together.Canvas.Clear(SKColors.Black);
        painter.Begin(together.Canvas, info.Rect, new Vector2(400), null);
        foreach (var (placement, color) in copies)
        {
            painter.AddSprite(flag, placement, bounds, color);
        }

        // `AddSprite` holds copies back to draw them in one go, so what still waits has to be
        // drawn before the pixels are read.
        painter.DrawWaitingSprites();
        oneByOne.Canvas.Clear(SKColors.Black);
        painter.Begin(oneByOne.Canvas, info.Rect, new Vector2(400), null);
        foreach (var (placement, color) in copies)
        {
            painter.SetTransform(placement);
            painter.DrawSprite(flag, bounds, color);
        }

        // A tinted and faded colour is multiplied in before it is rounded, and may end one step of 255 away.
        using var drawn = together.PeekPixels();
        using var expected = oneByOne.PeekPixels();
        var lit = expected.GetPixelSpan().ToArray().Chunk(4).Count(static pixel => pixel[0] + pixel[1] + pixel[2] > 0);
        // At least 40,000 of the 160,000 pixels must be lit, for two black surfaces would agree as
        // well.
        Assert.InRange(lit, info.Width * info.Height / 4, info.Width * info.Height);
        var (largest, apart) = Difference(drawn, expected);
        Assert.True(largest <= 1 && apart == 0, $"Off by up to {largest}, and {apart:P1} of it by more than 16");
    }

    /// <summary>A sheet holds each level as it is, in a border that repeats its edge as a bilinear sample clamped to it would.</summary>
    [Fact]
    public void A_sheet_holds_every_level_in_a_border_of_its_edge()
    {
        var picture = (Picture)Flag.Texture;
        using var sheet = picture.CopySheet();
        Assert.NotNull(sheet);
        using var all = sheet.Image.PeekPixels();
        for (var level = 0; level < 5; level++)
        {
            using var alone = picture.Level(level)!.PeekPixels();
            var part = SKRectI.Truncate(sheet.Level(level));
            Assert.Equal((alone.Width, alone.Height), (part.Width, part.Height));
            // Goes one pixel past each side, corners included. Clamping makes the expected colour
            // at x -1 that of pixel 0, and at `Width` that of the last pixel.
            for (var y = -1; y <= alone.Height; y++)
            {
                for (var x = -1; x <= alone.Width; x++)
                {
                    var own = alone.GetPixelColor(Math.Clamp(x, 0, alone.Width - 1), Math.Clamp(y, 0, alone.Height - 1));
                    Assert.Equal(own, all.GetPixelColor(part.Left + x, part.Top + y));
                }
            }
        }
    }

    /// <summary>
    /// A sprite's smaller levels are decoded from the halvings that the content build ships beside its picture. Without one, the level
    /// before is halved in the game, as it is when one is broken, which is reported.
    /// </summary>
    [Fact]
    public void A_sprite_s_levels_come_from_its_shipped_halvings_or_else_from_halving()
    {
        var folder = Directory.CreateTempSubdirectory("pommo-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "art.json"), """{ "Dot": { "width": 8, "height": 8, "scale": 1 } }""");
            WriteSquare("Dot", 8, SKColors.Red);
            // Level 1 differs in colour from level 0, so blue tells that the shipped file was used
            // and not a halving of the red square.
            WriteSquare("Dot@1", 4, SKColors.Blue);
            // Only the start of a PNG's signature: the file exists but cannot be decoded, so level
            // 2 is halved from the blue level 1. Level 3 has no file and is halved in turn,
            // without a report.
            File.WriteAllBytes(Path.Combine(folder.FullName, "Dot@2.png"), [0x89, (byte)'P', (byte)'N', (byte)'G']);
            var manifest = ArtManifest.Read(new ContentStore(folder.FullName), "art.json")!;
            var picture = (Picture)manifest.MakeSprite("Dot")!.Texture;

            Assert.Equal(
                [(8, SKColors.Red), (4, SKColors.Blue), (2, SKColors.Blue), (1, SKColors.Blue)],
                Enumerable.Range(0, 4).Select(level =>
                {
                    using var pixels = picture.Level(level)!.PeekPixels();
                    return (pixels.Width, pixels.GetPixelColor(0, 0));
                }));
            Assert.Contains("\"Dot@2\"", Assert.Single(_game.TakeReports()).Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        void WriteSquare(string name, int size, SKColor color)
        {
            using var bitmap = new SKBitmap(size, size);
            bitmap.Erase(color);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), png.ToArray());
        }
    }

    [Fact]
    public void A_damaged_list_of_sprites_is_refused_with_its_name()
    {
        var folder = Directory.CreateTempSubdirectory("pommo-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "art.json"), """{ "Dot": { "width": 8, "height": 8G """);
            var store = new ContentStore(folder.FullName);

            var error = Assert.Throws<InvalidDataException>(() => ArtManifest.Read(store, "art.json"));
            Assert.StartsWith(Path.Combine(folder.FullName, "art.json") + " is damaged", error.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The largest difference of a channel, and the share of the pixels drawn in either whose channels differ by more than 16.
    /// </summary>
    private static (int Largest, double Apart) Difference(SKPixmap drawn, SKPixmap expected)
    {
        var a = drawn.GetPixelSpan();
        var b = expected.GetPixelSpan();
        var (largest, pixels, apart) = (0, 0, 0);
        // Steps over a pixel's four bytes; the inner loop compares three and leaves out alpha.
        // Both buffers must have the same length, as `a` sets the end for both.
        for (var i = 0; i < a.Length; i += 4)
        {
            var difference = 0;
            for (var channel = 0; channel < 3; channel++)
            {
                difference = Math.Max(difference, Math.Abs(a[i + channel] - b[i + channel]));
            }

            largest = Math.Max(largest, difference);
            // Pixels that are black in both are not counted, so that a large empty background
            // cannot dilute the share.
            pixels += a[i] + a[i + 1] + a[i + 2] + b[i] + b[i + 1] + b[i + 2] > 0 ? 1 : 0;
            apart += difference > 16 ? 1 : 0;
        }

        // When both are black throughout, this is 0.0 / 0, which is NaN and fails the callers'
        // comparisons instead of passing as equal.
        return (largest, (double)apart / pixels);
    }

    [Fact]
    public void Screen_points_follow_the_zoom_the_viewport_and_the_view_override()
    {
        _camera.Transform.Position = new Vector3(10, 20, -100);
        _camera.HalfHeight = 336;
        _camera.Viewport = new Rect(0.5f, 0, 0.5f, 1);
        // Half the 1344 high screen over the half height of 336 gives 2 pixels a unit. The right
        // half of the 756 wide screen is centred on 567, and one unit right makes 569; two units
        // up from 672 make 676. The third value is the distance from the camera at z -100.
        Assert.Equal(new Vector3(569, 676, 100), _camera.ToScreen(new Vector3(11, 22, 0)));
        Assert.Equal(new Vector3(11, 22, 0), _camera.ToWorld(new Vector3(569, 676, 100)));

        // Applied after the view, the shift is in the camera's own units: 5 times 2 pixels moves
        // 569 to 579.
        _camera.ViewOverride = _camera.View * Matrix4x4.CreateTranslation(5, 0, 0);
        Assert.Equal(579, _camera.ToScreen(new Vector3(11, 22, 0)).X);
    }

    [Fact(DisableParallelization = true)]
    public void A_steady_frame_allocates_nothing_and_nor_do_moving_lines_and_meshes()
    {
        var target = new RenderTarget("Picture", 100, 100);
        _game.Spawn(new Camera { Target = target, Layers = 2, ClearColor = Blue });
        _game.Spawn(new SpriteView { Sprite = new Sprite(target) });
        _game.Spawn(new SpriteView { Sprite = Sprite.Load("Ui/Button/Primary"), Size = new Vector2(300, 100) });
        var line = _game.Spawn(new LineView { Width = 4, GlowWidth = 2 });
        var mesh = new Mesh();
        _game.Spawn(new MeshView { Mesh = mesh });
        Show(Green).SceneObject.Attach(new DrawGroup());
        using var surface = SKSurface.Create(new SKImageInfo(378, 672));
        using var renderer = new Renderer(_game.World);
        var (canvas, area) = (surface.Canvas, SKRectI.Create(378, 672));
        // Two frames are drawn without looking at their result, so that first-time work such as
        // filling caches does not count.
        AllocatedByFrame(0);
        AllocatedByFrame(0);
        Assert.Equal(0, AllocatedByFrame(0));

        // A combo's outline and fill run down in every frame.
        Assert.Equal(0, AllocatedByFrame(1) + AllocatedByFrame(2));

        long AllocatedByFrame(int step)
        {
            line.SetPositions([Vector3.Zero, new(step, 50, 0), new(100, 0, 0)]);
            mesh.Set([Vector3.Zero, new(step, 50, 0), new(50, 0, 0)], [0, 1, 2]);
            // Counting starts after the points are set, because the arrays made for them allocate;
            // only drawing is measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            renderer.Draw(canvas, area);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private SpriteView Show(Color color) => _game.Spawn(new SpriteView { Sprite = Square, Color = color });

    /// <summary>The colour drawn so far from the middle of the screen.</summary>
    private Color At(float x, float y) =>
        Screenshot.Take(_game.World, new Rect(Screen.Size / 2 + new Vector2(x, y), Vector2.One)).GetPixel(0, 0);

    /// <summary>Lays green over the right half of the picture, without looking at it.</summary>
    private sealed class OverlayTheRight : SortedEffect
    {
        /// <summary>
        /// The shader ignores the texture it is handed, so `Flag.Texture` in `Apply` only fills the
        /// place of a source.
        /// </summary>
        private readonly Material _material = new(new Shader("Green", "half4 main(float2 uv) { return half4(0, 1, 0, 1); }"));

        /// <summary>
        /// Tells the camera that the picture's pixels are not needed, which lets it draw where the
        /// target is shown instead of into it.
        /// </summary>
        public override bool ReadsPicture => false;

        public override void Apply(Blitter blitter, RenderTarget picture) =>
            blitter.Overlay(Flag.Texture, picture, _material, 0, new Rect(0.5f, 0, 0.5f, 1));
    }

    /// <summary>
    /// Leaves `ReadsPicture` as the base class has it and changes nothing, so a difference in the
    /// output can come only from the way through the target's pixels.
    /// </summary>
    private sealed class ReadThePicture : SortedEffect
    {
        public override void Apply(Blitter blitter, RenderTarget picture)
        {
        }
    }

    /// <summary>Reads the picture at <see cref="At"/>, everywhere.</summary>
    private sealed class ReadEachPixel : Component, ICameraEffect
    {
        /// <summary>
        /// Null until `At` is set, so that property has to be set before the first frame is drawn.
        /// </summary>
        private Material _material = null!;

        public string At
        {
            set => _material = new(new Shader("Read", $$"""
                uniform shader _MainTex;
                uniform float4 _MainTex_TexelSize;
                half4 main(float2 uv) { return _MainTex.eval({{value}}); }
                """));
        }

        public void Apply(Blitter blitter, RenderTarget picture)
        {
            // A pass should not read the picture that it writes, so the result goes through a
            // borrowed target, given back only after it has been copied.
            var work = blitter.Borrow(picture.Width, picture.Height);
            blitter.Blit(picture, work, _material);
            blitter.Blit(work, picture);
            blitter.GiveBack(work);
        }
    }

    private sealed class PaintTheLeft : Component, ICameraEffect
    {
        /// <summary>
        /// `_Unset` is never given a value and has to count as zero, or the expected colours would
        /// be off. The added colour has alpha 0, which leaves the picture's own alpha alone.
        /// </summary>
        private readonly Material _material = new(new Shader("Add", """
            uniform shader _MainTex;
            uniform float4 _Color;
            uniform float _Unset;
            half4 main(float2 uv) { return _MainTex.eval(uv) + half4(_Color.rgb, 0) + _Unset; }
            """));

        public void Apply(Blitter blitter, RenderTarget picture)
        {
            var left = new Rect(0, 0, 0.5f, 1);
            var work = blitter.Borrow(picture.Width, picture.Height);
            _material.SetColor("_Color", Green);
            // Both copies keep to the left half: the right half of `work` is not drawn here, and
            // copying it back would overwrite the picture with whatever the borrowed target held.
            blitter.Blit(picture, work, _material, area: left);
            blitter.Blit(work, picture, area: left);
            blitter.GiveBack(work);
        }
    }
}
