/*
 * Turns an AreaPlan into a map of two layers, one screen apart on a shared "Elevator" shaft, with
 * the sky at the shaft's origin and the ground below it. Build makes the stops first, because the
 * same stop transforms serve both the visible tree and the part sets given to AreaMapUIParts. It
 * then fills the layers, and each Bystander call adds to a list of extras that is read only at the
 * end. Moving the shaft shows one layer or the other, and the cloud bank at the seam appears
 * during the ride.
 */
using Pommo.Engine.Audio;
using Pommo.GameData;
using Pommo.MasterData;
using Pommo.UI.AreaMap;
using static Pommo.UI.AreaMap.AreaMapUIManager;
using static Pommo.UI.AreaMap.AreaMapUIParts;

namespace Pommo.Scenes.Map;

/// <summary>An area's map, made from its plan: the clouds above, the ground below, and an elevator that slides between the two.</summary>
internal static class AreaTemplate
{
    /// <summary>The backdrops reach past the screen, so that a quake shows no edge.</summary>
    private const float Overscan = 1.04f;
    /// <summary>
    /// Serves both as the distance between the layers and as the travel of the elevator. The two
    /// must be equal, or a ride would end with the layer off centre.
    /// </summary>
    private const float LayerHeight = Screen.DESIGN_HEIGHT * Overscan;
    private const float RideTime = 0.7f;
    /// <summary>
    /// The aimed gap between the dots of a road, measured along the straight line between two
    /// stops.
    /// </summary>
    private const float DotSpacing = 27;

    /// <summary>
    /// The flag changes only the scenery of the layers; stops, roads and bystanders are the same
    /// before and after clearing. The result is inactive, so whoever makes it must activate it.
    /// </summary>
    public static SceneObject Build(AreaPlan area, bool isCleared)
    {
        // Filled as a side effect of the Bystander calls below, so both layers must be built
        // before the list is copied into the director.
        List<ExtraSection> extras = [];
        // An area without a secret place gets a set with no stops rather than null, so the code
        // below needs no special case.
        var (solo, secret) = (Stops(area.Solo, StageIcons.Solo), Stops(area.Secret is { } place ? [place] : [], StageIcons.Secret));
        var (versus, boss) = (Stops(area.Versus, StageIcons.Versus), Stops([area.Boss], StageIcons.Boss));
        // Only these two sets get a road. The versus road runs on to the boss and ends 60 below
        // its place, short of the icon.
        solo.Road = Road(area.Solo, area.Bend);
        versus.Road = Road([.. area.Versus, area.Boss + new Vector2(0, -60)], area.Bend);

        // Later children lie over earlier ones: road, footings, characters, then stage icons, so
        // that nothing covers a stage. The number given to Bystander is also the index of the stop
        // it stands by, so a plan needs at least four solo places, and two versus places for the
        // ground.
        var sky = Layer(area, "Sky", isCleared).Add(
            solo.Road,
            Footing(area.Solo, () => Ui.Image(area.Art("Prop/Cloud")).Scaled(0.95f), -20),
            Footing(area.Secret is { } hidden ? [hidden] : [], () => Ui.Image(area.Art("Prop/Cloud")).Scaled(0.6f), -16),
            Bystander(GamePlayField.Cloud, StageDatas.GameType.Solo, 1, area.Solo[1] + new Vector2(92, -16), area.Resident),
            Bystander(GamePlayField.Cloud, StageDatas.GameType.Solo, 3, area.Solo[3] + new Vector2(92, -16), area.Guest),
            Places(solo),
            Places(secret));
        var ground = Layer(area, "Ground", isCleared).At(0, -LayerHeight).Add(
            versus.Road,
            Footing(area.Versus, static () => Ui.Image("Map/Parts/Pedestal").Scaled(0.9f), -44),
            Footing([area.Boss], static () => Ui.Image("Map/Parts/Pedestal").Scaled(1.35f), -62),
            Bystander(GamePlayField.Ground, StageDatas.GameType.Multi, 0, area.Versus[0] + new Vector2(104, -24), area.Resident),
            Bystander(GamePlayField.Ground, StageDatas.GameType.Multi, 1, area.Versus[1] + new Vector2(100, 0), "Meramo", before: "Meramo"),
            Places(boss),
            Places(versus));

        // Centred on the seam, half a layer below the sky's middle. It starts hidden, and the ride
        // clips show it.
        var cloudBank = CloudBank(area).At(0, -LayerHeight / 2).Inactive();
        var shaft = Ui.Box("Elevator", sky, ground, cloudBank);
        var music = SoundClip.Load($"Bgm/Map{area.Number}");
        // The flash is the last child, so it covers the shaft and the banner. The components are
        // added in order of need: the elevator before the parts that hold it, and the parts, music
        // and director before AreaMapUI, which takes all three.
        return Ui.Cover(area.ID, shaft, Theme.Banner(area.Name, area.Tone, 400).At(0, 470).NoHits().Popping(), Flash())
            .With(Elevator(shaft, cloudBank), out var elevator)
            .With(new AreaMapUIParts
            {
                _elevatorAnimator = elevator,
                _areaMapUIPartsSets =
                [
                    new() { PartsSetType = PartsSetType.Cloud, StagePartSet = solo },
                    new() { PartsSetType = PartsSetType.Ground, StagePartSet = versus, BossPartSet = boss },
                    new() { PartsSetType = PartsSetType.Secret, SecretStagePartSet = secret },
                ],
            }, out var parts)
            .With(new AreaMapBGM { _bgmDataArray = [new(GamePlayField.Cloud, music), new(GamePlayField.Ground, music)] }, out var bgm)
            .With(new AreaMapExtraDirector { _extraSection = [.. extras] }, out var director)
            .With(new AreaMapUI { _areaMapUIParts = parts, _areaMapBGM = bgm, _areaMapExtraDirector = director })
            .Inactive();

        // Someone beside a stage, who is sooty until that stage is cleared.
        SceneObject Bystander(
            GamePlayField field, StageDatas.GameType type, int stage, Vector2 at, string after, string before = "Yogoremo")
        {
            // An empty spot marks the place, and the characters come from the factories below.
            // When the same character stands there before and after, as "Meramo" does, it looks
            // angry at first instead of sad.
            var spot = Ui.Box("Extras").At(at.X, at.Y);
            ExtraGroup[] groups =
            [
                new(ExtraGroup.ExtraGroupType.Before, [new(() => ExtraTemplate.Build(before, before == after ? "Angry" : "Sad"))]),
                new(ExtraGroup.ExtraGroupType.Affter, [new(() => ExtraTemplate.Build(after, "Happy"))]),
            ];
            // The stage ID ties the change of character to that one stage and not to the whole
            // area.
            extras.Add(new(field, new(spot.Transform, groups, StageDatas.CreateStageID(area.ID, stage, type), Radius: 12)));
            return spot;
        }
    }

