/*
 * Follows a new player from the first stage through the result screen to the map, then kills the
 * game and checks that progress was kept. The stars of the result packet are the yardstick
 * throughout: the result screen, the map and the map after the restart must all agree with them.
 * Stamping and unlocking are passing states, so they are awaited in the order in which the map
 * plays them.
 */
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Menu;
using Pommo.Playtest;
using Pommo.UI.AreaMap;

namespace Pommo.Tests.Flows;

public sealed class MainRoadTests
{
    private const string SecondStage = "0000010001";

    private static UserDataController Saved => Main.Instance.UserDataController;

    [Fact]
    public void A_new_player_clears_the_first_stage_sees_the_map_change_and_finds_it_all_again_after_a_restart()
    {
        using var game = new GameRun();
        var stage = game.ReachFirstStage();
        var coins = Saved.GetLocalCurrency();
        Assert.False(Saved.CanPlayStage(SecondStage));

        stage.PlayToResult();
        // Taken while the result is current, because it is still compared after the restart.
        var result = CurrentResult.Packet;
        game.WatchResult();
        Assert.True(game.Shows("Medal/Won") && game.Shows("NewRecord/Won"));
        Assert.Equal(result.FirstClearMission, Enumerable.Range(1, 3).Select(star => game.Shows($"Star{star}/Won")));
        Assert.True(result.FirstClearMission[0]);

        game.Tap("つぎへ");
        game.WaitUntilGone("RewardList/Skip");
        Assert.True(game.ShowsText("ミニポンモ"));
        game.Tap("RewardList/OK");

        game.WaitUntil(() => game.SceneName == nameof(SceneType.AreaMap));
        // UnLock is the state while a star is being stamped. It has to be caught before
        // WaitForMap, after which a won star rests at Idle.
        game.WaitUntil(() => Stars().Contains(AreaMapMissionIcon.State.UnLock), what: "a mission to be stamped");
        game.WaitUntil(() => Icon(SecondStage)?.IconState == AreaMapStageIcon.State.UnLock, what: "the next stage to unlock");
        game.WaitForMap();
        AssertStamped();
        Assert.True(Saved.GetLocalCurrency() > coins);
        var before = Kept();

        game.KillAndRestart();
        game.StartFromTitle();
        AssertStamped();
        Assert.Equal(before, Kept());
        Assert.Equal(result.FinalPlayerScore, Saved.FindStageData(MainRoad.FirstStage, MissionDatas.TermType.Total)!.HighScore);
        game.StartStage(SecondStage);
        game.WaitForScene(nameof(SceneType.SinglePlay));

        AreaMapStageIcon? Icon(string id) => game.World.Scenes.FindAll<AreaMapStageIcon>().FirstOrDefault(icon => icon.StageID == id);

        // Without the icon the list is empty, so a wait goes on polling while the map is still
        // loading.
        IEnumerable<AreaMapMissionIcon.State> Stars() => Icon(MainRoad.FirstStage)?.MissionIcons.Select(star => star.AnimationState) ?? [];

        void AssertStamped() => Assert.Equal(result.FirstClearMission, Stars().Select(star => star == AreaMapMissionIcon.State.Idle));
    }

    /// <summary>
    /// The amounts are joined into a string so that two snapshots compare by content, which arrays
    /// in a tuple would not do.
    /// </summary>
    private static (string Items, int Experience) Kept() =>
        (string.Join(',', Saved.GetItemStocks().Items.Select(stock => stock.Amount)), Saved.RankExperiencePoint);
}
