/*
 * Checks what the result screens show and which scene follows when they are left. Some tests play
 * a stage through to its result, while others open a prepared result directly, which allows save
 * states that would take long to play to. Most of them end in AssertOnMap, which waits for the
 * area map and compares its area and field.
 */
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.Processor;

namespace Pommo.Tests.Flows.Results;

public sealed class ResultExitTests
{
    private const float StoryTime = 70;

    [Fact]
    public void A_won_match_shows_both_scores_and_leads_to_the_ground()
    {
        using var match = new Match();
        var game = match.Game;
        // The scores are long enough to need a thousands separator, which the expected texts
        // include.
        match.WinOnPoints(own: 12480, rival: 9310);
        game.WaitForScene(nameof(SceneType.MultiPlayResult), StoryTime);
        game.WatchResult();
        Assert.Equal(("12,480", "9,310"), (game.TextOf("OwnScore"), game.TextOf("RivalScore")));

        game.LeaveResult();
        AssertOnMap(game, "0001", GamePlayField.Ground);
    }

    [Fact]
    public void A_first_win_over_a_boss_leads_through_the_ending_and_the_result_to_the_next_area()
    {
        using var game = GameRun.FromTitle();
        StagePlay.Enter(game, "0200010000", static _ => Progress.ReachBoss("0001")).PlayToResult();
        game.LeaveResult();

        // Waiting for the cut scene first proves that the way to the next area leads through it;
        // the map check alone would not notice if it were skipped.
        game.WaitForScene(nameof(SceneType.AreaCutScene));
        AssertOnMap(game, "0002", GamePlayField.Ground);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(5, false)]
    public void A_later_win_and_the_last_boss_lead_back_to_their_own_area(int area, bool isStorySeen)
    {
        var areaID = StageDatas.CreateAreaID(area);
        var boss = StageDatas.CreateStageID(areaID, 0, StageDatas.GameType.BossBattle);
        using var game = PreparedResult.Open(SceneType.BossBattleResult, boss, (result, saved) =>
        {
            // The areas are cleared before the record is looked up, so the result gets a copy that
            // already includes that progress.
            Progress.ClearAreas(area);
            result.GamePlayStageData = saved.FindStageData(boss, MissionDatas.TermType.Total)!.Clone();
            // Area 1 stays put because its story has been seen. Area 5 stays put although its
            // story is marked unseen.
            saved.FindDirectionShowData("02000")!.IsShow = isStorySeen;
        });
        game.LeaveResult();

        game.WaitUntil(() => game.SceneName != nameof(SceneType.BossBattleResult));
        // The first scene after the result must be the map itself. AssertOnMap only waits for the
        // map, so it would also accept a detour through a cut scene.
        Assert.Equal(nameof(SceneType.AreaMap), game.SceneName);
        AssertOnMap(game, areaID, GamePlayField.Ground);
    }

    [Fact]
    public void A_secret_stage_shows_its_score_and_leads_to_the_clouds()
    {
        using var game = GameRun.FromTitle();
        var stage = StagePlay.Enter(game, "0400011000");
        stage.PlayToResult(SceneType.SecretPlayResult);
        game.WatchResult();
        // Formats the reported score with the invariant culture, so the separator does not depend
        // on the machine's language.
        Assert.Equal(FormattableString.Invariant($"{stage.Report(0).Score:N0}"), game.TextOf("Points"));

        game.LeaveResult();
        AssertOnMap(game, "0001", GamePlayField.Cloud);
    }

    [Theory]
    [InlineData("0000010000", ResultProcessorBase.RETRY_COMMAND, SceneType.SinglePlay)]
    [InlineData("0300010000", ResultProcessorBase.CLOSE_COMMAND, SceneType.ChallengePrizeStageSelect)]
    internal void A_command_that_no_button_sends_still_ends_the_result_towards_its_scene(string stageID, string command, SceneType next)
    {
        using var game = PreparedResult.Open(SceneType.SinglePlayResult, stageID, static (_, _) => { });
        var processor = (ResultProcessorBase)Main.Instance.CurrentScene!.Processor!;

        processor.OnUIEvent(command);
        // Sends the command a second time with an argument, so the outcome must hold after both
        // forms of the call.
        processor.OnUIEvent(command, stageID);

        // Checks only the scene that was chosen, without waiting for it to load.
        Assert.Equal((true, next), (processor.IsEnding, processor.NextLoadSceneType));
    }

    private static void AssertOnMap(GameRun game, string areaID, GamePlayField field)
    {
        game.WaitForScene(nameof(SceneType.AreaMap), StoryTime);
        // The scene can be current before its map is ready, so the map is waited for separately
        // before it is read.
        var map = game.WaitForMap();
        Assert.Equal((areaID, field), (map.AreaMapProcessor.AreaID, map.Field));
    }
}
