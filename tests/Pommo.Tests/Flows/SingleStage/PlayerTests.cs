/*
 * Runs whole stages through StageVerb with a named player and a seed, and judges them by the line
 * of text it returns. No running game is shared between the tests, as each call gets all it needs
 * as arguments.
 */
using Pommo.Playtest;
using Pommo.Playtest.Verbs;

namespace Pommo.Tests.Flows.SingleStage;

public sealed class PlayerTests
{
    public static TheoryData<string> Stages => ["0000010000", "0000010001", "0000010002", "0000010003", "0000010004"];

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_first_area_is_won_by_playing_well_and_lost_by_doing_nothing(string stageID)
    {
        Assert.Contains("\"outcome\":\"clear\"", StageVerb.Run(stageID, seed: 1, "good"));
        Assert.Matches("\"outcome\":\"(timeout|gameover)\"", StageVerb.Run(stageID, seed: 1, "idle"));
    }

    [Fact]
    public void The_same_seed_gives_the_same_play()
    {
        var line = StageVerb.Run("0000010004", seed: 7, "random");

        Assert.Equal(line, StageVerb.Run("0000010004", seed: 7, "random"));
        // Only the text after the outcome key is compared, so a mere difference before it cannot
        // satisfy the test.
        Assert.NotEqual(line.Split("\"outcome\"")[1], StageVerb.Run("0000010004", seed: 8, "random").Split("\"outcome\"")[1]);
    }

    [Theory]
    [InlineData("0000010009")]
    [InlineData("10004")]
    public void An_ID_that_names_no_stage_is_said_to_name_none(string stageID)
    {
        var failure = Assert.Throws<PlaytestException>(() => StageVerb.Run(stageID, seed: 1, "good"));

        Assert.Equal($"There is no stage {stageID}", failure.Message);
    }
}
