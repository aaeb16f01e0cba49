/*
 * Checks which score the high score display takes as its source: 0 outside a play, the stored
 * record during one, and the current score once that is greater.
 */
using Pommo.UI.UserUI;
using static Pommo.UI.UserUI.UserStatusScoreUI;

namespace Pommo.Tests.Flows.SingleStage;

public sealed class UserScoreTests : SingleStageTest
{
    [Fact]
    public void The_high_score_shown_is_the_record_until_the_play_beats_it_and_0_outside_a_play()
    {
        var best = new UserStatusScoreUI { _digits = [] };
        Game.Step();
        Assert.Equal(0, best.SourceNum);

        Enter(Holes);
        // A record of 1 is beaten by the first erase, so one square is enough to switch the
        // source.
        Stage.Data.GamePlayStageData!.HighScore = 1;
        Assert.Equal((1, 0), (best.SourceNum, GetScore(ScoreType.CurrentScore, PlayerType.I)));

        PutSquare(2, 2);
        WaitForErase();
        Assert.True(Status.Score > 1);
        Assert.Equal(Status.Score, best.SourceNum);
        Assert.Equal((0, 0), (GetScore(ScoreType.CurrentScore, PlayerType.Other), new GameRecordeScoreUI { _digits = [] }.SourceNum));
    }
}
