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
    [Fact]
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
                pictures.BeginFrame(scene);
                foreach (var picture in shown)
                {
                    pictures.ImageFor(picture, pixelsPerTexel: 1);
                }
            }

            Assert.All(shown, picture => Assert.NotNull(pictures.ImageFor(picture, pixelsPerTexel: 1)));
        }
    }
}
