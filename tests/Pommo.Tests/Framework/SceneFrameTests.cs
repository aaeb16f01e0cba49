/*
 * Builds small scenes from the shared scene frames and runs them in a whole game, to check what a
 * scene gets from its frame: waking order, canvas layers, screen fitting, picking and loading.
 * Most tests start directly in their own scene through Run. Those that need the scene loader go
 * through Load, which begins at the title and changes scene from there. Objects are made before
 * the game starts and kept in locals, so their state can be read while it runs or after their
 * scene has gone.
 */
using Pommo.Cameras;
using Pommo.Common.Objects;
using Pommo.Earth;
using Pommo.Engine.Physics;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.Event;
using Pommo.Flow;
using Pommo.Packet;
using Pommo.Playtest;
using Pommo.Scenes;
using Pommo.Scenes.Common;
using Pommo.UI;
using Pommo.UI.StandAloneTitleUI;
using Pommo.Utilities;

namespace Pommo.Tests.Framework;

public sealed class SceneFrameTests
{
    [Fact]
    public void A_menu_wakes_its_objects_on_off_on_and_then_announces_its_start_and_steps_them()
    {
        var probe = new Probe();
        var holder = new UpdatableObjectHolder { _updateableOjbect = probe };
        using var game = Run(() => SceneFrame.Menu(AppDefine.MenuType.Shop, new SceneObject("Probe").With(probe, holder).AfterActivate()));
        // Ending the menu from outside brings on its closing events, and the title appears when it
        // has gone. The log therefore holds the whole life of the menu when it is read.
        game.Component<MenuScene>().MenuProcessor!.SetForceTermination();
        game.WaitForTitle();

        Assert.Equal("on off on EarlyStart Start step EarlyEnd End off", string.Join(' ', probe.Log));
    }

    /// <summary>
    /// The squares share one centre and have sides of 100, 60 and 20, so each canvas leaves a
    /// visible rim of the one beneath it.
    /// </summary>
    [Fact]
    public void A_play_shows_the_world_where_touches_find_it_under_the_unshaken_and_the_UI_canvases()
    {
        var (green, blue) = (new Color(0, 1, 0), new Color(0, 0, 1));
        using var game = Run(() => SceneFrame.Play(
            AppDefine.GameType.None,
            SceneType.Title,
            SceneFrame.Canvas("Hud", Square(blue, 20)),
            SceneFrame.InGameCanvas("Labels", Square(green, 60)),
            SceneFrame.WorldCanvas("Field", 0, Square(Color.Red, 100).Named("Tile"))));
        var world = game.WaitFor("Tile").Transform.Position;

        var onScreen = game.Component<GamePlayScene>().MainImageDisplayCanvas!.ConvertGameWorldToScreenPosition(world);

        // The world square stands 100 to the right of the middle of the view at (378, 672), so it
        // must come out at (478, 672).
        Assert.True(Vector2.Distance(new Vector2(478, 672), onScreen.AsVector2()) < 0.01f);
        var picture = Screenshot.Take(game.World);
        // The points lie 0, 20 and 40 to the right of the common centre. The half sides are 10, 30
        // and 50, so the first point is inside blue, the second is past blue but inside green, and
        // the third is past both and shows red.
        Assert.Equal([blue, green, Color.Red], new[] { 478, 498, 518 }.Select(x => picture.GetPixel(x, 672)));

        static SceneObject Square(Color color, float side) => Ui.Box("Square").With(new Image { Color = color }).Size(side).At(100, 0);
    }

    [Fact]
    public void On_a_tall_screen_with_cut_outs_panels_keep_to_the_safe_area_and_backdrops_cover_it_all()
    {
        var (safe, backdrop) = (SceneFrame.SafePanel(), Ui.Box("Backdrop").Size(756, 1344).With(new FitCanvas()));
        var options = new RunOptions { ScreenSize = new Vector2(1080, 2400), SafeArea = new Rect(0, 60, 1080, 2190) };

        using var game = Run(
            () => SceneFrame.Menu(AppDefine.MenuType.Shop, SceneFrame.Canvas("Canvas", safe), Ui.Canvas("Behind", 0, backdrop)), options);

        // The safe area starts at 60 and is 2190 high, so its top is at 2250; the remaining 150 up
        // to 2400 stay free of panels.
        Assert.Equal(60, safe.UiRect.ScreenBounds.Y, 0.1f);
        Assert.Equal(2250, safe.UiRect.ScreenBounds.Top, 0.1f);
        // Covering a height of 2400 from 1344 needs a scale of about 1.786, which makes the width
        // of 756 into 1350. That is wider than the 1080 of the screen, so the sides are cut off
        // and no gap is left.
        Assert.True(Vector2.Distance(new Vector2(1350, 2400), backdrop.UiRect.ScreenBounds.Size) < 0.1f);
    }