    /// <summary>
    /// The triggers start a ride from any state, and each ride leads into the resting state at its
    /// end. Raising the shaft by LayerHeight brings the ground from -LayerHeight to 0, the middle
    /// of the screen.
    /// </summary>
    private static Animator Elevator(SceneObject shaft, SceneObject cloudBank)
    {
        return new(new AnimationGraph()
            .State(CLOUD_STATE)
            .State(GROUND_STATE, new Clip().MoveY(shaft, LayerHeight))
            .State("Descend", Ride(0, LayerHeight, "Se/MapDive")).Then(GROUND_STATE)
            .State("Ascend", Ride(LayerHeight, 0, "Se/MapRise")).Then(CLOUD_STATE)
            .AnyState(TO_GROUND_TRIGGER, "Descend")
            .AnyState(TO_CLOUD_TRIGGER, "Ascend"));

        // The end of each ride matches the height of the state that follows, so the shaft does not
        // jump when the state changes.
        Clip Ride(float from, float to, string sound) =>
            new Clip().MoveY(shaft, Curve.Eased(from, to, RideTime, Ease.InOutCubic)).Show(cloudBank).Sounding(sound);
    }

    /// <summary>
    /// The name also picks the art: "Sky" loads "Sky" once cleared and "SkyFouled" before. A name
    /// other than "Sky" gets the ground's heights for flyer and smog.
    /// </summary>
    private static SceneObject Layer(AreaPlan area, string name, bool isCleared)
    {
        var isSky = name == "Sky";
        // The scenery has a box of its own that lets touches through. What Build adds to the layer
        // afterwards lies outside that box and can still be pressed.
        var scenery = Ui.Box(
            "Scenery",
            Ui.Image(area.Art(isCleared ? name : $"{name}Fouled")).Scaled(Overscan),
            Drifting(Ui.Image(area.Art("Prop/Cloud")).Colored(Color.White.WithAlpha(0.45f)).Scaled(0.7f), 390, 70),
            Drifting(Ui.Box("Flyer", Ui.Image(area.Art("Prop/Flyer")).Bobbing(16, 1.6f)), isSky ? 368 : 340, 22));
        scenery.Add(isCleared ? Scenery.Twinkles(700, 900, 3) : Ui.Image("Area/Smog").At(-296, isSky ? 210 : 180).Scaled(0.45f).Swaying());
        return Ui.Box(name, scenery.NoHits());
    }

