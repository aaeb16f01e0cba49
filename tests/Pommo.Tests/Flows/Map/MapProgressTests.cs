/*
 * Drives the area map in a running game and checks which icons, layers and pop-ups a player meets
 * as progress grows. Each test starts at Progress.OnMap and then moves progress on, mostly through
 * Progress.ReturnFromClear, in one case by playing a stage with StagePlay. WaitForMap comes before
 * the reading of a settled map, while tests of the arrival sequence itself poll its steps with
 * WaitUntil. Icon states are compared by sprite name through Picture, for example "Locked", "Open"
 * or "Silver".
 */
using Pommo.Actor;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.Playtest;
using Pommo.Playtest.Playing;
using Pommo.UI.AreaMap;

namespace Pommo.Tests.Flows.Map;

public sealed class MapProgressTests
{
    /// <summary>
    /// For a new player First is open and Second locked; clearing First opens Second. Several tests
    /// rest on that pair.
    /// </summary>
    private const string First = "0000010000";
    private const string Second = "0000010001";
    private const string Boss = "0200010000";

    [Fact]
    public void Every_icon_has_its_row_and_every_row_but_the_prize_stage_its_icon()
    {
        using var game = Progress.OnMap();
        foreach (var area in Main.Instance.AreaMapDataManager.AreaMapDatas.Items)
        {
            // Prize stages are left out because they have a row in the data but no icon on a map.
            var rows = Main.Instance.StageDataManager.GetAllStageData()
                .Where(row => row.Params.AreaID == area.ID && StageDatas.GetGameType(row.ID) != StageDatas.GameType.ChallengePrize);
            // An area has two prefabs, and both must carry the same icons, so a stage added to one
            // alone fails here.
            foreach (var path in (string[])[area.Params.BoforeAreaMapPrefabPath, area.Params.AfterAreaMapPrefabPath])
            {
                var icons = AreaMapUIBuilder.ListIcons(Resources.LoadTemplate(path)!.Build().Require<AreaMapUIParts>(), area.ID);
                // Sorting both sides makes the order of the icons irrelevant, yet a missing,
                // surplus or doubled icon still fails.
                Assert.Equal(rows.Select(row => row.ID).Order(), icons.Select(icon => icon.StageID).Order());
            }
        }
    }

    [Fact]
    public void A_new_player_can_open_the_first_stage_and_go_nowhere_else()
    {
        using var game = Progress.OnMap();

        // A tap on a locked stage and a swipe along each axis are all expected to have no effect;
        // the asserts below would show a pop-up, another layer or another area if one had.
        game.Tap(Second);
        game.Swipe(0, 300);
        game.Swipe(-300, 0);

        var map = game.WaitForMap();
        Assert.Equal(("Open", "Locked"), (Picture(game, First), Picture(game, Second)));
        Assert.Equal(("0001", GamePlayField.Cloud), (map.AreaMapProcessor.AreaID, map.Field));
        Assert.All((string[])["StagePopUp", "ちじょう", "NextArea", "PreviousArea"], query => Assert.False(game.Shows(query), query));
        game.Tap(First);
        Assert.True(game.Shows("StagePopUp/はじめてのおそうじ"));
    }

    [Fact]
    public void A_clear_stamps_its_missions_then_opens_the_next_stage_and_a_restart_keeps_both()
    {
        using var game = Progress.OnMap();

        Progress.ReturnFromClear(First, ScoreRankType.BRank, missions: 2);
        // Waits only for the loader, not for the map, so that the state before the first stamp can
        // still be seen: open face, no stars, next stage locked.
        game.WaitUntil(() => !Main.Instance.SceneLoader.IsBusy);
        Assert.Equal(("Open", 0, "Locked"), Seen());
        Assert.False(game.CanTap(First));
        // The two waits fix the order of the sequence: both stars appear while the face is still
        // "Open", then the face turns "Silver" while the next stage is still "Locked". Steps in
        // another order would never produce these triples.
        game.WaitUntil(() => Seen() == ("Open", 2, "Locked"));
        game.WaitUntil(() => Seen() == ("Silver", 2, "Locked"));
        game.WaitForMap();
        Assert.Equal(("Silver", 2, "Open"), Seen());

        game.KillAndRestart();
        game.Tap("スタート");
        // Reads the icons on reaching the scene, so the saved result has to be there without the
        // stamping being played again.
        game.WaitForScene(nameof(SceneType.AreaMap));
        Assert.Equal(("Silver", 2, "Open"), Seen());

        (string?, int, string?) Seen() => (Picture(game, First), game.FindAll($"{First}/Star").Count(), Picture(game, Second));
    }

    [Fact]
    public void A_stage_that_is_really_played_comes_back_with_its_stars_and_opens_the_next()
    {
        using var game = Progress.OnMap();

        game.StartStage(First);
        new StagePlay(game).PlayToResult();
        game.LeaveResult();
        game.WaitForMap();

        var record = Main.Instance.UserDataController.FindStageData(First, MissionDatas.TermType.Total)!;
        // The outcome of a real play is not fixed, so the saved record supplies the expected
        // number of stars, and the face is only required to have left "Open".
        Assert.InRange(record.CompleteMissionCount(), 1, 3);
        Assert.Equal((record.CompleteMissionCount(), "Open"), (game.FindAll($"{First}/Star").Count(), Picture(game, Second)));
        Assert.NotEqual("Open", Picture(game, First));
    }

