using System.Collections.Concurrent;
using Pommo.Engine.Rendering;
using Pommo.Tests.Fixtures;

namespace Pommo.Tests.Engine;

/// <summary>The pictures that a renderer holds on a GPU, which windowless runs never reach.</summary>
public sealed class PictureStoreTests
{
    /// <summary>Past the frame in which the store looks for pictures that the scene has not drawn.</summary>
    private const int FramesOfAScene = 40;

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
}
