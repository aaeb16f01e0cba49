using System.Collections.Concurrent;
using Pommo.Engine.Rendering;
using Pommo.Playtest;
using Pommo.Tests.Fixtures;
using SkiaSharp;

namespace Pommo.Tests.Engine;

/// <summary>The pictures that a renderer holds on a GPU, which windowless runs never reach.</summary>
public sealed class PictureStoreTests
{
    /// <summary>Past the frame in which the store looks for pictures that the scene has not drawn.</summary>
    private const int FramesOfAScene = 40;

    /// <summary>Long enough for a play's first banners to have come and gone.</summary>
    private const float BannersSeconds = 4;

    public PictureStoreTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "These tests draw with Mesa's OpenGL, without a display.");

    /// <summary>
    /// A large picture goes once the next scene has drawn for a while without it, and a small one a few scenes later. Neither may stay
    /// behind in Skia's cache for some later texture of its size, which would hold it on a software driver in the program's own memory.
    /// </summary>
    [Fact(DisableParallelization = true)]
    public void Pictures_that_later_scenes_leave_undrawn_leave_the_gpu_whole()
    {
        using var gpu = new HeadlessGpu();
        using var pictures = new PictureStore(gpu.Context);
        var large = Picture.Generate("Large", 600, 600, uv => new Color(uv.X, uv.Y, 1));
        var small = Picture.Generate("Small", 100, 100, uv => new Color(1, uv.X, uv.Y));
        var always = Picture.Generate("Always", 600, 600, uv => new Color(uv.Y, 1, uv.X));
        var before = gpu.BudgetedBytes;

        Show(1, large, small, always);
        Show(2, always);
        Assert.Equal(before, gpu.BudgetedBytes);

        Show(3, always);
        Show(4, always);
        Show(5, always);
        Assert.Equal(before, gpu.BudgetedBytes);

        void Show(int scene, params Picture[] shown)
        {
            for (var frame = 0; frame < FramesOfAScene; frame++)
            {
                pictures.BeginFrame(scene, $"Scene {scene}");
                foreach (var picture in shown)
                {
                    pictures.ImageFor(picture, pixelsPerTexel: 1);
                }
            }

            Assert.All(shown, picture => Assert.NotNull(pictures.ImageFor(picture, pixelsPerTexel: 1)));
        }
    }

    /// <summary>
    /// What a scene first showed late in a visit, as a big erase shows its pictures, is decoded by a worker under the cover of its next
    /// visit, so that the frame that shows it again decodes nothing; what another scene drew is not. When the scene comes back before
    /// another has swept it away, it stays through the scene's own sweep.
    /// </summary>
    [Fact(DisableParallelization = true)]
    public void What_a_scene_drew_late_is_decoded_ahead_when_it_comes_again()
    {
        const int Late = FramesOfAScene - 5;
        using var gpu = new HeadlessGpu();
        using var pictures = new PictureStore(gpu.Context);
        var drawingThread = Environment.CurrentManagedThreadId;
        ConcurrentQueue<(string Picture, bool ByWorker)> decoded = [];
        var burst = Tracked("Burst");
        var menu = Tracked("Menu");

        Visit(1, "Play", FramesOfAScene, Late, burst);
        Visit(2, "Menu", FramesOfAScene, 10, menu);
        Assert.Equal([("Burst", false), ("Menu", false)], decoded);

        // The change's first frame sends it to a worker, which has it long before the cover lifts; here the frames come at once.
        decoded.Clear();
        Visit(3, "Play", 1, Late, burst);
        Assert.True(SpinWait.SpinUntil(() => !decoded.IsEmpty, TimeSpan.FromSeconds(30)));
        Visit(3, "Play", FramesOfAScene - 1, Late - 1, burst);
        Assert.Equal([("Burst", true)], decoded);

        decoded.Clear();
        Visit(4, "Menu", 20, 10, menu);
        Visit(5, "Play", FramesOfAScene, Late, burst);
        Assert.DoesNotContain(decoded, entry => entry.Picture == "Burst");

        // Large, so that the other scene's sweep lets it go.
        Picture Tracked(string name) => new(name, 300, 300, () =>
        {
            decoded.Enqueue((name, Environment.CurrentManagedThreadId != drawingThread));
            return Picture.Generate(name, 300, 300, uv => new Color(uv.X, uv.Y, 1)).Level(0);
        });

        void Visit(int scene, string name, int frames, int firstShown, Picture shown)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                pictures.BeginFrame(scene, name);
                if (frame >= firstShown)
                {
                    Assert.NotNull(pictures.ImageFor(shown, pixelsPerTexel: 1));
                }
            }
        }
    }

    /// <summary>
    /// What a scene expects to show late is decoded by a worker, and goes with later scenes' sweeps as what it drew does; what the run
    /// expects at any time, as a cover, stays through the sweeps of every scene that does not draw it.
    /// </summary>
    [Fact(DisableParallelization = true)]
    public void Expected_pictures_are_decoded_by_workers_and_those_expected_for_good_stay()
    {
        const int Late = FramesOfAScene - 5;
        using var gpu = new HeadlessGpu();
        using var pictures = new PictureStore(gpu.Context);
        List<string> decodedWhenDrawn = [];
        pictures.DecodedWhenDrawn = picture => decodedWhenDrawn.Add(picture.Name);
        var cover = Picture.Generate("Cover", 600, 600, uv => new Color(uv.X, uv.Y, 1));
        var banner = Picture.Generate("Banner", 600, 600, uv => new Color(1, uv.X, uv.Y));

        pictures.BeginFrame(1, "Play");
        pictures.Expect(cover, level: 0, isForGood: true);
        pictures.Expect(banner, level: 0, isForGood: false);
        Visit(1, "Play", banner);
        Assert.Empty(decodedWhenDrawn);

        Visit(2, "Menu");
        Visit(3, "Map");
        Visit(4, "Menu", banner, cover);
        Assert.Equal(["Banner"], decodedWhenDrawn);

        void Visit(int scene, string name, params Picture[] shownLate)
        {
            for (var frame = 0; frame < FramesOfAScene; frame++)
            {
                pictures.BeginFrame(scene, name);
                if (frame >= Late)
                {
                    Assert.All(shownLate, picture => Assert.NotNull(pictures.ImageFor(picture, pixelsPerTexel: 1)));
                }
            }
        }
    }

    /// <summary>
    /// The cover of the run's first scene change, those of a footer's tabs, and the ribbons of a play's first banners, show only after
    /// their scenes' covered frames, and that at once in full. Workers have decoded them by then, so that the frames that first show them
    /// do not stall. A play leaves by the sky, and holds no cover that only a menu changes scenes under.
    /// </summary>
    [Fact(DisableParallelization = true)]
    public void The_covers_and_a_plays_first_banners_are_decoded_before_they_show_and_a_play_holds_no_menus_cover()
    {
        using var gpu = new HeadlessGpu();
        var area = SKRectI.Create(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT);
        using var surface = SKSurface.Create(gpu.Context, budgeted: true, new SKImageInfo(area.Width, area.Height));
        Renderer? renderer = null;
        using var game = new GameRun(new RunOptions
        {
            Scene = nameof(SceneType.Title),
            PlayFrame = (world, seconds) =>
            {
                world.Step(seconds);
                renderer?.Draw(surface.Canvas, area);
            },
        });
        using (renderer = new Renderer(game.World, gpu.Context))
        {
            List<string> decodedWhenDrawn = [];
            renderer.Pictures.DecodedWhenDrawn = picture => decodedWhenDrawn.Add(picture.Name);
            game.WaitUntilLoaded();
            game.SkipTutorials();
            Progress.SeeStories();

            game.Tap("スタート");
            game.WaitForMap();
            game.OpenGameMenu();
            game.Tap("マップ");
            game.WaitForMap();
            game.StartStage(MainRoad.FirstStage);
            game.WaitForScene(nameof(SceneType.SinglePlay));
            game.Run(BannersSeconds);

            Assert.DoesNotContain(decodedWhenDrawn, name => name.StartsWith("Transition/") || name.StartsWith("Mask/"));
            Assert.DoesNotContain(decodedWhenDrawn, name => name.StartsWith("Hud/Ribbon/"));
            var held = new[] { "Sky", "Paper", "Memory" }
                .Select(cover => renderer.Pictures.Holds((Picture)Sprite.Load($"Transition/{cover}")!.Texture));
            Assert.Equal([true, false, false], held);
        }

        renderer = null;
    }
}