    [Fact]
    public void The_earth_map_picks_the_country_above_the_volume_in_the_middle_of_the_view()
    {
        var country = new EarthCountryModel { _countryType = CountryType.Area003 };
        // The volume sits on a child and the country on its parent, so a hit has to be traced up
        // the tree to find its country.
        var land = new SceneObject("Country", new SceneObject("Land").With(new BallVolume { Radius = 50 })).With(country).At(378, 672);
        var earth = new EarthModelManager { _cameraType = CameraManager.CameraType.Main };
        using var game = Run(() => SceneFrame.Menu(AppDefine.MenuType.Shop, new SceneObject("Earth", land).With(earth)));

        earth.RayCastCountryModel();
        Assert.Same(country, earth.RayCastHitCountryModel);

        // A shift of 100 takes the ball of radius 50 clear of the middle, and the earlier hit must
        // then be cleared, not kept.
        land.At(478, 672);
        earth.RayCastCountryModel();
        Assert.Null(earth.RayCastHitCountryModel);
    }

    /// <summary>
    /// Covers two ways of wiring: the first widget is given the button and listens to it by itself,
    /// the second has to be called from a click handler.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_watched_video_gives_one_life_and_none_is_offered_at_full_lives(bool isSelfBound)
    {
        using var game = Run(() =>
        {
            var button = Theme.Button("ライフ").Ref(out Button control).With(new Ads.PlatformVideoADS(), out var video);
            _ = isSelfBound
                ? button.With(new SelfRecoveryLifeButtonUI { _button = control, _videoADS = video })
                : button.With(new RecoveryLifeUI { _videoADS = video }, out var widget).OnClick(() => widget.ShowADS());
            return SceneFrame.Menu(AppDefine.MenuType.Shop, SceneFrame.Canvas("Canvas", button));
        });
        var player = Main.Instance.UserDataController.UserData;
        player.Life = 4;

        game.Tap("ライフ");
        game.WaitUntil(() => player.Life == 5);
        // The life gained above has filled the lives, so this second tap must not start another
        // video.
        game.TapAt(game.CentreOf("ライフ"));
        game.Run(0.5f);

        Assert.False(game.Component<Ads.PlatformVideoADS>().IsShowingAds);
    }

    [Fact]
    public void Pictures_and_panels_fit_themselves_to_the_screen_and_take_the_color_of_the_play()
    {
        var image = new Image();
        var picture = new SceneObject("Picture").With(image, new FitScreen { _image = image });
        var (panel, scaler, view) = (Ui.Box("Panel"), new CanvasScaler { ReferenceResolution = Vector2.One }, new SpriteView());
        var sizer = new ContentResolutionSizeSetter { _canvasScaler = scaler, _targets = [panel.UiRect] };
        // The entry is chosen by the game type of the play and not by its place in the list: the
        // play is of type None, so the second color applies. The tinter sits on a child and colors
        // the sprite of the object above it.
        var tinter = new GameTypeAutoColorChanger
        {
            _colorParams = [new(AppDefine.GameType.Multi, Color.Black), new(AppDefine.GameType.None, Color.Red)],
        };

        using var game = Run(() => SceneFrame.Play(
            AppDefine.GameType.None,
            SceneType.Title,
            picture,
            panel.With(sizer),
            new SceneObject("Sprite", new SceneObject("Tint").With(tinter)).With(view)));

        // The sprite is set after the scene has started, so the fitting has to notice a picture
        // that arrives late.
        image.Sprite = Sprite.Load("Map/Medal/A");
        game.Step();

        // Width and height are both matched to the screen, each by its own scale, so the
        // proportions of the picture are not kept.
        Assert.True(Vector2.Distance(Screen.Size, image.Sprite!.Size * picture.Transform.LocalScale.AsVector2()) < 0.01f);
        Assert.Equal(Screen.Size / 2, picture.Transform.Position.AsVector2());
        // Panel and scaler both take the screen size; the scaler began with a reference of 1 by 1,
        // so an untouched value would be seen.
        Assert.Equal((Screen.Size, Screen.Size), (panel.UiRect.Size, scaler.ReferenceResolution));
        Assert.Equal(Color.Red, view.Color);
    }

