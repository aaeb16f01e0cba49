/*
 * Checks the random generators and the draws built on them. The twister is compared with known
 * outputs, while ranges and weighted draws are fed by a generator with one fixed output, so that
 * the ends of a range can be hit exactly. The provider tests compare first values from equal seeds
 * to tell separate generators from a shared sequence.
 */
using Pommo.Utilities;

namespace Pommo.Tests.Framework;

public sealed class RandomTests
{
    /// <summary>
    /// The second seed is the first plus 2^32 and must give the same numbers, so bits above the low
    /// 32 do not count.
    /// </summary>
    [Theory]
    [InlineData(5489ul)]
    [InlineData(5489ul + (1ul << 32))]
    public void The_twister_gives_the_reference_outputs_of_MT19937(ulong seed)
    {
        var random = new MersenneTwisterRandom(seed);
        var outputs = Enumerable.Range(0, 10000).Select(_ => random.UlongValue).ToArray();

        Assert.Equal([3499211612, 581869302, 3890346734, 3586334585, 545404204], outputs[..5]);
        Assert.Equal(4123659995, outputs[^1]);

        random.Seed = seed;
        Assert.Equal(outputs[0], random.UlongValue);
    }

    /// <summary>
    /// Output 0 gives the start of a range and the largest output its far end. Range(2, 4) gives 2
    /// or 3, Range(3, 0) counts down and gives 3 or 1, and the float range gives 2 or exactly 4.
    /// </summary>
    [Theory]
    [InlineData(0u, 2, 3, 2f)]
    [InlineData(uint.MaxValue, 3, 1, 4f)]
    public void Integer_ranges_stop_short_of_their_end_and_float_ranges_reach_it(uint output, int rising, int falling, float real)
    {
        var random = new Constant(output);

        Assert.Equal((rising, falling, real), (random.Range(2, 4), random.Range(3, 0), random.Range(2f, 4f)));
        Assert.NotEqual(int.MaxValue, random.IntValue);
        Assert.True(float.IsFinite(random.FloatValue));
    }

    [Fact]
    public void An_empty_range_draws_nothing_and_a_shuffle_one_number_less_than_its_length()
    {
        var random = new MersenneTwisterRandom(5489);
        int[] cards = [1, 2, 3];

        Assert.Equal(5, random.Range(5, 5));
        Assert.Equal([2, 1, 3], ArrayShuffle.CreateShuffle(cards, random));
        Assert.Equal([1, 2, 3], cards);
        // The empty range took no output and the shuffle of three cards took two, so the third
        // reference output comes next.
        Assert.Equal(3890346734, random.UlongValue);
    }

    /// <summary>
    /// With weights 1 and 3, half of the total 4 is about 2, which lies past the first weight and
    /// gives index 1 in both draws. With no weight at all the first draw reports -1, while the
    /// prize draw still names index 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 0f }, 0u, -1, 0)]
    [InlineData(new[] { 0f, 5f, 5f }, 0u, 1, 1)]
    [InlineData(new[] { 1f, 3f }, uint.MaxValue / 2, 1, 1)]
    [InlineData(new[] { 0f, 1f, 0f }, uint.MaxValue, -1, 1)]
    [InlineData(new[] { 2f, -1f, 1f }, uint.MaxValue / 10 * 9, 0, 2)]
    public void A_weighted_draw_can_miss_but_a_prize_draw_cannot(float[] weights, uint output, int drawn, int prize)
    {
        Assert.Equal(drawn, DrawingLot.WeightArray(weights, new Constant(output)));
        Assert.Equal(prize, GameData.UserDataController.ChoiseIndex(new Constant(output), weights));
    }

    [Fact]
    public void Every_thread_has_a_generator_of_its_own_in_every_provider()
    {
        var provider = new RandomLocalProvider(typeof(MersenneTwisterRandom), 7);
        var mine = provider.GetThreadRandom();
        IRandom? theirs = null;
        var unnamed = new Thread(() => theirs = provider.GetThreadRandom());
        unnamed.Start();
        unnamed.Join();

        Assert.Same(mine, provider.GetThreadRandom());
        Assert.NotSame(mine, theirs);
        Assert.NotSame(mine, new RandomLocalProvider(typeof(MersenneTwisterRandom), 7).GetThreadRandom());
        // The objects differ but both start from seed 7, so their first values agree.
        Assert.Equal(mine.UlongValue, theirs!.UlongValue);
        Assert.Throws<InvalidOperationException>(new RandomLocalProvider().GetThreadRandom);
    }

    [Fact]
    public void The_other_kinds_repeat_from_a_seed_and_those_of_the_engine_share_one_sequence()
    {
        using var game = new TestWorld();
        var system = new RandomLocalProvider(typeof(SystemRandom), 7);
        Assert.Equal(system.GetRandom().IntValue, system.GetThreadRandom().IntValue);
        Assert.True(float.IsFinite(system.GetRandom().FloatValue));

        var alone = new EngineRandom(7);
        var expected = (alone.UlongValue, alone.UlongValue);
        // Creating the second generator reseeds the shared sequence, so the older one continues
        // with the second value instead of its own third.
        Assert.Equal(expected, (new EngineRandom(7).UlongValue, alone.UlongValue));
    }

    /// <summary>
    /// Gives the same output on every draw; the seed is stored but has no effect on it.
    /// </summary>
    private sealed class Constant(uint output) : RandomBase
    {
        public override ulong Seed { get; set; }

        protected override uint NextOutput() => output;
    }
}