    /// <summary>Crosses the screen again and again, from part of the way.</summary>
    private static SceneObject Drifting(SceneObject prop, float y, float seconds) => prop.At(0, y).With(new Animator(Clip.Loop().MoveX(
        prop, (0, -250), (seconds * 0.75f, 500, Ease.Linear), (seconds * 0.76f, -500, Ease.Step), (seconds, -250, Ease.Linear))));

    /// <summary>Hides the seam between the layers during a ride.</summary>
    private static SceneObject CloudBank(AreaPlan area)
    {
        // Seven clouds from x = -390 to 390, with every second one raised by 50. The query is lazy
        // and each of the two rows below runs it anew, so each gets its own clouds; storing the
        // result in an array would put the same objects under two parents.
        var clouds = Enumerable.Range(-3, 7).Select(i => Ui.Image(area.Art("Prop/Cloud")).At(i * 130, i % 2 == 0 ? 0 : 50).Scaled(1.5f));

        // A cloud's flat base would show as a hard edge, so the lower row hangs upside down.
        return Ui.Box("CloudBank", Ui.Box("Lower", [.. clouds]).At(0, -50).Turned(180), Ui.Box("Upper", [.. clouds]).At(0, 20)).NoHits();
    }

    /// <summary>Softens the cut from one area to the next.</summary>
    private static SceneObject Flash()
    {
        // The fill stays in place after it has faded, so it must not take touches meant for the
        // map.
        var flash = Ui.Fill("Flash", Color.White).NoHits();
        return flash.With(new Animator(new Clip().Fade(flash, (0, 0.7f), (0.3f, 0))));
    }

    /// <summary>
    /// Makes an empty marker for each place and keeps its transform. The markers have no parent
    /// until Places puts them into a layer.
    /// </summary>
    private static AreaMapUIOnePartsSet Stops(Vector2[] places, Func<SceneObject> icon) => new()
    {
        StageIcon = new(icon),
        Postisons = Array.ConvertAll(places, static place => Ui.Box("Stop").At(place.X, place.Y).Transform),
    };

    /// <summary>
    /// Gathers the markers themselves, not copies, so whatever is put on a stop through the part
    /// set shows up in the layer.
    /// </summary>
    private static SceneObject Places(AreaMapUIOnePartsSet stops) =>
        Ui.Box("Stages", [.. stops.Postisons.Select(stop => stop.SceneObject)]);

    /// <summary>
    /// Calls the factory once for each place, since one object cannot stand in two. A negative drop
    /// puts the picture below the stop's point.
    /// </summary>
    private static SceneObject Footing(Vector2[] places, Func<SceneObject> picture, float drop) =>
        Ui.Box("Footing", [.. places.Select(place => picture().At(place.X, place.Y + drop))]).NoHits();

    /// <summary>Dots from stop to stop, on arcs that swing to either side in turn.</summary>
    private static SceneObject Road(Vector2[] stops, float bend)
    {
        var road = Ui.Box("Road").NoHits();
        // Pairs each stop with the next, so five stops give four legs, and fewer than two give an
        // empty road.
        foreach (var (leg, (from, to)) in stops.Zip(stops.Skip(1)).Index())
        {
            // The vector stands at a right angle to the leg and is as long as the leg times the
            // bend. Its sign flips with every leg, so the road winds.
            var swing = new Vector2(to.Y - from.Y, from.X - to.X) * (leg % 2 == 0 ? bend : -bend);
            // In the first area the first solo leg is about 329 long, which gives a count of 12
            // and dots 1 to 11. Both ends are left free for the stops, and a leg shorter than 54
            // gets no dots.
            var count = (int)(Vector2.Distance(from, to) / DotSpacing);
            for (var i = 1; i < count; i++)
            {
                var share = (float)i / count;
                // The factor 2 * share * (1 - share) is 0 at both ends and 0.5 in the middle, so
                // the arc meets both stops and swings out by at most half the bend: a leg of 100
                // with a bend of 0.3 strays by 15.
                var dot = Vector2.Lerp(from, to, share) + swing * (2 * share * (1 - share));
                road.Add(Ui.Image("Map/Parts/Dot").At(dot.X, dot.Y - 10));
            }
        }

        return road;
    }
}
