using Pommo.Common.Shakes;
using Pommo.Engine.Audio;
using Pommo.Scenes.Map;
using Pommo.Sequence;
using static Pommo.Sound.SoundManager;

namespace Pommo.Scenes.Story;

/// <summary>
/// Turns a script into a sequence. A script is read from the top against a clock: words and <see cref="Wait"/> move the clock on, and
/// everything else starts at the moment it has reached. Places are measured from the middle of the screen, y up.
/// </summary>
internal sealed partial class Screenplay
{
    private const float BossScale = 1.65f;
    private const float Dissolve = 0.8f;
    private const float EffectLife = 2.4f;

    /// <summary>The picture is this much larger than the screen, so that a shake never shows its edge.</summary>
    private const float Overscan = 1.05f;

    private readonly SceneObject _backdrops = Ui.Cover("Backdrops");
    private readonly SceneObject _figures = Ui.Cover("Figures").Inactive();
    private readonly SceneObject _effects = Ui.Cover("Effects");
    private readonly SceneObject _front = Ui.Cover("Front");
    private readonly Glide _camera = new(Vector2.Zero, 1);
    private readonly List<Figure> _cast = [];
    private readonly List<(SceneObject Set, float From)> _sets = [];
    private readonly List<SequenceTrack> _tracks = [];
    private readonly List<ObjectShakeClip> _shakes = [];

    public float Now { get; private set; }

    /// <summary>The template of a cut scene or a movie. Until it plays, it shows its first backdrop.</summary>
    public static SceneObject Produce(Action<Screenplay> script)
    {
        var play = new Screenplay();
        script(play);
        return play.Assemble();
    }

    public void Wait(float seconds) => Now += seconds;

    public Performer Cast(Role role, Mood mood = Mood.Normal, float scale = 1) =>
        Add(new Performer(this, role, mood, role.IsBoss ? scale * BossScale : scale));

    public Figure Prop(string sprite, float scale = 1) => Add(new Figure(this, sprite, scale));

    /// <summary>An area's first scene: its sky still fouled, the story's music, and the area's name as its map gives it.</summary>
    public void Opens(string areaID)
    {
        var area = AreaPlan.All.Single(area => area.ID == areaID);
        Setting(areaID, isFouled: true);
        Music("Bgm/Story");
        Title($"エリア {area.Number}", area.Name, "Jingle/Unlock");
    }

    /// <summary>Sets the scene in an area, with its clouds adrift. Any but the first dissolves in.</summary>
    public void Setting(string areaID, bool isFouled)
    {
        var drifter = isFouled ? "Area/Smog" : $"Area/{areaID}/Prop/Cloud";
        var near = Ui.Image(drifter).At(-250, 150).Scaled(0.7f).Colored(Color.White.WithAlpha(0.75f));
        var far = Ui.Image(drifter).At(240, 290).Scaled(0.5f).Colored(Color.White.WithAlpha(0.6f));
        var set = Ui.Image($"Area/{areaID}/{(isFouled ? "StoryFouled" : "Story")}", near, far).Stretch();
        _tracks.Add(new AnimationTrack(Clip.Loop().MoveX(near, Curve.Wave(50, 14)).MoveX(far, Curve.Wave(-36, 14))));
        if (_sets.Count > 0)
        {
            Animate(new Clip().Fade(set.Inactive(), (0, 0), (Dissolve, 1)));
        }

        _backdrops.Add(set);
        _sets.Add((set, Now));
    }

    /// <summary>Washes the area clean in a flash.</summary>
    public void Cleanse(string areaID)
    {
        Flash();
        Setting(areaID, isFouled: false);
        Effect(Scenery.Confetti(), new(0, -100));
        Sound("Se/EraseHuge");
    }

    /// <summary>Closes in on a place, as far as the backdrop's edges allow.</summary>
    public void CloseUp(Vector2 place, float zoom = 1.25f)
    {
        var room = new Vector2(Screen.DESIGN_WIDTH, Screen.DESIGN_HEIGHT) / 2 * (zoom - Overscan);
        _camera.MoveTo(Vector2.Clamp(-place * zoom, -room, room), Now, 0.5f);
        _camera.ScaleTo(zoom / Overscan, Now, 0.5f);
    }

    /// <summary>Closes in on the middle, which keeps both a boss above and those who face it clear of the caption.</summary>
    public void PushIn() => CloseUp(new(0, 30));

    public void WideShot() => CloseUp(Vector2.Zero, Overscan);

    public void Shake(float seconds, float delay = 0) => _shakes.Add(new ObjectShakeClip(Now + delay, seconds)
    {
        Shake = ObjectShake.ShakeType.EaseOut,
        MoveExtents = new Vector3(16, 24, 0),
        Speed = 24,
    });

    public void Flash()
    {
        var light = Ui.Fill("Flash", Color.White);
        Show(_effects, light, 0.9f);
        Animate(new Clip().Fade(light, (0, 0), (0.08f, 0.9f), (0.9f, 0)));
    }

    public void Effect(SceneObject effect, Vector2 place, float delay = 0) =>
        Show(_effects, effect.At(place.X, place.Y), EffectLife, delay);

    public void Music(string path) => _tracks.Add(new BGMTrack(SoundClip.Load(path), new PlayBGMClip(Now)));

    public void Sound(string path, float delay = 0) => _tracks.Add(new SETrack(new SEClip(Now + delay, SoundRequestItem.Se(path))));

    public void Chirp(string path) => _tracks.Add(new VoiceTrack(new VoiceClip(Now, SoundRequestItem.Voice(path))));

    private T Add<T>(T figure) where T : Figure
    {
        _cast.Add(figure);
        _figures.Add(figure.Root);
        return figure;
    }

    private void Animate(Clip clip) => _tracks.Add(new AnimationTrack((Now, clip)));

    private void Show(SceneObject layer, SceneObject target, float seconds, float delay = 0)
    {
        layer.Add(target.Inactive());
        _tracks.Add(new ActivationTrack(target, (Now + delay, Now + delay + seconds)));
    }

    private SceneObject Assemble()
    {
        var shot = Ui.Cover("Shot", _backdrops, _figures, _effects).Scaled(Overscan);
        var shaken = Ui.Cover("Shaken", shot).With(new ObjectShakePlayer(), out var shaker);
        _tracks.Add(new AnimationTrack(_camera.ToClip(shot)));
        _tracks.Add(new ActivationTrack(_figures, (0, Now)));
        _tracks.AddRange(_cast.SelectMany((figure, serial) => figure.Tracks(serial)));
        _tracks.AddRange(_sets.Select((entry, i) =>
            new ActivationTrack(entry.Set, (entry.From, i + 1 < _sets.Count ? _sets[i + 1].From + Dissolve : Now))));
        _tracks.AddRange(_shakes.Select(shake => new ObjectShakeTrack(shaker, shake)));
        return Ui.Cover("Story", shaken, _front).NoHits().With(new Sequencer([.. _tracks]) { Duration = Now });
    }
}
