/*
 * Builds the pressable icons that stand for stages, as inactive objects with their animation
 * graphs and components wired up. Assemble makes the disc that the solo, versus and boss icons
 * share, and hands its pieces on in a Parts record, from which the clips and the icon component
 * take what they need. Graph states are named after the enum members of the component that is
 * given the animator, so the two must agree. Unlocking and ranking up both go through Change,
 * which covers the old picture with the next one while the icon is squeezed small. The secret icon
 * is put together separately, without stars or trim.
 */
using Pommo.UI.AreaMap;
using static Pommo.UI.AreaMap.AreaMapStageIcon;

namespace Pommo.Scenes.Map;

/// <summary>The icons of the four kinds of stage on a map. They come inactive.</summary>
internal static class StageIcons
{
    private const float DiscSize = 148;

    /// <summary>The moment of a direction at which the icon's next picture covers the old one.</summary>
    private const float ChangeTime = 0.45f;

    /// <summary>
    /// Builds a new array at every read, so icons do not share one.
    /// </summary>
    private static StageIconData[] Discs =>
    [
        new(StageIconType.CanNotChoose, Sprite.Load("Map/Stage/Locked")),
        new(StageIconType.NotClear, Sprite.Load("Map/Stage/Open")),
        new(StageIconType.BClear, Sprite.Load("Map/Stage/Bronze")),
        new(StageIconType.AClear, Sprite.Load("Map/Stage/Silver")),
        new(StageIconType.SClear, Sprite.Load("Map/Stage/Gold")),
    ];

    public static SceneObject Solo() => Numbered();

    /// <summary>
    /// The pill joins the number among the details, so the trim fades it too while the padlock
    /// shows.
    /// </summary>
    public static SceneObject Versus() =>
        Numbered(Theme.Pill(Tone.Danger, 72, 46, Theme.Outlined("VS", 24).At(0, 4)).At(46, 48).Turned(-12));

    public static SceneObject Boss()
    {
        var figure = Ui.Icon(null, 230).Named("Boss").Ref(out Image picture);
        var perch = Ui.Box("Perch", figure).At(0, 150);
        // The horns take the place of a number, so the component below is given no number label.
        var icon = Assemble(Ui.Icon("Map/Parts/Horns", 68).At(0, 4));
        // Moves the guide further out, from x -108 to -176. It is looked up by name, so the figure
        // must go on being called "Pommo".
        icon.Root.Find("Pommo")!.At(-176, 70);
        // The clear image draws nothing, but gives the perch an area of 170 by 150 that can take
        // hits above the disc.
        icon.Root.Add(perch.With(new Image { Color = Color.Clear }).Size(170, 150));
        // Add has put the perch last. As the first child it is drawn behind the disc.
        perch.SiblingIndex = 0;
        icon.Root.At(0, -78).Scaled(0.9f);

        // The figure lands at 0.5, bounces up to 40 and settles at 0.86. The landing sound and the
        // camera shake share that 0.5, so move them together. With the delay of 0.2 the picture
        // changes at 0.65, after the landing, and the clip lasts 1.1, just long enough for the
        // last squash key.
        var drop = Opening(icon, delay: 0.2f)
            .MoveY(figure, (0, 900), (0.5f, 0, Ease.InQuad), (0.68f, 40, Ease.OutQuad), (0.86f, 0, Ease.InQuad))
            .Squash(figure, (0.48f, -0.15f), (0.55f, 0.3f), (0.7f, -0.05f), (0.9f, 0.1f), (1.1f, 0))
            .Sounding("Se/Drop")
            .Sounding("Se/BossLand", 0.5f)
            .Event(0.5f, AnimationEventPlayBossDropCameraShake);
        var graph = new AnimationGraph()
            .State(nameof(State.Idle), Clip.Loop().Squash(figure, Curve.Wave(0.035f, 1.6f)))
            .State(nameof(State.Lock), new Clip().Hide(perch))
            .State(nameof(State.UnLock), drop)
            .State(nameof(State.RankUp), RankUp(icon));
        return icon.Root.With(new Animator(graph), out var animator).With(new AreaMapBossStageIcon
        {
            _iconArray = Discs,
            _button = icon.Button,
            _animator = animator,
            _nextImage = icon.Next,
            _missionIcons = icon.Stars,
            _bossImage = picture,
        });
    }