    [Fact]
    public void A_scene_without_a_processor_holds_its_core_back_while_it_loads_and_leaves_the_loader_free()
    {
        var core = new SceneObject("Core");
        var kept = new SceneObject("Kept").With(new DontDestroyObject());
        var holder = new SceneObject("Holder", core).With(new CoreObjectActivator { _coreObject = core });
        using var game = Load(() => SceneFrame.Menu(AppDefine.MenuType.StandAloneTitle, kept, holder));

        // The core starts out active and is switched off during the load, so this waits for the
        // hold itself before looking at the loader.
        game.WaitUntil(() => !core.IsActive);
        Assert.Equal(SceneLoader.LoadStateType.Load, Main.Instance.SceneLoader.LoadState);
        // The menu has no processor here, so the loader must finish without one, and the core has
        // to be on again by then.
        game.WaitUntil(() => !Main.Instance.SceneLoader.IsBusy);
        Assert.True(core.IsActive);

        SceneBackButtonController.HandleReturnToTitle();
        game.WaitForTitle();
        // The return to the title destroys the core with its scene, while the object marked to be
        // kept lives on.
        Assert.Equal((false, true), (core.IsAlive(), kept.IsAlive()));
    }

    [Fact]
    public void A_button_leaves_the_mission_list_scene_through_its_script()
    {
        using var game = Load(() =>
        {
            var button = Theme.Button("もどる").With(new RunCommandExecuterUI(), out var commands);
            button.OnClick(() => commands.RunCommand("LoadScene,s@Shop"));
            return SceneFrame.Menu(AppDefine.MenuType.MissionList, SceneFrame.Canvas("Canvas", button));
        });

        game.Tap("もどる");

        game.WaitForScene("Shop");
    }

    [Fact]
    public void A_start_button_opens_the_play_of_the_installed_stage_by_the_shortcut_unless_that_is_secret()
    {
        // The click handler captures this variable and not its value, so the new id assigned
        // further down is used by the second tap without rebuilding the button.
        var stageID = "0400011000";
        using var game = Run(() =>
        {
            var button = Theme.Button("あそぶ").Ref(out Button control);
            button.Attach(new EndlessGameStartButtonUI { _gameStartButton = control })
                .Button.Clicked += () => StageLoder.OnPlayGame(stageID);
            return SceneFrame.Menu(AppDefine.MenuType.Shop, SceneFrame.Canvas("Canvas", button));
        });
        game.Tap("あそぶ");
        // With the first id the tap starts no load.
        Assert.False(Main.Instance.SceneLoader.IsBusy);

        stageID = MainRoad.FirstStage;
        var (player, packets) = (Main.Instance.UserDataController, new ScenePacketManager(SceneType.Shop));
        // The start takes its character, level and stocks from the packet of the previous scene,
        // so that packet must be in place before the button is tapped again.
        packets.SetParameter(StageDataPacket.STAGE_DATA_PACKET, StageDataPacket.CreateStageDataPacket(
            Main.Instance.StageDataManager.GetItem(stageID)!,
            player.FindStageData(stageID, MasterData.MissionDatas.TermType.Total)!,
            "c0001",
            1,
            player.UserData.CharacterStock,
            player.GetItemStocks()));
        Main.Instance.SceneLoader.SetPrevScenePacketManager(packets);
        game.Tap("あそぶ");

        // Waiting for the finished initialization shows that the play was really set up and not
        // merely asked for.
        game.WaitUntil(() => Main.Instance.CurrentGamePlayScene is { IsFinishInitialize: true, GameType: AppDefine.GameType.Single });
    }

