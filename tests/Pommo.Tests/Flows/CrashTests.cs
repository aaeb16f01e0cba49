/*
 * Runs six kills and one damage for each case that Vandal lists, with a fixed seed, and accepts no
 * outcome that counts as a failure.
 */
using Pommo.Playtest.Breaking;
using Pommo.Playtest.Verbs;

namespace Pommo.Tests.Flows;

public sealed class CrashTests
{
    [Fact]
    public void The_game_starts_after_real_kills_and_with_any_one_file_damaged()
    {
        var cases = Vandal.Cases();

        var outcomes = CrashVerb.Run(kills: 6, damages: cases.Length, cases, seed: 0);

        Assert.DoesNotContain(outcomes, CrashVerb.IsFailure);
    }
}