    [Fact]
    public void The_boss_alert_takes_the_map_to_the_ground_and_drops_the_icon_once()
    {
        using var game = Progress.OnMap();
        Progress.ReachBoss("0001");

        Progress.ReturnFromClear("0000010004");
        game.WaitFor("BossAlert");
        // While the alert is up the map is already in its ground state, but the boss icon must
        // still be absent; it may only show after the quake, which is recognised by the camera's
        // view override.
        Assert.True(game.Component<AreaMapUIManager>().CheckAnimationState(AreaMapUIManager.GROUND_STATE));
        Assert.False(game.Shows($"{Boss}/Boss"));
        game.WaitUntil(() => Camera.Main!.ViewOverride is not null, what: "the quake");
        game.WaitForMap();
        Assert.True(game.Shows($"{Boss}/Boss"));

        // Another clear brings the map back with the boss already out. The alert must stay away
        // for the whole wait, and the boss stage must open normally.
        Progress.ReturnFromClear("0100010001");
        Assert.False(game.TryWait(() => game.Shows("BossAlert"), 5));
        game.OpenStage(Boss);
        Assert.True(game.ShowsText("モクモクン"));
    }

    [Fact]
    public void The_secret_stage_opens_after_its_condition_and_can_be_entered()
    {
        const string secret = "0400011000";
        using var game = Progress.OnMap();
        // The same tap that opens nothing here leads into the stage after the clear below, so the
        // clear is what makes the difference.
        game.Tap(secret);
        Assert.False(game.Shows("StagePopUp"));

        Progress.ReturnFromClear("0000010004");
        game.OpenStage(secret);
        game.Tap("StagePopUp/ミッション");
        // Back may close the mission window only, since the play button of the pop-up beneath is
        // tapped next.
        game.Back();
        game.Tap("あそぶ");
        game.WaitForScene(nameof(SceneType.SecretPlay));
    }

    [Fact]
    public void Only_the_first_clear_of_the_last_boss_shows_the_ending_message()
    {
        using var game = Progress.OnMap(static _ => Progress.ClearAreas(4));
        var message = Main.Instance.GameSettingData.EndingMessage;
        Progress.ReachBoss("0005");

        Progress.ReturnFromClear("0200050000");
        game.WaitForMap();
        Assert.True(game.ShowsText(message));
        game.Back();

        // Clears the same boss again: the message depends on the first clear, not on the stage
        // alone.
        Progress.ReturnFromClear("0200050000");
        game.WaitForMap();
        Assert.False(game.ShowsText(message));
    }

    [Fact]
    public void A_stage_with_a_story_plays_it_at_the_first_tap_only()
    {
        const string stage = "0000040000";
        using var game = Progress.OnMap(static saved =>
        {
            Progress.ClearAreas(3);
            // Marks the story as unseen after the areas are cleared, so that the first tap leads
            // to the cutscene instead of the pop-up.
            saved.FindDirectionShowData("04003")!.IsShow = false;
        });

        game.OpenStage(stage);
        game.WaitForScene(nameof(SceneType.AreaCutScene));
        // The story is left to run to its end without a skip, hence the long limit.
        game.WaitForScene(nameof(SceneType.AreaMap), seconds: 70);

        Assert.Equal("0004", game.WaitForMap().AreaMapProcessor.AreaID);
        game.Tap(stage);
        Assert.True(game.Shows("StagePopUp"));
    }

    [Fact]
    public void Bystanders_come_with_their_layer_and_are_clean_once_their_stage_is_cleared()
    {
        using var game = Progress.OnMap();
        Assert.Equal(["Yogoremo", "Yogoremo"], Bystanders());

        // Two stages are cleared but just one return is played. Of the two bystanders one has then
        // changed its name, and the other keeps "Yogoremo".
        Progress.Clear("0000010002");
        Progress.ReturnFromClear(Second);
        game.WaitForMap();
        Assert.Equal((2, 1), (Bystanders().Count, Bystanders().Count(static name => name == "Yogoremo")));

        game.GoToLayer(GamePlayField.Ground);
        // Moving to the ground adds that layer's bystanders to the two already there, which makes
        // four.
        Assert.Equal(4, Bystanders().Count);

        List<string> Bystanders() => [.. game.World.Scenes.FindAll<AreaMapExtra>().Select(static extra => extra.SceneObject.Name)];
    }

    /// <summary>
    /// Waits for the icon's face to exist before reading it, and gives null when the image has no
    /// sprite, so a blank face fails a comparison instead of throwing.
    /// </summary>
    private static string? Picture(GameRun game, string stageID) => game.WaitFor($"{stageID}/Face").Require<Image>().Sprite?.Name;
}