    /// <summary>A rumour until it opens, then a chest. It has no record to show.</summary>
    public static SceneObject Secret()
    {
        var face = Ui.Image("Map/Stage/Rumour");
        var next = Ui.Icon(null, DiscSize).Inactive().Ref(out Image nextImage);
        // Both states rock the icon, each with a clip of its own from the local function.
        var graph = new AnimationGraph()
            .State(nameof(State.Idle), Rocking())
            .State(nameof(State.Lock), Rocking());
        return Theme.Pressable("Secret", face.Add(next), new Button()).Size(120).Sounding("Se/Chest").Ref(out Button button)
            .With(new Animator(graph), out var animator)
            .With(new AreaMapStageIcon
            {
                _iconArray =
                [
                    new(StageIconType.CanNotChoose, Sprite.Load("Map/Stage/Rumour")),
                    new(StageIconType.NotClear, Sprite.Load("Map/Stage/Chest")),
                ],
                _button = button,
                _animator = animator,
                _nextImage = nextImage,
            })
            .Inactive();

        Clip Rocking() => Clip.Loop(2.6f).Rotate(face, Curve.Wobble(9, 0.7f));
    }

    private static SceneObject Numbered(params ReadOnlySpan<SceneObject> marks)
    {
        var icon = Assemble([Theme.Outlined("", 58).Named("Number").At(0, 5).Ref(out Label number), .. marks]);
        var graph = new AnimationGraph()
            .State(nameof(State.Idle))
            .State(nameof(State.Lock))
            .State(nameof(State.UnLock), Opening(icon))
            .State(nameof(State.RankUp), RankUp(icon));
        // One colour set serves cleared and uncleared stages, so the number looks the same on
        // either.
        var colors = new TextColorData { OutLine = Palette.Ink, Shadow = Color.Clear };
        return icon.Root.With(new Animator(graph), out var animator).With(new AreaMapStageIcon
        {
            _iconArray = Discs,
            _button = icon.Button,
            _animator = animator,
            _nextImage = icon.Next,
            _missionIcons = icon.Stars,
            _stageNumberText = number,
            _clearStageNumberTextColor = colors,
            _notClearStageNumberTextColor = colors,
        });
    }

    /// <param name="marks">What the disc bears once the stage is open.</param>
    private static Parts Assemble(params ReadOnlySpan<SceneObject> marks)
    {
        // The middle star hangs 8 lower, which makes a shallow arc. The component receives them in
        // this order, left to right.
        SceneObject[] stars = [Star(-40, -64), Star(0, -72), Star(40, -64)];
        // The trim requires an OpacityGroup on this box, and nothing else here adds one to it, so
        // keep the NoHits call.
        var details = Ui.Box("Details", [.. marks, .. stars]).NoHits();
        // Lies within the face but before the details: it covers the old picture, yet stays under
        // the number and stars.
        var next = Ui.Icon(null, DiscSize).Named("Next").Inactive().Ref(out Image nextImage);
        var face = Ui.Image("Map/Stage/Locked", next, details).Ref(out Image faceImage);
        var root = Theme.Pressable("Stage", face, new Button()).Sounding("Se/MapStep").Ref(out Button button);

        var glow = Ui.Icon("Particle/Glow", 230).Colored(Palette.Gold).Pulsing(0.1f, 1.6f).Inactive();
        var guide = PommoFigure.Build().Scaled(0.46f).At(-108, 76).Popping().Inactive();
        var burst = Burst(14, 420);
        // Clips move the body, so the guide is left out of it and stands still. The cover is made
        // after Pressable, which is also given the face, so that the body ends up as the face's
        // parent.
        var body = Ui.Cover("Body", glow, face, burst);
        root.Add(body, guide).With(new StageIconTrim(faceImage, nextImage, details.Require<OpacityGroup>(), [glow, guide]));
        return new(root.Inactive(), body, button, nextImage, burst, [.. stars.Select(star => star.Require<AreaMapMissionIcon>())]);
    }

