/*
 * Builds three menu scenes: a globe that turns under its lands, and two maps that show a notice
 * where their stages would be. Those two differ in type, name, backdrop and emblem, which they
 * pass to one shared builder. The globe scene hangs each area's land from a pivot of its own at
 * the globe's centre, and turns the pivots together through their common parent. In both builders
 * the manager component comes last, because it is given objects that exist once the scene tree has
 * been built.
 */
using Pommo.Cameras;
using Pommo.Earth;
using Pommo.Engine.Physics;
using Pommo.Scenes.Common;
using Pommo.UI;
using Pommo.UI.AreaMap;

namespace Pommo.Scenes.Map;

/// <summary>The maps that the game does not lead to yet. They are opened by name, from the command line.</summary>
internal static class SideMapScenes
{
    private const float GlobeRadius = 250;

    public static SceneObject Secret() => Unopened(AppDefine.MenuType.SecretPlayAreaMap, "ひみつのエリア", "Area/0005/Sky", "Map/Stage/Chest");

    public static SceneObject Ranking() => Unopened(AppDefine.MenuType.RankingAreaMap, "ランキングエリア", "Area/0004/Sky", "Map/Medal/A");

    /// <summary>A turning globe with the areas along its equator.</summary>
    public static SceneObject Earth()
    {
        var lands = new SceneObject("Lands", [.. AreaPlan.All.Select(Land)]);
        // The clip turns the lands and leaves the sea sprite still. It ends at 360 degrees, the
        // same pose as 0, so the loop has no visible jump.
        lands.With(new Animator(Clip.Loop().RotateY(lands, Curve.Linear(0, 360, 20))));
        var globe = new SceneObject("Globe", Country(CountryType.Sea, "Map/Parts/Globe", GlobeRadius), lands)
            .At(Screen.DESIGN_WIDTH / 2f, Screen.DESIGN_HEIGHT / 2f);
        return SceneFrame.Menu(
            AppDefine.MenuType.EarthMap,
            SceneFrame.Music("Bgm/Menu"),
            SceneFrame.WorldCanvas("Space", -1, Ui.Image("Map/Parts/Space").Stretch(), Scenery.Twinkles(756, 1100, 14)),
            globe.With(new EarthModelManager
            {
                _cameraType = CameraManager.CameraType.Main,
                _earthCountryModelArray = [.. globe.GetAllInChildren<EarthCountryModel>(includeInactive: true)],
            }).Listed(),
            // No label is listed: the one that the processor fills names the parts by their code names, for developers.
            SceneFrame.Canvas("Earth", Theme.Banner("ちきゅう").At(0, 470)),
            SceneFrame.Windows(Theme.SceneBack(SceneBackButtonController.HandlingType.ReturnToTitle)));
    }

    private static SceneObject Land(AreaPlan area)
    {
        // Area number 1 gives Area001 and number 3 the value two after it, so the area members of
        // the enum must stay consecutive and in order.
        var land = Country(CountryType.Area001 + area.Number - 1, $"Map/Area/{area.ID}", 56).Scaled(1.5f);
        // Puts the land at z = 10 - 250 = -240 from its pivot, 10 inside the globe's radius, so
        // that turning the pivot carries it round the equator.
        land.Transform.LocalPosition = new Vector3(0, 0, 10 - GlobeRadius);
        var meridian = new SceneObject(area.ID, land);
        // Area 1 stays at angle 0 and each later one steps back by an equal share: with five
        // areas, number 2 would stand at -72 degrees. Adding an area respaces them all.
        meridian.Transform.LocalEuler = new Vector3(0, (1 - area.Number) * 360f / AreaPlan.All.Count, 0);
        return meridian;
    }

    private static SceneObject Country(CountryType type, string sprite, float radius) => new SceneObject(type.ToString())
        .With(new SpriteView { Sprite = Sprite.Load(sprite) }, new BallVolume { Radius = radius })
        .With(new EarthCountryModel { _countryType = type });

    private static SceneObject Unopened(AppDefine.MenuType type, string name, string backdrop, string emblem)
    {
        // The controller starts disabled, and the "Areas" cover below is built empty. The manager
        // still gets a reference to both.
        var swipes = new AreaMapSwipeController { Enabled = false };
        var canvas = SceneFrame.Canvas(
            "Map",
            Ui.Image(backdrop).Stretch(),
            Ui.Cover("Areas").As(out var areas),
            Theme.Banner(name, Tone.Violet).At(0, 470),
            Scenery.Rays(520).At(0, 110),
            Ui.Icon(emblem, 220).At(0, 110).Bobbing(),
            Theme.Headline("ただいま じゅんびちゅう", 44).At(0, -100),
            AreaMapScene.CornerButton("ちきゅう", "Map/Parts/Globe", Tone.Sky).At(294, -462).Ref(out Button earth));
        // Has to follow the canvas, whose construction fills the areas and earth variables.
        var manager = new AreaMapUIManager { _uiParent = areas, _areaMapSwipeController = swipes, _earthAreaJumpButton = earth };
        return SceneFrame.Menu(
            type,
            SceneFrame.Music("Bgm/Secret"),
            canvas.With(manager, swipes).Listed(),
            SceneFrame.Windows(Theme.SceneBack(SceneBackButtonController.HandlingType.ReturnToTitle)));
    }
}
