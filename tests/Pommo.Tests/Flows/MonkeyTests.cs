/*
 * Plays 30,000 frames of random input for each of three fixed seeds, which make a failure
 * repeatable, and requires that the area map was reached.
 */
using Pommo.Playtest.Breaking;

namespace Pommo.Tests.Flows;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Random_input_breaks_nothing(int seed)
    {
        using var game = MonkeyStart.Create(seed);
        var monkey = new Monkey(game, seed);

        monkey.Play(frames: 30_000);

        Assert.Contains(nameof(SceneType.AreaMap), monkey.Reach.Scenes.Keys);
    }
}
