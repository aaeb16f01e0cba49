using Pommo.Effect;

namespace Pommo.Tests.Presentation;

public sealed class SeedBlurTests
{
    private const int Length = 120;

    /// <summary>
    /// The play's presets; the component's own; the downsample's softening alone; steps that fill more than one pass between them; and a
    /// step too wide for any pass's pairs, which reads its own taps.
    /// </summary>
    [Theory]
    [InlineData(0, 1.45f, 1, 1)]
    [InlineData(0, 1.35f, 1, 1)]
    [InlineData(1, 3, 2, 1)]
    [InlineData(0, 3, 0, 1)]
    [InlineData(0, 2, 3, 3)]
    [InlineData(0, 9, 1, 2)]
    public void Its_passes_spread_a_seed_as_the_downsample_and_each_iteration_down_a_column_and_along_a_row_would(
        int downsample, float size, int iterations, int passes)
    {
        var preset = new MetaBallParamterManager.Paramter(BlurDownsample: downsample, BlurSize: size, BlurIterations: iterations);

        // Both axes are filtered alike and each by itself, so one of them shows all. A downsample to a smaller size is a pass of its own.
        double[] expected = [.. Enumerable.Range(0, Length).Select(x => x == Length / 2 ? 1.0 : 0)];
        var actual = expected;
        if (downsample == 0)
        {
            expected = Read(expected, 0, [(0.5, 0.5)]);
        }

        for (var i = 0; i < iterations; i++)
        {
            var stride = (size / (1 << downsample)) + i;
            expected = Read(expected, 0.375, [(stride, 0.25), (2 * stride, 0.0625)]);
        }

        var filters = MetaBallSeedBlur.Filters(preset);
        foreach (var filter in filters)
        {
            Assert.InRange(filter.Pairs, 1, 4);
            var (near, far) = (filter.Near, filter.Far);
            (double, double)[] taps = [(near.X, near.Y), (near.Z, near.W), (far.X, far.Y), (far.Z, far.W)];
            actual = Read(actual, filter.Centre, taps[..filter.Pairs]);
        }

        Assert.Equal(passes, filters.Count);
        Assert.All(Enumerable.Range(0, Length), x => Assert.Equal(expected[x], actual[x], 1e-6));
    }

    /// <summary>Weighs each texel and the bilinear reads on either side of it, which clamp at the ends as the targets do.</summary>
    private static double[] Read(double[] texels, double centre, (double Offset, double Weight)[] sides)
    {
        return [.. Enumerable.Range(0, texels.Length).Select(x =>
            (centre * texels[x]) + sides.Sum(tap => tap.Weight * (At(x + tap.Offset) + At(x - tap.Offset))))];

        double At(double place)
        {
            var (left, share) = ((int)Math.Floor(place), place - Math.Floor(place));
            return (Texel(left) * (1 - share)) + (Texel(left + 1) * share);
        }

        double Texel(int x) => texels[Math.Clamp(x, 0, texels.Length - 1)];
    }
}
