/*
 * Checks that balance trials played as a batch match one played alone, and that the table sums
 * them up by player and by area.
 */
using Pommo.Playtest.Balance;
using Pommo.Playtest.Verbs;

namespace Pommo.Tests.Flows;

public sealed class BalanceTests
{
    [Fact]
    public void Plays_side_by_side_come_out_as_they_do_alone_and_are_summed_up_by_player()
    {
        const string stage = "0000020003";
        var trials = BalanceVerb.Run(stage, ["good", "idle"], seeds: 2);
        var lines = BalanceTable.Lines(trials).ToList();

        // With two seeds for each player, index 1 is the good player's seed 1.
        Assert.Equal(Trial.Play(stage, "good", seed: 1).Report, trials[1].Report);
        Assert.Matches($"^{stage} +good +100% ", lines[1]);
        Assert.Matches($"^{stage} +idle +0% .* 2 timeout$", lines[2]);
        Assert.Matches("^area 0002 +good 100% +idle +0%$", lines[^1]);
    }
}
