/*
 * Moves around the area map by arrows, swipes, lists and tabs, and checks where the player ends
 * up. Progress.OnMap starts a game that stands on the map with the wanted areas cleared, and the
 * tests then act through taps, drags and single finger presses. Place, the pair of area and layer,
 * is what most of them compare. Tests that expect no movement tend to finish with a gesture that
 * does move, which shows that input was still being taken.
 */
using Pommo.Engine.Audio;
using Pommo.Engine.UI;
using Pommo.GameData;
using Pommo.Playtest;
using Pommo.Processor;
using Pommo.Scenes.Map;
using Pommo.Sound;
using Pommo.UI.AreaMap;

namespace Pommo.Tests.Flows.Map;

public sealed class MapNavigationTests
{
    /// <summary>
    /// Reads the current map processor, so it can be used while the map scene is up. The tuple
    /// compares by value, which lets a test keep an earlier place.
    /// </summary>
    private static (string Area, GamePlayField Layer) Place =>
        (AreaMapProcessor.Current!.AreaID, AreaMapProcessor.Current.AreaMapUIManager.Field);

    [Fact]
    public void Arrows_and_swipes_go_round_the_playable_areas_and_keep_only_the_neighbours_loaded()
    {
        // Three cleared areas open a ring of four, so going back from 0001 leads to 0004 and going
        // on from 0004 leads to 0001. Each move starts where the one before it ended.
        using var game = Progress.OnMap(static _ => Progress.ClearAreas(3));
        (Action Move, string Area)[] moves =
        [
            (() => game.Tap("PreviousArea"), "0004"),
            (() => game.Tap("PreviousArea"), "0003"),
            (() => game.Swipe(-300, 40), "0004"),
            (() => game.Tap("NextArea"), "0001"),
            (() => game.Tap("NextArea"), "0002"),
            (() => game.Swipe(300, -40), "0001"),
        ];

        foreach (var (move, area) in moves)
        {
            move();
            game.Run(0.3f);
            Assert.Equal(area, Place.Area);
            Assert.Equal(area, Assert.Single(game.World.Scenes.FindAll<AreaMapUI>()).SceneObject.Name);
            // One map is active, and its neighbours on both sides are kept inactive, which leaves
            // the fourth area of the ring unloaded.
            Assert.Equal(3, game.World.Scenes.Root.GetAllInChildren<AreaMapUI>(includeInactive: true).Count);
            Assert.Same(SoundClip.Load($"Bgm/Map{area[^1]}"), SoundManager.Instance.CurrentBGM);
        }
    }

    [Fact]
    public void The_list_and_the_elevator_lead_to_a_place_that_a_restart_returns_to()
    {
        using var game = Progress.OnMap(static _ => Progress.ClearAreas(2));

        game.Swipe(0, 300);
        game.Swipe(0, -300);
        Assert.Equal(("0001", GamePlayField.Ground), Place);
        game.GoToLayer(GamePlayField.Ground);
        // A swipe further down from the ground must leave the ground's stage within reach.
        game.Swipe(0, -300);
        game.Run(1);
        Assert.True(game.CanTap("0000010000") && !game.CanTap("0100010000"));

        game.GoToArea("0003");
        game.GoToLayer(GamePlayField.Ground);
        // The layer button names the place it leads to, so on the ground it reads as the sky.
        Assert.True(game.CanTap("0100030000") && game.Shows("そら") && !game.Shows("ちじょう"));

        game.KillAndRestart();
        game.Tap("スタート");
        game.WaitForMap();
        Assert.Equal(("0003", GamePlayField.Ground), Place);
        Assert.True(game.CanTap("0100030000"));
    }

    [Fact]
    public void Slow_or_short_drags_and_swipes_over_a_window_move_nothing()
    {
        using var game = Progress.OnMap(static _ => Progress.ClearAreas(1));

        game.Swipe(-90, 0);
        // The first drag is quick but covers just 90, and this one covers 400 but takes 0.6
        // seconds. Either shortcoming is enough to rule out a swipe.
        game.Drag(new(600, 1060), new(200, 1060), seconds: 0.6f);
        foreach (var opener in (string[])["0000010000", "News"])
        {
            game.Tap(opener);
            game.Run(0.5f);
            game.Swipe(0, 120);
            game.Back();
            game.Run(0.5f);
        }

        game.Tap("AreaList/Areas");
        game.WaitFor("AreaList/Outside");
        // This swipe closes the open list, and must not also move the map behind it.
        game.Swipe(0, 120);
        game.WaitUntilGone("AreaList/List");

        Assert.Equal(("0001", GamePlayField.Cloud), Place);
        // A proper swipe still works, so the gestures above were refused for what they were.
        game.Swipe(-300, 0);
        Assert.Equal("0002", Place.Area);
    }