    [Fact]
    public void Picks_find_widgets_by_name_tag_and_kind_and_shapes_through_the_main_camera()
    {
        var (blocker, centre) = (new RayCastBlocker(), ContentResolutionSizeManager.Resolution / 2);
        var (back, front) = (Ui.Fill("Back", Color.White).With(blocker), Ui.Fill("Front", Color.White));
        back.Tag = "Page";
        var flat = new SceneObject("Flat").With(new CircleArea { Radius = 20 }).At(centre.X, centre.Y);
        var ball = new SceneObject("Ball").With(new BallVolume { Radius = 20 }).At(centre.X, centre.Y);
        using var game = Run(() => SceneFrame.Menu(AppDefine.MenuType.Shop, flat, ball, SceneFrame.Canvas("Canvas", back, front)));

        // Hits are listed from the front backwards: the widget added last is drawn on top and
        // comes first.
        Assert.Equal([front, back], Raycast.GetRaycastHitResults(centre));
        // The picks by name, tag and kind must look past the front widget, which covers the same
        // point.
        Assert.Same(back, Raycast.GetRaycastHitObjectByName(centre, "Back"));
        Assert.Same(back, Raycast.GetRaycastHitObjectByTag(centre, "Page"));
        Assert.Same(blocker, Raycast.GetRaycastHitObjectFromType<RayCastBlocker>(centre));
        // Mask 1 holds bit 0 alone and mask 2 bit 1 alone, so the flat shape is found on layer 0
        // and missed on layer 1.
        Assert.Same(flat, Raycast.GetRaycastHitObject(centre, layerMask: 1));
        Assert.Null(Raycast.GetRaycastHitObject(centre, layerMask: 2));

        // The camera stands farther off than a pick from a screen point reaches.
        Assert.Null(Raycast.GetRaycastHit3D(centre).Shape);
        Assert.Same(ball, Raycast.GetRaycastHit3D(Camera.Main!.RayThrough(centre)).Shape?.SceneObject);
    }

    /// <summary>Has the loader change to a scene, which takes the place of the mission list: the game ships none for that row.</summary>
    private static GameRun Load(Func<SceneObject> scene)
    {
        // The scene is entered in the catalog before the game is made with it. The title is
        // awaited so that the loader exists and can accept the change. The method returns while
        // the load is still going on, which lets callers watch it and obliges them to wait for its
        // end.
        var catalog = GameContent.BuildCatalog();
        catalog.AddScene(nameof(SceneType.MissionList), scene);
        var game = new GameRun(new() { Scene = "Title", Catalog = catalog });
        game.WaitForTitle();
        Assert.True(Main.Instance.SceneLoader.LoadScene(SceneType.MissionList, Transitions.TransitionType.AlphaFade, null));
        return game;
    }

    private static GameRun Run(Func<SceneObject> scene, RunOptions? options = null)
    {
        var catalog = GameContent.BuildCatalog();
        catalog.AddScene("Test", scene);
        // The caller's options keep their screen size and safe area; the scene and the catalog are
        // replaced.
        var game = new GameRun((options ?? new RunOptions()) with { Scene = "Test", Catalog = catalog });
        // Half a second lets the scene start up before a test looks at it.
        game.Run(0.5f);
        return game;
    }

    /// <summary>
    /// Writes down in one list whatever reaches it as a component, a listener and a stepped object,
    /// so the order across the three can be compared.
    /// </summary>
    private sealed class Probe : EventListenerBase, IDeltaTimeUpdateableObject
    {
        public List<string> Log { get; } = [];

        /// <summary>
        /// True as soon as the last entry is a step, which leaves a single step in the log however
        /// many frames the menu runs. The index needs an entry to exist, and waking the object
        /// provides one.
        /// </summary>
        public bool StopUpdate => Log[^1] == "step";

        /// <summary>
        /// Accepting sequence events alone is what makes the cast in OnExecute valid.
        /// </summary>
        public override bool CanExec(PlayerType userType, EventType eventType) => eventType == EventType.Sequence;

        public override void OnExecute(IEventParam param) => Log.Add(((SequenceEventParam)param).Type.ToString());

        public void DeltaTimeUpdate(float deltaTime) => Log.Add("step");

        protected override void OnEnable() => Log.Add("on");

        protected override void OnDisable() => Log.Add("off");
    }
}