    /// <summary>
    /// The wobble lasts up to the change of picture: from 0.2 to 0.65 for a delay of 0.2.
    /// </summary>
    private static Clip Opening(Parts icon, float delay = 0) =>
        Change(icon, delay, "Se/StageOpen").Rotate(icon.Body, Curve.Wobble(14, ChangeTime).Delayed(delay));

    private static Clip RankUp(Parts icon) => Change(icon, 0, "Se/Sparkle").MoveY(icon.Body, (0.3f, 0), (0.55f, 34), (0.8f, 0));

    /// <summary>
    /// With no delay the body shrinks from 0.3, is smallest at 0.45, swells to 1.3 at 0.57 and is
    /// back to size at 0.8, within a clip of 0.9. The next image is switched on at the smallest
    /// moment, together with the sparks and the sound. Its sprite is not chosen here, so it has to
    /// be set before then.
    /// </summary>
    private static Clip Change(Parts icon, float delay, string sound)
    {
        var at = delay + ChangeTime;
        return new Clip(at + 0.45f)
            .Scale(icon.Body, (at - 0.15f, 1), (at, 0.7f), (at + 0.12f, 1.3f), (at + 0.35f, 1, Ease.OutBack))
            .Active(icon.Next.SceneObject, (at, true))
            .Event(at, icon.Burst.Require<ParticleEmitter>().Play)
            .Sounding(sound, at);
    }

    private static SceneObject Star(float x, float y)
    {
        var (gold, burst) = (Ui.Icon("Ui/Icon/Star", 52), Burst(7, 240));
        // The gold star shrinks from three times its size and hits at 0.2, where the sparks and
        // the sound are also set.
        var stamp = new Clip(0.45f)
            .Scale(gold, (0, 3), (0.2f, 0.8f, Ease.InQuad), (0.36f, 1, Ease.OutBack))
            .Rotate(gold, (0, 70), (0.2f, 0))
            .Fade(gold, (0, 0), (0.1f, 1))
            .Event(0.2f, burst.Require<ParticleEmitter>().Play)
            .Sounding("Se/Stamp", 0.2f);
        // Lock hides the gold star and so leaves the empty one beneath it in view.
        var graph = new AnimationGraph()
            .State(nameof(AreaMapMissionIcon.State.Lock), new Clip().Hide(gold))
            .State(nameof(AreaMapMissionIcon.State.UnLock), stamp)
            .State(nameof(AreaMapMissionIcon.State.Idle));
        return Ui.Box("Mission", Ui.Icon("Ui/Icon/StarEmpty", 52), gold, burst).At(x, y)
            .With(new Animator(graph), out var animator)
            .With(new AreaMapMissionIcon { _animator = animator });
    }

    /// <summary>
    /// The emitter waits for a clip event to call Play. Speeds spread 30 percent either way: 420
    /// gives 294 to 546.
    /// </summary>
    private static SceneObject Burst(int count, float speed) => Ui.Box("Burst").With(new ParticleEmitter
    {
        Sprite = Sprite.Load("Particle/Spark"),
        PlaysOnEnable = false,
        Duration = 0.1f,
        Burst = count,
        Speed = (speed * 0.7f, speed * 1.3f),
        Drag = 4,
        Lifetime = (0.4f, 0.7f),
        Size = (22, 44),
        Colors = [Palette.Gold, Color.White],
    });

    private sealed record Parts(
        SceneObject Root, SceneObject Body, Button Button, Image Next, SceneObject Burst, AreaMapMissionIcon[] Stars);
}