    /// <summary>Only the first finger swipes, by its own way. A second one, resting or swiping, neither moves nor presses.</summary>
    [Theory]
    [InlineData("two still fingers lifted in turn", "0001")]
    [InlineData("a second finger swiping while the first presses a stage", "0001")]
    [InlineData("a swipe beside a resting finger", "0004")]
    public void A_second_finger_neither_swipes_nor_adds_to_a_swipe(string gesture, string area)
    {
        const long finger = 2;
        using var game = Progress.OnMap(static _ => Progress.ClearAreas(3));
        game.WaitUntil(() => game.CanTap("NextArea") && game.CanTap("PreviousArea"));
        // The two points lie 300 apart, as far as a real swipe goes. Mixing up the fingers when
        // they lift would therefore look like a swipe to the right.
        var (still, resting) = (new Vector2(380, 300), new Vector2(680, 300));

        switch (gesture)
        {
            case "two still fingers lifted in turn":
                game.Press(still);
                game.Press(resting, finger);
                game.Release();
                game.Release(resting, finger);
                break;
            case "a second finger swiping while the first presses a stage":
                var stage = game.CentreOf("0000010002");
                // Here the finger numbered 2 comes down first and the default one swipes second,
                // so the order of pressing decides and not the number. The stage still opens on
                // release.
                game.Press(stage, finger);
                game.Drag(new Vector2(380, 400), new Vector2(680, 400), 0.15f);
                game.Release(stage, finger);
                break;
            default:
                game.Press(new Vector2(80, 600));
                game.Press(resting, finger);
                // The first finger travels 300 to the right, which leads from 0001 back round to
                // 0004 in spite of the resting one.
                game.MoveTo(new Vector2(380, 600), 0.15f);
                game.Release();
                game.Release(resting, finger);
                break;
        }

        game.Run(0.5f);
        Assert.Equal(area, Place.Area);
        // The one gesture whose text mentions a stage is also the one that presses it, so the
        // popup is expected there and nowhere else.
        Assert.Equal(gesture.Contains("stage"), game.Shows("StagePopUp"));
    }

    [Theory]
    [InlineData("RankPanel")]
    [InlineData("Notice")]
    public void A_swipe_over_a_window_that_any_scene_can_show_moves_nothing_behind_it(string window)
    {
        using var game = Progress.OnMap(static _ => Progress.ClearAreas(4));
        if (window == "Notice")
        {
            // This notice comes up on the return from clearing the boss, whereas the rank panel
            // can simply be tapped open.
            Progress.ReachBoss("0005");
            Progress.ReturnFromClear("0200050000");
        }
        else
        {
            game.Tap("Header/Rank");
        }

        game.WaitFor(window);
        var place = Place;
        game.Swipe(-300, 0);
        game.Run(0.5f);
        Assert.Equal(place, Place);

        // The swipe may have closed the window already, and going back without one would act on
        // the map itself.
        if (game.Shows(window))
        {
            game.Back();
        }

        game.Swipe(-300, 0);
        game.Run(0.5f);
        Assert.NotEqual(place, Place);
    }

    [Fact]
    public void A_jump_icon_leads_to_the_secret_area_and_the_map_tab_back_from_the_earth()
    {
        using var game = Progress.OnMap();
        var map = game.WaitForMap();
        // The icon is spawned by hand under the map and given a name, so that the tap below can
        // find it.
        var jump = new Template<AreaMapStageIcon>(StageIcons.Secret).Spawn(map.UIParent);
        jump.SceneObject.Named("Jump").SetActive(true);
        jump.Initialize("0000010001", null, isSecretAreaJump: true, map);

        game.Tap("Jump");
        game.Tap("ちきゅう");
        game.WaitFor("Area001");
        game.WaitFor("Sea");
        game.WaitFor("Area002");
        game.Tap("マップ");

        game.WaitForScene(nameof(SceneType.AreaMap));
    }

    [Fact]
    public void The_map_tab_leads_back_from_a_game_menu_that_the_map_opened()
    {
        using var game = Progress.OnMap();

        AreaMapProcessor.Current!.OnUIEvent(AreaMapProcessor.LOAD_GAME_MENU, "");
        game.WaitForScene(nameof(SceneType.GameMenu));

        game.Tap("マップ");
        game.WaitForMap();
    }

    [Theory]
    [InlineData(-200, 0, "Next")]
    [InlineData(200, 100, "Previous")]
    [InlineData(300, 160, "Cloud")]
    [InlineData(0, -200, "Ground")]
    [InlineData(140, 140, "")]
    public void The_watcher_tells_where_a_drag_is_heading_until_it_ends(float right, float up, string heading)
    {
        using var game = Progress.OnMap();
        var watcher = game.WaitForMap().UIParent.Require<AreaMapSwipeStatusWatcher>();
        var start = new Vector2(378, 1040);

        game.Press(start);
        // 300 right with 160 up counts as Cloud although it goes further sideways, while 200 right
        // with 100 up is still Previous. 140 each way has no heading at all.
        game.MoveTo(start + new Vector2(right, up));
        Assert.Equal(heading, Heading());

        game.Release();
        Assert.Equal("", Heading());

        // The names are strung together, so two headings at once would give a text such as
        // PreviousCloud and fail the comparison.
        string Heading() => (watcher.IsNextAreaSwipe ? "Next" : "") + (watcher.IsPrevAreaSwipe ? "Previous" : "")
            + (watcher.IsToCloudSwipe ? "Cloud" : "") + (watcher.IsToGroundSwipe ? "Ground" : "");
    }

    [Fact(DisableParallelization = true)]
    public void A_map_at_rest_allocates_nothing()
    {
        using var game = Progress.OnMap();
        // Half a minute lets the opening animations and first-time allocations pass before frames
        // are counted.
        game.Run(30);

        var allocating = game.CountAllocatingFrames(120);

        Assert.Equal(0, allocating);
    }

    [Fact]
    public void A_click_beside_the_screen_does_not_reach_the_layer_that_waits_there()
    {
        using var game = Progress.OnMap(static _ => Progress.ReachBoss("0001"));
        var icon = game.World.Scenes.Root.Tree().First(static node => node is { Name: MainRoad.FirstStage, IsActiveInTree: true }).UiRect;
        // Makes sure that the stage icon is active but wholly out of view, since otherwise the tap
        // would prove nothing.
        Assert.True(icon.VisibleScreenBounds.IsEmpty);

        game.TapAt(icon.ScreenBounds.Center);

        Assert.False(game.Shows("StagePopUp"));
    }
}
